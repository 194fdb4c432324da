using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy;

namespace Brindlewick.Game.Store;

public sealed class GameStoreRoute
{
    public enum NotEnoughCurrencyType
    {
        Coins,
        Crystals,
        None,
    }

    // UNBUILT: the store window
    public static void startForShortfall(
        NotEnoughCurrencyType currency,
        PurchaseReferer referer,
        InGameEventInfo? currentEvent,
        CallbackSuccess callback
    ) => callback(false);

    public sealed record Params(RefererCategory referer, GameStorePopUp.StoreSection scrollTo = default);

    public static bool wasStoreOpenDuringFreeLootSession { get; set; }

    public static bool isStorePopUpOpened => false;

    public void startGameStoreRoute(Params parameters, InGameEventInfo? currentEvent, CallbackSuccess? callback) =>
        callback?.Invoke(false);
}
