namespace Brindlewick.Game.UI.Scenes;

// UNBUILT: pause subjects
public static class GamePauseResume
{
    public static readonly Subject onGamePause = new();
    public static readonly Subject onGameResume = new();
}
