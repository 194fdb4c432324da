/*
 * Shows one track in one of four states and keeps it in step with the train manager. init wires
 * the buttons and picks the first state from the manager's data; later the pop-up changes that
 * data and calls the async methods, which hide the panel, move the train, set the new state and
 * show the panel again. Clicks on the cars are handled here, and the last car loaded raises the
 * send signal. The pop-up sets isAnimationRunning, and while it is set, car clicks and refreshes
 * from outside are ignored. init must run once, as a second run would double the listeners.
 */
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Tasks;
using static Brindlewick.Game.Analytics.AnalyticsManager;

namespace Brindlewick.Game.Events.Train.Screens;

/// <summary>One track of the pop-up. It loads cars by itself, and leaves everything else to whoever hears its signals.</summary>
public sealed partial class TrainTrackWidget : Column
{
    private const float PANEL_SECONDS = 0.2f;

    private enum TrainTrackLayout
    {
        BlockedByExperience,
        ActiveTask,
        WaitingForTrain,
        PrizesArrived,
    }

    /// <summary>Carries the level that opens the track. The other signals carry the track's id.</summary>
    public readonly SignalInt signalOnExperienceLockClick = new();
    public readonly SignalInt signalOnRefreshTaskClick = new();
    public readonly SignalInt signalOnSendTrainClick = new();
    public readonly SignalInt signalOnSpeedUpVideoClick = new();
    public readonly SignalInt signalOnSpeedUpCrystalsClick = new();
    public readonly SignalInt signalOnCollectRewardsClick = new();
    public readonly SignalInt signalOnWaitingTrainTimeUp = new();
    public readonly int trainTrackId;

    /// <summary>Set by the pop-up while one of its flows plays on this track.</summary>
    public bool isAnimationRunning;

    private ITaskController? taskController;

    public TrainTrackWidget(int trackId)
        : base(gap: 8)
    {
        (trainTrackId, Name) = (trackId, $"track-{trackId}");
        // The id must be set by now, because layout picks the scenery by it: track 1 gets
        // train/scenery-1.
        Add(layout());
    }

    /// <summary>
    /// Looked up anew on each read, so the task of a refreshed train is found without any
    /// bookkeeping. Null before init, and whenever the controller has no active task for this
    /// track.
    /// </summary>
    public TrainTask? trainTask =>
        taskController
            ?.getActiveTasks()
            .OfType<TrainTask>()
            .FirstOrDefault(task => task.taskId == TrainTasksController.convertTrackIdInTask(trainTrackId));

    public GameButton? getCollectItemButtonForTutorial => trainController.getCollectItemButtonForTutorial();

    private static TrainShipmentsManager manager => TrainShipmentsManager.Instance;

    /// <summary>
    /// Reads the manager's current data each time. Use it for unlocked tracks only: a locked one
    /// has no info, and the getter throws.
    /// </summary>
    private TrainTrackFullInfo info =>
        manager.getTrainTrackInfoById(trainTrackId)
        ?? throw new InvalidOperationException($"Track {trainTrackId} is locked");

    private TrainTrackLayout state
    {
        get;
        set => trackLayout.setState(field = value);
    }

    public void init(TrainTrackConfig config, ITaskController newTaskController, ISubjectContext context)
    {
        // Comes before initTrackLayout, which reaches the active task and the table through it.
        taskController = newTaskController;
        experienceButton.signalOnClick.AddListener(() =>
            signalOnExperienceLockClick.Invoke(config.requiredPlayerLevel)
        );
        forward(refreshTaskItemsButton.signalOnClick, signalOnRefreshTaskClick);
        forward(sendButton.signalOnClick, signalOnSendTrainClick);
        forward(speedUpVideoButton.signalOnClick, signalOnSpeedUpVideoClick);
        forward(speedUpCrystalsButton.signalOnClick, signalOnSpeedUpCrystalsClick);
        forward(collectRewardsButton.signalOnClick, signalOnCollectRewardsClick);
        forward(arrivalTrainTimer.signalOnTimeUp, signalOnWaitingTrainTimeUp);
        // The price and the time saved depend on the time left, so they are worked out again as
        // the timer runs.
        arrivalTrainTimer.signalOnTimerUpdate.AddListener(refreshSpeedUpOffers);

        trainController.onGetItemVideoClick.AddListener(car =>
            onGetRequiredItemClick(car, PurchaseType.RewadedVideo).Forget()
        );
        trainController.onBuyItemCrystalsClick.AddListener(car =>
            onGetRequiredItemClick(car, PurchaseType.Crystals).Forget()
        );
        trainController.onUnlockPrizeClick.AddListener(car => onUnlockPrizeClick(car).Forget());
        trainController.onCollectItemClick.AddListener(onCollectItemClick);

        experienceLockLabel.text = $"{config.requiredPlayerLevel}";
        initTrackLayout();
        // Subscribed after initTrackLayout, when the state is set. Items on the table and video
        // readiness both change which buttons are usable.
        newTaskController.tableController.onItemsOnTableChanged.subscribe(context, _ => refreshAtRest());
        GameRewardedVideo.Manager.videoAvailability.subscribe(context, _ => refreshAtRest());
    }

    /// <summary>The train leaves, and one with other items takes its place.</summary>
    public async Task refreshTrainTask()
    {
        await hideTaskWidget();
        await trainController.hideTrain();
        await showTrainTask();
    }

    /// <summary>
    /// Expects a hidden panel: refreshTrainTask and collectPrizesAnimation hide it before this
    /// runs.
    /// </summary>
    public async Task showTrainTask()
    {
        showActiveTask();
        await trainController.trainArrivalAnimation();
        // Repeats the refresh of showActiveTask, because refreshAtRest skipped any table or video
        // changes that came while the flow was playing.
        refreshActiveTaskWidget();
        await showTaskWidget();
    }

    public async Task completeTrainTask()
    {
        await hideTaskWidget();
        await trainController.sendTrain();
        // The switch happens while the panel is hidden and the train has gone. The manager must
        // have sent the train before, as the timer starts from its arrival time.
        showJourney();
        await showTaskWidget();
    }

    public async Task showTrainTaskPrizes()
    {
        await hideTaskWidget();
        showPrizes();
        await trainController.trainArrivalAnimation();
        await showTaskWidget();
    }

    public async Task collectPrizesAnimation(Node parent)
    {
        await Task.WhenAll(trainController.getUnlockedRewards().Select(car => car.showFlyAnimation(parent)));
        await hideTaskWidget();
        await trainController.hideTrain();
    }

    /// <summary>
    /// The state alone isn't enough to tell: on arrival the panel is hidden first and showPrizes
    /// runs only after that, so for PANEL_SECONDS the state still says WaitingForTrain while the
    /// panel's input is already off. In that gap the timer must not be started again.
    /// </summary>
    public void refreshWaitingTrainWidget()
    {
        // The train may have come back while a video was playing.
        if (state != TrainTrackLayout.WaitingForTrain || !taskWidgetNode.InputEnabled)
            return;
        refreshSpeedUpOffers();
        arrivalTrainTimer.startTimer(info.arrivalTime);
    }

    public void collectAllItems()
    {
        for (int car = 0; car < info.requiredItemInfos.Count; car++)
            manager.collectItem(car, trainTrackId, useTableItems: true);
        refreshFreightCars();
    }

    /// <summary>The button stays clickable in both looks.</summary>
    public void refreshSendTrainButton(bool canSendTrain, bool isTutorial)
    {
        sendButton.buttonText = isTutorial ? Translation._("Free") : Translation._("Send");
        // A grey button still raises its signal, and the pop-up answers with the task's toast.
        sendButton.applyBackgroundStyle(
            canSendTrain ? ZiduzButton.Background.PrimaryColor : ZiduzButton.Background.DisabledColor
        );
    }

    public Task centerOnButtonForTutorial(Node targetButton) => trainController.centerOnButtonForTutorial(targetButton);

    private void forward(SignalVoid click, SignalInt signal) => click.AddListener(() => signal.Invoke(trainTrackId));

    private void initTrackLayout()
    {
        // No info means a locked track. Otherwise an unset arrival time is a task still to do, and
        // a set one is compared with now: for an arrival at 10:00, the player sees the journey at
        // 9:59 and the prizes at 10:00.
        if (manager.getTrainTrackInfoById(trainTrackId) is not { arrivalTime: var arrivalTime })
            (state, scenery.Grey) = (TrainTrackLayout.BlockedByExperience, true);
        else if (!arrivalTime.isTimeSet)
            showActiveTask();
        else if (BackendTime.Now < arrivalTime)
            showJourney();
        else
            showPrizes();
    }

    private void showActiveTask()
    {
        state = TrainTrackLayout.ActiveTask;
        trainController.createRequiredItemsTrain(info);
        refreshActiveTaskWidget();
    }

    private void showJourney()
    {
        state = TrainTrackLayout.WaitingForTrain;
        refreshSpeedUpOffers();
        arrivalTrainTimer.startTimer(info.arrivalTime);
    }

    private void showPrizes()
    {
        state = TrainTrackLayout.PrizesArrived;
        arrivalTrainTimer.stopTimer();
        trainController.createPrizeItemsTrain(info.prizeItemInfos);
    }

    private void refreshAtRest()
    {
        if (state == TrainTrackLayout.ActiveTask && !isAnimationRunning && !ApiAuth.isGameLoadingInProcess)
            refreshActiveTaskWidget();
    }

    private void refreshActiveTaskWidget()
    {
        experienceRewardLabel.text = $"{manager.getExperienceAmount(trainTrackId)}";
        waitTimeLabel.text = TimeFormatMS.formatTime(info.trainWaitingTime);
        refreshSendTrainButton(
            trainTask != null && manager.canFinishTrainTask(trainTrackId, onlyCollectedItems: false),
            isTutorial: false
        );
        refreshTaskItemsButton.isEnabled.setValue(manager.canRefreshTrainTask(trainTrackId));
        refreshFreightCars();
    }

    private void refreshFreightCars()
    {
        if (taskController != null)
            trainController.refreshFreightCars(info, taskController.tableController);
    }

    private void refreshSpeedUpOffers()
    {
        var track = info;
        // Shown after 0 to 3 videos and hidden after the fourth; the crystals button stays.
        speedUpVideoButton.Active = track.videoSpeedUpsUsed < TrainShipmentsManager.TRAIN_ARRIVAL_MAX_VIDEO_SPEED_UPS;
        speedUpTimeButton.buttonText =
            $"-{TimeFormatMS.formatTimeSingleComponent(manager.getVideoSpeedUpTime(track.arrivalTime))}";
        speedUpCrystalsButton.setCoinsQuantity(manager.getArrivalSpeedUpPrice(trainTrackId));
    }

    private async Task onGetRequiredItemClick(int freightCarId, PurchaseType purchaseType)
    {
        // The purchase can outlast the widget, so its existence is checked after the await, before
        // anything is redrawn.
        if (
            !isAnimationRunning
            && await manager.buyRequiredItem(trainTrackId, freightCarId, purchaseType)
            && this.Exists()
        )
            onCarLoaded();
    }

    private async Task onUnlockPrizeClick(int freightCarId)
    {
        if (!isAnimationRunning && await manager.unlockPremiumPrizeByVideo(trainTrackId, freightCarId) && this.Exists())
            trainController.unlockPrizeItem(freightCarId);
    }

    private void onCollectItemClick(int freightCarId)
    {
        if (isAnimationRunning)
            return;
        manager.collectItem(freightCarId, trainTrackId, useTableItems: true);
        onCarLoaded();
    }

    /// <summary>The last car sends the train, as the button does.</summary>
    private void onCarLoaded()
    {
        SoundManager.playEffect(Sounds.Get("train/load"));
        refreshActiveTaskWidget();
        // Only loaded cars count here, so items that merely lie on the table don't send the train
        // unasked. The signal takes the button's path through the pop-up, and comes last because
        // its flow starts at once.
        if (manager.canFinishTrainTask(trainTrackId, onlyCollectedItems: true))
            signalOnSendTrainClick.Invoke(trainTrackId);
    }

    private Task hideTaskWidget() => scaleTaskWidget(0);

    private Task showTaskWidget() => scaleTaskWidget(1);

    private async Task scaleTaskWidget(float scale)
    {
        // Throwing ends the whole flow once the widget's lifetime is over, so the steps after a
        // hide or show don't touch a dead track. The finally in the pop-up's animate still clears
        // the flag.
        Lifetime.ThrowIfCancellationRequested();
        // Input goes off before the panel shrinks, so no click lands during the tween.
        // refreshWaitingTrainWidget also reads it, as the sign of an arrival under way.
        taskWidgetNode.InputEnabled = scale > 0;
        await this.getTweenManager().runActionAsync(taskWidgetNode, UTweenAction.ScaleTo(PANEL_SECONDS, scale));
        Lifetime.ThrowIfCancellationRequested();
    }
}
