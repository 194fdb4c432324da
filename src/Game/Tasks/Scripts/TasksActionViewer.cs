using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.World.Dialogues;
using Brindlewick.Game.World.Map.Camera;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Rooms.View;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.Tasks.Scripts;

/// <summary>Plays the script of a task, step by step, on the map or in a room.</summary>
public sealed partial class TasksActionViewer : Panel
{
    private readonly SomeTimeLaterViewer someTimeLaterViewer = new();
    private GameScene? ownScene;
    private SerTask? current_task;
    private bool isSomeTimeLaterVisible;

    /// <summary>The slot on the map whose new look the script has shown, which the player is left to look at.</summary>
    private SerGroup? shownSlot;

    /// <summary>The viewer of the scene that is on the screen.</summary>
    public static TasksActionViewer? Instance { get; private set; }

    public SignalVoid signalOnTaskStarted { get; } = new();
    public SignalVoid signalOnTaskFinished { get; } = new();

    /// <summary>Called after the script of a task, but not after a second choice of its decor.</summary>
    public Action<SerTask>? hookOnTaskFinished { get; set; }
    public WorldRenderer? worldRenderer { get; init; }

    /// <summary>Used when there is no <see cref="worldRenderer"/>.</summary>
    public RoomRenderer? roomRenderrer { get; init; }
    public SMSLikeDialogViewer? SMSLikeDialogViewer { get; init; }
    public FloatingDialogViewer? floatingDialogViewer { get; init; }

    /// <summary>When false, scripts play without recording anything.</summary>
    public bool sendToServer { get; set; } = true;

    private IsoInput? input => worldRenderer?.input;
    private GameScene parentScene => GetInParents<GameScene>() ?? GameScene.current;
    private bool isRendererDestroyed => worldRenderer?.isDestroyed ?? roomRenderrer?.isDestroyed ?? true;

    public bool isTaskRunning() => current_task != null;

    /// <summary>While another script plays, it only calls back.</summary>
    public void showTaskActions(SerTask task, CallbackVoid? finalCallback)
    {
        if (!tryToBegin(task, finalCallback))
            return;
        executeTasks(
            task.actions,
            () =>
            {
                end(finalCallback);
                hookOnTaskFinished?.Invoke(task);
            }
        );
    }

    /// <summary>Lets the player choose the decor of a done task again.</summary>
    public void showChangeVariationForTask(SerTask task, CallbackVoid? finalCallback)
    {
        if (task.getVariationTask() is not { } choice)
            finalCallback?.Invoke();
        else if (tryToBegin(task, finalCallback))
            moveCameraToGroup(task, () => showOneAction(choice, editMode: true, () => end(finalCallback)));
    }

    /// <summary>Plays steps one after another, without the opening and the end of a script.</summary>
    public void executeTasks(IReadOnlyList<SerTaskAction> steps, CallbackVoid? finalCallback)
    {
        playFrom(0);

        void playFrom(int index)
        {
            if (index < steps.Count)
                showOneAction(steps[index], editMode: false, () => playFrom(index + 1));
            else
                finalCallback?.Invoke();
        }
    }

    protected override void Build() => Add(someTimeLaterViewer);

    protected override void OnEnable() => (Instance, ownScene) = (this, GetInParents<GameScene>());

    protected override void OnDisable()
    {
        if (Instance == this)
            Instance = null;
    }

    private bool tryToBegin(SerTask task, CallbackVoid? whenBusy)
    {
        if (isTaskRunning())
        {
            whenBusy?.Invoke();
            return false;
        }
        (isSomeTimeLaterVisible, shownSlot) = (false, null);
        signalOnTaskStarted.Invoke();
        worldRenderer?.heroesController.pauseHeroesAnimations();
        worldRenderer?.heroesController.hideAllHeroes();
        floatingDialogViewer?.stopDialogs(FloatingDialogViewer.SMOOTH_HIDING_DURATION);
        input?.setTemporaryZoomLevel(input.getMinZoomLevel());
        setMapInUse(false);
        current_task = task;
        ScriptArt.preload(task, worldRenderer?.getStateGroup(task.groupId));
        return true;
    }

    private void end(CallbackVoid? finalCallback)
    {
        input?.followTransform(null);
        current_task = null;

        signalOnTaskFinished.Invoke();
        worldRenderer?.heroesController.showAllHeroes();
        worldRenderer?.heroesController.resumeHeroesAnimations();
        if (shownSlot != null)
            worldRenderer?.heroesController.keepClearOfShownPiece(shownSlot);
        shownSlot = null;
        input?.removeTemporaryZoomLevel();
        setMapInUse(true);
        if (isSomeTimeLaterVisible)
            hideCurtain(() => { });
        ApiPendingActions.Instance.forceSaveToStorage();
        InterstitialViewer
            .showInterstitial(VideoAdReferrer.CompletedTask, null, FinalActionType.InterstitialAction)
            .Forget();
        finalCallback?.Invoke();
    }

    private void setMapInUse(bool isInUse)
    {
        input?.ignoreInput = !isInUse;
        worldRenderer?.tasksPinRoot.Active = isInUse;
    }

    /// <summary>Every step calls <paramref name="next"/> once: when its effect has ended, or at once.</summary>
    private void showOneAction(SerTaskAction step, bool editMode, CallbackVoid next)
    {
        // A new login may cut any script short, and that is no fault.
        if (ownScene is { isRetired: true })
            return;
        if (isRendererDestroyed)
        {
            Log.Error($"WorldRenderer destroyed. Task:{current_task?.taskId}/{step.toJSON()}");
            return;
        }
        Action? play = (step.type, current_task, worldRenderer) switch
        {
            (TaskActionType.Delay, _, _) => () => EachSecond.waitSecondsInObject(this, step.time, next),
            (TaskActionType.ChangeState, { } task, _) => () => changeState(task, step, next),
            (TaskActionType.ChangeStateTemporary, { } task, _) => () => changeStateTemporary(task, step, next),
            (TaskActionType.ChangeStateChoose, { } task, _) => () => chooseState(task, step, editMode, next),
            (TaskActionType.MarkTaskDone, { } task, _) => () => markTaskDone(task, next),
            (_, _, { } map) => getMapStep(map, step, next),
            _ => null,
        };
        if (play == null)
        {
            Log.Exception(
                new NotSupportedException($"Unsupported action type={step.type} TaskId={current_task?.taskId}")
            );
            next();
            return;
        }
        play();
    }

    private static void skip(string warning, CallbackVoid next)
    {
        Log.Warning(warning);
        next();
    }
}
