using Brindlewick.Game.Analytics;

namespace Brindlewick.Game.Economy.Grants;

// UNBUILT: grants
public sealed class TransactionBenefitProcessor : Singleton<TransactionBenefitProcessor>
{
    public void logBenefitToAnalytics(
        BonusGift benefit,
        RefererCategory referer,
        InGameEventInfo? currentEvent,
        string? productId,
        GameEconomyType type
    ) { }
}
