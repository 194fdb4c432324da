/*
 * Drives one launch turn by turn. Each pass of the loop in Play checks for errors, lets
 * Interruptions clear what is in the way, notes finished tasks and then makes a move or rests. The
 * moves on the board come from BoardPlan, built anew from the board whenever one is needed. Make,
 * NoteFinishedTasks and Rest reset a shared count of fruitless turns, and Play throws when it
 * grows too high. The totals live in the logbook, which carries over from one launch to the next.
 */
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Workshop.Checks;

namespace Brindlewick.Workshop.Autoplay;

/// <summary>
/// Plays one launch of the game as a patient player who never pays: every change goes through the pointer, and
/// the only short cut is letting time pass.
/// </summary>
public sealed class Autoplayer(GameDriver game, Action<string> report, Agenda agenda)
{
    private const int Bedtime = 22;
    private const int Morning = 8;
    /// <summary>
    /// Counted from the night of the last finished task; going past the limit ends the run with an
    /// exception.
    /// </summary>
    private const int MostNightsForATask = 7;
    private const int MostNightsForAnEventTask = 70;
    /// <summary>
    /// Counts turns of the loop, so those spent on interruptions use it up as well as moves.
    /// </summary>
    private const int MostStepsWithoutChange = 600;

    private static readonly TimeSpan ShortRest = TimeSpan.FromMinutes(70);

    private readonly Logbook log = Logbook.In(App.DataFolder);
    private readonly Interruptions interruptions = new(game, report, agenda);
    private readonly RecordWatch records = new();
    /// <summary>
    /// The goals as they stood at the last call of NoteFinishedTasks; empty at first, so that
    /// nothing finished in earlier launches is reported again.
    /// </summary>
    private HashSet<SerTask> open = [];
    private int stepsWithoutChange;

    /// <summary>Plays until so many story tasks are done, none is left, or the last night has begun.</summary>
    public Logbook Play(int tasks, int nights)
    {
        (log.Launches, log.IsFinished) = (log.Launches + 1, false);
        game.Launch();
        try
        {
            // Nights is a running total over all launches: with 12 in the logbook and 5 asked for,
            // play ends at 17.
            for (var lastNight = log.Nights + nights; log.Nights < lastNight && !log.IsFinished; )
            {
                records.Check();
                if (game.Errors is [var first, ..])
                    throw new DriverException($"An error was logged: {first.Split('\n')[0]}");
                if (++stepsWithoutChange > MostStepsWithoutChange)
                    throw new DriverException("Nothing that the player does has any effect.");
                // A turn spent on an interruption ends here, so that the next one looks at the
                // screen afresh.
                if (interruptions.Handle())
                    continue;
                NoteFinishedTasks();
                log.IsFinished = log.TasksDone >= tasks || !agenda.Goals.Any();
                // Rest counts the night itself, hence the + 1 when asking whether this is the last
                // day.
                if (!log.IsFinished && !TryToPlay())
                    Rest(isLastDay: log.Nights + 1 == lastNight);
            }
            return log;
        }
        finally
        {
            // Runs after an exception too, so the totals of a failed launch are kept.
            log.SendsChecked += records.Comparisons;
            log.SaveIn(App.DataFolder);
        }
    }

    private bool TryToPlay()
    {
        // The order matters: finished tasks and a new level come before the board, and a trip is
        // preferred only once the board offers no move. That last step returns true without a
        // move, so the next turn looks again before any rest.
        if (agenda.TasksToFinish.Any() || agenda.WantsOtherChampionsTask)
            interruptions.TryTap("tasks");
        else if (ExperienceManager.Instance.isLevelUp.value)
            interruptions.TryTap("experience");
        else if (BoardDriver.Runner.floorsLogic.currentFloor > 0)
            GoDownstairs();
        else if (new BoardPlan(BoardDriver.Runner, agenda.Needs).Next() is { } move)
            Make(move);
        else if (!agenda.PrefersTrip && agenda.Trip != null)
            agenda.PrefersTrip = true;
        else
            return false;
        return true;
    }

    private void Make(Move move)
    {
        var board = BoardDriver.Runner.mergeTableController;
        // Taken before the move, to tell afterwards whether it changed the board and what it cost.
        var (before, energy) = (board.currentTable.getTableHash(), EnergyManager.Instance.energyAmount.value);
        switch (move)
        {
            case Move.Drag(var from, var to):
                game.Drag(CenterOf(from), CenterOf(to), frames: 1);
                break;
            case Move.Use(var cell):
                // The first tap only selects; the second one uses the item.
                Select(cell);
                game.Tap(CenterOf(cell), holdSeconds: 0.01);
                break;
            case Move.Sell(var cell):
                Select(cell);
                interruptions.Pause();
                interruptions.TryTap("sell", "sellGenerator");
                break;
            case Move.TakePrize:
                interruptions.TryTap("pending");
                break;
        }
        game.Frames.Step(seconds: 0.1f);
        log.Moves++;
        // A gain counts as nothing: from 30 to 28 adds 2, from 10 to 30 adds 0.
        log.Energy += Math.Max(0, energy - EnergyManager.Instance.energyAmount.value);
        if (board.currentTable.getTableHash() != before)
            stepsWithoutChange = 0;
    }

    /// <summary>The lesson about the stairs has the nearest item carried up, and that may be a generator.</summary>
    private void GoDownstairs()
    {
        var board = BoardDriver.Runner;
        var stairs = BoardDriver.MainBoard.stairs.First(flight => flight.position.z > 0).position;
        var generator = board.table.FirstOrDefault(cell =>
            cell.coordinates.z > 0
            && !board.mergeRules.isIgnoredCell(cell)
            && board.mergeRules.getFreeContent(cell) != null
            && board.mergeRules.isGenerator(cell)
        );
        // Without an empty cell on the ground floor the generator could not be put down, so the
        // stairs are just tapped.
        if (
            generator != null
            && board.table.Any(cell => cell.coordinates.z == 0 && board.mergeMechanics.isEmptyCell(cell))
        )
            game.Drag(CenterOf(generator), BoardDriver.CenterOf(stairs.x, stairs.y));
        else
            game.TapCell(stairs.x, stairs.y);
        game.Wait(1);
    }

    private static Vector2 CenterOf(MergeCell cell) => BoardDriver.CenterOf(cell.coordinates.x, cell.coordinates.y);

    private void Select(MergeCell cell)
    {
        // Another tap on the selected cell would use its item.
        if (BoardDriver.Runner.mergeMechanics.getSelectedCell() != cell)
            game.Tap(CenterOf(cell), holdSeconds: 0.01);
    }

    private void NoteFinishedTasks()
    {
        foreach (var task in open.Where(task => Agenda.Story.isTaskDone(task.taskId)))
        {
            report(
                $"day {log.Nights + 1, 3}  level {LevelManager.Instance.currentLevel, 2}  energy {log.Energy - log.EnergyAtLastTask, 4}  moves {log.Moves - log.MovesAtLastTask, 4}  task {task.taskId, 3}  {task.title}"
            );
            (log.EnergyAtLastTask, log.MovesAtLastTask, log.NightsAtLastTask) = (log.Energy, log.Moves, log.Nights);
            stepsWithoutChange = 0;
        }
        // Replaced only after the comparison above, which needs the earlier goals.
        open = [.. agenda.Goals];
        log.TasksDone = Agenda.Story.getDoneTasks();
    }

    /// <summary>Waits for energy, generators or a chest; late in the day, until the morning.</summary>
    private void Rest(bool isLastDay)
    {
        var now = Clock.LocalNow;
        // With energy left, something else is being waited for and a short rest will do; otherwise
        // the time for a full refill passes.
        var rest = EnergyManager.Instance.hasEnoughEnergy(2)
            ? ShortRest
            : TimeSpan.FromMilliseconds(EnergyManager.DEFAULT_MAX_ENERGY * EnergyManager.REFILL_INTERVAL);
        // At 21:00 a short rest would end at 22:10, so it becomes a night of 32 - 21 = 11 hours,
        // until 8:00.
        var isNight = now.TimeOfDay + rest > TimeSpan.FromHours(Bedtime);
        if (isNight)
        {
            rest = TimeSpan.FromHours(24 + Morning) - now.TimeOfDay;
            var waitsForEvents = agenda.Goals.Any(StoryCheck.WaitsForEvents);
            if (waitsForEvents)
                report($"day {log.Nights + 1, 3}  won so far: {string.Join(' ', Agenda.EventPrizes)}");
            // With the last task finished on night 3, the step from 10 to 11 nights gives 8 > 7
            // and throws, unless a goal waits for events.
            if (++log.Nights - log.NightsAtLastTask > (waitsForEvents ? MostNightsForAnEventTask : MostNightsForATask))
                throw new DriverException($"No way was found to finish task {agenda.Goals.First().taskId}.");
        }
        (stepsWithoutChange, agenda.PrefersTrip) = (0, false);
        // The last night is not played through: its length is handed to the game as time to stay
        // closed, and the loop in Play then ends.
        if (isNight && isLastDay)
            game.StaysClosedFor = rest;
        else
            game.Skip(rest);
    }
}
