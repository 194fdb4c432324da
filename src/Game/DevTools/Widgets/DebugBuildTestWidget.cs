/*
 * Draws shortcuts for trying out a build: currency gifts, a full reset, hiding the interface, the
 * metrics overlays and the trace of a running load. Gifts pass through cheat, which marks the
 * player as excluded from analytics, and a button to lift that mark appears while it is set. The
 * interface state and the overlays found are remembered between draws.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Analytics.Statistics;
using Brindlewick.Game.DevTools.Aids;
using Brindlewick.Game.DevTools.Core;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Startup;
using Brindlewick.Game.Startup.Screen;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.DevTools.Widgets;

[UGameTestDeviceWidgetClass(50), UGameTestWidgetClass(50)]
public sealed class DebugBuildTestWidget : UGameTestWidget
{
    private const int COINS_AMOUNT = 1000;
    private const int CRYSTALS_AMOUNT = 1000;

    private bool isUIACtive = true;
    private FPSDisplay? fpsInstance;
    private WorldObjectsCounter? counterInstance;

    public override string getName() => "Debug build test widget";

    public override bool isActive() => isPlayerLoaded;

    public override void drawWidget()
    {
        var analytics = AnalyticsManager.Instance;
        Button($"+{COINS_AMOUNT} coins", () => cheat(() => CoinsManager.Instance.cheatAddCoins(COINS_AMOUNT)));
        Button(
            $"+{CRYSTALS_AMOUNT} crystals",
            () => cheat(() => CrystalsManager.Instance.cheatAddCrystals(CRYSTALS_AMOUNT))
        );
        // The button takes a plain action, so the reset is started here and runs on without being
        // awaited.
        Button("Local Reset", () => resetAllData().Forget());
        Button("Hide UI", hideUI);
        Button(FPSDisplay.isMetricsShown ? "Hide metrics" : "Show metrics", toggleMetrics);
        Button("Check loading", checkLoading);
        Label($"Is analytics reported: {!Statistics2.doNotReport}");
        Label($"No analytics flag: {analytics.hasNoAnalyticsFlag}");
        if (analytics.hasNoAnalyticsFlag)
            Button("Allow analytics", () => analytics.setNotAnalytics(false));
    }

    private static void cheat(Action give)
    {
        // Set before the gift, so that the flag is already in force while the currency is added.
        AnalyticsManager.Instance.setNotAnalytics(true);
        give();
    }

    private static async Task resetAllData()
    {
        // The server goes first: if it reports failure, local progress stays untouched and nothing
        // reloads. Otherwise local data is cleared before the reload reads it.
        if (!await ApiV2.Instance.resetProgress())
            return;
        LocalApi.Instance.resetProgress();
        LoadGame.reloadGame();
    }

    private static void checkLoading()
    {
        // Matches only while a loading scene is active and has a task; in any other case there is
        // no trace to print.
        if (GameScene.activeScene is not LoadingScene { latestTask: { } run })
        {
            Log.Warning("Loading not found");
            return;
        }
        Log.Warning("Load Result:");
        Log.Warning(run.mainTrace.toStringTrace());
    }

    /// <summary>
    /// The first press turns the flag to false and hides the interface, the next shows it. In a
    /// scene without IHideUI the argument is not evaluated, so the flag keeps its value.
    /// </summary>
    private void hideUI() => (GameScene.activeScene as IHideUI)?.hideAllUI(showUI: isUIACtive = !isUIACtive);

    /// <summary>
    /// Hides the frame-rate display and the map's node counter together, and at the next press shows both. The search
    /// takes in hidden ones, since a hidden overlay must be found again.
    /// </summary>
    private void toggleMetrics()
    {
        // Both overlays take this one value instead of flipping their own, so they cannot drift
        // apart.
        bool isShown = FPSDisplay.isMetricsShown = !FPSDisplay.isMetricsShown;
        fpsInstance = findOverlay(fpsInstance);
        counterInstance = findOverlay(counterInstance);
        foreach (var overlay in new Node?[] { fpsInstance, counterInstance })
            if (overlay != null)
                overlay.Active = isShown;
    }

    /// <summary>The one kept, while its scene lasts; otherwise the one of the scene now open, if it has one.</summary>
    private static T? findOverlay<T>(T? kept)
        where T : Node => kept.Exists() ? kept : Stage.Root.GetInChildren<T>(includeInactive: true).FirstOrDefault();
}
