namespace Brindlewick.Game.Social.Invites;

/// <summary>The device's way of passing a text on to another application.</summary>
public interface IShareSheet
{
    void share(string text);
}
