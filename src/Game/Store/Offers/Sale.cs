using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Products;

namespace Brindlewick.Game.Store.Offers;

/// <summary>One run of a timed offer.</summary>
public sealed class Sale(ISaleInfo info)
{
    public readonly ISaleInfo info = info;
    public BackendTime endTime = BackendTime.Unknown;

    public string saleId => info.getSaleId();
    public bool isExpired => endTime < BackendTime.BackendNow;
}

/// <summary>What taking an offer costs and gives.</summary>
public sealed record SalePurchaseInfo(
    string saleId,
    PaymentProductId productId,
    BonusGift saleBenefit,
    InAppProduct? concreteProduct
);

/// <summary>Keeps a cheap offer from players who pay more, or have just paid. A limit of 0 is no limit.</summary>
public sealed record SaleLimit(int maxHighestCheck, int minHoursSinceInApp)
{
    public bool allowsPlayer()
    {
        var payments = PaymentsManager.Instance;
        var lastPayment = payments.getLastPaymentDate();
        var paysMore = maxHighestCheck > 0 && payments.getHighestCheck(0) > maxHighestCheck;
        var hasJustPaid =
            minHoursSinceInApp > 0
            && lastPayment.isTimeSet
            && BackendTime.BackendNow.timeSince(lastPayment) < TimeUtilsMS.hours(minHoursSinceInApp);
        return !paysMore && !hasJustPaid;
    }
}
