using Brindlewick.Game.Tasks;
using Brindlewick.Game.World.Map;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;
using Brindlewick.Workshop.Scripting.Commands;

namespace Brindlewick.Tests.Scenarios;

public sealed class MapScenarios
{
    [Fact]
    public void EveryOpenTaskOfTheStoryHasItsPinAndEveryDoneOneItsLook() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            game.LaunchPastIntro();
            MapCommands.OpenMap(game);
            var tasks = TaskManager.Instance.mainTasks;
            while (tasks.getActiveMapTasks() is { Count: > 0 } open)
            {
                var slots = open.Select(task => task.groupId).OfType<string>().Distinct();
                Assert.Equal(slots.Count(), MapCommands.Map.tasksPinRoot.Children.Count(pin => pin.Exists()));
                MapCommands.FinishStory(1);
                game.Frames.Step();
            }

            MapCommands.OpenMap(game);
            Assert.All(
                WorldHolder.getWorldState(tasks),
                slot => Assert.Equal(slot.Value, MapCommands.Map.getStateGroup(slot.Key)?.currentState)
            );
            Assert.Empty(game.Errors);
        });
}
