/*
 * Plays the game as someone who taps and drags at random, and checks that no lesson traps such a
 * player. A Newcomer first plays up to a given number of tasks; after that, random board moves
 * alternate with the Newcomer's sensible turns, and now and then the current lesson is followed to
 * its end. Level jumps and long pauses along the way bring up lessons that would otherwise not
 * start. The game and the dice share one seed, so a failing case can be repeated.
 */
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tutorials;
using Brindlewick.Game.UI.Scenes;
using Brindlewick.Tests.Support;
using Brindlewick.Workshop.Driving;

namespace Brindlewick.Tests.Scenarios;

[Collection(nameof(CarelessPlayerScenarios))]
public class CarelessPlayerScenarios
{
    private const int Turns = 390;
    private const int MostTurnsForALesson = 40;

    // The lessons' own scripts lay out tidy boards. This player meets them among webs, bubbles and clutter.
    [Theory]
    [InlineData(1, 28)]
    [InlineData(4, 17)]
    [InlineData(3, 30)]
    public void NoLessonHoldsSomeoneWhoTapsAboutAndThenFollowsIt(int tasksDone, int seed) =>
        Isolated.Run(
            (tasksDone, seed),
            static given =>
            {
                using var game = new GameDriver(new(Seed: given.seed));
                var (player, dice) = (new Newcomer(game), new Random(given.seed));
                game.Launch();
                player.PlayUntilDone(given.tasksDone);

                for (var turn = 1; turn <= Turns; turn++)
                {
                    // Comes round four times in 390 turns: turns 80, 160 and 240 set levels 3, 5
                    // and 7, and turn 320 sets 17 instead of 9.
                    if (turn % 80 == 0)
                    {
                        // Some lessons wait for a level, and some for a later launch, which a long pause counts as.
                        EconomyDriver.Set("level", turn == 320 ? 17 : turn / 40 + 1);
                        // A running task animation is played out before the clock jumps.
                        while (TaskManager.Instance.taskAnimationStatus.value)
                            player.TakeTurn();
                        game.Skip(TimeSpan.FromMinutes(10));
                        game.Wait(10);
                    }
                    // Two turns in three are careless, but only on a loaded merge board that is
                    // shown and has no pop-up over it. Anywhere else the Newcomer moves, which
                    // also brings the game back to a board.
                    if (
                        dice.Next(3) > 0
                        && GameScene.activeScene is MergeLevelScene { manager: not null, hasOpenedPopUp: false }
                        && GameDriver.IsSceneShown
                    )
                        TapAbout(game, dice);
                    else
                        player.TakeTurn();
                    if (dice.Next(2) == 0)
                        FollowTheLesson(game, player);
                }
                Assert.Empty(game.Errors);
            }
        );

    /// <summary>
    /// Takes turns until the lesson active at the start is no longer the active one, whether it
    /// ended or another took its place. Without a lesson it returns at once. A lesson still there
    /// after 40 turns fails the test with the last words heard.
    /// </summary>
    private static void FollowTheLesson(GameDriver game, Newcomer player)
    {
        var lesson = TutorialManager.activeTutorial;
        for (var turn = 0; lesson != null && TutorialManager.activeTutorial == lesson; turn++)
        {
            Assert.True(turn < MostTurnsForALesson, $"Held by {lesson}: {player.Heard.LastOrDefault()}");
            // Time for the guide to follow into a pop-up, which would otherwise be closed on her.
            game.Wait(1);
            player.TakeTurn();
        }
    }

    /// <summary>Keeps tapping the same place, whatever opens there.</summary>
    private static void Tap(GameDriver game, Vector2 place, int times)
    {
        for (var tap = 0; tap < times; tap++)
            game.Tap(place);
    }

    private static void TapAbout(GameDriver game, Random dice)
    {
        var board = BoardDriver.Runner;
        // Cells on the current floor whose content may be moved and which the merge rules don't
        // ignore.
        var free = board
            .table.Where(cell =>
                board.floorsLogic.inCurrentFloor(cell)
                && board.mergeRules.canMoveContent(cell)
                && !board.mergeRules.isIgnoredCell(cell)
            )
            .ToList();
        // Any place on the board, 0 to 6 across and 0 to 8 down, whether or not something lies
        // there.
        var (x, y) = (dice.Next(7), dice.Next(9));
        // With no free cell, Next(0) gives 0, ElementAtOrDefault gives null, and the default
        // coordinates are used, so a full or locked board does not throw.
        var item = free.ElementAtOrDefault(dice.Next(free.Count))?.coordinates ?? default;
        switch (dice.Next(5))
        {
            case 0:
                Tap(game, BoardDriver.CenterOf(x, y), times: 2);
                break;
            case 1:
                game.DragCell(item.x, item.y, x, y);
                break;
            // Without a pending item on screen, a 2 falls through to the default case, along with
            // 3 and 4.
            case 2 when GameDriver.TryFind("pending") is { } pending:
                game.Tap(GameDriver.CenterOf(pending));
                break;
            default:
                // One to seven taps, as the upper bound of Next is exclusive. Going on after
                // something has opened is part of the carelessness.
                Tap(game, BoardDriver.CenterOf(item.x, item.y), times: dice.Next(1, 8));
                break;
        }
    }
}
