namespace Brindlewick.Game.UI.Scenes;

// UNBUILT: scenes
public class GameScene : Node
{
    public static GameScene? activeScene => null;

    public void blockInGameRoutes() { }

    public void unblockInGameRoutes() { }
}
