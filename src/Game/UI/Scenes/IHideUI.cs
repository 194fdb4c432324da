namespace Brindlewick.Game.UI.Scenes;

/// <summary>A scene whose whole display can be put away for a while.</summary>
public interface IHideUI
{
    void hideAllUI(bool showUI);
}
