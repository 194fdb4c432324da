using Brindlewick.Game.DevTools.TaskEditor;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.World.Map.Projection;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Workshop.Scripting.Commands;

/// <summary>Short cuts through the story, and ways to reach the objects of the map.</summary>
public sealed class MapCommands : IScriptCommands
{
    public Dictionary<string, ScriptCommand> Commands =>
        new()
        {
            ["story"] = (_, with) => FinishStory(with.Integer()),
            ["open-map"] = (game, _) => OpenMap(game),
            ["task-editor"] = (game, with) =>
                OpenTaskEditor(game, with.HasMore ? with.Text() : TasksEditorScene.MAIN_BOOK_SCENE),
            ["look-at"] = (game, with) => LookAt(game, with.Text()),
        };

    public static WorldRenderer Map =>
        (GameScene.activeScene as ChooseLevelScene)?.worldRenderer ?? throw new DriverException("The map is not open.");

    /// <summary>Records so many more story tasks as done, in the order in which they open. Nothing is taken or paid.</summary>
    public static void FinishStory(int count)
    {
        var tasks = TaskManager.Instance.mainTasks;
        for (var i = 0; i < count && tasks.getActiveTasks().OfType<SerTask>().FirstOrDefault() is { } next; i++)
            TasksGeneralUtilities.saveTasksToBackend(tasks.worldId, [TasksGeneralUtilities.getCompletedTask(next)]);
    }

    /// <summary>Opens the map afresh, without its start routes.</summary>
    public static void OpenMap(GameDriver game)
    {
        var isOpen = false;
        ChooseLevelScene.openScene(new() { customRoute = _ => isOpen = true });
        game.Until(() => isOpen, "the map");
        game.Wait(0.5);
    }

    public static void OpenTaskEditor(GameDriver game, string sceneName)
    {
        TasksEditorScene.openScene(sceneName);
        game.Until(() => GameScene.activeScene?.Name == sceneName && GameDriver.IsSceneShown, "the task editor");
        game.Wait(0.5);
    }

    /// <summary>Brings a decor slot as near to the middle of the screen as the borders allow.</summary>
    public static void LookAt(GameDriver game, string slot)
    {
        var group = Map.getStateGroup(slot) ?? throw new DriverException($"The map has no slot \"{slot}\".");
        Map.input.setCameraPosition(Isometric.IsoToScreen(group.getGroupCenter()), animate: false);
        game.Wait(0.2);
    }
}
