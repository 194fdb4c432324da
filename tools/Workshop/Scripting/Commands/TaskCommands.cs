using Brindlewick.Game.Analytics;
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Decor;
using Brindlewick.Game.Tasks.Progress;
using Brindlewick.Game.Tasks.Scripts;

namespace Brindlewick.Workshop.Scripting.Commands;

/// <summary>The scripts of tasks, and what they leave behind.</summary>
public sealed class TaskCommands : IScriptCommands
{
    public Dictionary<string, ScriptCommand> Commands =>
        new()
        {
            ["watch-script"] = (game, _) => WatchScript(game),
            ["rehearse"] = (game, with) => Rehearse(game, with.Integer(), with.HasMore ? with.Text() : null),
            ["hold-decor"] = (game, with) => HoldDecor(game, with.Text()),
            ["tap-decor"] = (game, with) => TapDecor(game, Enum.Parse<DecorIconMode>(with.Text())),
            ["unlock-daily"] = (game, _) => UnlockDailyKinds(game),
            ["supply-tasks"] = (_, _) => SupplyTasks(),
            ["expect-on-board"] = (_, with) => ExpectOnBoard(with.Text()),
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

    private static void Rehearse(GameDriver game, int count, string? pictureFolder)
    {
        if (new Rehearsal(game, pictureFolder).PlayNext(count) is [_, ..] faults)
            throw new DriverException(string.Join('\n', faults));
    }

    public static bool IsScriptPlaying => TasksActionViewer.Instance?.isTaskRunning() == true;

    public static bool IsTalking => TasksActionViewer.Instance?.SMSLikeDialogViewer?.activeDialog != null;

    private static bool IsChoosing =>
        GameScene.activeScene?.topPopUp is ChooseDecorPopUp choice && choice.canAcceptClicks();

    /// <summary>The daily kinds wait for nine tasks, level 4 and the third launch; a long pause counts as a launch.</summary>
    public static void UnlockDailyKinds(GameDriver game)
    {
        foreach (var taskId in Enumerable.Range(1, 9))
            ApiPendingActions.Instance.addAction(
                new ApproveTaskAction("main", taskId, CompletedTask.ServerId_FirstFreeDecor, isEdit: false)
            );
        EconomyCommands.Set("level", 4);
        for (var launch = SessionManager.getPlayerLaunches(); launch < 3; launch++)
        {
            game.Skip(TimeSpan.FromMinutes(10));
            game.Wait(10);
        }
        MapCommands.OpenMap(game);
    }

    private static void HoldDecor(GameDriver game, string slot)
    {
        MapCommands.LookAt(game, slot);
        var shown =
            MapCommands
                .Map.getStateGroup(slot)
                ?.getAllObjects()
                .Select(obj => obj.node)
                .FirstOrDefault(node => node is { ActiveInHierarchy: true, Sprite: not null })
            ?? throw new DriverException($"\"{slot}\" shows nothing.");
        game.Tap(MapCommands.Map.input.convertMapToScreenCoordinates(shown) * Stage.UnitsPerWorld, holdSeconds: 1.2);
    }

    /// <summary>Which variant is sold for what differs from player to player.</summary>
    private static void TapDecor(GameDriver game, DecorIconMode price) =>
        game.Tap(GameDriver.OnScreen.OfType<ChooseDecorOneItem>().First(item => item.mode == price).Name);

    /// <summary>Replaces what is on the board with what the open tasks need.</summary>
    public static void SupplyTasks()
    {
        BoardDriver.ClearBoard();
        var needed = TaskManager.Instance.mainTasks.getActiveTasks().SelectMany(task => task.mergeItems);
        foreach (
            var (i, itemId) in needed
                .SelectMany(entry => Enumerable.Repeat(entry.mergeItemSerializationId, entry.amount))
                .Index()
        )
            BoardDriver.Put(i % 5, 1 + i / 5, itemId);
    }

    private static void ExpectOnBoard(string itemId)
    {
        if (BoardDriver.MainBoard.getItemsAmount(itemId) == 0)
            throw new DriverException($"The board holds no {itemId}.");
    }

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
