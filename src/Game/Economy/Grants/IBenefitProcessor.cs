using Brindlewick.Game.Analytics;

namespace Brindlewick.Game.Economy.Grants;

/// <summary>Handles one kind of content of a <see cref="BonusGift"/>.</summary>
public interface IBenefitProcessor
{
    /// <summary>Writes the gift into the record, for a pending action that itself carries it to the server.</summary>
    void applyBenefit(Guid benefitId, Player player, BonusGift benefit, BackendTime actionTime);

    void logBenefitToAnalytics(
        BonusGift benefit,
        RefererCategory referer,
        InGameEventInfo? currentEvent,
        string? productId,
        GameEconomyType type
    ) { }

    /// <summary>What the purchase result window shows for the gift.</summary>
    PaymentConfirmationInfo? getConfirmation(BonusGift gift) => null;

    /// <summary>Hands the gift to the managers, which queue pending actions of their own.</summary>
    void applyBenefitOnClient(
        BonusGift benefit,
        RefererCategory referer,
        InGameEventInfo? eventInfo,
        string? productId
    );
}
