/*
 * Supplies the kitchen's data to the base class, which joins decor ids, child products and
 * balances by position into one offer per style. It lists no exceptions, so each task gets the
 * decor id of the style itself.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Products;

namespace Brindlewick.Game.Store.Offers.Rooms;

public class KitchenRoomOffers() : RoomOffers("kitchen", 11, 12, 13, 15)
{
    /// <summary>
    /// Must stay as long as the list of decor ids above, and in its order. Decor 14 is not among
    /// them, so the last letter, d, belongs to offer 3 and decor 15.
    /// </summary>
    private const string STYLES = "abcd";

    public override string storageId => "kitchenRoomOffer";
    public override string connectedSaleId => KitchenRoomDecorSaleInfo.SaleId;
    public override string centerOnGroup => "kitchen-table-island";
    public override RefererCategory refererCategory => RefererCategory.KitchenRoomOffer;
    public override InGameEventInfo eventInfo => new("RoomOffer", "KitchenRoomOffer");
    public override PaymentProductId paymentProductId => new(ProductId.kitchenRoomDecorOffer, "kitchen-room-decor");
    public override IReadOnlyList<string> childProductIds =>
        [.. STYLES.Select(style => $"room_decor_offer_kitchen_{style}_with_crystals")];
    public override IReadOnlyList<string> balanceIds => [.. STYLES.Select(style => $"room_decor_kitchen_{style}")];

    // csharpier-ignore
    public override IReadOnlyList<int> roomTasks { get; } =
    [
        354, 355, 356, 357, 358, 360, 370, 371, 380, 382, 388, 396, 397, 399, 400, 412, 413, 414,
        415, 417, 418, 423, 424, 434, 435, 439, 445, 446, 452, 474, 477, 479, 480, 482, 483, 484,
        486, 499, 500, 509, 510, 511, 512, 527, 515, 516, 517, 518, 519, 520, 521, 522, 523, 528,
    ];
}
