/*
 * Shares the analytics event and the purchase confirmation among gifts that come down to one
 * number. A subclass names the number with amountOf and its text with successLabel, and does the
 * granting itself in applyBenefit and applyBenefitOnClient.
 */
using Brindlewick.Game.Analytics;

namespace Brindlewick.Game.Economy.Grants;

/// <summary>Reports and confirms the part of a gift that is a plain amount of one currency.</summary>
public abstract class AmountBenefitProcessor(PaymentCurrency currency, PaymentConfirmationInfo.Icon icon)
    : IBenefitProcessor
{
    protected abstract string successLabel { get; }

    public abstract void applyBenefit(Guid benefitId, Player player, BonusGift benefit, BackendTime actionTime);

    public abstract void applyBenefitOnClient(
        BonusGift benefit,
        RefererCategory referer,
        InGameEventInfo? eventInfo,
        string? productId
    );

    public void logBenefitToAnalytics(
        BonusGift benefit,
        RefererCategory referer,
        InGameEventInfo? currentEvent,
        string? productId,
        GameEconomyType type
    )
    {
        if (amountOf(benefit) > 0)
            AnalyticsManager.Instance.logGameEconomyEvent(
                type,
                currency,
                amountOf(benefit),
                referer,
                currentEvent,
                productId
            );
    }

    /// <summary>
    /// Null for an amount of 0 or less, which lets TransactionBenefitProcessor go on to the next
    /// processor. With 50 coins the quantity is 50, and the icon and label are those of the
    /// subclass.
    /// </summary>
    public PaymentConfirmationInfo? getConfirmation(BonusGift gift) =>
        amountOf(gift) > 0
            ? new PaymentConfirmationInfo
            {
                quantity = amountOf(gift),
                icon = icon,
                successLabel = successLabel,
                failLabel = "+0",
            }
            : null;

    protected abstract int amountOf(BonusGift gift);
}
