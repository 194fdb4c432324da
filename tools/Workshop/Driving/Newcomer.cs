using Brindlewick.Game.Merge.Logic.Runner;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.World.Dialogues.Story;

namespace Brindlewick.Workshop.Driving;

/// <summary>
/// Plays the opening as someone who has never seen the game: does what is pointed at, takes the board's hints, and
/// taps a generator when nothing else is shown.
/// </summary>
public sealed class Newcomer(GameDriver game)
{
    private const double Pause = 0.45;
    private const int MostTurnsForOneTask = 400;

    /// <summary>The buttons that lead on, in pop-ups where no arrow does.</summary>
    private static readonly string[] Onward = ["Accept", "choose", "do-it", "level-up", "close"];

    /// <summary>Everything that the guide has said, in order, each speech once in a row.</summary>
    public List<string> Heard { get; } = [];

    private static int DoneTasks => TaskManager.Instance.mainTasksIfLoaded?.getDoneTasks() ?? 0;

    /// <summary>Plays until so many tasks are done, and the last of them has played out on the map.</summary>
    public void PlayUntilDone(int tasks)
    {
        for (
            var (turns, done) = (0, DoneTasks);
            DoneTasks < tasks || TaskManager.Instance.taskAnimationStatus.value;
            turns++
        )
        {
            if (done != DoneTasks)
                (turns, done) = (0, DoneTasks);
            if (turns > MostTurnsForOneTask)
                throw new DriverException($"Stuck after {done} tasks; the guide last said: {Heard.LastOrDefault()}");
            TakeTurn();
        }
    }

    public void TakeTurn()
    {
        game.Wait(Pause);
        if (TutorialDriver.Guide is { } guide)
        {
            if (Heard.LastOrDefault() != guide.tutorialText)
                Heard.Add(guide.tutorialText);
            game.TryFollowTutorial();
        }
        else if (GameScene.activeScene?.topPopUp is GameStoryPopUp || StoryDriver.IsTalking)
        {
            game.TapToGoOn();
        }
        else if (GameScene.activeScene?.topPopUp is { } popUp)
        {
            if (popUp.canAcceptClicks() && !IsSettling(popUp) && !game.TryFollowTutorial())
                game.TryTap([.. Onward, .. StoryDriver.FreeVariants(popUp)]);
        }
        else if (GameDriver.IsSceneShown && !game.TryFollowTutorial())
        {
            if (TaskManager.Instance.mainTasks.hasReadyToFinishTasks.value)
                game.TryTap("tasks");
            else if (GameScene.activeScene is MergeLevelScene { manager: { } board })
                Play(board);
            else
                game.TryTap("play");
        }
    }

    /// <summary>A list that still glides may be bringing into view what is to be shown, so a player watches it stop.</summary>
    private static bool IsSettling(PopUp popUp) =>
        popUp.GetInChildren<ScrollView>().Any(list => list is { IsMoving: true, ActiveInHierarchy: true });

    private void Play(MergeGameRunner board)
    {
        var (mechanics, rules) = (board.mergeMechanics, board.mergeRules);
        var free = board.table.Where(cell => cell.coordinates.z == 0 && rules.getFreeContent(cell) != null).ToList();
        var wanted = TaskManager
            .Instance.mainTasks.getActiveTasks()
            .SelectMany(task => task.mergeItems)
            .Select(need => need.item)
            .OfType<MergeItem>();
        if (mechanics.gameState is { hintA: { } from, hintB: { } to })
            game.DragCell(from.x, from.y, to.x, to.y);
        else if (mechanics.nextPendingContent != null && mechanics.tableHasEmptyCells())
            game.TryTap("pending");
        else if ((free.Find(IsPresent) ?? free.Find(MakesWanted)) is { coordinates: var cell })
            game.TapCell(cell.x, cell.y);

        bool IsPresent(MergeCell cell) =>
            rules.getMergeItemInfo(cell).canConsume
            || (
                cell.content is { item.productionLimit: > 0, timeConstraintInfo: null }
                && mechanics.tableHasEmptyCells()
            );

        bool MakesWanted(MergeCell cell) =>
            rules.isGenerator(cell)
            && cell.content is { item: var generator }
            && wanted.Any(item => rules.canProduceItemFromGenerator(generator, item));
    }
}
