/*
 * Holds the data of one task and answers what the pop-up and analytics ask of it. fromJSON and
 * toJSON use the same short keys, so a field added to one must be added to the other. Whether the
 * task is a decor choice is not stored but found in its script, and serverIds translates between
 * decor ids and map states. drawOrder stays out of the JSON: SerAllTasks works it out once the
 * book's tasks are indexed.
 */
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Tasks.Book;

/// <summary>One task of a task book: what it asks and pays, its decor variants and the script that plays it.</summary>
public class SerTask : JSONSupport, IMapTask
{
    public int taskId { get; set; }
    public bool isRoomTask { get; set; }
    public string title { get; set; } = "";
    public string? icon { get; set; }
    public int stars { get; set; }
    public int requiredCoins { get; set; }
    public int requiredCrystals { get; set; }
    public int minExperienceLevel { get; set; }
    public string? timerHeroIcon { get; set; }
    public string? timerCustomAction { get; set; }

    /// <summary>Never becomes active: it only carries decor that is won elsewhere.</summary>
    public bool isHiddenTask { get; set; }
    public bool isMultiPart { get; set; }
    /// <summary>
    /// The 2 stands until a multi-part task is read, whose "tp" replaces it; reading any other task
    /// leaves it alone.
    /// </summary>
    public int totalParts { get; set; } = 2;
    public int doneParts { get; set; }
    public string? groupId { get; set; }
    public List<Pair> serverIds { get; set; } = [];
    public List<PricePair> paidDecorPrices { get; set; } = [];
    public List<int> paidDecorOrder { get; set; } = [];
    /// <summary>
    /// Ids of tasks in the same book. SerAllTasks refuses to load a book where one of them is
    /// missing or where they lead round in a circle.
    /// </summary>
    public List<int> dependencies { get; set; } = [];
    /// <summary>
    /// Order matters: getVariationTask takes the first ChangeStateChoose step and does not see a
    /// second one.
    /// </summary>
    public List<SerTaskAction> actions { get; set; } = [];
    public List<MergeItemQuantity> mergeItems { get; set; } = [];
    public List<MergeItemQuantity> prizeItems { get; set; } = [];

    /// <summary>How many free variants the decor choice offers.</summary>
    public int activeOldFreeDecorsCount { get; set; }

    /// <summary>The depth of the task in the dependency graph, from 1. Of a slot's done tasks the deepest shows.</summary>
    public int drawOrder { get; set; }

    /// <summary>
    /// Searched for in the script at each call, so a change to actions shows at once. The group
    /// index in SerAllTasks, however, keeps what it found at loading.
    /// </summary>
    public bool isVariationTask => hasChooseDecorStateAction();
    public int taskPopUpId => taskId;
    public bool hasUnlockAnimation => true;
    public bool hasWorldMapAnimation => true;
    public string analyticsName => $"{taskId}-{title}";
    /// <summary>
    /// Task 12 gives "main:12".
    /// </summary>
    public string analyticsInternalId => $"{analyticsType}:{taskId}";
    public string analyticsType => "main";
    public string analyticsTaskOrder => "0";
    public string toastIfCanNotFinishTask => Translation._("This task requires more items");

    public TaskType getTaskType() => TaskType.MainTask;

    public TaskRowTemplate getTaskPopUpRowTemplate() => isRoomTask ? TaskRowTemplate.Room : TaskRowTemplate.OneItem;

    /// <summary>
    /// Only a task that can be finished is raised, from 0 to 1; DailyTask answers 50 either way.
    /// </summary>
    public int getTaskPopUpPriority(bool canFinish) => canFinish ? 1 : 0;

    /// <summary>
    /// The first pair with the id wins. Null means that no pair has the id, or that the one found
    /// carries no state.
    /// </summary>
    public string? getStateByServerId(int serverId) => serverIds.Find(pair => pair.serverId == serverId)?.stateId;

    /// <summary>
    /// The reverse search. A state without a pair gives -1, which callers must tell apart from a
    /// real id.
    /// </summary>
    public int getServerIdByState(string stateId) => serverIds.Find(pair => pair.stateId == stateId)?.serverId ?? -1;

    /// <summary>The step of the script at which the player chooses the decor.</summary>
    public SerTaskAction? getVariationTask() => actions.Find(step => step.type == TaskActionType.ChangeStateChoose);

    public bool hasChooseDecorStateAction() => getVariationTask() != null;

    public override void fromJSON(JSONObject obj)
    {
        taskId = obj.getInt("ti");
        isRoomTask = obj.getBool("irt");
        title = obj.getString("t") ?? "";
        icon = obj.getString("i");
        stars = obj.getInt("s");
        requiredCoins = obj.getInt("rc");
        requiredCrystals = obj.getInt("rcr");
        minExperienceLevel = obj.getInt("mel");
        timerHeroIcon = obj.getString("thi");
        timerCustomAction = obj.getString("tca");
        // The presence of the key is what counts here, not its value.
        isHiddenTask = obj.hasKey("ht");
        isMultiPart = obj.hasKey("tp");
        // "tp" does two jobs: being there marks the task as multi-part, and its value is the
        // number of parts. With "tp" 3 and "dp" 1, one part of three is done.
        if (isMultiPart)
        {
            totalParts = obj.getInt("tp");
            doneParts = obj.getInt("dp");
        }
        groupId = obj.getString("gi");
        serverIds = obj.readArray<Pair>("si");
        paidDecorPrices = obj.readArray<PricePair>("pdp");
        paidDecorOrder = obj.readArrayInt("pdo");
        dependencies = obj.readArrayInt("d");
        actions = obj.readArray<SerTaskAction>("a");
        mergeItems = obj.readArray<MergeItemQuantity>("mi");
        prizeItems = obj.readArray<MergeItemQuantity>("pi");
        activeOldFreeDecorsCount = obj.getInt("adc");
    }

    public override JSONObject toJSON()
    {
        var obj = new JSONObject();
        obj.set("ti", taskId);
        obj.set("irt", isRoomTask);
        // Keeps the title on one line: a line feed becomes a space and a carriage return vanishes,
        // so a Windows line break leaves a single space. A title with breaks is therefore not read
        // back as it was.
        obj.set("t", title.Replace('\n', ' ').Replace("\r", "").Replace("\t", ""));
        obj.set("i", icon);
        obj.set("s", stars);
        obj.set("rc", requiredCoins);
        obj.set("rcr", requiredCrystals);
        obj.setIfAny("mel", minExperienceLevel);
        obj.setIfAny("thi", timerHeroIcon);
        obj.setIfAny("tca", timerCustomAction);
        // Left out for other tasks, since fromJSON would take the mere presence of "tp" as the
        // mark and turn them into multi-part ones on the next load.
        if (isMultiPart)
        {
            obj.set("tp", totalParts);
            obj.set("dp", doneParts);
        }
        obj.setFlag("ht", isHiddenTask);
        obj.setIfAny("gi", groupId);
        obj.setIfAny("si", serverIds);
        obj.setIfAny("pdp", paidDecorPrices);
        obj.setIfAny("pdo", paidDecorOrder);
        obj.setIfAny("d", dependencies);
        obj.setIfAny("a", actions);
        obj.setIfAny("mi", mergeItems);
        obj.setIfAny("pi", prizeItems);
        obj.setIfAny("adc", activeOldFreeDecorsCount);
        return obj;
    }

    /// <summary>The map state that a decor server id stands for.</summary>
    public sealed class Pair : JSONSupport
    {
        public string? stateId { get; set; }
        public int serverId { get; set; }

        public override void fromJSON(JSONObject obj)
        {
            stateId = obj.getString("st");
            serverId = obj.getInt("se");
        }

        public override JSONObject toJSON() => new JSONObject().set("st", stateId).set("se", serverId);
    }

    /// <summary>The price of a paid variant in coins, before the day's coefficient.</summary>
    public sealed class PricePair : JSONSupport
    {
        public int serverId { get; set; }
        public int price { get; set; }

        public override void fromJSON(JSONObject obj)
        {
            serverId = obj.getInt("se");
            price = obj.getInt("pr");
        }

        public override JSONObject toJSON() => new JSONObject().set("se", serverId).set("pr", price);
    }
}
