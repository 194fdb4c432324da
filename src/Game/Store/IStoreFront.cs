using Brindlewick.Game.Analytics;

namespace Brindlewick.Game.Store;

/// <summary>What the sections of the store need from the pop-up that holds them.</summary>
public interface IStoreFront
{
    /// <summary>The timed event that the store was opened from, for reports.</summary>
    InGameEventInfo? currentEvent { get; }

    /// <summary>Says that the player is short of the currency, and scrolls to where it is sold.</summary>
    void showShortfall(GameStoreRoute.NotEnoughCurrencyType currency);

    /// <summary>
    /// Flies copies of the picture to where bought goods go on this scene, and then calls <paramref name="onLanded"/>;
    /// at once where nothing can fly. Goods for the board's tray, <paramref name="intoTray"/>, land in a stand-in of
    /// it where the store covers the tray.
    /// </summary>
    void showFlyAnimation(Picture goods, int quantity, CallbackVoid? onLanded = null, bool intoTray = false);
}
