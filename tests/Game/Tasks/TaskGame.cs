using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.Tasks;

/// <summary>The whole game, for the tests of the task screens.</summary>
internal static class TaskGame
{
    public static ChooseLevelScene MapScene => Assert.IsType<ChooseLevelScene>(GameScene.activeScene);

    /// <summary>Plays on the map of a new player, in a world of its own. No error may be logged.</summary>
    public static void Play(Action<GameDriver> play)
    {
        using var game = GameDriver.OnTheMap();
        play(game);
        Assert.Empty(game.Errors);
    }

    public static SerTask Story(int taskId) => Assert.IsType<SerTask>(StoryDriver.MainTasks.getTaskById(taskId));

    public static T Shown<T>() => Assert.Single(GameDriver.OnScreen.OfType<T>());
}
