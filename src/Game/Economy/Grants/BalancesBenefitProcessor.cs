/*
 * Adds each balance in a gift to the player, either straight into the player record or through
 * BalancesManager. It does not override logBenefitToAnalytics, so the interface's empty default
 * applies and no event is logged from here.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Boosters;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Events.BattlePass;
using Brindlewick.Game.Events.FlipCard;
using Brindlewick.Game.Events.Piggy;

namespace Brindlewick.Game.Economy.Grants;

public sealed class BalancesBenefitProcessor : IBenefitProcessor
{
    public void applyBenefit(Guid benefitId, Player player, BonusGift benefit, BackendTime actionTime)
    {
        foreach (var id in benefit.balances.currencies)
            player.coreData.balances.addToBalance(id, benefit.balances.getBalance(id));
    }

    /// <summary>
    /// The first answer that is not null wins: once the battle pass answers, boosters, piggy bank
    /// and flip cards are not asked.
    /// </summary>
    public PaymentConfirmationInfo? getConfirmation(BonusGift gift) =>
        BattlePassManager.getGoldConfirmationInfo(gift.balances)
        ?? BoosterManager.Instance.getBoostersPurchaseConfirmation(gift.balances)
        ?? PiggyEventManager.Instance.getPiggyBankConfirmationInfo()
        ?? FlipCardEventManager.Instance.getFlipCardConfirmationInfo(gift.balances);

    public void applyBenefitOnClient(
        BonusGift benefit,
        RefererCategory referer,
        InGameEventInfo? eventInfo,
        string? productId
    )
    {
        foreach (var id in benefit.balances.currencies)
            BalancesManager.Instance.addToBalance(id, benefit.balances.getBalance(id));
    }
}
