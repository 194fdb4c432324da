/*
 * Holds a decor's server id, map state and price, and converts them to and from JSON under short
 * keys that toJSON and fromJSON must share.
 */
namespace Brindlewick.Game.DevTools.TaskEditor;

/// <summary>A decor variant that is sold for a price.</summary>
public sealed class PaidDecorItem : JSONSupport
{
    public int serverId { get; set; }
    public string mapState { get; set; } = "";
    public int price { get; set; }

    /// <summary>
    /// A new item fails, as its id is 0 and its state empty.
    /// </summary>
    public bool hasValidState() => serverId >= 1 && mapState.Length > 0;

    public override JSONObject toJSON() => new JSONObject().set("se", serverId).set("st", mapState).set("pr", price);

    public override void fromJSON(JSONObject obj)
    {
        serverId = obj.getInt("se");
        mapState = obj.getString("st") ?? "";
        price = obj.getInt("pr");
    }
}
