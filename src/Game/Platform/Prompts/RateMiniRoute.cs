/*
 * Weighs the level, the launches since the last question and an earlier rating, and then asks
 * through the platform's own review dialog or, if that does not open, through RateGamePopUp.
 * startRateRoute makes none of these checks itself, so a direct call asks regardless of them.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Platform.Bridge;

namespace Brindlewick.Game.Platform.Prompts;

/// <summary>Asks now and then for a store rating: less often as the launches add up, and still less once rated.</summary>
public static class RateMiniRoute
{
    private const int MIN_LEVEL = 3;

    public static void miniRoute(GameScene scene, MiniRouteParams args, CallbackVoid callback)
    {
        if (
            !isTimeToShow(
                LevelManager.Instance.currentLevel,
                SessionManager.getPlayerLaunches(),
                RateGamePopUp.getLastShownLaunch(),
                RateGamePopUp.isRated()
            )
        )
        {
            callback();
            return;
        }
        args.rateGamePopUpWasJustShown = true;
        startRateRoute(scene, callback);
    }

    public static bool isTimeToShow(int level, int launch, int lastShownLaunch, bool isRated)
    {
        // At launch 15 an unrated player last asked at 10 is asked again, as 5 > 4; at launch 14
        // the gap of 4 is not enough. A rated player needs a gap of 10 there. From launch 100 the
        // gap is 50 for both.
        var launchesBetween = launch switch
        {
            < 20 => isRated ? 9 : 4,
            < 50 => isRated ? 19 : 9,
            < 100 => isRated ? 39 : 19,
            _ => 49,
        };
        return level >= MIN_LEVEL && (lastShownLaunch == 0 || launch - lastShownLaunch > launchesBetween);
    }

    public static void startRateRoute(GameScene scene, CallbackVoid callback)
    {
        // Marked ahead of both ways of asking, so either one restarts the wait.
        RateGamePopUp.markShown();
        if (VexilNative.tryToShowNativeReview())
        {
            AnalyticsManager.Instance.logRateGameAction(AnalyticsManager.RateType.Native_Rate_Opened);
            // Only startRate marks the game as rated, so after the native dialog the shorter,
            // unrated gaps still apply.
            callback();
            return;
        }
        AnalyticsManager.Instance.logRateGameAction(AnalyticsManager.RateType.Rate_Promt_Opened);
        RateGamePopUp.create(scene, callback, startRate + callback);
    }

    private static void startRate()
    {
        AnalyticsManager.Instance.logRateGameAction(AnalyticsManager.RateType.Rate_Clicked);
        RateGamePopUp.markRated();
        IsPackageInstalled.openStore(GameConfig.PackageId, IsPackageInstalled.OpenMode.Review);
    }
}
