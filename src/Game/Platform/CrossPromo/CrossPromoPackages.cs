/*
 * Lists the games that can be promoted and, in a second list, the picture paths for each. The two
 * lists are joined by nothing but the game id, so both rows of a game must spell it alike.
 */
namespace Brindlewick.Game.Platform.CrossPromo;

/// <summary>The games that the remote configuration may promote.</summary>
public static class CrossPromoPackages
{
    public static readonly IReadOnlyList<CrossPromoPackage> packages =
    [
        game("puffinpost", "Puffin Post"),
        game("teacupgarden", "Teacup Garden"),
    ];

    public static readonly IReadOnlyList<CrossPromoGameAssets> crossPromoAssets =
    [
        new("puffinpost", "promo/puffinpost", "promo/puffinpost-row"),
        new("teacupgarden", "promo/teacupgarden", "promo/teacupgarden-row"),
    ];

    public static bool containsPackage(string gameId) => packages.Any(package => package.gameId == gameId);

    /// <summary>
    /// The id is used unchanged as the iOS schema and as the last part of the install address and
    /// the Android package, so renaming an id moves all three.
    /// </summary>
    private static CrossPromoPackage game(string id, string name) =>
        new(
            id,
            name,
            new ApplicationPackage
            {
                iosSchema = id,
                installUrl = $"https://install.quillet.example/{id}",
                androidPackage = $"com.quillet.{id}",
            }
        );
}
