using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Events.TileTrials;
using Brindlewick.Game.Events.TileTrials.Catalogue;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.Events;

[Collection(nameof(TileTrialsTests))]
public class TileTrialsTests
{
    [Fact]
    public void EachSetHasItsSizeAndMilestonesAndNoKindTwice() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            var trials = TileTrialsEventManager.Instance;
            trials.tryToStartEvent(force: true);
            string[] expected =
            [
                "0: 4 tiles pay 1 1 2",
                "1: 5 tiles pay 1 3 3",
                "2: 6 tiles pay 2 3 4",
                "3: 8 tiles pay 3 4 5",
                "4: 9 tiles pay 4 6 6",
                "5: 9 tiles pay 4 7 7",
                "6: 9 tiles pay 5 7 8",
                "7: 10 tiles pay 5 9 9",
                "8: 12 tiles pay 7 10 11",
                "9: 12 tiles pay 7 11 11",
                "9: 12 tiles pay 7 11 11",
            ];
            foreach (string description in expected)
            {
                var set = trials.currentSetData;
                var crystals = trials.getStageMilestones().Select(milestone => milestone.quantity);
                Assert.Equal(
                    description,
                    $"{set.currentSetId}: {set.tileTasks.Count} tiles pay {string.Join(' ', crystals)}"
                );
                var tasks = set.tileTasks.ConvertAll(trials.getTaskData);
                Assert.All(tasks, task => Assert.Single(tasks, task.isSameKind));
                Assert.DoesNotContain(
                    tasks,
                    task => task is CurrencyTask { currencyType: CurrencyTaskType.MagicCoins }
                );
                trials.finishSet();
            }
        });

    [Fact]
    public void RewardsArePaidOnceAndTheEndPaysWhatWasLeft() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            var trials = TileTrialsEventManager.Instance;
            trials.tryToStartEvent(force: true);
            int crystals = CrystalsManager.Instance.crystalsQuantity.value;
            var tiles = trials.currentSetData.tileTasks.ToList();
            tiles.ForEach(trials.completeTask);

            // A video that ends after the tile has filled must not take the reward away.
            trials.refreshTask(tiles[3]);
            foreach (int place in (int[])[0, 0, 1])
                trials.collectTask(tiles[place]);
            trials.collectMilestone(trials.getStageMilestones()[1]);
            Assert.Equal(2, trials.readyTasksToCollect.value);
            Assert.Equal(106, LocalApi.player.energyInfo.energy);

            Assert.Equal([(6, 0), (0, 4)], trials.finishEvent().Select(gift => (gift.energy, gift.crystals)));
            Assert.Equal(crystals + 4, CrystalsManager.Instance.crystalsQuantity.value);
            Assert.False(trials.isEventActive());
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void ATileMayTakeTheTaskThatAnotherGaveUpBeforeASend() =>
        Isolated.Run(static () =>
        {
            using var game = new OnlineGame();
            var (a, b, c) = (Easy(0), Easy(1), Easy(2));
            ApiPendingActions.Instance.addAction(
                new UpdateTileTrialsEventAction(new() { tileTrialsSetData = new() { tileTasks = [a, b] } })
            );
            var set = Api.player.ongoingEvents.tileTrialsEvent.tileTrialsSetData;
            set.refreshTask(a, c);
            set.refreshTask(b, a);
            set.increaseTaskProgress(a, requiredCount: 50, amount: 48);
            set.increaseTaskProgress(a, requiredCount: 50, amount: 5);

            Assert.True(game.Sync());

            Assert.Equal(
                [c with { refreshedCount = 1 }, a with { refreshedCount = 1, currentProgress = 50 }],
                Api.player.ongoingEvents.tileTrialsEvent.tileTrialsSetData.tileTasks
            );
        });

    private static TileTrialsTask Easy(int index) =>
        TileTrialsTask.createEmptyTask(index, TileTrialsTasksDifficulty.Easy);
}
