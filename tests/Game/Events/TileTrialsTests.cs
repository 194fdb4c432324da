/*
 * Exercises the tile trials both on screen and through their manager: the lesson, the fit of the
 * words, the make-up of the sets, the payment of rewards and the swapping of tasks between tiles.
 * Most tests force the event to start, since the sets and routes they use depend on it. The last
 * test runs against an online game instead and builds its own set, to compare the player's state
 * after a sync with what was done before it.
 */
using Brindlewick.Game.Backend.Actions;
using Brindlewick.Game.Backend.Players;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Events.TileTrials;
using Brindlewick.Game.Events.TileTrials.Catalogue;
using Brindlewick.Game.Events.TileTrials.Screens;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.Tutorials.Overlay;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Game.Events;

[Collection(nameof(TileTrialsTests))]
public class TileTrialsTests
{
    /// <summary>
    /// The tiles' lesson keeps its pop-up open, so the back key is answered by a beat of the guide's card at each of
    /// its steps, where it was met with silence, and the lesson goes on where it was.
    /// </summary>
    [Fact]
    public void EscapeInTheTilesLessonIsAnsweredAndTheLessonStays() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            TileTrialsEventManager.Instance.tryToStartEvent(force: true);
            TutorialManager.Instance.resetTutorial("Tutorial-Tile-Trials");
            new TileTrialEventMainPopUpRoute(Assert.IsAssignableFrom<GameScene>(GameScene.current)).startRoute(
                startWithTutorial: true
            );
            const string words = "Your first Tile! Let's complete it and get the first reward!";
            game.Until(() => GameDriver.Shows(words), "the lesson", 5);
            foreach (var step in new[] { "the first tile", "the tile's task" })
            {
                // The card must come to rest first, since the beat is measured against a scale of
                // 1.
                game.Wait(1);
                var guide = Assert.Single(Stage.Root.GetInChildren<TutorialGirl>(), girl => girl.ActiveInHierarchy);
                Assert.Equal(1, guide.Scale.X, 3);
                game.Press(Key.Escape);
                // The resting check rounds to three decimals, so it accepts less than 1.0005; a
                // card that has not moved cannot pass 1.005.
                Assert.True(guide.Scale.X > 1.005f, $"The card did not beat at {step}.");
                game.Wait(1);
                Assert.True(GameDriver.Shows(words), $"The lesson went at {step}.");
                // Both steps show the same words, so this tap is what moves the lesson on. After
                // the second one the text changes.
                game.Tap("Continue");
            }
            game.Wait(1);
            Assert.True(GameDriver.Shows("Let's complete the Tile automatically"));
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// Every task of the catalogue on the smallest tiles, those of a set of twelve, keeps its words readable in the
    /// languages with the longest ones: the Italian "Merge item to level" had shrunk to two thirds of the tile's size.
    /// </summary>
    [Theory]
    [InlineData("de")]
    [InlineData("fr")]
    [InlineData("ru")]
    [InlineData("es")]
    [InlineData("it")]
    [InlineData("pt")]
    public void EveryTaskKeepsItsWordsReadableOnTheSmallestTiles(string language) =>
        Isolated.Run(
            language,
            static language =>
            {
                using var game = GameDriver.OnTheMap(language);
                TileTrialsEventManager.Instance.tryToStartEvent(force: true);
                new TileTrialEventMainPopUpRoute(Assert.IsAssignableFrom<GameScene>(GameScene.current)).startRoute();
                game.Until(() => Stage.Root.GetInChildren<TileTrialsSet>().Any(), "the tiles", 5);
                var set = Assert.Single(Stage.Root.GetInChildren<TileTrialsSet>());
                // Builds a task for each index of each difficulty's list, so new entries in the
                // catalogue are covered without a change here.
                var tasks = Enum.GetValues<TileTrialsTasksDifficulty>()
                    .SelectMany(difficulty =>
                        TileTrialsTasks
                            .listOf(difficulty)
                            .Select(
                                (_, index) =>
                                    new TileTrialsTask
                                    {
                                        taskIndex = new() { taskIndex = index, difficultyLevel = difficulty },
                                    }
                            )
                    )
                    .ToList();
                foreach (var twelve in tasks.Chunk(12))
                {
                    // A short last group is filled from the front of the list to keep twelve
                    // tiles, and with them the smallest size. With 30 tasks, the third group has 6
                    // and borrows 6; a full group borrows none.
                    set.init(null, [.. twelve, .. tasks.Take(12 - twelve.Length)]);
                    game.Wait(0.1);
                    // Text may shrink to three quarters of its set size, for example from 40 to
                    // 30. Hidden labels pass unmeasured.
                    Assert.All(
                        set.GetInChildren<TileTrial>().SelectMany(tile => tile.GetInChildren<Label>()),
                        label =>
                            Assert.True(
                                !label.ActiveInHierarchy || label.FittedFontSize >= label.FontSize * 0.75f,
                                $"\"{label.Text}\" shrank to {label.FittedFontSize:0} of {label.FontSize:0}."
                            )
                    );
                }
                Assert.Empty(game.Errors);
            }
        );

    [Fact]
    public void EachSetHasItsSizeAndMilestonesAndNoKindTwice() =>
        Isolated.Run(static () =>
        {
            using var game = GameDriver.OnTheMap();
            var trials = TileTrialsEventManager.Instance;
            trials.tryToStartEvent(force: true);
            // The last line appears twice on purpose: finishing set 9 leads to set 9 again, with
            // the same size and pay.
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
                // Read inside the loop, because finishSet at the bottom moves the event on to
                // another set.
                var set = trials.currentSetData;
                var crystals = trials.getStageMilestones().Select(milestone => milestone.quantity);
                Assert.Equal(
                    description,
                    $"{set.currentSetId}: {set.tileTasks.Count} tiles pay {string.Join(' ', crystals)}"
                );
                var tasks = set.tileTasks.ConvertAll(trials.getTaskData);
                // A task is of the same kind as itself, so exactly one match means that no other
                // tile repeats it.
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
            // The copy keeps the four tasks at their places, whatever the manager later does to
            // its own list.
            var tiles = trials.currentSetData.tileTasks.ToList();
            tiles.ForEach(trials.completeTask);

            // A video that ends after the tile has filled must not take the reward away.
            trials.refreshTask(tiles[3]);
            // Place 0 is collected twice but may pay once, so tiles 2 and 3 are the two still
            // waiting below.
            foreach (int place in (int[])[0, 0, 1])
                trials.collectTask(tiles[place]);
            // This early request pays nothing: the first set's milestones are worth 1 + 1 + 2 = 4
            // crystals, and all 4 are still due at the end.
            trials.collectMilestone(trials.getStageMilestones()[1]);
            Assert.Equal(2, trials.readyTasksToCollect.value);
            Assert.Equal(106, LocalApi.player.energyInfo.energy);

            // The end pays two gifts: 6 energy for the two tiles not collected, and the 4 crystals
            // of the milestones.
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
            // The order matters: the first tile gives up a before the second takes it, so a is
            // never on two tiles and progress on it has one place to go.
            set.refreshTask(a, c);
            set.refreshTask(b, a);
            set.increaseTaskProgress(a, requiredCount: 50, amount: 48);
            // 48 and 5 make 53, which is held to the required 50.
            set.increaseTaskProgress(a, requiredCount: 50, amount: 5);

            Assert.True(game.Sync());

            // The set is read from the player again after the sync. Both tiles count one refresh,
            // and the progress belongs to the second, which now holds a.
            Assert.Equal(
                [c with { refreshedCount = 1 }, a with { refreshedCount = 1, currentProgress = 50 }],
                Api.player.ongoingEvents.tileTrialsEvent.tileTrialsSetData.tileTasks
            );
        });

    /// <summary>
    /// Tasks made here differ by index alone and start without progress, so the expected values
    /// above need to name only what changed.
    /// </summary>
    private static TileTrialsTask Easy(int index) =>
        TileTrialsTask.createEmptyTask(index, TileTrialsTasksDifficulty.Easy);
}
