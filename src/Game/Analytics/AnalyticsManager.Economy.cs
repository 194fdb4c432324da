/*
 * Reports what the player spends, earns and is offered, and keeps running totals per currency.
 * Spending enters through logInnerCurrencyUsage or logCrystalUsage and ends in
 * logGameEconomyEvent, which sends the "game_economy" event and then adds the amount to the saved
 * counters. addBasicTotals copies the spent totals from those counters into a set of report
 * parameters. Store, offer, sale and segment reports stand apart and change no counters.
 */
using Brindlewick.Game.Analytics.Counters;
using Brindlewick.Game.Analytics.Statistics;
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Energy;
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Economy.Products;
using Brindlewick.Game.Merge.Logic.Consumables;

namespace Brindlewick.Game.Analytics;

public sealed partial class AnalyticsManager
{
    // Reports carry the member names, so the misspelt one has to stay.
    public enum PurchaseType
    {
        Money,
        Coins,
        Crystals,
        Free,
        RewadedVideo,
    }

    public enum OfferState
    {
        Conversion,
        ShowOffer,
    }

    /// <summary>
    /// Names the referrer for a board item that was consumed. A source without its own case is
    /// reported as Unknown instead of failing.
    /// </summary>
    public static RefererCategory getReferer(MergeConsumableSource source) =>
        source switch
        {
            MergeConsumableSource.Sell => RefererCategory.MergeSell,
            MergeConsumableSource.SellUndo => RefererCategory.MergeSellUndo,
            MergeConsumableSource.PickFromBoard => RefererCategory.MergePickFromBoard,
            _ => RefererCategory.Unknown,
        };

    /// <summary>
    /// Reports one movement of currency and books it in the totals. It is the shared end of the
    /// spending path, so a caller of logInnerCurrencyUsage must not call it again for the same
    /// purchase, or the amount would be counted twice.
    /// </summary>
    public void logGameEconomyEvent(
        GameEconomyType type,
        PaymentCurrency currency,
        int priceAmount,
        RefererCategory referer,
        InGameEventInfo? currentEvent,
        string? productId
    ) =>
        count(counters =>
        {
            checkMaxTransaction(currency, priceAmount);
            events.logEvent(
                "game_economy",
                new()
                {
                    ["resource_name"] = lower(currency),
                    ["resource_quantity"] = priceAmount,
                    ["source_type"] = lower(type),
                    ["source_context"] = referer.ToString(),
                    ["source_context_detail"] = productId,
                },
                currentEvent
            );
            // The totals change after the event is logged, so counters read during logging do not
            // yet include this amount.
            addToTotals(counters, type, currency, priceAmount);
        });

    /// <summary>
    /// Sends one purchase in three forms: as an in-game payment, as a usage event named after the
    /// currency, and as a Consumed economy event that also raises the totals. Spending 30 crystals
    /// gives a "Crystals Usage" event with an amount of 30 and adds 30 to crystalsSpent.
    /// </summary>
    public void logInnerCurrencyUsage(
        string? productId,
        int priceAmount,
        PaymentCurrency currency,
        PurchaseReferer referer,
        InGameEventInfo? currentEvent
    )
    {
        Statistics2.logInnerMoneyPayment(
            productId,
            1,
            priceAmount,
            currency.ToString(),
            referer.referer.ToString(),
            getBasicTransactionParameters(referer)
        );
        // The basic parameters are built afresh here, so this report does not share its set with
        // the payment above.
        Statistics2.logEvent(
            $"{currency} Usage",
            getBasicTransactionParameters(referer)
                .with(new() { [lower(currency)] = priceAmount, ["productId"] = productId })
        );
        logGameEconomyEvent(GameEconomyType.Consumed, currency, priceAmount, referer.referer, currentEvent, productId);
    }

    public void logCrystalUsage(
        int amount,
        RefererCategory refererCategory,
        string? productId,
        InGameEventInfo? currentEvent
    ) =>
        logInnerCurrencyUsage(
            productId,
            amount,
            PaymentCurrency.Crystals,
            new PurchaseReferer(refererCategory, ""),
            currentEvent
        );

    /// <summary>
    /// Sends nothing itself: the benefit is passed to TransactionBenefitProcessor with the product
    /// id and the economy type.
    /// </summary>
    public void logProductPurchase(
        GameEconomyType type,
        IGamePurchase product,
        RefererCategory category,
        InGameEventInfo? eventInfo
    ) =>
        TransactionBenefitProcessor.Instance.logBenefitToAnalytics(
            product.benefit,
            category,
            eventInfo,
            product.fullProductId,
            type
        );

    public void logOpenGameStore(RefererCategory refererCategory, InGameEventInfo? currentEvent) =>
        events.logEvent(
            "store_view",
            new()
            {
                ["store_type"] = "store",
                ["store_prior_location"] = refererCategory.ToString(),
                ["store_sku"] = "",
            },
            currentEvent
        );

    public void logOpenEnergyPopUp()
    {
        // Sent in place of the amount while energy is unlimited, so those reports can be told
        // apart from a real balance.
        const int UNLIMITED = -100;
        var energy = EnergyManager.Instance;
        Statistics2.logEvent(
            "Open Energy PopUp",
            new() { ["energy"] = energy.isUnlimitedEnergy() ? UNLIMITED : energy.energyAmount.value }
        );
    }

    public void logOfferState(string offerId, PaymentProductId purchaseId, OfferState state, OfferReferrer referrer)
    {
        // The choice below treats whatever is not Conversion as a shown offer, so an undefined
        // value is stopped here before it can be reported as one. A new member of OfferState would
        // need its own name and status.
        if (!Enum.IsDefined(state))
            return;
        var (name, status) = state == OfferState.Conversion ? ("Sale Purchase", "purch") : ("Sale Shown", "show");
        Statistics2.logEvent(
            name,
            new()
            {
                ["OfferID"] = offerId,
                ["SKU"] = purchaseId.ToString(),
                ["Status"] = status,
                ["Placement"] = referrer.ToString(),
            }
        );
    }

    public void logSalePurchase(string saleId, PaymentProductId purchaseId) =>
        Statistics2.logEvent("SalePurchase", new() { ["saleId"] = saleId, ["purchaseId"] = purchaseId.ToString() });

    public void logFreeLoot(InGameEventInfo? eventInfo) => events.logEvent("free_loot_item_taken", null, eventInfo);

    public void logUserSegment(SegmentDefinition segmentDefinition, SegmentInfo info) =>
        events.logEvent(
            "user_segment",
            new()
            {
                ["segment_type"] = segmentDefinition.segmentType,
                ["segment_id"] = info.currentSegment ?? segmentDefinition.defaultSegment,
            }
        );

    /// <summary>
    /// Writes into the caller's parameters in place. Only spent totals are added; the earned ones
    /// are kept in the counters but not sent from here.
    /// </summary>
    public void addBasicTotals(StatisticsParameters parameters)
    {
        var counters = getUserInfo();
        parameters.setInt("total_coins_spent", counters.coinsSpent);
        parameters.setInt("total_energy_spent", counters.energySpent);
        parameters.setInt("total_crystals_spent", counters.crystalsSpent);
    }

    private static StatisticsParameters getBasicTransactionParameters(PurchaseReferer referer) =>
        new() { ["referer"] = referer.referer.ToString(), ["refererId"] = referer.refererId };

    /// <summary>
    /// Books an amount under its direction and currency. Pairs without a case, such as earned
    /// energy, leave the counters unchanged.
    /// </summary>
    private static void addToTotals(
        AccumulatedUserInfo counters,
        GameEconomyType type,
        PaymentCurrency currency,
        int amount
    )
    {
        switch (type, currency)
        {
            case (GameEconomyType.Consumed, PaymentCurrency.Coins):
                counters.coinsSpent += amount;
                break;
            case (GameEconomyType.Consumed, PaymentCurrency.Crystals):
                counters.crystalsSpent += amount;
                break;
            case (GameEconomyType.Consumed, PaymentCurrency.Energy):
                // The assignment yields the new total, so the milestone sees this amount included:
                // 95 spent before and 10 now reports 105.
                Milestones.energy.report(counters.energySpent += amount);
                break;
            case (GameEconomyType.Earned, PaymentCurrency.Coins):
                counters.coinsEarned += amount;
                break;
            case (GameEconomyType.Earned, PaymentCurrency.Crystals):
                counters.crystalsEarned += amount;
                break;
        }
    }
}

public enum OfferReferrer
{
    SalePopUp,
}
