namespace Brindlewick.Game.Store.Ads;

// UNBUILT: offer to remove adverts
public static class TurnOffAdsRoute
{
    public static bool canDisableAds() => false;

    public static Task startRoute() => Task.CompletedTask;
}
