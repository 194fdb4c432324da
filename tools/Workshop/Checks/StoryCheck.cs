using Brindlewick.Game.Economy.Experience;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Startup.Configuration;
using Brindlewick.Game.Tasks.Book;

namespace Brindlewick.Workshop.Checks;

/// <summary>The rules of the main task book that only the game can judge: its items, and the tasks that features wait for.</summary>
/// <remarks>The game has to be loaded: it works out the rarity of items at its start.</remarks>
public sealed class StoryCheck(SerAllTasks book)
{
    /// <summary>The shop lesson, due at these levels, gives away an item of such rarity that an open task needs.</summary>
    private static readonly (int First, int Last) ShopLessonLevels = (4, 10);
    private static readonly (float Least, float Most) FreeItemRarity = (3.5f, 40);

    private static readonly string[] Scenes =
    [
        "tutorial-first-game-launch",
        "special-visitfriends-tutorial",
        "special-travel-event-welcome",
        "special-welcome-growupevent",
    ];

    /// <summary>Chains that events and daily tasks supply, by the task that has to be open meanwhile.</summary>
    private static readonly Dictionary<int, string[]> EventChains = new()
    {
        [684] = ["event-france-souvenirs-item", "champion-tournament-item"],
        [685] = ["long-term-1-yarn-item"],
        [686] = ["event-japan-cultural-legacy-item"],
    };

    /// <summary>After each of these a room's offer may mark the whole room done.</summary>
    private static readonly Dictionary<int, string> RoomOffers = new() { [70] = "masterbedroom-", [532] = "kitchen-" };

    private static readonly int[] NamedTasks =
    [
        8,
        17,
        GameStory.TaskId_MetaGameTutorial,
        GameStory.TaskId_FriendsTutorial,
        90,
        .. RoomOffers.Keys,
        .. EventChains.Keys,
    ];

    private readonly MergeTable startLayout = MergeTablesManager.Instance.createNewTable(
        MergeTablesManager.MAIN_TABLE_ID
    );
    private readonly List<SerTask> story = [.. book.tasks.Values.Where(task => !task.isHiddenTask)];

    /// <summary>What it asks for comes from timed events or daily tasks.</summary>
    public static bool WaitsForEvents(SerTask task) => EventChains.ContainsKey(task.taskId);

    /// <summary>One entry for each item.</summary>
    public static IEnumerable<MergeItem> Items(IEnumerable<MergeItemQuantity> quantities) =>
        quantities.SelectMany(quantity => quantity.item is { } item ? Enumerable.Repeat(item, quantity.amount) : []);

    public IEnumerable<string> Faults() =>
        [
            .. NamedTasks.Where(id => book.getTaskById(id) == null).Select(id => $"the game needs a task {id}"),
            .. Scenes.Where(id => book.getCustomTaskById(id) == null).Select(id => $"the game needs a scene {id}"),
            .. story.SelectMany(task => Faults(task).Select(fault => $"task {task.taskId} {fault}")),
        ];

    /// <summary>The levels that a player has left behind by collecting these prizes and no other star.</summary>
    private static List<ExperienceOneLevel> LevelsPassed(IEnumerable<MergeItem> prizes)
    {
        var levels = ExperienceLevels.Instance;
        var experience = prizes
            .Where(prize => prize.mergeConsumableType == MergeConsumableType.Experience)
            .Sum(star => star.consumableAmount);
        return
        [
            .. Enumerable
                .Range(1, levels.levelsCount - 1)
                .Select(levels.getInfoAboutLevel)
                .TakeWhile(level => (experience -= level.experience) >= 0),
        ];
    }

    private IEnumerable<string> Faults(SerTask task)
    {
        // A retired id would be read as the item that replaced it.
        foreach (var named in task.mergeItems.Concat(task.prizeItems))
        {
            if (named.item?.serializeId != named.mergeItemSerializationId)
                yield return $"names {named.mergeItemSerializationId}, which is not in the catalogue";
        }

        var before = Before(task);
        List<MergeItem> prizes = [.. Items(before.SelectMany(earlier => earlier.prizeItems))];
        var passed = LevelsPassed(prizes);
        var supply = new ItemSupply(startLayout, [.. prizes, .. Items(passed.SelectMany(level => level.rewards))]);
        var fromEvents = EventChains.GetValueOrDefault(task.taskId, []);
        foreach (var need in task.mergeItems)
        {
            if (need.item is { } item && !fromEvents.Contains(item.groupId) && !supply.CanMake(item, need.amount))
                yield return $"asks for {item}, which cannot be made by then";
        }

        List<MergeItem> needs = [.. Items(task.mergeItems)];
        var level = passed.Count + 1;
        (bool Broken, string Fault)[] rules =
        [
            (
                !fromEvents.All(chain => needs.Exists(item => item.groupId == chain)),
                $"has to ask for {string.Join(" and ", fromEvents)}"
            ),
            (
                level >= ShopLessonLevels.First
                    && level <= ShopLessonLevels.Last
                    && !needs.Exists(item => item.rarity >= FreeItemRarity.Least && item.rarity <= FreeItemRarity.Most),
                "leaves the shop lesson without an item to give away"
            ),
            (
                task.taskId <= 6 && story.Count(other => !Before(other).Contains(task)) > 9,
                "shares its id with a daily task, so it has to be among the first nine done"
            ),
            (
                RoomOffers.TryGetValue(task.taskId, out var room)
                    && !story
                        .Where(other => other.groupId?.StartsWith(room, StringComparison.Ordinal) == true)
                        .All(before.Contains),
                "has to come after every task of the room that it offers"
            ),
            (task == story[^1] && before.Count != story.Count - 1, "is the last, so it has to come after all others"),
        ];
        foreach (var (_, fault) in rules.Where(rule => rule.Broken))
            yield return fault;
    }

    /// <summary>The tasks that are sure to be done when it opens.</summary>
    private HashSet<SerTask> Before(SerTask task)
    {
        HashSet<SerTask> found = [];
        for (var front = new Queue<SerTask>([task]); front.TryDequeue(out var next); )
        {
            foreach (var earlier in next.dependencies.Select(book.getTaskById).OfType<SerTask>().Where(found.Add))
                front.Enqueue(earlier);
        }
        return found;
    }
}
