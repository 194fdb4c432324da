namespace Brindlewick.Game.Backend.Json;

/// <summary>How a stored value of any kind reads as a number or a flag. Only <see cref="toInt"/> never throws.</summary>
internal static class JsonConversions
{
    public static int toInt(object? value)
    {
        try
        {
            return Convert.ToInt32(value, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException or InvalidCastException)
        {
            return 0;
        }
    }

    public static long toLong(object? value) => Convert.ToInt64(value, CultureInfo.InvariantCulture);

    // Text is a plain decimal number: a group separator would read "1,5" as 15.
    public static float toFloat(object? value) =>
        value is string text
            ? float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture)
            : Convert.ToSingle(value, CultureInfo.InvariantCulture);

    public static bool toBool(object? value) => Convert.ToBoolean(value, CultureInfo.InvariantCulture);
}
