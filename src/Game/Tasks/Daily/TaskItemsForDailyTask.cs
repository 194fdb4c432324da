using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Tasks.Daily;

/// <summary>The items that each step of the daily chain may ask for.</summary>
public sealed class TaskItemsForDailyTask : Manager<TaskItemsForDailyTask>
{
    private static readonly string[] candidates =
    [
        "dog:2 cleaning:3 clothes:1 decorations:3 fireflies:1 furniture:3 gloves:1 lamp:2 lamp:3 planks:2 "
            + "social-interaction:3 tool:3 tree:2 wheelbarrow:2",
        "cat:2 cleaning:4 clothes:2 decorations:4 fireflies:1 fireflies:2 lamp:3 screw:1 screw:2 "
            + "social-interaction:3 wheelbarrow:3 paperball:2",
        "dog:4 cat:3 cleaning:4 decorations:4 decorations:5 furniture:4 gloves:2 lamp:3 lamp:4 planks:2 screw:2 "
            + "social-interaction:4 tool:4 tree:4 wheelbarrow:3",
        "cat:4 dog:5 cleaning:5 cleaning:6 decorations:5 furniture:5 gloves:3 lamp:4 planks:3 screw:3 "
            + "social-interaction:5 social-interaction:6 tool:6 tool:5 tree:5",
        "cat:5 cleaning:6 cleaning:7 clothes:4 decorations:6 furniture:6 gloves:4 planks:3 screw:4 "
            + "social-interaction:7 tool:7 paint:2",
    ];

    public List<List<MergeItem>> listOfAllTasks { get; private set; } = [];

    public override void init() => listOfAllTasks = [.. candidates.Select(step => lookUp(step.Split(' ')))];

    public List<MergeItemQuantity> getItemsForTask(IMergeTableController tableController, int taskLevel) =>
        TaskRequirementGenerator.getItemsForTask(tableController, listOfAllTasks, taskLevel, oldGroupId: null);

    private static List<MergeItem> lookUp(string[] itemIds) =>
        [.. itemIds.Select(ItemsList.Instance.getItemBySerializationId).OfType<MergeItem>()];
}
