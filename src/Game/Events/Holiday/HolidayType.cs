/*
 * Names the holiday editions and finds each one's pictures by its enum name.
 */
namespace Brindlewick.Game.Events.Holiday;

/// <summary>The numbers are stored; 0 stands for no holiday.</summary>
public enum HolidayType
{
    Summer = 1,
}

public static class HolidayArt
{
    public static Sprite getCurrencyIcon(this HolidayType type) => get(type, "currency");

    public static Sprite getEmblem(this HolidayType type) => get(type, "emblem");

    public static Sprite getLandscape(this HolidayType type) => get(type, "landscape");

    /// <summary>
    /// The whole path is lower-cased: Summer with "emblem" gives events/holiday/summer/emblem, so
    /// renaming a member moves its pictures.
    /// </summary>
    private static Sprite get(HolidayType type, string picture) =>
        Sprite.Get($"events/holiday/{type}/{picture}".ToLowerInvariant());
}
