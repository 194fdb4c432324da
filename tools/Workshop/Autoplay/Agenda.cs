using Brindlewick.Game.Economy.Boosters.Prices;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Events.Tournaments;
using Brindlewick.Game.Events.Tournaments.Tasks;
using Brindlewick.Game.Events.Travel;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Daily;
using Brindlewick.Game.Tasks.DailyTimer;
using Brindlewick.Workshop.Checks;

namespace Brindlewick.Workshop.Autoplay;

/// <summary>What the player is working towards, and on which board.</summary>
/// <param name="withEvents">Also takes on the story's last tasks, whose items have to be won in timed events.</param>
public sealed class Agenda(bool withEvents = false)
{
    /// <summary>As a rule enough for the first place.</summary>
    private const int ChampionsPoints = 3;

    /// <summary>A champions' task that is rarer takes more than two days' energy.</summary>
    private const int RarestChampionsItem = 600;

    private static readonly string[] PrizeChains = ["event-france-", "event-japan-", "champion-", "long-term-"];

    public static WorldTaskController Story => TaskManager.Instance.mainTasks;

    /// <summary>What the events have brought to the main board.</summary>
    public static IEnumerable<string> EventPrizes =>
        BoardDriver
            .MainBoard.currentTable.Select(cell => cell.content?.item.serializeId)
            .OfType<string>()
            .Where(id => PrizeChains.Any(start => id.StartsWith(start, StringComparison.Ordinal)))
            .Order();

    /// <summary>The player would rather be on the board of the running trip than on the main one.</summary>
    public bool PrefersTrip { get; set; }

    /// <summary>The open story tasks, in the book's order.</summary>
    public IEnumerable<SerTask> Goals =>
        Story
            .getActiveTasks()
            .OfType<SerTask>()
            .Where(task => Story.isTaskUnlocked(task) && (withEvents || !StoryCheck.WaitsForEvents(task)));

    /// <summary>The running trip, while its prizes are of use.</summary>
    public IMergeGameEvent? Trip =>
        withEvents && TravelWorldEventManager.Instance.activeTask.value is { } host && Lacks(host.generatorGroupId)
            ? MergeEventsManager.Instance.getActiveEvents().Find(trip => trip.canContinuePlaying())
            : null;

    /// <summary>Null stands for the main board.</summary>
    public IMergeGameEvent? Destination => PrefersTrip ? Trip : null;

    public IEnumerable<MergeItem> Needs => NeedsOf(TripTasks?.getActiveTasks() ?? [.. Goals, .. Errands]);

    /// <summary>Other side tasks are welcome unless they show a video or take what the story is collecting.</summary>
    public IEnumerable<ITask> TasksToFinish =>
        TripTasks is { } trip
            ? trip.getActiveTasks().Where(trip.canFinishTask)
            : Story
                .getActiveTasks()
                .Where(task =>
                    task is SerTask
                    || IsErrand(task)
                    || (task is DailyTask or DailyTimerTask && !Chains([task]).Overlaps(Chains(Goals)))
                )
                .Where(Story.canFinishTask);

    /// <summary>The champions' task is out of reach, and the crystals that play has brought buy another.</summary>
    public bool WantsOtherChampionsTask =>
        TripTasks == null
        && NeedsOf(Errands.Where(task => task is ChampionsTournamentTask))
            .Any(item => item.rarity > RarestChampionsItem)
        && EconomyDriver.Get("crystals")
            >= ProgressivePricesManager.Instance.getProgressivePrice(
                ProgressivePricesManager.CHAMPIONS_TOURNAMENT_TASK_REFRESH_ID,
                MonetizationManager.Instance.policy.championsTournamentRefreshTaskBaseCrystalPrice
            );

    private ITaskController? TripTasks => Destination?.getTasksController();

    private IEnumerable<ITask> Errands => Story.getActiveTasks().Where(IsErrand);

    private static IEnumerable<MergeItem> NeedsOf(IEnumerable<ITask> tasks) =>
        StoryCheck.Items(tasks.SelectMany(task => task.mergeItems));

    private static HashSet<string> Chains(IEnumerable<ITask> tasks) => [.. NeedsOf(tasks).Select(item => item.groupId)];

    /// <summary>The main board has no working generator of this chain yet.</summary>
    private static bool Lacks(string chain) =>
        !BoardDriver.MainBoard.currentTable.Any(cell =>
            cell.content?.item is { producedItems: not null } generator && generator.groupId == chain
        );

    /// <summary>A side task that leads to something that the story needs.</summary>
    private bool IsErrand(ITask task) =>
        withEvents
        && task.getTaskType() switch
        {
            TaskType.DailyTask => LongTermTaskManager.Instance.getTaskPrize() != null,
            TaskType.ChampionsTournamentTask => Goals.Any(StoryCheck.WaitsForEvents)
                && Lacks("champion-tournament-creator")
                && ChampionsTournamentManager.Instance.getPlayerCompletedTasks() < ChampionsPoints,
            _ => false,
        };
}
