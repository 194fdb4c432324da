/*
 * Sends requests about other applications to the device shell that the host supplies.
 * openPackageOrInstall tries to launch the application and falls back on openStore, which picks an
 * address and passes it to openUrl. Without a shell, no package counts as installed and the
 * opening calls do nothing.
 */
namespace Brindlewick.Game.Framework.Device;

/// <summary>Finds and opens other applications, store pages and links.</summary>
public static class IsPackageInstalled
{
    public enum OpenMode
    {
        StoreListing = 0,
        Review = 1,
    }

    /// <summary>
    /// Filled by the first question and then kept, so shell must be set before that; otherwise the
    /// empty set stays.
    /// </summary>
    private static HashSet<string>? packages;

    public static IDeviceShell? shell { get; set; }

    /// <summary>
    /// Every store but Amazon, and a missing shell too, counts as Google Play.
    /// </summary>
    public static GameStore CurrentGameStore =>
        shell?.store == GameStore.Amazon ? GameStore.Amazon : GameStore.GooglePlay;

    /// <summary>The system is asked once; what is installed later goes unnoticed.</summary>
    public static bool isPackageInstalled(string package) =>
        (packages ??= [.. shell?.getInstalledPackages() ?? []]).Contains(package);

    public static bool isPackageInstalled(ApplicationPackage? package) =>
        package?.androidPackage is { Length: > 0 } name && isPackageInstalled(name);

    public static bool openPackage(ApplicationPackage package) =>
        package.androidPackage is { } name && isPackageInstalled(package) && shell?.launchPackage(name) == true;

    /// <summary>The stores in use have one page for both modes.</summary>
    public static bool openStore(ApplicationPackage package, OpenMode openMode = OpenMode.StoreListing)
    {
        // A given install address wins over the store page built from the package name.
        if (!string.IsNullOrEmpty(package.installUrl))
            openUrl(package.installUrl);
        else if (!string.IsNullOrEmpty(package.androidPackage))
            openUrl(storePage(package.androidPackage));
        else
            return false;
        // True means that an address was found, not that the shell has opened it.
        return true;
    }

    public static bool openPackageOrInstall(ApplicationPackage package) => openPackage(package) || openStore(package);

    public static void openUrl(string url) => shell?.openUrl(url);

    public static void moveGameToBackground() => shell?.moveToBackground();

    public static bool canUseUrlSchema(string url) => false;

    private static string storePage(string package) =>
        (CurrentGameStore == GameStore.Amazon ? "amzn://apps/android?p=" : "market://details?id=") + package;
}
