namespace Brindlewick.Game.Economy.Bonuses.Billboard;

// UNBUILT: the video billboard
public static class MultipleRewardedVideoRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();
}
