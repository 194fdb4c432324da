using Brindlewick.Game.Analytics;
using Brindlewick.Game.Startup.Screen;
using Brindlewick.Game.Tasks.PopUps;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.UI.Scenes;

/// <summary>A screen of the game. Exactly one is active; it holds its pop-ups and says when a flow may start.</summary>
public abstract partial class GameScene : ISceneLayer
{
    public delegate void Callback<in T>(T scene);

    private const int ROUTE_POLL_MILLISECONDS = 200;

    /// <summary>Emitted with each scene once it is fully visible.</summary>
    public static readonly Subject<GameScene> signalOnStartBeforeVisible = new();

    private static int nextDepth = 10;

    public readonly Signal<PopUp> signalOnPopUpOpened = new();
    public readonly LoadingOverlay loading = new();

    private readonly ToastViewer toastViewer = new();
    private readonly List<PopUp> openedPopUps = [];
    private int blockInGameRoute;
    private bool isBlockedByTutorial;

    public static GameScene? activeScene { get; private set; }

    /// <summary>The active scene, for code that can only run while there is one.</summary>
    public static GameScene current => activeScene ?? throw new InvalidOperationException("No scene is open.");

    /// <summary>
    /// How far apart the depths of a scene or pop-up and the next one lie. Each lays panels of its own over itself, as
    /// its dialogues, a lesson's dimming and card six above it, and all of those must stay beneath a pop-up that opens
    /// over it, which dims them with the rest of what is under it.
    /// </summary>
    public const int DEPTH_STEP = 10;

    /// <summary>Takes a depth above everything that has taken one before.</summary>
    public static int NextDepth => nextDepth += DEPTH_STEP;

    public static int TopDepth => nextDepth + 100;

    public static int TopMostDepth => nextDepth + 1000;

    /// <summary>False once a newer scene has taken over.</summary>
    public bool isActive { get; private set; } = true;

    /// <summary>Ended for a new login: whatever still waits for it has no player to work on.</summary>
    public bool isRetired { get; private set; }

    public bool hasOpenedPopUp => openedPopUps.Count > 0;

    public PopUp? topPopUp => openedPopUps.LastOrDefault();

    /// <summary>The open pop-ups, from the lowest to the top one.</summary>
    public IReadOnlyList<PopUp> openPopUps => openedPopUps;

    public bool canShowInGameRoute => blockInGameRoute < 1;

    public LoadingOverlay loadingIndicator => loading;

    public virtual bool stayOnTopWhenAppear => false;

    public virtual bool stayOnTopWhenDisappear => false;

    public virtual bool shouldStartFromLaunch => true;

    public virtual bool canBakeAllPopUps => false;

    /// <summary>The timed event that this scene's tasks belong to, for reports.</summary>
    public InGameEventInfo? getEventInfo() => (this as ITaskPopUpScene)?.getTasksController()?.analyticsEventInfo;

    public virtual void showToast(string text) => showToast(text, 0);

    public void showToast(string text, float duration, float? above = null) =>
        toastViewer.showToast(text, duration, above);

    public void blockInGameRoutes() => blockInGameRoute++;

    public void unblockInGameRoutes() => blockInGameRoute = Math.Max(0, blockInGameRoute - 1);

    /// <summary>
    /// True once nothing holds flows back, the player's finger included: a pop-up that nobody asked for, opening under a
    /// press or a drag on the scene, would take it from the board or the map. False when the scene has gone first.
    /// </summary>
    public async Task<bool> waitForInGameRoute()
    {
        while (this.Exists() && !(canShowInGameRoute && !isHeldByPlayer))
            await Wait.Milliseconds(ROUTE_POLL_MILLISECONDS);
        return this.Exists();
    }

    private bool isHeldByPlayer => Pointer.IsDown && Pointer.Holder is { } held && held.IsInside(this);

    public async Task planInGameRouteAsync(CallbackVoid? callback)
    {
        if (await waitForInGameRoute())
            callback?.Invoke();
    }

    public void planInGameRoute(CallbackVoid? callback) => planInGameRouteAsync(callback).Forget();

    public void onBackPressedHandler()
    {
        if (topPopUp is { } popUp)
            popUp.androidBackButtonClose();
        else
            onBackPressed();
    }

    /// <summary>Ends the scene now, with its pop-ups and animations, and not when the next one has faded in.</summary>
    public void retire()
    {
        (isRetired, isActive) = (true, false);
        Log.Guard(onBeforeDestroy);
        Destroy();
    }

    internal void registerPopUp(PopUp popUp)
    {
        blockInGameRoutes();
        openedPopUps.Add(popUp);
    }

    internal void unregisterPopUp(PopUp popUp)
    {
        if (openedPopUps.Remove(popUp))
            unblockInGameRoutes();
    }

    /// <summary>After the opener has handed over its parameters.</summary>
    protected virtual void onAwake() { }

    /// <summary>The scene's own work behind the loading screen.</summary>
    protected virtual ILoadingTaskV2? getBeforeStartLoadingTask() => null;

    protected virtual void onStartBeforeVisible() { }

    protected virtual void onSetSceneDepth(int depth) { }

    /// <summary>Overrides call this too.</summary>
    protected virtual void onStartFullyVisible() => signalOnStartBeforeVisible.emit(this);

    protected virtual void onBeforeDestroy() { }

    protected virtual void onBackPressed() { }

    protected sealed override void Build() => Add([layout().Fill(), toastViewer, loading]);

    protected sealed override void Awake()
    {
        releaseSceneLoadingLock();
        blockInGameRoutes();
        TutorialManager.Instance.tutorialActive.subscribe(context, onTutorialActive, skipInitial: true);
        DeviceInput.Instance.onBackPressed.subscribe(context, onBackKey);
        takeOver();
    }

    private void onTutorialActive(bool active)
    {
        // A tutorial that began before this scene raised nothing here, so its end must lower nothing.
        if (active == isBlockedByTutorial)
            return;
        isBlockedByTutorial = active;
        if (active)
            blockInGameRoutes();
        else
            unblockInGameRoutes();
    }

    private void onBackKey()
    {
        if (isActive && InputEnabled)
            onBackPressedHandler();
    }
}
