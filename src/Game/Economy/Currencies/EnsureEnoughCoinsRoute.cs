using Brindlewick.Game.Analytics;
using Brindlewick.Game.Store;

namespace Brindlewick.Game.Economy.Currencies;

/// <summary>Sends a player who is short of coins to the store. It never takes the price: the caller does.</summary>
public static class EnsureEnoughCoinsRoute
{
    public static bool isEnoughCoins(int quantity) => CoinsManager.Instance.isEnoughCoins(quantity);

    /// <summary>Answers whether the coins are there in the end, however the store was left.</summary>
    public static void ensureEnough(
        int quantity,
        PurchaseReferer referer,
        InGameEventInfo? currentEvent,
        CallbackSuccess callback
    ) => topUp(quantity, referer, currentEvent, _ => callback(isEnoughCoins(quantity)));

    /// <summary>Unlike the callback form, answers false when the player closed the store.</summary>
    public static Task<bool> ensureEnoughAsync(int quantity, PurchaseReferer referer, InGameEventInfo? currentEvent)
    {
        var answer = new TaskCallback<bool>();
        topUp(quantity, referer, currentEvent, bought => answer.CallCallback(bought && isEnoughCoins(quantity)));
        return answer.Wait();
    }

    private static void topUp(
        int quantity,
        PurchaseReferer referer,
        InGameEventInfo? currentEvent,
        CallbackSuccess callback
    )
    {
        if (isEnoughCoins(quantity))
            callback(true);
        else
            GameStoreRoute.startForShortfall(
                GameStoreRoute.NotEnoughCurrencyType.Coins,
                referer,
                currentEvent,
                callback
            );
    }
}
