/*
 * Picks one game to promote at init and keeps it until init runs again. Listed games that
 * CrossPromoPackages does not know are dropped before the choice, so places are counted in the
 * filtered list. canShowPromo adds the level and the session quota, which is used up only when
 * setPromoShown is called.
 */
using Brindlewick.Game.Analytics;
using Brindlewick.Game.Economy.Experience;

namespace Brindlewick.Game.Platform.CrossPromo;

/// <summary>Chooses which of the maker's other games is promoted during this login.</summary>
public sealed class CrossPromoManager : Manager<CrossPromoManager>
{
    public const int MIN_LEVEL = 5;
    private const string RC_KEY = "crossPromo";
    private const int PROMO_PER_SESSION = 1;

    private string? crossPromoForSession;
    private int thisSessionShown;

    public bool isFeatureEnabled => crossPromoForSession != null;

    /// <summary>The last game whose place in the list, counted from 1, divides the launch count.</summary>
    public static string? chooseCrossPromoForThisSession(IEnumerable<string> availableGames, int launches) =>
        availableGames.Where((_, index) => launches % (index + 1) == 0).LastOrDefault();

    public override void init()
    {
        var availableGames = RemoteConfig
            .readStringCommaSeparatedArray(RC_KEY, "crossPromoGames")
            .Where(CrossPromoPackages.containsPackage);
        // With games A, B and C, launch 4 gives B, launch 5 gives A and launch 6 gives C. A count
        // of 0 gives the last game, and an empty list gives null, which turns the feature off.
        crossPromoForSession = chooseCrossPromoForThisSession(availableGames, SessionManager.getPlayerLaunches());
    }

    /// <summary>
    /// Ignores level and quota, unlike canShowPromo.
    /// </summary>
    public bool containsAvailablePromo() => isFeatureEnabled;

    public bool canShowPromo() =>
        isFeatureEnabled && LevelManager.Instance.currentLevel >= MIN_LEVEL && thisSessionShown < PROMO_PER_SESSION;

    /// <summary>
    /// Null when no game was chosen.
    /// </summary>
    public CrossPromoPackage? getThisSessionCrossPromo() =>
        CrossPromoPackages.packages.FirstOrDefault(package => package.gameId == crossPromoForSession);

    public void setPromoShown() => thisSessionShown++;

    public void openPackage(CrossPromoPackage package, CrossPromoPlace place)
    {
        // Logged first, since the next call can take the player out of the game.
        AnalyticsManager.Instance.logCrossPromo(place, openStore: false, new InGameEventInfo(), package);
        IsPackageInstalled.openPackage(package.applicationPackage);
    }

    public void installPackage(CrossPromoPackage package, CrossPromoPlace place)
    {
        AnalyticsManager.Instance.logCrossPromo(place, openStore: true, new InGameEventInfo(), package);
        IsPackageInstalled.openStore(package.applicationPackage, IsPackageInstalled.OpenMode.StoreListing);
    }
}
