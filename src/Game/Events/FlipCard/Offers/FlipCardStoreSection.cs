/*
 * Builds a shelf with two token packs and a timer to the event's end, or an inactive, empty one
 * when the event is not running. A tap on a price only emits the product id through
 * onOfferBuyoutClick, so the purchase itself is up to the listener.
 */
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Events.FlipCard.Screens;
using Brindlewick.Game.Store.Widgets;

namespace Brindlewick.Game.Events.FlipCard.Offers;

/// <summary>Two packs of tokens, on sale while the event runs.</summary>
public sealed class FlipCardStoreSection : StoreShelf
{
    private const string FLIP_CARD_OFFER_A = "flip_card_new_v2_a";
    private const string FLIP_CARD_OFFER_B = "flip_card_new_v2_b";

    public readonly Signal<PaymentProductId> onOfferBuyoutClick = new();

    public FlipCardStoreSection()
        : base(Translation._("Daved Azu"), FlipCardLook.hue)
    {
        // Checked once, at construction: a shelf built before the event starts stays empty until a
        // new one is built.
        Active = FlipCardEventManager.Instance.isEventActive();
        if (!Active)
            return;
        addTimer().startTimer(FlipCardEventManager.Instance.getEventEndTime());
        Add(
            new Row(GAP)
            {
                new FlipCardOffer(new(ProductId.flipCardOfferA, FLIP_CARD_OFFER_A), tokensShown: 2, onOfferBuyoutClick),
                new FlipCardOffer(new(ProductId.flipCardOfferB, FLIP_CARD_OFFER_B), tokensShown: 3, onOfferBuyoutClick),
            }
        );
    }

    private sealed class FlipCardOffer : OfferCard
    {
        /// <summary>
        /// tokensShown sets only the number of pictures; the amount on the card comes from the
        /// price list.
        /// </summary>
        public FlipCardOffer(PaymentProductId productId, int tokensShown, Signal<PaymentProductId> onClick)
            : base(HALF)
        {
            var priceButton = Theme
                .button(width: buttonWidth, height: BUTTON_HEIGHT)
                .Named(productId.childProductId ?? "");
            priceButton.buttonText = $"{ProductId.priceById(productId)}";
            priceButton.signalOnClick.AddListener(() => onClick.Invoke(productId));
            // A product without a benefit in the price list is shown as x0.
            int tokens =
                PricelistManager.Instance.getPurchaseBenefit(productId)?.balances.getFlipCardCoinsFromBalance() ?? 0;
            Sprite = Shapes.purpleCard;
            // The negative gap lets the token pictures overlap.
            show(
                new Row(gap: -80) { Enumerable.Range(0, tokensShown).Select(_ => new Picture(Icons.token, ITEM_SIZE)) },
                amount($"x{tokens}"),
                priceButton
            );
        }
    }
}
