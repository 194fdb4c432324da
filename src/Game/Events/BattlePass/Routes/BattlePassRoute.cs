namespace Brindlewick.Game.Events.BattlePass.Routes;

/// <summary>The map's start step: a new pass, the end of one, the daily gift, or a stage that was reached.</summary>
public static class BattlePassRoute
{
    private static BattlePassManager manager => BattlePassManager.Instance;

    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback) =>
        displayChildRoutes(callback);

    /// <summary>Returns to the main pop-up after a detour, which hands on the flow's continuation.</summary>
    public static void reopenMainPopUp(CallbackVoid continuation)
    {
        if (manager.getActiveBattlePassEvent() is { } pass)
            pass.startBattlePassRoute(MergeBattlePassRoutePlacement.OnStickerClick, continuation);
        else
            continuation();
    }

    private static void displayChildRoutes(CallbackVoid callback)
    {
        if (manager.startBattlePass() is { } started)
            started.startBattlePassRoute(MergeBattlePassRoutePlacement.OnEventStart, callback);
        else if (manager.getActiveBattlePassEvent() is not { } pass || !manager.isActiveBattlePass())
            callback();
        else if (manager.isBattlePassTimeEnded())
            pass.startBattlePassRoute(MergeBattlePassRoutePlacement.OnTimeUp, callback);
        else if (pass.getDailyPrizeItems() is var gift && manager.giveDailyPrize(gift))
            BattlePassGiftRoute.show(gift, () => reopenMainPopUp(callback));
        else if (manager.shouldAutoShow())
            pass.startBattlePassRoute(MergeBattlePassRoutePlacement.OnSceneOpen, callback);
        else
            callback();
    }
}
