using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Tasks;
using Brindlewick.Game.Tasks.Book;
using Brindlewick.Game.Tasks.Progress;

namespace Brindlewick.Game.Store.Offers.Rooms;

/// <summary>One style for a whole room.</summary>
/// <param name="balanceId">Granted with the payment, and held until the style has been applied.</param>
/// <param name="decorId">The variant that the offer gives to every task of its room.</param>
public sealed record RoomOfferData(
    int offerId,
    PaymentProductId paymentProductId,
    string balanceId,
    int decorId,
    IReadOnlyList<int> tasks
);

/// <summary>The styles in which one room can be bought whole. Every list goes by the offer's id.</summary>
/// <param name="room">Names the pictures of the styles.</param>
public abstract class RoomOffers(string room, params int[] decorIds)
{
    private RoomOfferData? currentRoomOffer;

    public virtual string? DECOR_ID => null;
    public virtual int REQUIRED_TASK_ID => 0;
    public abstract string storageId { get; }
    public abstract string connectedSaleId { get; }
    public abstract RefererCategory refererCategory { get; }
    public abstract InGameEventInfo eventInfo { get; }
    public abstract PaymentProductId paymentProductId { get; }
    public abstract IReadOnlyList<string> childProductIds { get; }
    public abstract IReadOnlyList<string> balanceIds { get; }
    public abstract IReadOnlyList<int> roomTasks { get; }

    /// <summary>The map group that the camera moves to once a style is applied.</summary>
    public abstract string centerOnGroup { get; }

    public int offersCount => decorIds.Length;

    public IReadOnlyList<Sprite> previewSprites =>
        [.. decorIds.Select(id => Sprite.Get($"built/map/{room}-preview-{id}"))];

    /// <summary>The offers that use another variant on one of the tasks.</summary>
    protected virtual Dictionary<int, DecorId> offersWithoutCorrectState => [];

    private List<RoomOfferData> roomOffers =>
        field ??= [
            .. decorIds.Select(
                (decorId, id) =>
                    new RoomOfferData(
                        id,
                        paymentProductId with
                        {
                            childProductId = childProductIds[id],
                        },
                        balanceIds[id],
                        decorId,
                        roomTasks
                    )
            ),
        ];

    /// <summary>The style that the player picked last.</summary>
    public RoomOfferData getRoomOffer() =>
        currentRoomOffer ??= getOfferByIdOrDefault(SecuredKeyValue.read<Selection>(storageId)?.offerId ?? 0);

    public RoomOfferData? getRoomOffer(int index) => roomOffers.ElementAtOrDefault(index);

    public RoomOfferData getOfferByIdOrDefault(int offerId) => getRoomOffer(offerId) ?? roomOffers[0];

    public RoomOfferData? getOfferByBalanceId(string balanceId) =>
        roomOffers.Find(offer => offer.balanceId == balanceId);

    public void setCurrentOfferForSale(int index)
    {
        currentRoomOffer = getOfferByIdOrDefault(index);
        SecuredKeyValue.write(storageId, new Selection { offerId = currentRoomOffer.offerId });
    }

    public int getCorrectState(int offerId, int taskId, int baseServerId) =>
        offersWithoutCorrectState.GetValueOrDefault(offerId) is { } exception && exception.taskId == taskId
            ? exception.serverId
            : baseServerId;

    /// <summary>A style is worth offering while it has a piece that the player neither owns nor can have for nothing.</summary>
    public bool isOfferAvailable(RoomOfferData offer)
    {
        var story = TaskManager.Instance.mainTasks;
        return offer.tasks.Any(taskId =>
        {
            var state = getCorrectState(offer.offerId, taskId, offer.decorId);
            return story.getTaskById(taskId) is { } task
                && state != getFreeVariant(task)
                && !story.isDecorBought(taskId, state);
        });
    }

    public virtual List<int> getListOfAvailableOffers() =>
        [.. roomOffers.Where(isOfferAvailable).Select(offer => offer.offerId)];

    // Of the three basic variants the decor choice asks coins for one and a video for another.
    private static int getFreeVariant(SerTask task)
    {
        List<int> variants = [11, 12, 13];
        while (variants.Count > 1)
            variants.Remove(TaskManager.Instance.getRandomDecorBySeed(task, variants));
        return variants[0];
    }

    private sealed class Selection : JSONSupport
    {
        public int offerId;

        public override JSONObject toJSON() => new JSONObject().set("offerId", offerId);

        public override void fromJSON(JSONObject obj) => offerId = obj.getInt("offerId");
    }
}
