using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;

namespace Brindlewick.Game.Store.Offers.Rooms;

/// <param name="decorId">The variant that the offer gives to every task of its room.</param>
public sealed record RoomOfferData(int offerId, int decorId);

// UNBUILT: timed offers
/// <summary>The styles in which one room can be bought whole.</summary>
public abstract class RoomOffers(string pictures, params int[] decorIds)
{
    public virtual string? DECOR_ID => null;
    public virtual int REQUIRED_TASK_ID => 0;
    public virtual string storageId => "";
    public virtual RefererCategory refererCategory => default;
    public virtual InGameEventInfo? eventInfo => null;
    public virtual IReadOnlyList<string> balanceIds => [];
    public abstract string connectedSaleId { get; }
    public abstract IReadOnlyList<int> roomTasks { get; }

    public IReadOnlyList<Sprite> previewSprites =>
        [.. decorIds.Select(id => Sprite.Get($"built/map/{pictures}-preview-{id}"))];

    public RoomOfferData? getRoomOffer(int index) => index < decorIds.Length ? new(index, decorIds[index]) : null;

    public virtual List<int> getListOfAvailableOffers() => [];
}
