/*
 * Shows one task of the set as a button and lets its reward be collected. setTask works out the
 * state from the task and the event manager, fills the faces and redraws. The tile does not watch
 * its task, so setTask must be called again after a change. collectTile passes a waiting reward to
 * the manager and starts the flying energy.
 */
using Brindlewick.Game.Events.TileTrials.Catalogue;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Events.TileTrials.Screens;

public enum TileTrialState
{
    Task,

    /// <summary>Finished; its reward waits.</summary>
    Reward,

    /// <summary>Finished and collected.</summary>
    Ready,
}

public sealed partial class TileTrial : GameButton
{
    public TileTrial(TileTrialsTask task, float size)
        : base(new Stack(size, size))
    {
        look.Add(layout(size));
        setTask(savedTask = task);
    }

    public TileTrialsTask savedTask { get; private set; }

    public TileTrialState state { get; private set; }

    public bool isSelected
    {
        get => selection.Active;
        set => selection.Active = value;
    }

    private static TileTrialsEventManager manager => TileTrialsEventManager.Instance;

    private int rewardEnergy => TileTrialsTasksInfo.getTaskBenefit(savedTask).energy;

    public void setTask(TileTrialsTask task)
    {
        // Stored first because rewardEnergy and showState read savedTask, not the parameter.
        savedTask = task;
        // The collected flag is looked at only when the task is no longer open.
        state =
            manager.isTaskOpen(task) ? TileTrialState.Task
            : task.collected ? TileTrialState.Ready
            : TileTrialState.Reward;
        var taskData = manager.getTaskData(task);
        (taskLabel.text, taskIcon.Sprite, rewardLabel.text) = (
            taskData.getShortText(),
            taskData.icon,
            $"{rewardEnergy}"
        );
        showState();
    }

    /// <summary>Does nothing unless the reward waits.</summary>
    public void collectTile()
    {
        if (state != TileTrialState.Reward)
            return;
        // Collecting comes first and does not depend on the animation, which is not awaited and is
        // left out when no active scene offers prize destinations. This method does not set state;
        // only setTask does.
        manager.collectTask(savedTask);
        SoundManager.playEffect(Sounds.Get("events/tile-collected"));
        if (IScenePrizeDestinations.active is { } scene)
            scene
                .flyAnimationViewer.startAnimationAsync(rewardEnergy, scene.topPanelPrizeDestinations.energy, this)
                .Forget();
    }
}
