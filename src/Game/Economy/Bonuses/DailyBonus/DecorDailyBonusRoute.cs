namespace Brindlewick.Game.Economy.Bonuses.DailyBonus;

/// <summary>The decor calendar's step among the map's start routes. Its feature is switched off, so it passes at once.</summary>
public static class DecorDailyBonusRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();
}
