using Brindlewick.Game.Analytics;

namespace Brindlewick.Game.Economy.Boosters.Screens;

// UNBUILT: booster shop
public static class BuyBoosterRoute
{
    public sealed record Params(RefererCategory referer, string refererId);

    public sealed record PurchaseResult(Booster booster, bool success, bool boughtForVideo);

    public static void startBuyBooster(
        Booster booster,
        Params args,
        InGameEventInfo? currentEvent,
        Action<PurchaseResult> callback
    ) => callback(new(booster, false, false));
}
