/*
 * Puts the cells in a scroll area, as Granny's list grows with the item chains; choosing and
 * confirming are inherited.
 */
namespace Brindlewick.Game.Store.Bundles.Screens;

public sealed class GrannyShopChosenPopUp(CustomBundleOffer offer, CustomBundleParams param)
    : BundleChestChosenPopUpBase(offer, param)
{
    protected override Widget layout() =>
        chooserFrame(
            Translation._("Granny's Shop"),
            Theme.body("Pick an item for each slot"),
            Theme.scroll(cellGrid(), 746, 640)
        );
}
