/*
 * Builds the lists of coin packs and booster packs that the game sells for its own currency, plus
 * the texts for each booster. The ids are fixed here, while the products come from
 * PricelistManager, so a pack needs both an id here and an entry in the price list.
 */
using Brindlewick.Game.Economy.Boosters;

namespace Brindlewick.Game.Economy.Products;

/// <summary>The products bought with crystals or coins, looked up in the current price list.</summary>
public static class ProductId_Inner
{
    /// <summary>
    /// The order here is the order of the list that getCoinsPurchases returns.
    /// </summary>
    private static readonly string[] coinsServerIds =
    [
        "crystals2coins_1",
        "crystals2coins_5",
        "crystals2coins_10",
        "crystals2coins_20",
        "crystals2coins_40",
        "crystals2coins_100",
    ];

    private static readonly string[] boosterPackSuffixes = ["_x1", "_x3", "_x9", "_x18"];

    /// <summary>
    /// Read anew at each use, because setNewPriceList replaces the whole object and a stored
    /// reference would keep the old prices.
    /// </summary>
    private static FullPriceList priceList => PricelistManager.Instance.priceList;

    /// <summary>
    /// Unlike the booster packs, ids that the price list lacks are dropped: OfType filters out the
    /// nulls, so positions may shift.
    /// </summary>
    public static List<InnerProduct> getCoinsPurchases() =>
        [.. coinsServerIds.Select(priceList.getInnerPurchaseById).OfType<InnerProduct>()];

    /// <summary>The booster's packs, smallest first. A pack that the price list lacks leaves an empty slot.</summary>
    public static List<InnerProduct?> getBoosterPurhcases(Booster booster)
    {
        var serverId = booster switch
        {
            Booster.Breakdown => "breakdown",
            Booster.Supercharger => "supercharger",
            _ => null,
        };
        // With breakdown_x9 missing, Breakdown gives x1, x3, null, x18. A booster without a server
        // id gives an empty list, not four nulls.
        return serverId == null
            ? []
            : [.. boosterPackSuffixes.Select(suffix => priceList.getInnerPurchaseById(serverId + suffix))];
    }

    public static BoosterInfo getBoosterInfo(Booster booster) =>
        booster switch
        {
            Booster.Breakdown => new(
                booster,
                Translation._("Split"),
                Translation._("You can split an item into three lower level items."),
                Translation._("Click on an item to split it!")
            ),
            Booster.Supercharger => new(
                booster,
                Translation._("Charge"),
                Translation._("You can charge generator x2."),
                Translation._("Click on an item and charge it!")
            ),
            _ => new(booster, "", "", ""),
        };
}
