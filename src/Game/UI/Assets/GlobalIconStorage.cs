/*
 * Holds the shared tables through which data names art and widgets: icon storages look up a file
 * in their folder, prefab storages map a name to a maker. Both give null and log when the name is
 * unknown.
 */
using Brindlewick.Game.Events.Holiday;
using Brindlewick.Game.Events.Holiday.Screens;
using Brindlewick.Game.Store.Offers.Widgets;

namespace Brindlewick.Game.UI.Assets;

/// <summary>The pictures and widgets that data asks for by name. Each feature adds its own.</summary>
public static class GlobalIconStorage
{
    /// <summary>0 stands in for a photo, 1 to 8 are the player's choice, 9 is the built-in friend.</summary>
    private const int DEFAULT_AVATARS = 10;

    public static readonly IconStorage customAvatars = new("avatars/custom");
    public static readonly IconStorage battlePassIcons = new("events/battle-pass");
    public static readonly IconStorage coinsStorage = new("store");
    /// <summary>
    /// Energy, lives and the daily offer read the same folder, so one id gives the same picture in
    /// all three.
    /// </summary>
    public static readonly IconStorage energyStorage = new("economy");
    public static readonly IconStorage livesStorage = new("economy");
    public static readonly IconStorage achievementsStorage = new("achievements");
    public static readonly IconStorage dailyOfferStorage = new("economy");
    public static readonly IconStorage weekendTournamentIcons = new("events/weekend-tournament");
    public static readonly IconStorage championsTournamentIcons = new("events/champions-tournament");

    /// <summary>
    /// Empty until a feature adds its makers; a lookup before that logs an error.
    /// </summary>
    public static readonly PrefabStorage mergeEventButtons = [];
    public static readonly PrefabStorage saleButtons = SaleButtons.create();
    public static readonly PrefabStorage battlePassButtons = [];
    /// <summary>
    /// Holds makers, not widgets, so each call builds a new sticker. Keys are case-sensitive:
    /// "summer" finds nothing.
    /// </summary>
    public static readonly PrefabStorage holidayStickers = new()
    {
        ["Summer"] = () => new HolidayEventSticker(HolidayType.Summer),
    };
    public static readonly PrefabStorage holidayCurrencyGUIs = new()
    {
        ["Summer"] = () => new HolidayCurrencyUpdate(HolidayType.Summer),
    };

    /// <summary>
    /// Ids outside 0 to 9 fall back to 0: 9 gives avatars/9, while 10 and -1 give avatars/0.
    /// </summary>
    public static Sprite getDefaultAvatar(int id) =>
        Sprite.Get($"avatars/{(id is >= 0 and < DEFAULT_AVATARS ? id : 0)}");
}
