/*
 * Resets, plays and checks tutorials, and lays out the items of the daily task. The checks wait
 * until the game is idle before they pass, since a finished tutorial may still be holding the
 * input of the board.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Daily;
using Brindlewick.Game.Tutorials;

namespace Brindlewick.Workshop.Scripting.Commands;

public sealed class TutorialCommands : IScriptCommands
{
    public Dictionary<string, ScriptCommand> Commands =>
        new()
        {
            ["teach"] = (_, with) =>
            {
                // Takes all the ids that remain; with none given, nothing is reset.
                while (with.HasMore)
                    TutorialManager.Instance.resetTutorial(with.Text());
            },
            ["play-opening"] = (game, with) => new Newcomer(game).PlayUntilDone(with.Integer()),
            ["expect-taught"] = (game, with) => ExpectIdle(game, with.Text(), isFinished: true),
            ["expect-untaught"] = (game, with) => ExpectIdle(game, with.Text(), isFinished: false),
            // Setting up, before the board is opened.
            ["put-daily-needs"] = (_, _) => PutDailyNeeds(),
            ["follow"] = (game, with) =>
            {
                // Follows one step when no number is given, and none for zero or less.
                for (var left = (int)with.Number(1); left > 0; left--)
                    game.FollowTutorial();
            },
        };

    /// <summary>No tutorial is running or holds any input, and this one is finished or is not.</summary>
    private static void ExpectIdle(GameDriver game, string id, bool isFinished)
    {
        var tutorials = TutorialManager.Instance;
        // All three must hold at the same moment: no active tutorial, no guide, and the expected
        // finished state.
        game.Until(
            () =>
                !tutorials.isTutorialActive()
                && TutorialDriver.Guide == null
                && tutorials.isFinishedTutorial(id) == isFinished,
            $"{id} to be {(isFinished ? "finished" : "given back")}",
            seconds: 5
        );
        // The second wait concerns only an open merge scene that has its board; elsewhere the
        // check is done.
        if (GameScene.activeScene is not MergeLevelScene { manager: { } board } scene)
            return;
        // The board counts as released when no click points restrict it, its input collider is on
        // and the way back to the main scene is enabled.
        game.Until(
            () =>
                board is { inputHandler.onlyClickPoints: null, userInput.ColliderEnabled: true }
                && scene.backToMainSceneButton.button.isEnabled,
            "the board to be released",
            seconds: 5
        );
    }

    private static void PutDailyNeeds()
    {
        var task =
            TaskManager.Instance.mainTasks.getExtraTaskController<DailyTaskController>()?.getActiveDailyTask()
            ?? throw new DriverException("There is no daily task.");
        // Each needed piece gets its own cell in the bottom row, from x 0: two of A and one of B
        // fill x 0 and 1 with A and x 2 with B. Needs that are not merge items are dropped before
        // numbering, so they leave no gap.
        foreach (
            var (x, item) in task
                .mergeItems.SelectMany(need => Enumerable.Repeat(need.item, need.amount))
                .OfType<MergeItem>()
                .Index()
        )
            BoardDriver.Put(x, 0, item.serializeId);
    }
}
