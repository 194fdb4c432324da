namespace Brindlewick.Game.Economy.Bonuses.DailyBonus;

/// <summary>The step that offered the decor calendar. Its feature is switched off, so it passes at once.</summary>
public static class DecorDailyBonusOfferRoute
{
    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) => callback();
}
