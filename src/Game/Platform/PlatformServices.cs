using Brindlewick.Game.Analytics.Bridges;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Platform.HelpDesk;
using Brindlewick.Game.Platform.Notifications.Delivery;
using Brindlewick.Game.Social.Invites;
using Brindlewick.Game.Social.SignIn.Apple;
using Brindlewick.Game.Social.SignIn.Facebook;
using Brindlewick.Game.Social.SignIn.Google;

namespace Brindlewick.Game.Platform;

/// <summary>
/// The phone services that the game calls directly; those behind the plug-in bridge are in <see cref="Bridge.PluginRegistry"/>.
/// The host fills these in before the game starts. Calls to a service that is left out are dropped.
/// </summary>
public static class PlatformServices
{
    public static IAdjustSdk? adjust { get; set; }
    public static IDeltaDnaClient? deltaDna { get; set; }
    public static IFacebookAppEvents? facebookEvents { get; set; }
    public static IEngineAnalytics? engineAnalytics { get; set; }
    public static INotificationService? notifications { get; set; }
    public static IBillingStore? billing { get; set; }
    public static IFacebookSdk? facebook { get; set; }
    public static IGoogleSignIn? googleSignIn { get; set; }
    public static IFirebaseAuth? firebaseAuth { get; set; }
    public static IAppleAuthManager? appleAuth { get; set; }
    public static IShareSheet? shareSheet { get; set; }
    public static IHelpDeskSdk? helpDesk { get; set; }
}
