/*
 * Hands a gift's sprites to the active scene's fly viewer, with the given zone as their parent. A
 * caller can take the target from getDefaultFlyDestination, which picks the energy or coin counter
 * by purchase mode and otherwise the play level destination.
 */
using Brindlewick.Game.Store.Widgets;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Economy.Boosters.Screens;

/// <summary>Flies the pictures of a gift's boosters above a pop-up.</summary>
public sealed class BoosterFlyAnimation(Node animationZone)
{
    public static Node? getDefaultFlyDestination(
        PopUpPurchaseItem.PurchaseModeState state,
        IScenePrizeDestinations scene
    ) =>
        state switch
        {
            PopUpPurchaseItem.PurchaseModeState.Energy => scene.topPanelPrizeDestinations.energy.destination,
            PopUpPurchaseItem.PurchaseModeState.Coins => scene.topPanelPrizeDestinations.coins.destination,
            _ => scene.prizePlayLevelDestination,
        };

    public void startFly(IReadOnlyList<Sprite?> sprites, ItemsFlyViewerParams flyParams)
    {
        flyParams.parent = animationZone;
        // Without an active scene nothing flies, but the callback still runs at once, so a caller
        // that waits for the end can go on.
        if (IScenePrizeDestinations.active is { } scene)
            scene.flyAnimationViewer.startItemsAnimation(sprites, flyParams);
        else
            flyParams.onAnimationFinished?.Invoke();
    }
}
