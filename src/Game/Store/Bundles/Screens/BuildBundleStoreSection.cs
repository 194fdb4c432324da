/*
 * Fills the common shelf with the royal bundle's texts and colours, and opens the royal chooser
 * with a fresh choice when asked to choose.
 */
using Brindlewick.Game.Store.Widgets;

namespace Brindlewick.Game.Store.Bundles.Screens;

public sealed class BuildBundleStoreSection : BuildBundleStoreSectionBase
{
    public BuildBundleStoreSection()
        : base(
            BundleType.Royal,
            Translation._("Royal Bundle"),
            Translation._("Reach Experience Level to build your own bundle"),
            Hue.purple,
            Shapes.purpleCard,
            discountLabel()
        ) => mainButton.Name = "royal-bundle";

    protected override void chooseClick() =>
        BundleChestChosenPopUpRout.startRoute(GameScene.current, null, new CustomBundleParams());

    /// <summary>
    /// Static because it runs while the base constructor's arguments are evaluated. With no offer
    /// an empty widget takes the label's place.
    /// </summary>
    private static Widget discountLabel() =>
        bundleManager.getBundleOffer(BundleType.Royal) is { } offer
            ? new DiscontLabel(offer.info.getDiscountSubject())
            : new Widget();
}
