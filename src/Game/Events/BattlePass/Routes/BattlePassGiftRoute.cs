using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Events.BattlePass.PopUps;

namespace Brindlewick.Game.Events.BattlePass.Routes;

/// <summary>Shows a prize, and pays it however the pop-up is left.</summary>
public static class BattlePassGiftRoute
{
    private static BattlePassManager manager => BattlePassManager.Instance;

    public static void givePrize(BattlePassGiftInfo gift, int stage, bool isRoyal, CallbackVoid callback) =>
        show(gift, () => manager.givePrize(gift, stage, isRoyal).Callback(callback));

    public static void giveGrandPrize(BattlePassGiftInfo gift, CallbackVoid callback) =>
        show(
            gift,
            () =>
            {
                manager.giveGrandPrize(gift);
                callback();
            }
        );

    /// <summary>Only shows it: for a prize that has been granted already.</summary>
    public static void show(BattlePassGiftInfo gift, CallbackVoid onTaken) =>
        BattlePassRewardPopUp.create(GameScene.current, gift, onTaken);
}
