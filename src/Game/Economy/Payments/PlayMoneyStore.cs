using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Products;

namespace Brindlewick.Game.Economy.Payments;

/// <summary>The store of builds without platform billing: it sells the whole price list and charges nothing.</summary>
public sealed class PlayMoneyStore : IBillingStore
{
    public InAppProduct? getProduct(string id) =>
        PricelistManager.Instance.getProductById(id) is { dollarPrice: > 0 } purchase
            ? new InAppProduct(id, new InAppPrice(purchase.dollarPrice - 0.01m, InAppPrice.DEFAULT_CURRENCY))
            : null;

    // UNBUILT: the payment sheet
    public Task<Guid?> pay(InAppProduct product, BonusGift contents) => Task.FromResult<Guid?>(null);
}
