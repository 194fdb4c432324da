using Brindlewick.Game.Analytics.Bridges;
using Brindlewick.Game.Economy.Payments;
using Brindlewick.Game.Platform.HelpDesk;
using Brindlewick.Game.Platform.Notifications.Delivery;

namespace Brindlewick.Game.Platform;

/// <summary>
/// The phone services that the game calls directly; those behind the plug-in bridge are in <see cref="PluginRegistry"/>.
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
    public static IHelpDeskSdk? helpDesk { get; set; }
}
