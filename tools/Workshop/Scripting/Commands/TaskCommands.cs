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
            ["watch-script"] = (game, _) => game.WatchScript(),
            ["rehearse"] = (game, with) =>
                Rehearse(game, with.Integer(), with.HasMore ? with.Text() : null, with.Number(0)),
            ["hold-decor"] = (game, with) => HoldDecor(game, with.Text()),
            ["tap-decor"] = (game, with) => TapDecor(game, Enum.Parse<DecorIconMode>(with.Text())),
            ["supply-tasks"] = (_, _) => StoryDriver.SupplyTasks(),
            ["expect-decor"] = (_, with) => ExpectDecor(with.Integer(), with.Integer()),
        };

    private static void Rehearse(GameDriver game, int count, string? pictureFolder, double secondsToChoose)
    {
        var rehearsal = new Rehearsal(game, pictureFolder, (float)secondsToChoose);
        var faults = rehearsal.PlayNext(count);
        // Who stands in whose way is told, for the pictures to be looked at; the tests bound it.
        foreach (var crowded in rehearsal.crowding.Concat(rehearsal.overlapping))
            Console.WriteLine(crowded);
        if (faults is [_, ..])
            throw new DriverException(string.Join('\n', faults));
    }

    private static void HoldDecor(GameDriver game, string slot)
    {
        game.LookAt(slot);
        // A character's bubble over the piece would take the press, as it would a player's.
        game.Until(() => TasksActionViewer.Instance?.floatingDialogViewer?.isShown != true, "a bubble to go", 30);
        var shown =
            MapDriver
                .Map.getStateGroup(slot)
                ?.getAllObjects()
                .Select(obj => obj.node)
                .FirstOrDefault(node => node is { ActiveInHierarchy: true, Sprite: not null })
            ?? throw new DriverException($"\"{slot}\" shows nothing.");
        game.Tap(MapDriver.Map.input.convertMapToScreenCoordinates(shown) * Stage.UnitsPerWorld, holdSeconds: 1.2);
    }

    /// <summary>Which variant is sold for what differs from player to player.</summary>
    private static void TapDecor(GameDriver game, DecorIconMode price) =>
        game.Tap(GameDriver.OnScreen.OfType<ChooseDecorOneItem>().First(item => item.mode == price).Name);

    /// <summary>Both the player's record and the map must show the variant.</summary>
    private static void ExpectDecor(int taskId, int serverId)
    {
        var tasks = TaskManager.Instance.mainTasks;
        var task = tasks.getTaskById(taskId) ?? throw new DriverException($"There is no task {taskId}.");
        var (recorded, shown) = (
            tasks.getCurrentServerId(taskId),
            MapDriver.Map.getStateGroup(task.groupId)?.currentState
        );
        if (recorded != serverId || shown != task.getStateByServerId(serverId))
            throw new DriverException($"Variant {recorded} is recorded, and the map shows \"{shown}\".");
    }
}
