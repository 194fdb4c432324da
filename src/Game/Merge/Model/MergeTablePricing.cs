/*
 * Turns base prices into what the player pays on one board. Speed-up, bubble, duplicate and
 * purchase prices multiply a base amount by a tunable factor and round it, while web, hidden item
 * and inventory slot prices start from fixed dollar amounts that CrystalsManager converts.
 * MergeRules reads the unlock prices and the duplicate switch when it describes a cell.
 */
using Brindlewick.Game.Economy;
using Brindlewick.Game.Economy.Currencies;

namespace Brindlewick.Game.Merge.Model;

/// <summary>The prices of one board: the items' price bases, scaled by multipliers that the server can tune.</summary>
public sealed class MergeTablePricing
{
    // In dollars.
    private const float WEB_UNLOCK = 0.6f;
    /// <summary>
    /// The two unlock prices depend on the blocking layer alone: neither the item's own price nor a
    /// multiplier changes them.
    /// </summary>
    private const float HIDDEN_ITEM_UNLOCK = 1f;
    private const float INVENTORY_FIRST_SLOT = 0.034f;
    /// <summary>
    /// Added once for each slot past the first paid one: slot 4 costs 0.034 dollars, slot 5 costs
    /// 0.114 and slot 6 costs 0.194, before conversion to coins.
    /// </summary>
    private const float INVENTORY_NEXT_SLOT_EXTRA = 0.08f;

    public float speedUpPriceMultiplier { get; set; } = 1;
    public float bubbleUnlockPriceMultiplier { get; set; } = 1;
    public float duplicateBoosterPriceMultiplier { get; set; } = 2;
    public float purchasePriceMultiplier { get; set; } = 1;
    /// <summary>
    /// Decides whether the booster is offered; getDuplicateBoosterPrice gives a price either way.
    /// </summary>
    public bool duplicateBoosterEnabled { get; set; } = true;

    // The categories under which the board's payments are reported. An event's board has its own.
    public RefererCategory paymentCategorySpeedUp { get; set; } = RefererCategory.MergeSpeedUp;
    public RefererCategory paymentCategoryUnblockCell { get; set; } = RefererCategory.MergeUnblockCell;
    public RefererCategory paymentCategoryUnlockBubble { get; set; } = RefererCategory.MergeUnlockBubble;
    public RefererCategory paymentCategoryRerollItem { get; set; } = RefererCategory.MixerReroll;

    /// <summary>
    /// The slot price formula counts from here, so raising this makes each later slot cheaper. The
    /// formula is meant for slot numbers above this one; at 3 it would already go below zero.
    /// </summary>
    public int inventoryMinSlots => 3;
    public int inventoryMaxSlots => 50;

    public static MergeTablePricing createFromConfig(string configId)
    {
        // The new instance supplies the defaults handed to the lookups below. Payment categories
        // are not read from the configuration and keep their initial values until a caller sets
        // them.
        var pricing = new MergeTablePricing();
        pricing.speedUpPriceMultiplier = RemoteConfig.getFloat(
            configId,
            "speedUpPrice",
            pricing.speedUpPriceMultiplier
        );
        pricing.bubbleUnlockPriceMultiplier = RemoteConfig.getFloat(
            configId,
            "bubbleUnlockPrice",
            pricing.bubbleUnlockPriceMultiplier
        );
        pricing.purchasePriceMultiplier = RemoteConfig.getFloat(
            configId,
            "purchasePrice",
            pricing.purchasePriceMultiplier
        );
        pricing.duplicateBoosterPriceMultiplier = RemoteConfig.getFloat(
            configId,
            "duplicatePrice",
            pricing.duplicateBoosterPriceMultiplier
        );
        // The key switches the booster off, so its value is inverted: false leaves the booster
        // enabled.
        pricing.duplicateBoosterEnabled = !RemoteConfig.getBool(configId, "disableDuplicate");
        return pricing;
    }

    /// <summary>Crystals to skip that many milliseconds.</summary>
    public int getSpeedUpPrice(long remainingTime) =>
        scale(CrystalsManager.Instance.getCrystalsPriceForTime(remainingTime), speedUpPriceMultiplier);

    /// <summary>Crystals to free an item that is under a web or hidden.</summary>
    public int getUnlockPrice(MergeCellContent content) =>
        content.blockingLayers switch
        {
            BlockingLayerType.BlockedVisible => CrystalsManager.Instance.getCrystalsPerDollars(WEB_UNLOCK),
            BlockingLayerType.BlockedNonVisible => CrystalsManager.Instance.getCrystalsPerDollars(HIDDEN_ITEM_UNLOCK),
            _ => 0,
        };

    public int getBubbleUnlockPrice(MergeCellContent content) =>
        scale(content.item.purchasePrice, bubbleUnlockPriceMultiplier);

    public int getDuplicateBoosterPrice(MergeCellContent content) =>
        scale(content.item.purchasePrice, duplicateBoosterPriceMultiplier);

    public int getPurchaseCrystalsPrice(MergeItem item) => scale(item.purchasePrice, purchasePriceMultiplier);

    /// <summary>
    /// Shares its multiplier with the crystal price, so tuning one moves both.
    /// </summary>
    public int getPurchaseCoinsPrice(MergeItem item) => scale(item.purchasePriceCoins, purchasePriceMultiplier);

    /// <summary>Coins for the slot of that number, counted from 1.</summary>
    public int getInventorySlotPrice(int slotId) =>
        CrystalsManager.Instance.getCoinsPerDollars(
            (slotId - inventoryMinSlots - 1) * INVENTORY_NEXT_SLOT_EXTRA + INVENTORY_FIRST_SLOT
        );

    /// <summary>
    /// MathF.Round takes halves to the even neighbour: 0.5 times 5 gives 2, and 0.5 times 7 gives
    /// 4. A small base can therefore become free, as 0.5 times 1 gives 0.
    /// </summary>
    private static int scale(int price, float multiplier) => (int)MathF.Round(multiplier * price);
}
