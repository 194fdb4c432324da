using Brindlewick.Game.Items;

namespace Brindlewick.Game.Merge.Model;

public enum MergeCellContentTag
{
    None = 0,
    LockedChest = 1,
    UnlockedChest = 2,
    BubblePause = 3,
    NeedsMinBatchRespawned = 4,
}

public enum BlockingLayerType
{
    None = 0,

    /// <summary>Under a web: the item shows through and can be merged into.</summary>
    BlockedVisible = 1,

    /// <summary>Hidden: the item does not show.</summary>
    BlockedNonVisible = 2,
    Bubble = 3,
    VideoBubble = 4,
    VideoOnlyBubble = 5,
}

/// <summary>One instance of an item: on a cell, in the inventory or in the queue of pending content.</summary>
public sealed class MergeCellContent(MergeItem item) : IJsonSupportWrite
{
    private static int nextId = 1;

    /// <summary>Unique within the process and never saved: a clone, or a board read again, has new ids.</summary>
    public int id { get; } = nextId++;

    public MergeItem item { get; set; } = item;

    /// <summary>What a mixer wants charged; empty for everything else.</summary>
    public List<MergeItemRequirement> requiredItems { get; set; } = [];

    /// <summary>How many items this producer may still give in all.</summary>
    public int remainingProductionLimit { get; set; }

    /// <summary>Charges left in the current batch.</summary>
    public int remainingItems { get; set; }

    public MergeCellContentTag tag { get; set; }

    /// <summary>The moment from which a producer's refill, or a bubble's life, is counted.</summary>
    public BackendTime lastItemRespawn { get; set; } = BackendTime.Unknown;

    public BlockingLayerType blockingLayers { get; set; }

    /// <summary>Computed by the open board; neither saved nor cloned.</summary>
    public TimeConstraintInfo? timeConstraintInfo { get; set; }

    /// <summary>Computed by the open board; neither saved nor cloned.</summary>
    public IdleBehaviourInfo? idleBehaviourInfo { get; set; }

    public MergeCellContent clone() =>
        new(item)
        {
            requiredItems = requiredItems.clone(),
            remainingProductionLimit = remainingProductionLimit,
            remainingItems = remainingItems,
            lastItemRespawn = lastItemRespawn,
            blockingLayers = blockingLayers,
            tag = tag,
        };

    /// <summary>Whether both would be saved alike. Copies of one instance differ in id, so this is how to find one again.</summary>
    public bool hasSameState(MergeCellContent other) =>
        item.Equals(other.item)
        && remainingProductionLimit == other.remainingProductionLimit
        && remainingItems == other.remainingItems
        && lastItemRespawn == other.lastItemRespawn
        && blockingLayers == other.blockingLayers
        && tag == other.tag
        && requiredItems.SequenceEqual(other.requiredItems);

    /// <summary>Moves a running timer by that many milliseconds.</summary>
    public void propagateTime(long timeDiff)
    {
        if (lastItemRespawn.isTimeSet)
            lastItemRespawn += timeDiff;
    }

    public JSONObject toJSON()
    {
        var json = new JSONObject();
        json.set("item", item.serializeId);
        if (requiredItems.Count > 0)
            json.set("requiredItems", requiredItems);
        setIfPositive("productionLimit", remainingProductionLimit);
        setIfPositive("remainingItems", remainingItems);
        if (lastItemRespawn.isTimeSet)
            json.set("lastRespawn", lastItemRespawn);
        setIfPositive("blockingLayers", (int)blockingLayers);
        setIfPositive("tag", (int)tag);
        return json;

        void setIfPositive(string key, int value)
        {
            if (value > 0)
                json.set(key, value);
        }
    }

    /// <summary>The saved instance; null when there is none or the catalogue does not know its item.</summary>
    public static MergeCellContent? readFromJson(JSONObject? json)
    {
        if (json?.getString("item") is not { } itemId)
            return null;
        if (ItemsList.Instance.getItemBySerializationId(itemId) is not { } item)
        {
            Log.Exception(new KeyNotFoundException("[MergeCellContent] Can't read find " + itemId));
            return null;
        }

        return new MergeCellContent(item)
        {
            requiredItems = json.readArray<MergeItemRequirement>("requiredItems"),
            remainingProductionLimit = json.getInt("productionLimit"),
            remainingItems = json.getInt("remainingItems"),
            lastItemRespawn = json.getTime("lastRespawn"),
            blockingLayers = (BlockingLayerType)json.getInt("blockingLayers"),
            tag = (MergeCellContentTag)json.getInt("tag"),
        };
    }

    /// <summary>The saved instances, without those whose item is unknown.</summary>
    public static List<MergeCellContent> readFromJson(JSONArray? array) =>
        [
            .. JSONArray
                .readAny(array, (entries, index) => readFromJson(entries.getObject(index)))
                .OfType<MergeCellContent>(),
        ];
}
