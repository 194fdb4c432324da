/*
 * Lays out a store page from four texts chosen by its factories, one for this game and one for a
 * promoted game. DesktopShell picks the factory from the address and opens the screen.
 */
using Brindlewick.Game.Framework.Localization;
using Brindlewick.Game.Platform.CrossPromo;
using Brindlewick.Game.Startup.Configuration;
using Brindlewick.Game.UI.Theming;

namespace Brindlewick.Services.Links;

/// <summary>A game's page in the store.</summary>
public sealed class StoreListing(string name, string? icon, string blurb, string note) : SystemScreen
{
    public static StoreListing OfThisGame() =>
        new(
            GameConfig.GameName,
            "promo/brindlewick",
            Translation._("Merge, mend and make an old mansion a home again."),
            Translation._("Thank you for playing! This desktop edition is not connected to a store.")
        );

    /// <summary>
    /// Without assets the icon is null, and Layout then gives the picture no sprite.
    /// </summary>
    public static StoreListing Of(CrossPromoPackage game) =>
        new(
            game.gameName,
            game.assets?.taskRow,
            Blurb(game),
            Translation._("This game is not available in the desktop edition.")
        );

    /// <summary>
    /// Matched on the game's id; an id not listed here gets an empty blurb, so a newly promoted
    /// game needs a case.
    /// </summary>
    public static string Blurb(CrossPromoPackage game) =>
        game.gameId switch
        {
            "puffinpost" => Translation._("Sort the letters and fly the post to every island before teatime!"),
            "teacupgarden" => Translation._("Grow a whole garden, one little cup at a time!"),
            _ => "",
        };

    /// <summary>
    /// Blurb and note arrive already translated, so they are set on the labels as they are.
    /// </summary>
    protected override Widget Layout() =>
        Sheet(
            name,
            new Picture(icon == null ? null : Sprite.Get(icon), 320),
            Theme.body(size: 42).With(label => label.text = blurb),
            Theme.card(Theme.body(size: 34, maxWidth: 700).With(label => label.text = note), padding: 32),
            BackButton()
        );
}
