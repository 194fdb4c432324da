using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Events.FlipCard.Screens;

/// <summary>A token for the player who turned no card yesterday, and the way back to the game.</summary>
public static class FlipCardDailyRewardRoute
{
    private static FlipCardEventManager manager => FlipCardEventManager.Instance;

    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        bool isEligible = manager.canGiveDailyReward();
        // The day changes for a player who is not eligible, too.
        if (manager.isEventActive() && manager.tryToChangeDayForFlipCard() && isEligible)
            FlipCardDailyRewardPopUp.createPopUp(
                scene,
                () =>
                {
                    collect();
                    FlipCardMainPopUpRoute.startRoute(scene, isEventStarted: false, callback);
                },
                () =>
                {
                    collect();
                    callback();
                }
            );
        else
            callback();
    }

    private static void collect()
    {
        TransactionBenefitProcessor.Instance.applyBenefitOnClient(
            manager.getFlipCardDailyReward(),
            RefererCategory.FlipCardDailyReward,
            manager.eventInfo,
            "flipCardDailyReward"
        );
        manager.addCoinsFromBalance();
    }
}
