using Brindlewick.Game.DevTools.TaskEditor;

namespace Brindlewick.Workshop.Scripting.Commands;

/// <summary>Short cuts through the story, and ways to reach the objects of the map.</summary>
public sealed class MapCommands : IScriptCommands
{
    public Dictionary<string, ScriptCommand> Commands =>
        new()
        {
            // By id, not by a count: a task put in earlier must not move a script to another place in the story.
            ["story-until"] = (_, with) => StoryDriver.FinishStoryUntil(with.Integer()),
            ["open-map"] = (game, _) => game.OpenMap(),
            ["task-editor"] = (game, with) =>
                OpenTaskEditor(game, with.HasMore ? with.Text() : TasksEditorScene.MAIN_BOOK_SCENE),
            ["look-at"] = (game, with) => game.LookAt(with.Text()),
        };

    private static void OpenTaskEditor(GameDriver game, string sceneName)
    {
        TasksEditorScene.openScene(sceneName);
        game.Until(() => GameScene.activeScene?.Name == sceneName && GameDriver.IsSceneShown, "the task editor");
        game.Wait(0.5);
    }
}
