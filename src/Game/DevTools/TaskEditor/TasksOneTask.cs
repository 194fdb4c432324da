using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks.Book;

namespace Brindlewick.Game.DevTools.TaskEditor;

/// <summary>A task as it is laid out in the editing scene.</summary>
public sealed class TasksOneTask : Component
{
    public const int INITIAL_SERVER_ID_PAID_DECOR = 15;
    public const int MAX_PAID_DECOR = 15;

    public int taskId { get; set; }
    public int stars { get; set; } = 1;
    public int requiredCoins { get; set; }
    public int requiredCrystals { get; set; }
    public List<MergeItemQuantity> mergeItems { get; } = [];
    public List<MergeItemQuantity> prizeItems { get; } = [];
    public int minExperienceLevel { get; set; }
    public string title { get; set; } = "";
    public Sprite? timerHeroIcon { get; set; }
    public string timerCustomAction { get; set; } = "";
    public bool isMultiPart { get; set; }
    public int doneParts { get; set; }
    public int totalParts { get; set; } = 2;

    /// <summary>The slot of the map that the task changes.</summary>
    public string groupId { get; set; } = "";

    /// <summary>By map state, the server id of its decor.</summary>
    public OrderedDictionary<string, int> serverIds { get; } = [];
    public List<PaidDecorItem> oldFreeDecorItems { get; } = [];
    public int paidDecorCount { get; set; }
    public List<PaidDecorItem> paidDecorItems { get; } = [];
    public List<int> paidDecorOrder { get; } = [];
    public List<TasksOneTask> dependencies { get; } = [];
    public List<SerTaskAction> actions { get; } = [];

    public string? getStateByServerId(int id) => serverIds.FirstOrDefault(entry => entry.Value == id).Key;

    /// <summary>The free variants of the script's choices that show the state, and then the paid ones.</summary>
    public List<int> getServerIdsByState(string? state) =>
        string.IsNullOrEmpty(state)
            ? []
            :
            [
                .. actions
                    .Where(step => step.type == TaskActionType.ChangeStateChoose)
                    .SelectMany(step => new[] { step.serverId1, step.serverId2, step.serverId3 })
                    .Where(id => getStateByServerId(id) == state),
                .. paidDecorItems.Where(item => item.mapState == state).Select(item => item.serverId),
            ];

    /// <summary>An id that is not listed yet gets a blank record, which is not added to the list.</summary>
    public PaidDecorItem? getPaidDecorItem(int serverId) =>
        serverId < 1
            ? null
            : paidDecorItems.Find(item => item.serverId == serverId) ?? new PaidDecorItem { serverId = serverId };
}
