/*
 * Supplies the bedroom's data to the base class, which joins decor ids, child products and
 * balances by position into one offer per style.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Progress;

namespace Brindlewick.Game.Store.Offers.Rooms;

public class GrannyRoomOffers() : RoomOffers("masterbedroom", 11, 12, 13, 15, 16)
{
    /// <summary>
    /// One letter for each decor id in the base constructor call, in the same order: offer 3 is
    /// decor 15, letter d and balance room_decor_granny_d. With fewer letters than decor ids,
    /// building the offers would index past the end.
    /// </summary>
    private const string STYLES = "abcde";

    public override string storageId => "grannyRoomOffer";
    public override string connectedSaleId => GrannyRoomDecorSaleInfo.SaleId;
    public override string centerOnGroup => "masterbedroom-floor";
    public override RefererCategory refererCategory => RefererCategory.GrannyRoomOffer;
    public override InGameEventInfo eventInfo => new("RoomOffer", "GrannyRoomOffer");
    public override PaymentProductId paymentProductId => new(ProductId.grannyRoomDecorOffer, "granny-room-decor");
    public override IReadOnlyList<string> childProductIds =>
        [.. STYLES.Select(style => $"room_decor_offer_granny_{style}_with_crystals")];
    public override IReadOnlyList<string> balanceIds => [.. STYLES.Select(style => $"room_decor_granny_{style}")];

    // csharpier-ignore
    public override IReadOnlyList<int> roomTasks { get; } =
        [21, 22, 25, 26, 27, 30, 31, 32, 36, 37, 40, 42, 44, 45, 47, 48, 49, 50, 55, 56, 57, 58, 59, 60, 61, 67, 68];

    /// <summary>
    /// Keyed by offer id, not decor id. Offer 4 gives variant 16, but getCorrectState(4, 30, 16)
    /// finds this entry and returns 15; its other tasks keep 16.
    /// </summary>
    protected override Dictionary<int, DecorId> offersWithoutCorrectState { get; } =
        new()
        {
            [4] = new DecorId
            {
                taskId = 30,
                worldId = TaskManager.WORLD_ID_MAIN,
                serverId = 15,
            },
        };
}
