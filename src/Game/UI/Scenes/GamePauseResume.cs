namespace Brindlewick.Game.UI.Scenes;

/// <summary>Emitted after the server clock has been told.</summary>
public static class GamePauseResume
{
    public static readonly Subject onGamePause = new();
    public static readonly Subject onGameResume = new();
}
