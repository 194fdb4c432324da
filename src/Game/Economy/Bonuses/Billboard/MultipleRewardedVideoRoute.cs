namespace Brindlewick.Game.Economy.Bonuses.Billboard;

/// <summary>The billboard's step among the map's start routes. Its feature is switched off, so it passes at once.</summary>
public static class MultipleRewardedVideoRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();
}
