using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.FlashSale;

/// <summary>One line of the flash sale.</summary>
public sealed class MergeOfferItem : JSONSupport
{
    /// <summary>The purchase category of the main board's lines.</summary>
    public const int DEFAULT_PLACEMENT = 101;

    public enum Currency
    {
        Coins = 0,
        Crystals = 1,
        Video = 2,
        Free = 3,
    }

    /// <summary>The item, and how many of it are still for sale.</summary>
    public MergeItemQuantity itemQuantity { get; set; } = new();

    /// <summary>For one item. A video line carries the coins price and a free line the crystals price that it turns into.</summary>
    public int price { get; set; }

    public Currency currency { get; set; }

    /// <summary>The board that receives a bought item.</summary>
    public string? tableId { get; set; }

    /// <summary>The category under which a purchase is reported.</summary>
    public int placement { get; set; } = DEFAULT_PLACEMENT;

    public override JSONObject toJSON() =>
        new JSONObject()
            .set("price", price)
            .set("item", itemQuantity)
            .set("currency", (int)currency)
            .set("placement", placement)
            .set("tableId", tableId);

    public override void fromJSON(JSONObject obj)
    {
        price = obj.getInt("price");
        itemQuantity = obj.readKey<MergeItemQuantity>("item");
        currency = (Currency)obj.getInt("currency");
        placement = obj.getInt("placement") is not 0 and var saved ? saved : DEFAULT_PLACEMENT;
        tableId = obj.getString("tableId");
    }
}
