/*
 * Plays the script steps that alter the decor of a task's slot, and records the outcome. A step
 * finds the slot's group through withGroup, on the map or else in the room, moves the camera there
 * if wanted, changes the group's state and calls next, which carries the script on. Outcomes go
 * through saveStateChange, which does nothing unless sendToServer is set. When the player has to
 * choose, a pop-up route takes over and gets saveStateChange as its callback.
 */
using Brindlewick.Game.Events.Holiday;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Decor;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.World.Map.Model;

namespace Brindlewick.Game.Tasks.Scripts;

// The steps that change the decor of the task's slot and record the result. They work on the map and in a room.
public sealed partial class TasksActionViewer
{
    // Holiday decor is shown on the main map, but read back from a world of its own.
    private WorldTaskController? getController(SerTask task) =>
        TaskManager.isHolidayTask(task)
            ? TaskManager.Instance.holidayTasks
            : worldRenderer?.mainTasksController ?? roomRenderrer?.mainTasksController;

    private void markTaskDone(SerTask task, CallbackVoid next)
    {
        // This step has no variant to show, so the bare done value is saved, the lowest that
        // counts as done.
        saveStateChange(task, CompletedTask.ServerId_Done, TaskPricingMode.NoDecor);
        next();
    }

    private void changeState(SerTask task, SerTaskAction step, CallbackVoid next)
    {
        // Saved before the state is looked up, so the outcome is recorded even if the state is
        // missing and the step is skipped.
        saveStateChange(task, step.serverId1, TaskPricingMode.NoDecor);
        if (task.getStateByServerId(step.serverId1) is not { } state)
            skip($"State not found in group with server_id={step.serverId1}", next);
        else if (step.animated)
            showState(task, step, state, TransitionConfig.createDecorFullTransition(), next);
        else
            showState(task, step, state, TransitionConfig.createDecorSimpleTransition(), next);
    }

    /// <summary>
    /// Shows a state named by the step itself and saves nothing, so the look does not become part
    /// of the player's progress.
    /// </summary>
    private void changeStateTemporary(SerTask task, SerTaskAction step, CallbackVoid next)
    {
        if (step.stateId == "")
            skip("No state in task", next);
        else
            showState(task, step, step.stateId, TransitionConfig.createDecorSimpleTransition(), next);
    }

    private void showState(
        SerTask task,
        SerTaskAction step,
        string state,
        TransitionConfig transition,
        CallbackVoid next
    ) =>
        withGroup(
            task,
            movesCamera: step.animated && !step.manualFocus,
            next,
            group =>
            {
                // The step's animated flag decides the animation mode here, whichever transition
                // the caller passed. No callback goes in, so the script moves on as soon as this
                // call returns.
                group.transitToState(
                    state,
                    transition with
                    {
                        animationType = TransitionConfig.getAnimationMode(step.animated),
                        redrawMode = RedrawMode.Redraw,
                    }
                );
                if (step.animated)
                    celebrate(task);
                next();
            }
        );

    private void chooseState(SerTask task, SerTaskAction step, bool editMode, CallbackVoid next)
    {
        int[] serverIds = [step.serverId1, step.serverId2, step.serverId3];
        // Only the variants on offer must have a state. With activeOldFreeDecorsCount 2 the first
        // two ids are checked and a missing third does no harm; a count of 0 still checks the
        // first, and hidden mode checks the first alone.
        var offered = serverIds.Take(step.hiddenDecorMode ? 1 : Math.Max(1, task.activeOldFreeDecorsCount));
        if (
            offered.Any(serverId => task.getStateByServerId(serverId) == null)
            || getController(task) is not { } controller
        )
        {
            skip($"State not found in group with server_id={string.Join(", ", serverIds)}", next);
            return;
        }
        withGroup(
            task,
            movesCamera: !step.manualFocus,
            next,
            group =>
            {
                // Taken before the pop-up opens, because the choice changes the group's state; the
                // comparison afterwards tells whether there is anything to celebrate.
                var stateBefore = group.currentState;
                // Null in a room, where there are no heroes to keep clear of the piece.
                var slot = worldRenderer?.getStateGroup(task.groupId);
                var args = new ChooseDecorPopUp.Params(group, task, step, controller)
                {
                    episode = roomRenderrer?.roomState.episodeInfo.package,
                    saveStateCallback = (serverId, mode) => saveStateChange(task, serverId, mode),
                    pricingMode =
                        step.hiddenDecorMode ? TaskPricingMode.HiddenDecor
                        : editMode ? TaskManager.Instance.getDecorEditPricingMode()
                        : TaskPricingMode.FirstChoice,
                    disablePreviewAnimation = step.disabledAnimation,
                };
                startDecorRoute(
                    args,
                    editMode,
                    () =>
                    {
                        if (slot != null)
                            worldRenderer?.heroesController.keepClearOfShownPiece(slot);
                        if (group.currentState != stateBefore)
                            celebrate(task);
                        next();
                    }
                );
            }
        );
    }

    private void startDecorRoute(ChooseDecorPopUp.Params args, bool editMode, CallbackVoid next)
    {
        // Ordinary tasks use one route for choosing and editing, with the pricing mode in args
        // telling them apart. Holiday tasks have a route for each.
        if (!TaskManager.isHolidayTask(args.task))
            ChooseDecorRoute.startChooseDecore(parentScene, args, next);
        else if (editMode)
            ChooseBoughtHolidayDecorRoute.startChooseBoughtDecor(parentScene, args, next);
        else
            BuyHolidayDecorRoute.startBuyDecor(parentScene, args, next);
    }

    /// <summary>
    /// The map is asked first and the room only if the map has no such group. Without a group, play
    /// is never called and next goes to skip, so callers must not call next themselves in that
    /// case.
    /// </summary>
    private void withGroup(SerTask task, bool movesCamera, CallbackVoid next, Action<ISerGroup> play)
    {
        if (
            ((ISerGroup?)worldRenderer?.getStateGroup(task.groupId) ?? roomRenderrer?.getStateGroup(task.groupId))
            is not { } group
        )
            skip($"Group not found with ID={task.groupId}", next);
        else if (movesCamera)
            moveCameraToGroup(task, () => play(group));
        else
            play(group);
    }

    private void celebrate(SerTask task)
    {
        // The sound plays in a room too, but the dust and the remembered slot need a group on the
        // map.
        SoundManager.playEffect(TaskSounds.changeState);
        if (worldRenderer?.getStateGroup(task.groupId) is { } group)
        {
            RenovationEffect.play(worldRenderer, group);
            shownSlot = group;
        }
    }

    private void saveStateChange(SerTask task, int serverId, TaskPricingMode pricingMode)
    {
        if (!sendToServer)
            return;
        // The first two modes finish the task with this variant; the others change the variant of
        // a task that is already finished.
        if (pricingMode is TaskPricingMode.NoDecor or TaskPricingMode.FirstChoice)
            getController(task)?.finishTask(task, serverId);
        else
            getController(task)?.editDecor(task.taskId, serverId);
    }
}
