namespace Brindlewick.Game.Startup.Screen;

/// <summary>Covers the screen while a loading tree runs. One tree runs at a time.</summary>
public sealed partial class LoadingScene : GameScene
{
    public enum Style
    {
        LoadingDoNotCover = 0,

        /// <summary>Stays above the scene that is being loaded.</summary>
        Loading = 1,
        LoadingLevel = 2,
    }

    private const int COVERING_DEPTH = 5000;

    private static bool isInteractiveLoadingActive;
    private static CallbackVoid? pendingCallbacks;

    private Style style = Style.Loading;

    public override bool stayOnTopWhenAppear => true;

    public override bool stayOnTopWhenDisappear => true;

    public LoadingTaskRunner? latestTask { get; private set; }

    public static bool IsInteractiveLoadingActive() => isInteractiveLoadingActive;

    /// <summary>Runs the task behind the loading screen. While another runs, the request is dropped.</summary>
    public static void executeLoadingTaskInteractive(
        string loadingTag,
        Style style,
        ILoadingTaskV2 task,
        CallbackVoid? originalCallback = null
    )
    {
        if (isInteractiveLoadingActive)
        {
            Log.Exception(new InvalidOperationException($"{loadingTag}: LoadingScene multiple interactive tasks"));
            return;
        }
        isInteractiveLoadingActive = true;
        BackendTimeManager.pauseTimeChecks();
        finishLoadingAsync(style, task, originalCallback).Forget();
    }

    /// <summary>The same, except that it waits for its turn.</summary>
    public static void planLoadingTaskForNowOrLater(
        string loadingTag,
        Style style,
        ILoadingTaskV2 task,
        CallbackVoid? originalCallback = null
    )
    {
        if (isInteractiveLoadingActive)
            pendingCallbacks += () => planLoadingTaskForNowOrLater(loadingTag, style, task, originalCallback);
        else
            executeLoadingTaskInteractive(loadingTag, style, task, originalCallback);
    }

    /// <summary>The task that opens the loading screen itself.</summary>
    public static ILoadingTaskV2 getLoadingTask(Style style, Callback<LoadingScene>? callback) =>
        getBasicOpenSceneLoadingTask<LoadingScene>(
            $"{(style == Style.LoadingDoNotCover ? Style.Loading : style)}",
            scene =>
            {
                scene.style = style;
                callback?.Invoke(scene);
            },
            finalCallback: null
        );

    protected override void onAwake()
    {
        blockInGameRoutes();
        if (style != Style.Loading)
            return;
        PanelDepth = myDepth + COVERING_DEPTH;
        signalOnPopUpOpened.AddListener(_ => PanelDepth = myDepth);
    }

    private static async Task finishLoadingAsync(Style style, ILoadingTaskV2 task, CallbackVoid? callback)
    {
        try
        {
            LoadingScene? scene = null;
            await run(new("LoadingScene.Open", getLoadingTask(style, opened => scene = opened)), "Loading Scene:");
            if (scene != null)
            {
                await scene.runLoadingTask(task);
                return;
            }
            Log.Exception(new InvalidOperationException("Failed to open Loading Scene"));
            await run(new("LoadingScene.Background", task), "Loading Scene2:");
        }
        finally
        {
            onLoadingEnded(callback);
        }
    }

    private static void onLoadingEnded(CallbackVoid? callback)
    {
        isInteractiveLoadingActive = false;
        LaunchHeap.ResumeCollections();
        activeScene?.InputEnabled = true;
        BackendTimeManager.resumeTimeChecks();
        CallbackUtilities.callGuarded(callback);
        var planned = pendingCallbacks;
        pendingCallbacks = null;
        planned?.Invoke();
    }

    private static async Task run(LoadingTaskRunner runner, string traceTitle)
    {
        await runner.execute();
        if (UBuild.isDebugBuild)
            Log.Info($"{traceTitle}\n{runner.mainTrace.toStringTrace()}");
    }

    private Task runLoadingTask(ILoadingTaskV2 task)
    {
        var runner = latestTask = new LoadingTaskRunner("Load", task);
        return run(runner, "Load Result:");
    }

    /// <summary>After the routines of the frame, among them the fade of a scene switch, so that it sees this frame's fade.</summary>
    protected override void LateUpdate()
    {
        base.LateUpdate();
        if (latestTask is not { } run)
            return;
        // Once the loaded scene has taken over, all that is left is to show it: the bar goes on to its end, and is
        // full once the screen starts to fade, since a fade of a few frames is too short for it to get there, and a
        // screen that fades out at "91%" reads as a load cut short.
        if (activeScene == this)
            loadingBar.follow(run.onProgress.value, run.expectedProgress, Clock.UnscaledDelta);
        else if (Alpha < 1)
            loadingBar.updatePercents(100);
        else
            loadingBar.follow(run.onProgress.value, 1, Clock.UnscaledDelta);
    }
}
