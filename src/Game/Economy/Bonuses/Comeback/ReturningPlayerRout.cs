/*
 * Runs the comeback gift as one step in a chain of start routes, handing control on through the
 * callback. A player who is due no reward, or has already seen the pop-up, passes straight
 * through; otherwise the callback waits until the pop-up hides or is refused.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Economy.Bonuses.Comeback;

/// <summary>Shows the comeback gift, at most once while the application runs.</summary>
public static class ReturningPlayerRout
{
    private static bool popUpShown;

    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        if (ReturningPlayerManager.Instance.needToGiveReward)
            startRoute(scene, callback);
        else
            callback();
    }

    /// <summary>
    /// Does not ask needToGiveReward itself, so a direct caller must have checked it.
    /// </summary>
    public static void startRoute(GameScene scene, CallbackVoid callback)
    {
        if (popUpShown)
        {
            callback();
            return;
        }
        ReturningPlayerPopUp.createPopUp(
            scene,
            popUp =>
            {
                // Set only once the pop-up exists, so a refused opening leaves the gift available
                // for a later try.
                popUpShown = true;
                popUp.onGetRewardButtonClick.AddListener(onGetReward);
                popUp.signalOnHide.AddListener(() => callback());
            },
            onRefused: callback
        );
    }

    private static void onGetReward(ReturningRewardParam param)
    {
        int days = BackendTime.Now.getDaysSince(ReturningPlayerManager.Instance.lastTimeInGame);
        AnalyticsManager.Instance.logReturningPlayerRewardCollected(days, param.rewardType);
        TransactionBenefitProcessor.Instance.applyBenefitOnClient(
            param.prize,
            RefererCategory.ReturningPlayer,
            new InGameEventInfo(),
            ""
        );
    }
}
