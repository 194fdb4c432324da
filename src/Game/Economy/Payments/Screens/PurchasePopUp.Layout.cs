/*
 * Builds the body of the result window from the purchase's outcome. A successful grant is split
 * into goods with pictures and perks with lines of text; a failure has neither and shows a
 * summary. The goods built here are kept in a field, because the sparkles and the flights to the
 * top panel start from their pictures.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Events.FlipCard.Screens;
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Economy.Payments.Screens;

public sealed partial class PurchasePopUp
{
    private readonly ZiduzButton continueButton = Theme.button("Continue", width: 400).Named("continue");
    private readonly ZiduzLabel purchaseLabel = Theme.amount(size: 60);
    private readonly ZiduzLabel purchaseStatusLabel = Theme.body(maxLines: 2, maxWidth: 640);
    /// <summary>
    /// An empty row until layout replaces it, so the field is never null.
    /// </summary>
    private PurchasedGoods goods = new(null);

    private Sprite statusSprite => Sprite.Get(isSuccess ? "economy/success" : "economy/failure");

    protected override Widget layout()
    {
        // A failure passes null on, which makes both the goods and the perks empty.
        var gift = isSuccess ? parameters.info.transactionBenefit : null;
        goods = new PurchasedGoods(gift);
        var perks = new GrantPerks(gift, size: 36);
        // A grant of perks alone, such as a VIP period, needs no summary. The summary adds to
        // Children but not to goods.count or goods.amounts, so nothing in it flies; the showcase
        // below therefore checks Children.Count.
        if (goods.count == 0 && perks.count == 0)
            goods.Add(summary());
        return frame(
            PopUpSize.Small,
            new Column(gap: 32)
            {
                Theme.showcase(goods).With(showcase => showcase.Active = goods.Children.Count > 0),
                Theme.card(perks, padding: 28).With(card => card.Active = perks.count > 0),
                new Row(gap: 14)
                {
                    new Picture(statusSprite, 60) { Active = isSuccess },
                    purchaseStatusLabel,
                },
                continueButton,
            }
        );
    }

    private static FlipCardButtonAnimation tokenCounter() => new FlipCardButtonAnimation().At(Align.TopRight, y: -240);

    /// <summary>For a failure, and for goods that have no slot: one picture and the confirmation's own words.</summary>
    private Column summary()
    {
        var sprite = (isSuccess, parameters.info.icon) switch
        {
            (true, PaymentConfirmationInfo.Icon.Booster_Breakdown) => Icons.split,
            (true, PaymentConfirmationInfo.Icon.Booster_SkipTimerOne) => Icons.charge,
            _ => statusSprite,
        };
        // On failure the label is hidden and purchaseStatusLabel carries the message.
        return [new Picture(sprite, 240, 240), purchaseLabel.With(label => label.Active = isSuccess)];
    }
}
