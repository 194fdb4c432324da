namespace Brindlewick.Game.Social.SignIn;

/// <summary>A person on a social network.</summary>
public sealed class SocialFriend
{
    public string id = "";
    public string name = "";
    public string? firstName;
    public string? photo;

    public string firstNameFromName => name.IndexOf(' ') is > 0 and var space ? name[..space] : name;
}
