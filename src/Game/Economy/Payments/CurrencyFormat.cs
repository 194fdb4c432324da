/*
 * Turns an InAppPrice into button text by joining a rounded number and a currency symbol. The
 * format method handles free prices and missing currencies first, then asks getInfo for the
 * symbol, its side and the decimals. The number itself is written in cultureInfo, which is
 * independent of the price's currency.
 */
namespace Brindlewick.Game.Economy.Payments;

/// <summary>Writes a store price the way it is shown on buttons.</summary>
public static class CurrencyFormat
{
    /// <param name="pre">The symbol goes before the number.</param>
    /// <param name="nodecimal">The amount is shown without decimals.</param>
    public sealed record CurrencyInfo(string symbol, bool pre, bool nodecimal = false);

    /// <summary>
    /// Keyed by upper-case currency code. The lookup is case-sensitive, so a code in lower case
    /// misses its row and takes the fallback of getInfo.
    /// </summary>
    private static readonly Dictionary<string, CurrencyInfo> info = new()
    {
        ["AED"] = new("AED", pre: false),
        ["ARS"] = new("$", pre: true),
        ["AUD"] = new("A$", pre: true),
        ["BGN"] = new("lev", pre: false),
        ["BHD"] = new("BD", pre: true),
        ["BOB"] = new("Bs", pre: true),
        ["BRL"] = new("B$", pre: true),
        ["CAD"] = new("C$", pre: true),
        ["CHF"] = new("Fr.", pre: false),
        ["CLP"] = new("$", pre: true, nodecimal: true),
        ["CNY"] = new("¥", pre: true),
        ["COP"] = new("$", pre: true),
        ["CRC"] = new("₡", pre: true),
        ["CZK"] = new("Kč", pre: true),
        ["DKK"] = new("kr", pre: false),
        ["DOP"] = new("RD$", pre: true),
        ["EGP"] = new("E£", pre: true),
        ["EUR"] = new("€", pre: true),
        ["GBP"] = new("£", pre: true),
        ["GTQ"] = new("Q", pre: true),
        ["HKD"] = new("HK$", pre: true),
        ["HNL"] = new("L", pre: true),
        ["HRK"] = new("kn", pre: false),
        ["HUF"] = new("Ft", pre: false, nodecimal: true),
        ["IDR"] = new("Rp", pre: true),
        ["ILS"] = new("₪", pre: true),
        ["INR"] = new("₹", pre: true),
        ["ISK"] = new("kr", pre: false),
        ["JOD"] = new("JD", pre: false),
        ["JPY"] = new("¥", pre: true, nodecimal: true),
        ["KRW"] = new("₩", pre: true, nodecimal: true),
        ["LTL"] = new("Lt", pre: false),
        ["LVL"] = new("Ls", pre: true),
        ["MOP"] = new("MOP$", pre: true),
        ["MXN"] = new("Mex$", pre: true),
        ["MYR"] = new("RM", pre: true),
        ["NIO"] = new("C$", pre: true),
        ["NOK"] = new("kr", pre: false),
        ["NZD"] = new("NZ$", pre: true),
        ["PEN"] = new("S/.", pre: false),
        ["PHP"] = new("PhP", pre: false),
        ["PLN"] = new("zł", pre: false),
        ["PYG"] = new("₲", pre: true, nodecimal: true),
        ["QAR"] = new("QR", pre: false),
        ["RON"] = new("LEU", pre: false),
        ["RSD"] = new("RSD", pre: false),
        ["RUB"] = new("pyб", pre: false),
        ["SAR"] = new("SR", pre: false),
        ["SEK"] = new("kr", pre: false),
        ["SGD"] = new("S$", pre: true),
        ["THB"] = new("฿", pre: true),
        ["TRY"] = new("₺", pre: true),
        ["TWD"] = new("NT$", pre: true),
        ["UAH"] = new("грн.", pre: false),
        ["USD"] = new("$", pre: true),
        ["UYU"] = new("$U", pre: true),
        ["VEF"] = new("Bs.F.", pre: true),
        ["VND"] = new("₫", pre: false, nodecimal: true),
        ["ZAR"] = new("R", pre: true),
    };

    /// <summary>The device's own culture; the game itself runs in the invariant one.</summary>
    public static CultureInfo cultureInfo { get; set; } = CultureInfo.InstalledUICulture;

    /// <summary>
    /// An unknown code serves as its own symbol after the number, with up to two decimals: 5 in XYZ
    /// becomes 5XYZ.
    /// </summary>
    public static CurrencyInfo getInfo(string currency) =>
        info.GetValueOrDefault(currency) ?? new CurrencyInfo(currency, pre: false);

    public static string format(InAppPrice price)
    {
        // Comes before the currency check, so a zero price without a currency reads as free and
        // logs nothing.
        if (price.amount == 0)
            return Translation._("Free");

        var currency = price.currency;
        // A price read from JSON may lack its currency. It is logged and shown in the default
        // currency, so the button still gets a text.
        if (string.IsNullOrEmpty(currency))
        {
            Log.Error("Missing curreny code. Price:" + price.amount);
            currency = InAppPrice.DEFAULT_CURRENCY;
        }

        var style = getInfo(currency);
        // The culture sets the decimal separator, and no thousands separators are written. With a
        // decimal point, 4.99 USD gives $4.99, 1299.6 HUF gives 1300Ft and 120.4 JPY gives ¥120.
        // With a decimal comma, 4.99 EUR gives €4,99.
        var number = Math.Round(price.amount, style.nodecimal ? 0 : 2).ToString(cultureInfo);
        return style.pre ? style.symbol + number : number + style.symbol;
    }
}
