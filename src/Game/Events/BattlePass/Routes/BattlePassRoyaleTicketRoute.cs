using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Events.BattlePass.PopUps;

namespace Brindlewick.Game.Events.BattlePass.Routes;

/// <summary>Sells the Gold track. The purchase grants a ticket, which the manager turns into the track.</summary>
public static class BattlePassRoyaleTicketRoute
{
    private static BattlePassManager manager => BattlePassManager.Instance;

    /// <param name="callback">Called when the flow is over, the main pop-up that it leads to included.</param>
    /// <param name="inBattlePass">Declining the offer returns to the main pop-up.</param>
    public static void startRoute(GameScene scene, CallbackVoid callback, bool inBattlePass)
    {
        if (manager.getActiveBattlePassEvent() is not { } pass || manager.isRoyalActive())
            callback();
        else
            BattlePassRoyaleTicketPopUp.createPopUp(scene, pass, onBuyOrClose);

        void onBuyOrClose(bool success)
        {
            if (success)
                showFirstPrize(callback);
            else if (inBattlePass)
                BattlePassRoute.reopenMainPopUp(callback);
            else
                callback();
        }
    }

    /// <summary>The offer as the store takes it. Calls back only when the ticket was bought.</summary>
    public static async Task buyTicket(CallbackVoid callbackGoldPassBought)
    {
        if (!await pay())
            return;
        showFirstPrize(() => { });
        callbackGoldPassBought();
    }

    /// <summary>False when the player declined, and for a pass that has nothing left to sell.</summary>
    public static async Task<bool> pay() =>
        manager.getActiveBattlePassEvent() is { } pass
        && !manager.isRoyalActive()
        && await StorePurchaseRoute.buy(
            GameScene.current,
            pass.paymentProduct,
            new PurchaseReferer(RefererCategory.BattlePass, pass.battlePassId),
            pass.getInGameEvent()
        );

    private static void showFirstPrize(CallbackVoid callback)
    {
        if (manager.getBattlePassRewardInfo(0) is { } first)
            BattlePassGiftRoute.givePrize(
                first.rewardPassRoyale,
                stage: 0,
                isRoyal: true,
                () => BattlePassRoute.reopenMainPopUp(callback)
            );
        else
            callback();
    }
}
