using Brindlewick.Game.Framework.Device;
using Brindlewick.Game.Platform;
using Brindlewick.Game.Platform.Bridge;
using Brindlewick.Services.Adverts;
using Brindlewick.Services.Analytics;
using Brindlewick.Services.Billing;
using Brindlewick.Services.HelpDesk;
using Brindlewick.Services.Links;
using Brindlewick.Services.Notifications;
using Brindlewick.Services.SignIn;

namespace Brindlewick.Services;

/// <summary>What a phone would tell the game at its start.</summary>
public sealed record DesktopOptions
{
    /// <summary>The deep link that the game is opened with.</summary>
    public string? Link { get; init; }

    /// <summary>The id of the notification that the game is opened from.</summary>
    public int? NotificationId { get; init; }

    /// <summary>The invite code that the install is attributed to.</summary>
    public string? InviteCode { get; init; }

    /// <summary>No advert is ever ready.</summary>
    public bool NoFill { get; init; }
}

/// <summary>Puts a local stand-in behind every phone service. Nothing leaves the machine.</summary>
public static class DesktopServices
{
    private const int ApiLevel = 34;

    private static string NotificationsPath => Path.Combine(App.DataFolder, "notifications.json");

    /// <summary>
    /// Reads on a worker what <see cref="Install"/> reads from the data folder, once that is set. Only a drawn run
    /// does, so that a seeded windowless run stays as it was.
    /// </summary>
    public static void ReadAhead() => NotificationCenter.ReadAhead(NotificationsPath);

    /// <summary>Call it once the stage is open and the data folder is set, before the game starts.</summary>
    public static void Install(DesktopOptions? options = null)
    {
        options ??= new DesktopOptions();
        PluginRegistry.apiLevel = ApiLevel;
        // A desktop has no watchdog to read the breadcrumb and no review sheet.
        PluginRegistry.register(AnrCheck.PLUGIN_CLASS, AnrCheck.PLUGIN_METHOD, _ => { });

        AnalyticsPlugins.Install(options.InviteCode);
        AdvertPlugin.Install().NoFill = options.NoFill;
        PlatformServices.billing = new PlayMoneyStore();
        PlatformServices.helpDesk = new LocalHelpDesk();
        PlatformServices.shareSheet = new ClipboardShare();
        var google = new LocalGoogle();
        (PlatformServices.googleSignIn, PlatformServices.firebaseAuth) = (google, google);
        PlatformServices.facebook = new LocalFacebook();
        PlatformServices.appleAuth = new LocalApple();
        IsPackageInstalled.shell = new DesktopShell();
        DeviceIdentity.Install(App.DataFolder);

        var notifications = new NotificationCenter(NotificationsPath, options.NotificationId);
        notifications.Due += due => NotificationBanner.Show(due.notification, () => notifications.Open(due));
        PlatformServices.notifications = notifications;
        Stage.Root.Add(notifications);

        DeepLinks.Instance.setLink(options.Link);
        Stage.Root.Add(new LinkInbox(App.DataFolder));
    }
}
