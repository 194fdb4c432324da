/*
 * Grants the coins of a gift: applyBenefit adds them to the given player, applyBenefitOnClient
 * goes through CoinsManager.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Currencies;

namespace Brindlewick.Game.Economy.Grants;

public sealed class CoinsBenefitProcessor()
    : AmountBenefitProcessor(PaymentCurrency.Coins, PaymentConfirmationInfo.Icon.Coins)
{
    protected override string successLabel => Translation._("+{added_count} coins");

    public override void applyBenefit(Guid benefitId, Player player, BonusGift benefit, BackendTime actionTime) =>
        CoinsPendingActionUtils.addCoins(player, benefit.coins);

    public override void applyBenefitOnClient(
        BonusGift benefit,
        RefererCategory referer,
        InGameEventInfo? eventInfo,
        string? productId
    )
    {
        // A gift without coins makes no call at all. SaveLater goes with the single sendFromBuffer
        // that TransactionBenefitProcessor makes after the last processor.
        if (benefit.coins > 0)
            CoinsManager.Instance.addCoins(benefit.coins, referer, eventInfo, productId, PendingActionMode.SaveLater);
    }

    protected override int amountOf(BonusGift gift) => gift.coins;
}
