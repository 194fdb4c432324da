/*
 * Groups digits through one fixed formatter, so the text does not depend on the device's culture.
 */
namespace Brindlewick.Game.Framework.Formatting;

public static class NumbersFormat
{
    private static readonly NumberFormatInfo longNumberFormatter = new() { NumberGroupSeparator = " " };

    /// <summary>Digits in groups of three: "1 200 000".</summary>
    public static string formatLongNumber(long number) => number.ToString("N0", longNumberFormatter);
}
