using Brindlewick.Game.Economy;
using Brindlewick.Game.Store.Offers.PopUps;
using Brindlewick.Game.Store.Offers.Widgets;

namespace Brindlewick.Game.Store.Offers.Rooms;

/// <summary>The styles of a room side by side, with the picked one large. They all cost the same.</summary>
public sealed class RoomOfferPopUp(Sale sale, RoomOffers offers) : SalePopUp(sale)
{
    private const int cardsSummeryWidth = 770;
    private const int gridCellOffset = 12;

    private readonly Picture previewSprite = new(width: 800, height: 600);
    private readonly List<int> available = offers.getListOfAvailableOffers();

    // The cards of the styles still on offer share the row between them, so that it stays as wide once some are owned.
    private List<RoomOfferCard> cards =>
        field ??= available.ConvertAll(id => new RoomOfferCard(id, offers.previewSprites[id], roomButtonSize));

    private int roomButtonSize => available.Count == 0 ? 0 : cardsSummeryWidth / available.Count;

    public static void showPopUp(
        GameScene parent,
        Sale sale,
        RoomOffers offers,
        CallbackVoid onClose,
        CallbackSuccess onPurchaseEnd
    ) => show(parent, "RoomOfferPopUp", () => new RoomOfferPopUp(sale, offers), onClose, onPurchaseEnd);

    protected override RefererCategory getRefererCategory() => offers.refererCategory;

    protected override Widget layout() =>
        frame(
            PopUpSize.Big,
            new Column(gap: 24)
            {
                Theme.card(previewSprite, padding: 12).Holding(countdown().At(Align.TopRight, -20, -24)),
                new Row(gap: gridCellOffset) { cards.ToArray() },
                new Row(gap: 32)
                {
                    Theme.body("Pick a style, and every piece of the room is yours at once.", maxWidth: 540),
                    SaleRewardOneItem.crystals(gift.crystals),
                },
                buyButton,
            },
            title: "Decor Offer"
        );

    protected override void init()
    {
        var saved = offers.getRoomOffer().offerId;
        onCardClick(available.Contains(saved) ? saved : available.FirstOrDefault(saved));
        cards.ForEach(card => card.signalOnClick.AddListener(() => onCardClick(card.savedIndex)));
        timer.signalOnTimeUp.AddListener(hideInitiated);
        base.init();
    }

    private void onCardClick(int index)
    {
        // The payment has begun, and what is applied afterwards must be what was paid for.
        if (hideStarted)
            return;
        offers.setCurrentOfferForSale(index);
        previewSprite.Sprite = offers.previewSprites[index];
        cards.ForEach(card => card.changeSelectionStatus(card.savedIndex == index));
    }
}
