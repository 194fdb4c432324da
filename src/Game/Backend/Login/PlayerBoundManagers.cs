using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Monetization;
using Brindlewick.Game.Platform.Ads;
using Brindlewick.Game.Platform.CrossPromo;
using Brindlewick.Game.Platform.Links;

namespace Brindlewick.Game.Backend.Login;

/// <summary>The managers that are built from the player's record, in the order in which a re-login drops them.</summary>
public static class PlayerBoundManagers
{
    internal static readonly Action[] relogins =
    [
        Api.relogin,
        ApiV2.relogin,
        AnalyticsManager.relogin,
        MonetizationManager.relogin,
        ProgressiveVideoManager.relogin,
        DeepLinkManager.relogin,
        FinalActionManager.relogin,
        CrossPromoManager.relogin,
    ];

    public static void dropAll()
    {
        foreach (var relogin in relogins)
            Log.Guard(relogin);
    }
}
