namespace Brindlewick.Game.Store.Offers.Rooms;

// UNBUILT: timed offers
public class GrannyRoomOffers() : RoomOffers("masterbedroom", 11, 12, 13, 15, 16)
{
    public override string connectedSaleId => "GrannyRoomDecor";

    // csharpier-ignore
    public override IReadOnlyList<int> roomTasks { get; } =
        [21, 22, 25, 26, 27, 30, 31, 32, 36, 37, 40, 42, 44, 45, 47, 48, 49, 50, 55, 56, 57, 58, 59, 60, 61, 67, 68];
}
