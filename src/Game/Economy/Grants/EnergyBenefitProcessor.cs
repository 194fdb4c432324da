/*
 * Grants three forms of energy: a plain amount, a time of unlimited energy and extra energy.
 * applyBenefit parks them in energyInfo, while applyBenefitOnClient gives each to EnergyManager by
 * its own call.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Energy;

namespace Brindlewick.Game.Economy.Grants;

public sealed class EnergyBenefitProcessor()
    : AmountBenefitProcessor(PaymentCurrency.Energy, PaymentConfirmationInfo.Icon.Energy)
{
    protected override string successLabel => Translation._("+{added_count} energy");

    // Energy regenerates on the client, so a grant only parks it; the energy manager takes it over.
    public override void applyBenefit(Guid benefitId, Player player, BonusGift benefit, BackendTime actionTime)
    {
        var info = player.mergeData.energyInfo;
        info.boughtEnergy = Amounts.add(info.boughtEnergy, benefit.energy);
        // Adds to the time already parked; a negative value counts as 0 and so cannot shorten it.
        info.boughtEnergyTime += Math.Max(benefit.unlimitedEnergy, 0);
        // An action without a set time falls back to the present backend time.
        info.extraEnergyInfo.addInfo(benefit.extraEnergy, actionTime.isTimeSet ? actionTime : BackendTime.BackendNow);
    }

    public override void applyBenefitOnClient(
        BonusGift benefit,
        RefererCategory referer,
        InGameEventInfo? eventInfo,
        string? productId
    )
    {
        if (benefit.energy > 0)
            EnergyManager.Instance.addEnergy(benefit.energy, referer, eventInfo, productId);
        if (benefit.unlimitedEnergy > 0)
            EnergyManager.Instance.addUnlimitedEnergy(benefit.unlimitedEnergy);
        if (benefit.extraEnergy != null)
            EnergyManager.Instance.buyExtraEnergy(benefit.extraEnergy);
    }

    /// <summary>
    /// Counts plain energy alone, so a gift of only unlimited or extra energy gives 0, and with it
    /// no event and no confirmation.
    /// </summary>
    protected override int amountOf(BonusGift gift) => gift.energy;
}
