/*
 * Finds the map task and state that a prize ornament stands for, and uses them to give its icon or
 * to put it on the map. Each lookup starts from taskOf. setDecorBattlePassOnMap makes the full
 * show and completes its result when the show calls back, while putOnOpenMap just switches the
 * piece on a map that is already open. Granting and saving the prize is the manager's work, done
 * before it calls in here.
 */
using Brindlewick.Game.Events.BattlePass.Editions;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.Events.BattlePass;

/// <summary>The garden ornaments among the prizes, as the map shows them.</summary>
public static class BattlePassDecor
{
    public static Sprite? getSpriteIcon(DecorId decor) =>
        taskOf(decor) is { groupId: { } groupId } task && task.getStateByServerId(decor.serverId) is { } state
            ? InkedSprites.of(
                MapConfig.Instance.mapSprites.getValue(
                    WorldHolder.Instance.world.stateGroups.GetValueOrDefault(groupId)?.getStateIconSprite(state)
                )
            )
            : null;

    /// <summary>Goes to the map and shows the new piece there: a pet with its script, an ornament among its variants.</summary>
    public static Task<bool> setDecorBattlePassOnMap(DecorId decor, BattlePassGiftType giftType)
    {
        var shown = new TaskCallback<bool>();
        // On the map the show runs at once; from any other scene the map is opened first and runs
        // it as its custom route.
        if (GameScene.activeScene is ChooseLevelScene map)
            putDecorOnScene(map);
        else
            ChooseLevelScene.openScene(new() { customRoute = putDecorOnScene });
        return shown.Wait();

        void putDecorOnScene(ChooseLevelScene scene)
        {
            putOnOpenMap(decor);
            // A missing task must still call back, or givePrize would wait here and never reach
            // the next ornament.
            if (taskOf(decor) is not { } task)
                shown.CallCallback(false);
            else if (giftType == BattlePassGiftType.RewardNewPet)
                TaskManager.Instance.startTaskAnimation(task, shown.CallCallback);
            else
                scene.actionViewer.showChangeVariationForTask(task, () => shown.CallCallback(true));
        }
    }

    public static void putOnOpenMap(DecorId decor)
    {
        if (
            GameScene.activeScene is ChooseLevelScene map
            && taskOf(decor) is { } task
            && task.getStateByServerId(decor.serverId) is { } state
        )
            map.worldRenderer.getStateGroup(task.groupId)
                ?.transitToState(state, TransitionConfig.createDecorFullTransition());
    }

    private static SerTask? taskOf(DecorId decor) => TaskManager.Instance.mainTasks.getTaskById(decor.taskId);
}
