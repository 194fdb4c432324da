using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Events.Piggy;

public enum BuyoutType
{
    FirstBuyout,
    AdditionalBuyout,
}

// What is in the bank, the free prizes on the way, and the two offers that pay it out.
public sealed partial class PiggyEventManager
{
    private const float PIGGY_SPECIAL_OFFER_CRYSTALS_MULTIPLIER = 1.35f;

    public List<PiggyBankFreePrize> piggyBankFreePrizes => currentStageData.eventRewards;

    public bool isSpecialOfferBought => eventStatus.isSpecialOfferBought;

    private int bank => eventStatus.piggyCoins;

    public bool hasEnoughPiggyCoins() => bank >= currentStageData.bankMinCrystals;

    public bool hasMaximumPiggyCoins() => getRemainingCoinsToFullBank() == 0;

    public int getRemainingCoinsToFullBank() => Math.Max(currentStageData.bankMaxCrystals - bank, 0);

    public float getPiggyEventProgress() => isPiggyEventActive() ? (float)bank / currentStageData.bankMaxCrystals : 0;

    /// <summary>What does not fit is lost.</summary>
    public void addPiggyCrystals(int count)
    {
        int added = Math.Min(count, getRemainingCoinsToFullBank());
        if (added > 0)
            change(record => record.piggyCoins += added);
    }

    public bool isRewardClaimed(int index) => eventStatus.piggySmallRewardStatuses.ElementAtOrDefault(index) == 1;

    /// <summary>The unclaimed prizes that so many crystals earn, by index, in the order in which they must be given.</summary>
    public bool tryToGetPrizeForCrystals(int crystals, out SortedDictionary<int, List<MergeItemQuantity>> rewards)
    {
        rewards = [];
        foreach (var (index, prize) in piggyBankFreePrizes.Index())
        {
            if (crystals >= prize.requiredPiggyCrystals && !isRewardClaimed(index))
                rewards[index] = prize.prizeItems;
        }
        return rewards.Count > 0;
    }

    public bool hasPrizeForCrystalsToClaim() => tryToGetPrizeForCrystals(bank, out _);

    public List<MergeItemQuantity>? getPrizeForCrystalsByIndex(int index) =>
        piggyBankFreePrizes.ElementAtOrDefault(index)?.prizeItems;

    /// <summary>Pays a free prize that the bank has earned, while the event runs.</summary>
    public void giveReward(int index)
    {
        if (
            !isPiggyEventActive()
            || isRewardClaimed(index)
            || piggyBankFreePrizes.ElementAtOrDefault(index) is not { } prize
            || bank < prize.requiredPiggyCrystals
        )
            return;
        var items = prize.prizeItems;
        MergeTablesManager.Instance.getMainTableController().addItemsToTable(items, addToFront: false);
        // The record marks a claim by its position, so one claimed out of order must not mark the prize before it.
        change(record =>
        {
            var statuses = record.piggySmallRewardStatuses;
            while (statuses.Count <= index)
                statuses.Add(0);
            statuses[index] = 1;
        });
        PiggyBankAnalytics.logReward(index, items);
    }

    public PaymentProductId getCurrentPaymentId() => currentStageData.paymentProductId;

    public BuyoutType convertStepsToBuyout() => piggySteps == 0 ? BuyoutType.FirstBuyout : BuyoutType.AdditionalBuyout;

    public bool hasValidPendingReward() => piggyPass > 0 && hasEnoughPiggyCoins();

    /// <summary>The bank's own pop-up takes the place of the purchase's result window.</summary>
    public PaymentConfirmationInfo? getPiggyBankConfirmationInfo() =>
        piggyPass == 1 ? new() { confirmationType = PaymentConfirmationInfo.ConfirmationType.NoConfirm } : null;

    public void setPiggyBankAsBought() => change(record => record.piggyBuyout = BackendTime.BackendNow);

    public void collectCrystalsForEvent(int crystals)
    {
        CrystalsManager.Instance.addCrystals(
            crystals,
            RefererCategory.PiggyBank,
            eventInfo,
            ProductId.newPiggyBank,
            PendingActionMode.SaveLater
        );
        BalancesManager.Instance.subtractFromBalance(BALANCE_PASS, 1, PendingActionMode.SaveImmediately);
    }

    public void finishPiggyEvent()
    {
        if (!isPiggyEventActive())
            signalOnPiggyEventFinished.Invoke();
        PiggyBankAnalytics.logPiggyBankEvent(PiggyBankAnalyticsEvents.BuyOutSuccess);
    }

    /// <summary>The pay-out that waits is the special offer's.</summary>
    public bool isSpecialReward() => isSpecialOfferBought && !eventStatus.isSpecialOfferRewardCollected;

    public int getCrystalsAmountForSpecialOffer() => (int)MathF.Round(bank * PIGGY_SPECIAL_OFFER_CRYSTALS_MULTIPLIER);

    public int getDiscountPercent()
    {
        float worth = (float)getCrystalsAmountForSpecialOffer() / PaymentsManager.CRYSTALS_PER_DOLLAR;
        float price = (float)(ProductId.priceById(getCurrentPaymentId())?.amount ?? 0);
        return (int)MathF.Round((worth - price) / worth * 100);
    }

    public void setSpecialOfferAsBought() => change(record => record.isSpecialOfferBought = true);

    public void setSpecialRewardAsCollected() => change(record => record.isSpecialOfferRewardCollected = true);
}
