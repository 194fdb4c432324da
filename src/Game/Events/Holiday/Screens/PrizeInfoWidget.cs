/*
 * Shows a gift's contents in a padded panel; init must supply the gift before there is anything to
 * see.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Store.Offers.Widgets;

namespace Brindlewick.Game.Events.Holiday.Screens;

/// <summary>A small pop-over with what a holiday's gift holds.</summary>
public sealed class PrizeInfoWidget : Picture
{
    private readonly SaleItemsView saleItemsView = new(size: 100);

    public PrizeInfoWidget()
        : base(Shapes.panel)
    {
        Padding = 32;
        Add(saleItemsView);
    }

    public void init(BonusGift gift) => saleItemsView.init(gift);

    /// <summary>
    /// Destroys the widget, so showing it again takes a new one.
    /// </summary>
    public void hide() => Destroy();
}
