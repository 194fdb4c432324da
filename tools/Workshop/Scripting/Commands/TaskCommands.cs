using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Decor;
using Brindlewick.Game.Tasks.Scripts;

namespace Brindlewick.Workshop.Scripting.Commands;

/// <summary>The scripts of tasks, and what they leave behind.</summary>
public sealed class TaskCommands : IScriptCommands
{
    public Dictionary<string, ScriptCommand> Commands =>
        new()
        {
            ["watch-script"] = (game, _) => WatchScript(game),
            ["expect-decor"] = (_, with) => ExpectDecor(with.Integer(), with.Integer()),
        };

    /// <summary>Taps through the dialogues of a task's script until it ends or asks for a choice of decor.</summary>
    public static void WatchScript(GameDriver game)
    {
        game.Until(() => IsScriptPlaying || !TaskManager.Instance.taskAnimationStatus.value, "the task's script");
        while (true)
        {
            game.Until(() => !IsScriptPlaying || IsChoosing || IsTalking, "the script to go on", seconds: 60);
            if (!IsTalking)
                break;
            game.Wait(0.6);
            game.Tap(new Vector2(0, -300));
        }
        game.Wait(0.5);
    }

    private static bool IsScriptPlaying => TasksActionViewer.Instance?.isTaskRunning() == true;

    private static bool IsTalking => TasksActionViewer.Instance?.SMSLikeDialogViewer?.activeDialog != null;

    private static bool IsChoosing =>
        GameScene.activeScene?.topPopUp is ChooseDecorPopUp choice && choice.canAcceptClicks();

    /// <summary>Both the player's record and the map must show the variant.</summary>
    private static void ExpectDecor(int taskId, int serverId)
    {
        var tasks = TaskManager.Instance.mainTasks;
        var task = tasks.getTaskById(taskId) ?? throw new DriverException($"There is no task {taskId}.");
        var (recorded, shown) = (
            tasks.getCurrentServerId(taskId),
            MapCommands.Map.getStateGroup(task.groupId)?.currentState
        );
        if (recorded != serverId || shown != task.getStateByServerId(serverId))
            throw new DriverException($"Variant {recorded} is recorded, and the map shows \"{shown}\".");
    }
}
