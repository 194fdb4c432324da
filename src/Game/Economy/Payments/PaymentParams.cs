using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Economy.Payments;

/// <summary>What a caller tells the purchase flow besides the product.</summary>
public sealed class PaymentParams(RefererCategory referer, string refererId)
{
    public readonly RefererCategory referer = referer;
    public readonly string refererId = refererId;

    /// <summary>A grant chosen by the caller, in place of the price list's.</summary>
    public readonly BonusGift? fixedBonus;

    /// <summary>The child offer being bought, if any.</summary>
    public string? extraId;

    /// <summary>Runs with the grant, for what must be saved with it. The game may be closed on the result window.</summary>
    public Action? onGranted;

    public PaymentParams(RefererCategory referer, BonusGift fixedBonus)
        : this(referer, "") => this.fixedBonus = fixedBonus;
}
