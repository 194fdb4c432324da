/*
 * Passes each call on to a list of processors in turn, so callers need not know what a gift
 * contains. Each processor picks out its own part of the gift.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Merge.Logic.Tables;

namespace Brindlewick.Game.Economy.Grants;

/// <summary>Applies a whole <see cref="BonusGift"/> by asking the processor of each kind, in a fixed order.</summary>
public sealed class TransactionBenefitProcessor : Singleton<TransactionBenefitProcessor>, IBenefitProcessor
{
    /// <summary>
    /// Gift content without a processor here is not granted by this class. The order also decides
    /// which confirmation wins: with 100 coins and 5 crystals, energy answers null, coins answers,
    /// and crystals is not asked.
    /// </summary>
    private readonly IBenefitProcessor[] benefitProcessors =
    [
        new EnergyBenefitProcessor(),
        new CoinsBenefitProcessor(),
        new CrystalsBenefitProcessor(),
        new BalancesBenefitProcessor(),
        new TaskDecorBenefitProcessor(),
        new MergeItemsBenefitProcessor(),
    ];

    public void applyBenefit(Guid benefitId, Player player, BonusGift benefit, BackendTime actionTime)
    {
        foreach (var processor in benefitProcessors)
            processor.applyBenefit(benefitId, player, benefit, actionTime);
    }

    public void applyBenefitOnClient(
        BonusGift benefit,
        RefererCategory referer,
        InGameEventInfo? eventInfo,
        string? productId
    )
    {
        foreach (var processor in benefitProcessors)
            processor.applyBenefitOnClient(benefit, referer, eventInfo, productId);
        // Called once after the last processor, so that the actions queued for one gift can go out
        // together.
        ApiPendingActions.Instance.sendFromBuffer();
    }

    public void logBenefitToAnalytics(
        BonusGift benefit,
        RefererCategory referer,
        InGameEventInfo? currentEvent,
        string? productId,
        GameEconomyType type
    )
    {
        foreach (var processor in benefitProcessors)
            processor.logBenefitToAnalytics(benefit, referer, currentEvent, productId, type);
    }

    public PaymentConfirmationInfo? getConfirmation(BonusGift gift)
    {
        var confirmation = benefitProcessors
            .Select(processor => processor.getConfirmation(gift))
            .FirstOrDefault(answer => answer != null);
        // Attaches the whole gift, since the confirmation itself describes just the first kind
        // that answered. Nothing is assigned when no processor answered.
        confirmation?.transactionBenefit = gift;
        return confirmation;
    }
}
