/*
 * Answers null for any offer, so callers must cope without an icon.
 */
namespace Brindlewick.Game.Store.Offers;

// UNBUILT: timed offers
public sealed class SaleIcon : Widget
{
    public static SaleIcon? createFor(Sale sale) => null;

    public void init(Sale sale) { }

    public void hide() { }
}
