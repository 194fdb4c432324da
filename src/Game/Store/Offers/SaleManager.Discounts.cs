namespace Brindlewick.Game.Store.Offers;

// How much more a weekend offer gives than its price, and how a discount is written on a label.
public sealed partial class SaleManager
{
    // csharpier-ignore
    private static readonly Dictionary<string, decimal> weekendPurchaseSaves = new()
    {
        ["weekend_sale"] = 1.5075m,
        ["weekend_sale_2"] = 1.2024m,
        ["weekend_sale_3"] = 1.0010m,
        ["weekend_sale_4"] = 1.0005m,
        ["weekend_sale_5"] = 0.7502m,
        ["weekend_sale_6"] = 1.0001m,
    };

    public static decimal getWeekendPurchaseSave(string product) =>
        weekendPurchaseSaves.GetValueOrDefault(product, 1.00m);

    /// <summary>"-30%" for 34, "-40%" for 35: the nearest ten, a five going up.</summary>
    public static string formatDiscount(int percents) =>
        $"-{(percents % 10 >= 5 ? roundUp(percents) : roundDown(percents))}%";

    public static int roundUp(int v) => (v + 9) / 10 * 10;

    public static int roundDown(int v) => v / 10 * 10;
}
