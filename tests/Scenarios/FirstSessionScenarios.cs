/*
 * Follows a new player through the first session: the story, the early lessons and the first
 * tasks. The tests drive the game through a Newcomer, who takes one turn at a time until a
 * condition holds, and they read the guide's words from player.Heard or from the screen. One test
 * starts the game again on the same data folder to see what was kept, one presses Escape on a
 * lesson bubble, and one reloads in the middle of the lessons. Each runs under Isolated.Run,
 * because the game keeps its state in statics such as GameScene and TutorialManager.
 */
using Brindlewick.Game.Startup;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Game.World.Dialogues.Story;
using Brindlewick.Game.World.Map.Scene;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Scenarios;

[Collection(nameof(FirstSessionScenarios))]
public sealed class FirstSessionScenarios : IDisposable
{
    private const string FirstWords = "Merge two toolboxes to create a better one.";

    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void ANewcomerGetsFromTheStoryThroughTaskSevenAndIsTaughtNothingTwice()
    {
        Isolated.Run(
            data.FullName,
            static folder =>
            {
                using var game = new GameDriver(new(folder));
                var player = new Newcomer(game);
                game.Launch();
                // The order matters: the story pop-up comes first, then the talk, and the tasks
                // button must still be missing at that point.
                TakeTurnsUntil(player, () => GameScene.activeScene?.topPopUp is GameStoryPopUp);
                TakeTurnsUntil(player, () => StoryDriver.IsTalking);
                Assert.Null(GameDriver.TryFind("tasks"));

                player.PlayUntilDone(7);

                // Compares the first 14 things heard, word for word and in order, so a new or
                // reworded early lesson has to be entered here. Later words are left open.
                Assert.Equal(
                    [
                        FirstWords,
                        "Great! Now merge these two toolboxes.",
                        "One more merge, and you get a toolbox full of tools!",
                        "Tap twice on energy items to produce something new.",
                        "Nice job! You have created an item we need!",
                        "Now we have enough tools to help with cleaning.",
                        "Merge experience stars to create larger ones.",
                        "Collect Experience to level up and open more objects in the game!",
                        "Nice job! You have created an item we need!",
                        "Now we can continue improving the house.",
                        "Tap here to get something new",
                        "Tap twice on energy items to produce something new.",
                        "Merge two vases to get a new item!",
                        "What an excellent carpet! Let's set it up in the living room",
                    ],
                    player.Heard.Take(14)
                );
                // These five must be among the finished lessons; others may be there as well.
                Assert.Superset(
                    new HashSet<string>
                    {
                        "Second-Generator-Usage",
                        "Choose-Decor-Tutorial",
                        "Info-Button",
                        "Open-Chest",
                        "Tutorial-Experience-lvl-4",
                    },
                    TutorialManager.Instance.statuses.finishedTutorials
                );
                Assert.Empty(game.Errors);
            }
        );
        // A second launch on the same folder, with no turns taken. The tasks button that was
        // missing during the first story is there from the first scene, and the chest lesson still
        // counts as finished.
        Isolated.Run(
            data.FullName,
            static folder =>
            {
                using var game = new GameDriver(new(folder));
                game.Launch();
                game.Until(() => GameDriver.IsSceneShown, "the first scene");
                Assert.NotNull(GameDriver.TryFind("tasks"));
                Assert.IsType<ChooseLevelScene>(GameScene.activeScene);
                Assert.True(TutorialManager.Instance.TutorialOpenChest.isFinished);
            }
        );
    }

    [Fact]
    public void EscapeOnALessonBubbleWithSkipIsAnsweredAndTheBubbleStays() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            var player = new Newcomer(game);
            game.Launch();
            const string words = "Nice job! You have created an item we need!";
            TakeTurnsUntil(player, () => GameDriver.Shows(words));
            game.Wait(1);
            // Exactly one guide may be active; hidden ones are passed over.
            var guide = Assert.Single(
                Stage.Root.GetInChildren<Brindlewick.Game.Tutorials.Overlay.TutorialGirl>(),
                girl => girl.ActiveInHierarchy
            );
            for (var press = 0; press < 2; press++)
            {
                // The second's wait lets the last beat die down. Scale must be back at 1, to three
                // decimals, before the next press, or a leftover beat would pass for an answer.
                game.Wait(1);
                Assert.Equal(1, guide.Scale.X, 3);
                game.Press(Key.Escape);
                // Read straight after the press, while the card is still enlarged.
                Assert.True(guide.Scale.X > 1.005f, $"the card did not beat at press {press}");
            }
            game.Wait(1);
            Assert.True(GameDriver.Shows(words));
            Assert.Empty(game.Errors);
        });

    [Fact]
    public void AReloadInTheWelcomeAndInEachEarlyLessonLeavesNoDeadEnd() =>
        Isolated.Run(static () =>
        {
            using var game = new GameDriver(new());
            var player = new Newcomer(game);
            game.Launch();
            // First reload: the player is in the first scene and the story has not opened yet. It
            // must still open afterwards.
            TakeTurnsUntil(player, () => GameScene.activeScene is ChooseLevelScene && GameDriver.IsSceneShown);
            Reload(game);
            TakeTurnsUntil(player, () => GameScene.activeScene?.topPopUp is GameStoryPopUp);

            HashSet<string> interrupted = [];
            // This condition also acts: it is run before each turn, lets time pass and reloads the
            // game when the guide says something new.
            TakeTurnsUntil(
                player,
                () =>
                {
                    game.Wait(0.4);
                    // Add is true just the first time a text is seen, so each one is interrupted
                    // once. Reloading at every sight of it would never let the lesson be finished.
                    if (TutorialDriver.Guide is { tutorialText: var words } && interrupted.Add(words))
                        Reload(game);
                    // The task list may not be loaded yet after a reload. Null is not equal to 4,
                    // so the player simply goes on.
                    return TaskManager.Instance.mainTasksIfLoaded?.getDoneTasks() == 4;
                }
            );

            // Shows that the reloads really hit lessons, from the first one to the vases, and that
            // the run did not just pass them by.
            Assert.Contains(FirstWords, interrupted);
            Assert.Contains("Merge two vases to get a new item!", interrupted);
            Assert.Empty(game.Errors);
        });

    /// <summary>
    /// Waits until the old scene is gone. Returning sooner would let the next condition be answered
    /// by the scene that is about to disappear.
    /// </summary>
    private static void Reload(GameDriver game)
    {
        var before = GameScene.current;
        LoadGame.reloadGame();
        game.Until(() => !before.Exists(), "the loading screen");
    }

    /// <summary>
    /// Checks the condition before each turn, so one that already holds costs no turn. After 600
    /// turns in vain it fails and quotes the guide's last words, which show where the player got
    /// stuck.
    /// </summary>
    private static void TakeTurnsUntil(Newcomer player, Func<bool> isThere)
    {
        for (var turns = 0; !isThere(); turns++)
        {
            Assert.True(turns < 600, $"Stuck; the guide last said: {player.Heard.LastOrDefault()}");
            player.TakeTurn();
        }
    }
}
