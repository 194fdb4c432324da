using Brindlewick.Game.Events.Travel.Editions;
using Brindlewick.Game.Events.Travel.Tasks;
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks;

namespace Brindlewick.Game.Events.Travel;

/// <summary>A task of the story that needs the travel events, and the chain of generators that they pay for it.</summary>
public sealed record TravelWorldTask(int taskId, string generatorGroupId);

/// <summary>Ties the travel events to the story: they come while a hosting task is open, and pay what that task needs.</summary>
public sealed class TravelWorldEventManager : Manager<TravelWorldEventManager>
{
    public const int TASK_TO_START = TravelWorldParisEvent.WORLD_TASK_ID;

    private static readonly List<TravelWorldTask> worldEventTasks =
    [
        new(TravelWorldParisEvent.WORLD_TASK_ID, "event-france-filming-creator"),
        new(TravelWorldJapanEvent.WORLD_TASK_ID, "event-japan-temple-creator"),
    ];

    private static readonly HashSet<string> worldEventPrizeCreators =
    [
        .. worldEventTasks.Select(host => host.generatorGroupId),
        TravelEventTasks.ID_PrizePlaceholder,
    ];

    private static readonly string[] valuableChains = ["crystal", "xp-item", "coins"];

    public BehaviorSubjectRepeat<TravelWorldTask?> activeTask { get; } = new(null);

    /// <summary>The player has been to an event's board since the game was loaded.</summary>
    public BehaviorSubject<bool> playerDuringSession { get; } = new(false);

    private static WorldTaskController story => TaskManager.Instance.mainTasks;
    private static IMergeTableController? board =>
        MergeTablesManager.Instance.getTableController(TravelWorldEventBase.TABLE_ID);

    public static List<int> getInGameTasksIds() => worldEventTasks.ConvertAll(host => host.taskId);

    public override void init() =>
        story.activeTasks.subscribe(
            LocalApi.ManagersContext,
            () => activeTask.setValue(worldEventTasks.Find(host => isOpen(host.taskId)))
        );

    public bool isEventsUnlocked() => story.isTaskDone(TASK_TO_START) || isOpen(TASK_TO_START);

    /// <summary>A prize becomes the same level of the hosting task's chain. Null for an item that does not exist.</summary>
    public MergeItem? createItemFromPlaceholder(MergeItemId itemId)
    {
        if (worldEventPrizeCreators.Contains(itemId.groupId))
            itemId = itemId with { groupId = (activeTask.value ?? worldEventTasks[^1]).generatorGroupId };
        return ItemsList.Instance.items.GetValueOrDefault(itemId.serializeId);
    }

    public MergeItemQuantity? createItemFromPlaceholder(MergeItemQuantity entry) =>
        entry.item is { } saved && createItemFromPlaceholder(MergeItemId.create(saved)) is { } item
            ? new MergeItemQuantity(item.serializeId, entry.amount)
            : null;

    public List<MergeItemQuantity> replacePrizes(IEnumerable<MergeItemQuantity> items) =>
        items.Select(createItemFromPlaceholder).OfType<MergeItemQuantity>().summed();

    public List<MergeItemQuantity> findValuableItemOnBoard() =>
        board?.findValuableItemOnBoard(valuableChains.Select(chain => ItemsList.Instance.itemGroups[chain])) ?? [];

    public void rechargeGeneratorOnTravelBoard() => board?.rechargeAllGenerators();

    private static bool isOpen(int taskId) =>
        !story.isTaskDone(taskId)
        && story.getActiveTasks().Exists(task => task.taskId == taskId && task.getTaskType() == TaskType.MainTask);
}
