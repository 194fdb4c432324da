/*
 * Maps the player's payment history to a spending level, a list of coin packs or a single sale
 * price point. The pack lists go through getPurchase, so they hold only rows that init has
 * registered. The single picks compare checkPrice of each id with a figure from the history and
 * take the first match, so callers should pass ids in rising price order.
 */
using Brindlewick.Game.Economy.Products;

namespace Brindlewick.Game.Economy.Payments;

// Choosing packs and price points that suit what the player has paid before.
public sealed partial class PaymentsManager
{
    public enum CoinsPopUpVariant
    {
        Default,
        Level1,
        Level2,
        Level3,
        FullList = 100,
    }

    private const int RECENT_PAYMENTS = 3;

    /// <summary>
    /// Matched by position with ProductId.weekendSaleIds: both must keep the same order, and each
    /// id needs a price here.
    /// </summary>
    private static readonly int[] weekendSalePrices = [2, 5, 10, 20, 40, 100];

    public bool hasMadePayment(PaymentProductId id, bool checkOnlyChildId)
    {
        // Without a child id there is nothing to look for, and the answer is false.
        var wanted = checkOnlyChildId ? id.childProductId : id.ToString();
        return wanted != null && history.Exists(payment => payment.fullProductId.Contains(wanted));
    }

    public int getCoinsQuantityForPurchase(string id) => getPurchase(id)?.getGift().coins ?? 0;

    /// <summary>
    /// The average covers the last five payments. One payment of 40 gives Level2, as Level3 needs a
    /// second payment; one of 5 gives Level1.
    /// </summary>
    public CoinsPopUpVariant getPurchasesLevel() =>
        (getAverageCheck(), history.Count) switch
        {
            (>= 20, > 1) => CoinsPopUpVariant.Level3,
            (>= 7, _) => CoinsPopUpVariant.Level2,
            (_, > 0) => CoinsPopUpVariant.Level1,
            _ => CoinsPopUpVariant.Default,
        };

    public List<CoinsPurchase> getSelectedCoinsList() =>
        getCoinsPurchasesList(
            getPurchasesLevel() switch
            {
                CoinsPopUpVariant.Level1 => coinPacks(history.Count > 2 ? 2 : 1, 5, 20),
                CoinsPopUpVariant.Level2 => coinPacks(5, 10, 40),
                CoinsPopUpVariant.Level3 => coinPacks(20, 40, 100),
                _ => coinPacks(1, 5, 10),
            }
        );

    public List<CoinsPurchase> getCoinsList() =>
        getMarkedRows(coinPacks(history.Count > 4 ? 2 : 1, 5, 10, 20, 40, 100));

    /// <summary>
    /// Keeps the order of the ids and drops those without a registered row.
    /// </summary>
    public List<CoinsPurchase> getCoinsPurchasesList(IEnumerable<string> ids) =>
        [.. ids.Select(getPurchase).OfType<CoinsPurchase>()];

    /// <summary>The first price point that is worth at least four fifths of the player's mean payment.</summary>
    public Purchase? getAverageCheckPurchase(IEnumerable<string> ids)
    {
        // Uses the whole history, unlike getAverageCheck. Payments of 5, 10 and 20 give 0.8 * 35 /
        // 3, about 9.33, so a 10-dollar point is chosen. With no payments the target is 0 and the
        // first id wins.
        var target = history.Count == 0 ? 0 : 0.8m * getTotalCheck() / history.Count;
        var id = ids.FirstOrDefault(id => checkPrice(id) >= target) ?? ProductId.averageCheckIds[^1];
        return PricelistManager.Instance.getProductById(id);
    }

    /// <summary>The first price point above the highest of the player's recent payments.</summary>
    public Purchase? getHigherCheckPurchase(IEnumerable<string> ids)
    {
        // The comparison is strict: after 5, 20 and 10 the weekend sale is the 40-dollar one.
        var highest = getHighestCheck(RECENT_PAYMENTS);
        return PricelistManager.Instance.priceList.getProductById(ids.FirstOrDefault(id => checkPrice(id) > highest));
    }

    public Purchase? getWeekendSale() => getHigherCheckPurchase(ProductId.weekendSaleIds);

    private static string[] coinPacks(params int[] dollars) => [.. dollars.Select(price => $"coins_{price}")];

    /// <summary>The two ladders of sale price points end in their price; the weekend sales are only numbered.</summary>
    private static int checkPrice(string id)
    {
        var weekend = ProductId.weekendSaleIds.ToList().IndexOf(id);
        if (weekend >= 0)
            return weekendSalePrices[weekend];
        // Reads the digits after the last underscore, so coins_20 gives 20; an ending that is no
        // number gives 0.
        return int.TryParse(id[(id.LastIndexOf('_') + 1)..], out var dollars) ? dollars : 0;
    }
}
