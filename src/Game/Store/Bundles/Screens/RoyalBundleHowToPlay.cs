/*
 * Builds the three illustrated steps that explain the Royal Bundle: choose what fills a slot, fill
 * both slots, then buy and look on the board. The pictures and signs come from the statically
 * imported HowToPlayPages helpers.
 */
using Brindlewick.Game.UI.HowToPlay;
using static Brindlewick.Game.UI.HowToPlay.HowToPlayPages;

namespace Brindlewick.Game.Store.Bundles.Screens;

public static class RoyalBundleHowToPlay
{
    private const string TOOLS = "items/tools-gift-chest/2";
    private const string FURNITURE = "items/furniture-gift-chest/2";

    /// <summary>
    /// The array and its steps are built anew on each call, so a caller gets its own set and
    /// nothing is shared between two openings of the page.
    /// </summary>
    public static HowToPlayStep[] steps() =>
        [
            new(
                Theme.body("Tap a slot and choose what goes into it"),
                tile("ui/plus"),
                sign(Icons.arrow),
                tile(TOOLS, Shapes.greenCard)
            ),
            new(
                Theme.body("Fill both slots to complete your bundle"),
                tile("items/crystal/0"),
                tile(TOOLS),
                tile(FURNITURE)
            ),
            new(
                Theme.body("Buy it, and find your items on the board"),
                tile("offers/royal-bundle", Shapes.goldCard),
                sign(Icons.arrow),
                tile(TOOLS),
                tile(FURNITURE)
            ),
        ];
}
