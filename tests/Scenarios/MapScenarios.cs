using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.DailyVideo;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Game.World.Map.Scene.Days;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Scenarios;

[Collection(nameof(MapScenarios))]
public sealed class MapScenarios
{
    [Fact]
    public void EveryOpenTaskOfTheStoryHasItsPinAndEveryDoneOneItsLook() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            game.OpenMap();
            var tasks = TaskManager.Instance.mainTasks;
            while (tasks.getActiveMapTasks() is { Count: > 0 } open)
            {
                var slots = open.Select(task => task.groupId).OfType<string>().Distinct();
                Assert.Equal(slots.Count(), MapDriver.Map.tasksPinRoot.Children.Count(pin => pin.Exists()));
                StoryDriver.FinishStory(1);
                game.Frames.Step();
            }

            game.OpenMap();
            Assert.All(
                WorldHolder.getWorldState(tasks),
                slot => Assert.Equal(slot.Value, MapDriver.Map.getStateGroup(slot.Key)?.currentState)
            );
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void AStillPictureStandsInForTheMapUntilThePopUpsHaveGone() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            game.OpenMap();
            var snapshot = Assert.Single(GameScene.current.GetInChildren<SnapshotPanel>());

            CompleteDayPopUp.create(GameScene.current, [], null);
            game.Wait(2);
            Assert.Equal((true, 0f), (snapshot.isSnapshotCreated, MapDriver.Map.layer.Alpha));
            game.Tap("continue");
            Assert.True(snapshot.isSnapshotCreated);
            game.Wait(1);
            Assert.Equal((false, 1f), (snapshot.isSnapshotCreated, MapDriver.Map.layer.Alpha));
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void SixVideosPayFivePrizesAndThenUnlimitedEnergy() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            StoryDriver.FinishStory(5);
            game.OpenMap();
            var tasks = TaskManager.Instance.mainTasks;
            var videos = Assert.IsType<DailyVideoTaskController>(
                tasks.getExtraTaskController<DailyVideoTaskController>()
            );
            var queue = tasks.tableController.pendingContent;
            var waiting = queue.value.Count;

            for (var rung = 0; rung < 6; rung++)
            {
                var task = new DailyVideoTask { prizeItems = videos.getRewardsForCurrentTask() };
                game.Until(() => tasks.canFinishTask(task), "a video");
                tasks.finishTask(task);
                game.Wait(6);
                game.Tap("continue");
                game.Until(() => videos.currentVideoTaskIndex == rung + 1, "the reward");
                game.Wait(1);
            }
            Assert.Equal(waiting + 10, queue.value.Count);
            Assert.True(EnergyManager.Instance.isUnlimitedEnergy());
            Assert.False(tasks.canFinishTask(new DailyVideoTask()));
        });
}
