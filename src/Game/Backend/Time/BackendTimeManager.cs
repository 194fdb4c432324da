namespace Brindlewick.Game.Backend.Time;

/// <summary>Knows how far the device's clock is from the server's, and whether that can still be trusted.</summary>
public sealed class BackendTimeManager
{
    public static readonly GameTestReaderBool debugViaGameFocus = new("BackendTimeManager.focusDebug");
    public static readonly GameTestReaderBool debugImmediateReload = new("BackendTimeManager.immediateReload");
    private static long minPauseTime = 300_000;
    private static BackendTimeTracker? timeTracker;

    /// <summary>The device's clock minus the server's, in milliseconds.</summary>
    public readonly BehaviorSubject<long> backendTimeToDeviceTime = new(0);

    /// <summary>Turning true makes the game reload, and so log in again.</summary>
    public readonly BehaviorSubject<bool> isBackendTimeUpdateRequired = new(true);

    private bool skipTimeCheck;
    private int pausedTimeChecks;
    private bool isTimeManuallyInvalid;
    private bool isGamePaused;
    private long gamePauseTime;
    private bool alwaysValid;

    public static BackendTimeManager Instance { get; private set; } = new();

    /// <summary>The longest pause, in milliseconds, after which the time is still trusted.</summary>
    public static long minimumPauseTimeTillBackendUpdate
    {
        get => minPauseTime;
        set => minPauseTime = debugImmediateReload.value ? 0 : value;
    }

    public bool isTimeValid => alwaysValid || (isOffsetTrusted && !isTimeManuallyInvalid);

    /// <summary>Also true after <see cref="markTimeAsInvalid"/>, which only asks for a new login.</summary>
    public bool isOffsetTrusted => alwaysValid || (!isGamePaused && !isBackendTimeUpdateRequired.value);

    public static void start()
    {
        Instance = new BackendTimeManager();
        if (!timeTracker.Exists())
            timeTracker = Stage.Root.Add(new BackendTimeTracker());
    }

    public static void startWithoutBackend()
    {
        start();
        Instance.alwaysValid = true;
    }

    /// <summary>Until <see cref="resumeTimeChecks"/>, a pause of any length leaves the time valid.</summary>
    public static void pauseTimeChecks() => Instance.pausedTimeChecks++;

    public static void resumeTimeChecks()
    {
        if (Instance.pausedTimeChecks > 0)
            Instance.pausedTimeChecks--;
        else
            Log.Exception(new InvalidOperationException("Wrong time resume"));
    }

    public static void doNotCheckTimeNextResume() => Instance.skipTimeCheck = true;

    /// <summary>Marks loading that relies on the server's time. It always runs: the time is checked when it ends.</summary>
    public static T skipLoadingIfTimeNotValid<T>(T loading) => loading;

    public void setBackendTime(long serverTime)
    {
        long deviceNow = TimeUtilsMS.DeviceNow;
        setTimeValidity(true);
        backendTimeToDeviceTime.setValue(deviceNow - serverTime);
        gamePauseTime = 0;
    }

    public void markTimeAsInvalid() => isTimeManuallyInvalid = true;

    public void onGamePaused()
    {
        if (skipTimeCheck || pausedTimeChecks > 0)
        {
            Log.Warning("[BackendTimeManager] skipping time check");
        }
        else if (!isGamePaused)
        {
            Log.Warning("[BackendTimeManager] Game Pause. Time Frozen");
            isGamePaused = true;
            gamePauseTime = TimeUtilsMS.DeviceNow;
        }
    }

    public void onGameResumed()
    {
        if (isGamePaused)
        {
            isGamePaused = false;
            if (pausedTimeChecks > 0)
                return;
            if (!skipTimeCheck)
                checkTime(gamePauseTime);
        }
        skipTimeCheck = false;
    }

    private void checkTime(long pausedAt)
    {
        long elapsed = TimeUtilsMS.DeviceNow - pausedAt;
        bool isOutdated = elapsed > minPauseTime || elapsed < 0;
        if (isBackendTimeUpdateRequired.value)
        {
            Log.Warning($"[BackendTimeManager] Backend refresh in progress. UpdateNeeded: {isOutdated}");
            return;
        }
        Log.Warning(
            isOutdated
                ? "[BackendTimeManager] Time Outdated. Sending backend refresh."
                : "[BackendTimeManager] Time is OK."
        );
        setTimeValidity(!isOutdated);
    }

    private void setTimeValidity(bool valid)
    {
        if (valid)
        {
            isTimeManuallyInvalid = false;
            isGamePaused = false;
        }
        isBackendTimeUpdateRequired.setValue(!valid);
    }
}
