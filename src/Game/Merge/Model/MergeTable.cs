namespace Brindlewick.Game.Merge.Model;

/// <summary>A board as data: its cells, the items waiting to be placed and the inventory.</summary>
public sealed class MergeTable : GenericTable<MergeCell>, IJsonSupport
{
    public MergeTable() { }

    public MergeTable(int width, int height, int floors)
        : base(width, height, floors) { }

    public List<MergeCellContent> pendingContent { get; set; } = [];
    public int mergesSinceLastBubble { get; set; }
    public List<MergeCellContent> inventory { get; set; } = [];

    /// <summary>Inventory slots owned. Slots lent by the season pass are not counted here.</summary>
    public int inventoryCapacity { get; set; }

    /// <summary>A deep copy, in which every instance has a new id.</summary>
    public MergeTable clone() =>
        new()
        {
            width = width,
            height = height,
            floors = floors,
            mergesSinceLastBubble = mergesSinceLastBubble,
            cells = cells.ConvertAll(cell => cell.clone()),
            pendingContent = pendingContent.clone(),
            inventory = inventory.clone(),
            inventoryCapacity = inventoryCapacity,
        };

    /// <summary>Moves the timers of the items on the cells by that many milliseconds.</summary>
    public void propagateTime(long time)
    {
        foreach (var cell in cells)
            cell.content?.propagateTime(time);
    }

    public bool shouldRenderCell(Point point) => getCell(point) != null;

    /// <summary>Takes the other board's size, and nothing else of it.</summary>
    public void appendTable(MergeTable other)
    {
        width = other.width;
        height = other.height;
        floors = other.floors;
        normalize();
    }

    /// <summary>A fingerprint of which item stands where.</summary>
    public string getTableHash() =>
        Crypto.hash64(string.Join("|", cells.Select(cell => $"{cell.coordinates}/{cell.content?.item.serializeId}")));

    public JSONObject toJSON() =>
        new JSONObject()
            .set("width", width)
            .set("height", height)
            .set("floors", floors)
            .set("mergesSinceLastBubble", mergesSinceLastBubble)
            .set("cells", cells)
            .set("pendingContent", pendingContent)
            .set("inventory", inventory)
            .set("inventoryCapacity", inventoryCapacity);

    public void fromJSON(JSONObject obj)
    {
        width = obj.getInt("width");
        height = obj.getInt("height");
        floors = obj.getInt("floors");
        mergesSinceLastBubble = obj.getInt("mergesSinceLastBubble");
        cells = obj.readArray<MergeCell>("cells");
        pendingContent = MergeCellContent.readFromJson(obj.getArray("pendingContent"));
        inventory = MergeCellContent.readFromJson(obj.getArray("inventory"));
        inventoryCapacity = obj.getInt("inventoryCapacity");
        normalize();
    }
}

public static class MergeTableExtensions
{
    public static Size getSize(this MergeTable table) => new(table.width, table.height, table.floors);
}
