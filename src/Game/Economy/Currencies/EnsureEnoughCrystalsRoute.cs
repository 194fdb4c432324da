/*
 * Checks that a price in crystals can be paid and opens the store only on a shortfall. After the
 * store the answer is true only if it reports a purchase and the balance now covers the price, so
 * too small a purchase answers false. The awaited form wraps the callback form and gives the same
 * answers.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Store;

namespace Brindlewick.Game.Economy.Currencies;

/// <summary>Sends a player who is short of crystals to the store. It never takes the price: the caller does.</summary>
public static class EnsureEnoughCrystalsRoute
{
    public static bool isEnoughCrystals(int quantity) => CrystalsManager.Instance.isEnoughCrystals(quantity);

    public static void ensureEnough(
        int quantity,
        PurchaseReferer referer,
        InGameEventInfo? currentEvent,
        CallbackSuccess callback
    )
    {
        if (isEnoughCrystals(quantity))
        {
            callback(true);
            return;
        }

        GameStoreRoute.startForShortfall(
            GameStoreRoute.NotEnoughCurrencyType.Crystals,
            referer,
            currentEvent,
            bought => callback(bought && isEnoughCrystals(quantity))
        );
    }

    public static Task<bool> ensureEnoughAsync(int quantity, PurchaseReferer referer, InGameEventInfo? currentEvent)
    {
        var answer = new TaskCallback<bool>();
        ensureEnough(quantity, referer, currentEvent, answer.CallCallback);
        return answer.Wait();
    }
}
