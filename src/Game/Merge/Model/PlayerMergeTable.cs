namespace Brindlewick.Game.Merge.Model;

/// <summary>One saved board of the player.</summary>
public sealed class PlayerMergeTable : JSONSupport
{
    public string tableId { get; set; } = "";

    /// <summary>New with every save. While it stays the same, nothing on the cells has changed.</summary>
    public Guid revisionId { get; set; }

    public MergeTable table { get; set; } = new();

    public override JSONObject toJSON() =>
        new JSONObject().set("id", tableId).set("revisionId", revisionId).set("table", table.toJSON());

    public override void fromJSON(JSONObject obj)
    {
        tableId = obj.getString("id") ?? "";
        revisionId = obj.getGuid("revisionId");
        table = obj.readKey<MergeTable>("table");
    }
}
