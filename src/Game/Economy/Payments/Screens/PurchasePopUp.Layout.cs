using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Events.FlipCard.Screens;
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Economy.Payments.Screens;

public sealed partial class PurchasePopUp
{
    private readonly ZiduzButton continueButton = Theme.button("Continue", width: 400).Named("continue");
    private readonly ZiduzLabel purchaseLabel = Theme.amount(size: 60);
    private readonly ZiduzLabel purchaseStatusLabel = Theme.body(maxLines: 2, maxWidth: 640);
    private readonly Row goods = new(gap: 12);
    private readonly List<(BonusGiftPrize prize, Picture picture)> slots = [];

    private Sprite statusSprite => Sprite.Get(isSuccess ? "economy/success" : "economy/failure");

    protected override Widget layout()
    {
        var amounts = boughtAmounts();
        var others = otherGoods();
        int count = amounts.Count + others.Count;
        goods.Add(
            count > 0
                ?
                [
                    .. amounts.Select(amount => slot(amount, count)),
                    .. others.Select(good => cell(good.sprite, good.amount, count)),
                ]
                : [summary()]
        );
        return frame(
            PopUpSize.Small,
            new Column(gap: 32)
            {
                Theme.showcase(goods),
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

    private Column slot(BonusGiftPrize amount, int slotCount)
    {
        var column = cell(amount.sprite, $"+{NumbersFormat.formatLongNumber(amount.quantity)}", slotCount);
        slots.Add((amount, (Picture)column.Children[0]));
        return column;
    }

    private static Column cell(Sprite sprite, string amount, int slotCount)
    {
        var size = Math.Min(260, 700 / slotCount);
        var label = Theme.amount(size: size * 0.28f);
        (label.text, label.MaxWidth) = (amount, slotCount > 1 ? size : 600);
        return [new Picture(sprite, size, size), label];
    }

    /// <summary>For a failure, and for goods that have no slot: one picture and the confirmation's own words.</summary>
    private Column summary()
    {
        var sprite = (isSuccess, parameters.info.icon) switch
        {
            (true, PaymentConfirmationInfo.Icon.Booster_Breakdown) => Icons.split,
            (true, PaymentConfirmationInfo.Icon.Booster_SkipTimerOne) => Icons.charge,
            _ => statusSprite,
        };
        return [new Picture(sprite, 240, 240), purchaseLabel.With(label => label.Active = isSuccess)];
    }
}
