using Brindlewick.Game.UI.Scenes;

namespace Brindlewick.Game.Platform.Prompts;

// UNBUILT: like prompt
public static class LikeMiniRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();

    public static void openGameGroup() { }
}
