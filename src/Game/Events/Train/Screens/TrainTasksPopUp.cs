/*
 * Runs the train pop-up: createPopUp builds it, init picks the level hint and wires each
 * configured track, and from then on the tracks' signals drive the work. Refresh, send and collect
 * clicks go through animate, which holds the track's isAnimationRunning while the flow first
 * changes the manager's data and then plays the widget's animation, since that animation reads the
 * new data. Speed-ups stay outside animate, so a train may arrive while a video or the store is
 * open. A tutorial may start once the pop-up is fully visible, and isTutorial then changes what
 * sending does.
 */
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Game.Events.Train.Screens;

/// <summary>The tracks. It turns their buttons into the manager's operations, followed by the tracks' animations.</summary>
public sealed partial class TrainTasksPopUp(MergeLevelScene scene) : PopUp
{
    private enum ShipmentsLayout
    {
        Active,
        LevelRequired,
    }

    public readonly SignalInt signalOnExperienceLockClick = new();

    /// <summary>
    /// While true, sending skips the check and the loading of cars, whichever track is clicked. The
    /// callback given to the tutorial clears it.
    /// </summary>
    private bool isTutorial;

    public override bool needsTopPanel => true;

    public override bool doNotStartOnInvalidTime => true;

    private static TrainShipmentsManager manager => TrainShipmentsManager.Instance;

    public static void createPopUp(MergeLevelScene scene, Callback<TrainTasksPopUp>? callback) =>
        openPopUp(
            scene,
            "TrainTasksPopUp",
            () => new TrainTasksPopUp(scene),
            popUp =>
            {
                popUp.init();
                callback?.Invoke(popUp);
            }
        );

    protected override void onPopUpFullyVisible() => startTutorialIfCan();

    private void init()
    {
        manager.isTrainPopUpActive.setValue(true);
        int leastLevel = manager.getMinRequiredPlayerLevel();
        // With a least level of 12, a player at level 11 sees the level hint and a player at 12
        // sees the shop hint.
        shipmentsLayout.setState(
            LevelManager.Instance.currentLevel < leastLevel ? ShipmentsLayout.LevelRequired : ShipmentsLayout.Active
        );
        reachLevelLabel.text = $"{Translation._("To Open Shipments, Reach Experience Level")} {leastLevel}";
        animationPanel.PanelDepth = myDepth + 3;

        foreach (var (trackId, widget) in trackWidgets.Index())
        {
            // A track without a config stays in the column but gets no listeners and no init.
            if (manager.getTrainTrackConfigById(trackId) is not { } config)
                continue;
            widget.signalOnExperienceLockClick.AddListener(signalOnExperienceLockClick.Invoke);
            widget.signalOnRefreshTaskClick.AddListener(id => animate(id, refreshTask).Forget());
            widget.signalOnSendTrainClick.AddListener(id => animate(id, onSendTrainClick).Forget());
            widget.signalOnCollectRewardsClick.AddListener(id => animate(id, onCollectRewardsClick).Forget());
            widget.signalOnWaitingTrainTimeUp.AddListener(id => onWaitingTrainTimeUp(id).Forget());
            widget.signalOnSpeedUpVideoClick.AddListener(id =>
                onSpeedUpClick(id, manager.speedUpArrivalByVideo).Forget()
            );
            widget.signalOnSpeedUpCrystalsClick.AddListener(id =>
                onSpeedUpClick(id, manager.speedUpArrivalByCrystals).Forget()
            );
            // Comes after the listeners, because init may already start the arrival timer whose
            // end they must hear.
            widget.init(config, scene.getTasksController(), context);
        }
    }

    /// <summary>A track plays one flow at a time, and drops the requests that come meanwhile.</summary>
    private async Task animate(int trackId, Func<TrainTrackWidget, Task> flow)
    {
        var widget = trackWidgets[trackId];
        // No await lies between this check and the flag below, so two clicks in a row can't both
        // pass.
        if (widget.isAnimationRunning)
            return;
        widget.isAnimationRunning = true;
        try
        {
            await flow(widget);
        }
        finally
        {
            // Runs also when a flow throws, for instance on cancellation; otherwise the track
            // would refuse each later request.
            widget.isAnimationRunning = false;
        }
    }

    private async Task refreshTask(TrainTrackWidget widget)
    {
        if (await manager.tryRefreshTrainTaskByVideo(widget.trainTrackId))
            await widget.refreshTrainTask();
    }

    private async Task onSendTrainClick(TrainTrackWidget widget)
    {
        if (widget.trainTask is not { } task)
            return;
        if (!isTutorial)
        {
            // Items still lying on the table count here, because collectAllItems loads them next.
            if (!manager.canFinishTrainTask(widget.trainTrackId, onlyCollectedItems: false))
            {
                scene.showToast(task.toastIfCanNotFinishTask);
                return;
            }
            widget.collectAllItems();
        }
        TaskManager.Instance.finishTask(scene.getTasksController(), task);
        manager.sendTrain(widget.trainTrackId);
        await widget.completeTrainTask();
    }

    private async Task onCollectRewardsClick(TrainTrackWidget widget)
    {
        manager.collectItemPrizes(widget.trainTrackId);
        await widget.collectPrizesAnimation(animationPanel);
        await widget.showTrainTask();
    }

    private async Task onSpeedUpClick(int trackId, Func<int, Task<bool>> speedUp)
    {
        if (await speedUp(trackId) && this.Exists())
            trackWidgets[trackId].refreshWaitingTrainWidget();
    }

    // The timer rings only once, so an arrival waits for its turn and is never dropped.
    private async Task onWaitingTrainTimeUp(int trackId)
    {
        // Lifetime ends this wait together with the pop-up. Once the flag is down, animate takes
        // it without a further await, so no click can slip in between.
        while (trackWidgets[trackId].isAnimationRunning)
            await Wait.NextFrame(Lifetime);
        await animate(trackId, widget => widget.showTrainTaskPrizes());
    }

    private void startTutorialIfCan()
    {
        var progress = TutorialManager.Instance.TutorialTrainShipments;
        // The tutorial is played on track 0 and needs a car there with a collect button; without
        // one, nothing starts and isTutorial stays false.
        if (
            !MergeTutorial_Train.isWaitingForPopUp(progress)
            || scene.manager is not { } runner
            || trackWidgets[0].getCollectItemButtonForTutorial is not { } collectItemButton
        )
            return;
        isTutorial = true;
        new MergeTutorial_Train(runner, progress)
            .start(this, trackWidgets[0], collectItemButton, () => isTutorial = false)
            .Forget();
    }
}
