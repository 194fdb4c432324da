using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.UI.Scenes;

namespace Brindlewick.Services.Billing;

/// <summary>Stands in for the phone's billing: it sells the whole price list, and charges nothing.</summary>
public sealed class PlayMoneyStore : IBillingStore
{
    public InAppProduct? getProduct(string id) =>
        PricelistManager.Instance.getProductById(id) is { dollarPrice: > 0 } purchase
            ? new InAppProduct(id, new InAppPrice(purchase.dollarPrice - 0.01m, InAppPrice.DEFAULT_CURRENCY))
            : null;

    public async Task<Guid?> pay(InAppProduct product, BonusGift contents) =>
        await CheckoutPopUp.Ask(GameScene.current, product, contents) ? Guid.NewGuid() : null;
}
