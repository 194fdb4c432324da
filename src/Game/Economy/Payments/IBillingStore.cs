using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Economy.Payments;

public sealed record InAppProduct(string id, InAppPrice price);

/// <summary>The platform's store, which prices the real-money products and takes the payment.</summary>
public interface IBillingStore
{
    InAppProduct? getProduct(string id);

    /// <summary>Asks the player to pay. Answers the id of the transaction, or none when the player declined.</summary>
    Task<Guid?> pay(InAppProduct product, BonusGift contents);
}
