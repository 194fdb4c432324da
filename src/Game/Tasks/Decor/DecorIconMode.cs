/*
 * Ties each kind of cost that a decor variant can show to its icon, with null for a free one; the
 * holiday icon depends on the holiday type that is active when getIcon is called.
 */
using Brindlewick.Game.Events.Holiday;

namespace Brindlewick.Game.Tasks.Decor;

/// <summary>What a variant is shown to cost.</summary>
public enum DecorIconMode
{
    Free = 0,
    Coins = 1,
    Video = 2,
    Holiday = 4,
    Crystals = 5,
}

public static class DecorIcons
{
    public static Sprite? getIcon(this DecorIconMode mode) =>
        mode switch
        {
            DecorIconMode.Coins => Sprite.Get("economy/coin"),
            DecorIconMode.Crystals => Sprite.Get("economy/crystal"),
            DecorIconMode.Video => Icons.video,
            DecorIconMode.Holiday => HolidayEventManager.Instance.getActiveHolidayType().getCurrencyIcon(),
            _ => null,
        };
}
