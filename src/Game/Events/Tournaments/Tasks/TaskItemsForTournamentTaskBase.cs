using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Events.Tournaments.Tasks;

/// <summary>The items that a tournament's tasks may ask for.</summary>
/// <param name="tables">One for each level of difficulty, written as "chain:level,level chain:level".</param>
public abstract class TaskItemsForTournamentTaskBase<T>(params string[] tables) : Manager<T>
    where T : TaskItemsForTournamentTaskBase<T>, new()
{
    public List<List<MergeItem>> listOfAllItems { get; private set; } = [];

    public override void init() => listOfAllItems = [.. tables.Select(lookUp)];

    private static List<MergeItem> lookUp(string table) =>
        [
            .. table
                .Split(' ')
                .Select(entry => entry.Split(':', ','))
                .SelectMany(entry => entry.Skip(1).Select(level => $"{entry[0]}:{level}"))
                .Select(ItemsList.Instance.getItemBySerializationId)
                .OfType<MergeItem>(),
        ];
}

public sealed class TaskItemsForTournamentTask()
    : TaskItemsForTournamentTaskBase<TaskItemsForTournamentTask>(
        "tool:5,6 screw:1,2 gloves:1,2 decorations:3,4,5 planks:1,2 furniture:4,5 social-interaction:4,5 "
            + "wheelbarrow:3,4 lamp:3 dog:3 cat:2 cleaning:4,5",
        "gloves:2,3,4 screw:2,3,4 tool:7,8 decorations:8,7,6 planks:3,2 furniture-creator:6,7,8 dog:5,4 cat:3,4 "
            + "social-interaction:6,7 cleaning:7,6 flowerbed:3 tree:3,4 bouquet:3 lamp:4 fireflies:2 cleaning:6 "
            + "paperball:2,1"
    );

public sealed class TaskItemsForChampionsTask()
    : TaskItemsForTournamentTaskBase<TaskItemsForChampionsTask>(
        "tool:10,11,12,13 screw:5,6 gloves:5,6 decorations:9,10,11 planks:5,6 furniture:8,9,10 "
            + "social-interaction:10,11,12 dog:6,7,8 cat:6,7,8 cleaning:7,8,9 coffee-item:8,9,10 flowerbed:5,6,7 "
            + "clothes:4,5,6 tree:6,7,8"
    );
