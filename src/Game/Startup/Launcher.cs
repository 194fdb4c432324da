using Brindlewick.Game.Analytics;
using Brindlewick.Game.Platform.Bridge;
using Brindlewick.Protocol;

namespace Brindlewick.Game.Startup;

/// <summary>The first game code of a process: a host starts the game by putting one on the stage.</summary>
public sealed class Launcher : Node
{
    /// <summary>After a longer pause the server's time is no longer trusted, and the game logs in again.</summary>
    private const long LONGEST_TRUSTED_PAUSE_MS = 300_000;

    private static bool isLaunched;

    protected override void Awake()
    {
        AnrCheck.showDebug = false;
        initGame();
        Destroy();
    }

    private static void initGame()
    {
        if (isLaunched)
            return;
        isLaunched = true;

        string culture = App.DeviceCulture.Name;
        Log.Info($"[Launcher] Culture {culture}");
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        TranslationLoading.readAhead();
        ResourcesLoading.readAhead();

        CrashReport.start();
        GzipCompression.Failed += Log.Exception;
        CrashReport.setMetadata("SessionId", Guid.NewGuid().ToString());
        CrashReport.setMetadata("Culture", culture);

        TimeUtilsMS.debugAdjustTime = 0;
        TimeUtilsMS.BackendTimeOnly = true;
        BackendTimeManager.minimumPauseTimeTillBackendUpdate = LONGEST_TRUSTED_PAUSE_MS;
        BackendTimeManager.start();

        Stage.Root.Add(new AdjustActivityMonitorBehaviour());
        InitialGameLoader.startInitialLoading();
    }
}
