/*
 * Gives the store's cards a common frame and the parts to fill it. A subclass makes its picture,
 * amount and button with the helpers and passes them to show, which stacks them in three bands of
 * fixed height; it may also call showOffer to mark the pack. The helpers attach no click
 * listeners, so the subclass wires its buttons itself.
 */
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Platform.Ads;

namespace Brindlewick.Game.Store.Widgets;

/// <summary>One thing for sale: its picture, a line of words and a button.</summary>
public abstract class OfferCard(float width = StoreShelf.THIRD) : Picture(Shapes.card, width, HEIGHT)
{
    protected const float ITEM_SIZE = 160;
    protected const float BUTTON_HEIGHT = 100;

    /// <summary>
    /// The three bands take 190 + 62 + 100 = 352, which leaves 36 for gaps and margins.
    /// </summary>
    private const float HEIGHT = 388;
    private const float PICTURE_HEIGHT = 190;

    /// <summary>
    /// A card a third of the shelf wide is 284 and gets a button of 252; from 352 upwards the
    /// button stays at 320.
    /// </summary>
    protected readonly float buttonWidth = Math.Min(width - 32, 320);

    /// <summary>
    /// Any offer but BestOffer reads "Most Popular", None included, so test for None before
    /// calling, as showOffer does.
    /// </summary>
    public static Picture sticker(CoinsPurchase.Offer offer, float maxWidth)
    {
        var hue = offer == CoinsPurchase.Offer.BestOffer ? Hue.purple : Hue.red;
        var words =
            offer == CoinsPurchase.Offer.BestOffer
                ? Theme.amount("Best Value", 28, hue)
                : Theme.amount("Most Popular", 28, hue);
        words.MaxWidth = maxWidth;
        return Theme.tag(words, hue);
    }

    /// <summary>The pictures of the packs grow richer with their place in the list.</summary>
    protected static Picture packPicture(string kind, int index) => new($"store/{kind}-{Math.Min(index + 1, 6)}", 240);

    protected static ZiduzLabel amount(string text = "") =>
        Theme.amount(size: 48).With(label => (label.text, label.MaxWidth) = (text, 250));

    protected ZiduzButton crystalsButton(int price) =>
        Theme.crystalsButton(buttonWidth, BUTTON_HEIGHT).With(button => button.setCoinsQuantity(price));

    /// <summary>
    /// While the pack has no product the price is null and the button's text is empty.
    /// </summary>
    protected ZiduzButton moneyButton(CoinsPurchase pack) =>
        Theme
            .button(width: buttonWidth, height: BUTTON_HEIGHT)
            .Named(pack.curPurchase.productId)
            .With(button => button.buttonText = $"{pack.product?.price}");

    protected RewardedVideoButton videoButton() => new(Theme.videoButton(width: buttonWidth, height: BUTTON_HEIGHT));

    protected ZiduzButton giftButton() =>
        Theme.button("Free", ZiduzButton.Background.FourthColor, buttonWidth, BUTTON_HEIGHT).Named("free");

    /// <param name="buttons">They share one place, so at most one of them may be active.</param>
    protected void show(Widget picture, Widget words, params Widget[] buttons) =>
        Add(
            new Column
            {
                new Stack(buttonWidth, PICTURE_HEIGHT) { new Picture(Icons.halo, 210), picture },
                new Stack(buttonWidth, 62) { words },
                new Stack(buttonWidth, BUTTON_HEIGHT).Holding(buttons),
            }
        );

    /// <summary>Sticks a tag over the top edge.</summary>
    protected void showOffer(CoinsPurchase.Offer offer)
    {
        if (offer == CoinsPurchase.Offer.None)
            return;
        Sprite = Shapes.goldCard;
        Add(sticker(offer, buttonWidth - 40).On(Align.Top, y: -10));
    }
}
