namespace Brindlewick.Game.Economy.Bonuses.DailyBonus;

// UNBUILT: the wheel
public static class DecorDailyBonusRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();
}
