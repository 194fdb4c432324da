using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.Merge.Logic.Tables;

// UNBUILT: board items in grants
public sealed class MergeItemsBenefitProcessor : IBenefitProcessor
{
    public void applyBenefit(Guid benefitId, Player player, BonusGift benefit, BackendTime actionTime) { }

    public void applyBenefitOnClient(
        BonusGift benefit,
        RefererCategory referer,
        InGameEventInfo? eventInfo,
        string? productId
    ) { }
}
