/*
 * Grants the crystals of a gift, either to the given player or through CrystalsManager; the event
 * and the confirmation come from the base class by way of amountOf.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Currencies;

namespace Brindlewick.Game.Economy.Grants;

public sealed class CrystalsBenefitProcessor()
    : AmountBenefitProcessor(PaymentCurrency.Crystals, PaymentConfirmationInfo.Icon.Crystals)
{
    protected override string successLabel => "+{added_count}";

    public override void applyBenefit(Guid benefitId, Player player, BonusGift benefit, BackendTime actionTime) =>
        CrystalsPendingActionsUtils.addCrystals(player, benefit.crystals);

    public override void applyBenefitOnClient(
        BonusGift benefit,
        RefererCategory referer,
        InGameEventInfo? eventInfo,
        string? productId
    )
    {
        // Only amounts above 0 reach the manager. SaveLater fits a gift of several kinds, for
        // which TransactionBenefitProcessor calls sendFromBuffer once at the end.
        if (benefit.crystals > 0)
            CrystalsManager.Instance.addCrystals(
                benefit.crystals,
                referer,
                eventInfo,
                productId,
                PendingActionMode.SaveLater
            );
    }

    protected override int amountOf(BonusGift gift) => gift.crystals;
}
