/*
 * Shows the attention icon while at least one train task is ready to finish. Start subscribes to
 * changes of the items on the table and to trains being sent, created or refreshed, and each of
 * these counts the ready tasks anew.
 */
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.PopUps;

namespace Brindlewick.Game.Events.Train.Screens;

/// <summary>The part of the board's train button that asks for attention while a train can be sent.</summary>
public sealed class TrainButton : Widget
{
    private readonly AttentionIcon attentionIcon = new AttentionIcon().Hidden();

    public TrainButton() => Add(attentionIcon);

    protected override void Start()
    {
        var trains = TrainShipmentsManager.Instance;
        // With the feature off, or in a scene without a tasks controller, nothing is subscribed
        // and the icon stays hidden.
        if (
            !trains.isFeatureEnabled
            || (GameScene.activeScene as ITaskPopUpScene)?.getTasksController() is not { } tasks
        )
            return;
        // Ties the subscriptions to this widget's context.
        var context = this.getContext();
        tasks.tableController.onItemsOnTableChanged.subscribe(context, _ => calculateReadyToFinishTasks());
        trains.onTrainSent.subscribe(context, calculateReadyToFinishTasks);
        trains.onTrainTaskCreated.subscribe(context, calculateReadyToFinishTasks);
        trains.onTrainTaskRefreshed.subscribe(context, _ => calculateReadyToFinishTasks());

        void calculateReadyToFinishTasks() =>
            attentionIcon.Active = tasks.getReadyToFinishTasksCount(TaskType.TrainTask) > 0;
    }
}
