/*
 * Shows a banner with the VIP perks, their term in days and a buy button. The constructor reads
 * the pricelist, fills the banner and decides once whether the section is visible. A click runs
 * onClick, which awaits the purchase through buyVip and, on success, shrinks the section away;
 * canClick keeps a second click out meanwhile.
 */
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Economy.Vip;
using static Brindlewick.Game.Framework.Tweens.UTweenAction;

namespace Brindlewick.Game.Store.Widgets;

/// <summary>Sells the VIP account to a player who does not have it.</summary>
public sealed class StoreVipSection : StoreShelf
{
    private readonly ZiduzButton buyButton = Theme
        .button(color: ZiduzButton.Background.FourthColor, width: 250, height: 110)
        .Named("buy-vip");
    private bool canClick = true;

    public StoreVipSection()
        : base(Translation._("VIP Account"), Hue.purple)
    {
        // The gift, and with it the days, may be null; the banner is built all the same, and the
        // last line of the constructor hides it.
        var gift = PricelistManager.Instance.getPurchaseBenefit(VipManager.productId);
        var days = gift?.balances.getBalance(VipManager.VIP_BALANCE_KEY);
        var perks = new VipPerks(gift, size: 28, maxWidth: 310);
        var term = Theme
            .heading(size: 38)
            .With(label => (label.text, label.MaxWidth) = (Translation._("{count} days", ("count", days)), 250));
        Add(
            banner(
                Shapes.goldCard,
                new Picture(Icons.halo, 190, 190) { new Picture("store/vip", 170) },
                perks,
                new Column(gap: 10) { term, buyButton }
            )
        );

        buyButton.buttonText = $"{ProductId.priceById(VipManager.productId)}";
        buyButton.signalOnClick.AddListener(() => onClick().Forget());
        Active = VipManager.isFeatureEnabled && !VipManager.Instance.isVipActive.value && gift != null;
    }

    private static Task<bool> buyVip()
    {
        var scene = GameScene.current;
        var referer = new PurchaseReferer(RefererCategory.Vip, VipManager.Instance.getInGameInfo().id ?? "");
        return PaymentsManager.Instance.buySalePurchase(VipManager.productId, scene, referer, scene.getEventInfo());
    }

    private async Task onClick()
    {
        if (!canClick)
            return;
        canClick = false;
        // A purchase that returns false skips the animation, leaves the section in place and lets
        // the player try again.
        if (await buyVip())
        {
            // The section swells to 1.2 in 0.2 seconds, then shrinks to 0 in 0.5. It is
            // deactivated only afterwards, or the animation would not be seen.
            await this.getTweenManager()
                .runActionAsync(this, ScaleTo(0.2f, 1.2f).then(Ease(Easing.EaseOut, ScaleTo(0.5f, 0))));
            Active = false;
        }

        canClick = true;
    }
}
