/*
 * Sends the cells of a SaleItemsView flying to the top panel: coins and energy one by one into
 * their own counters, boosters together in a single flight. The view must be initialised first,
 * since its cells are read when startFly runs. The cell at the end of the list decides which
 * flight carries the callback.
 */
using Brindlewick.Game.Store.Widgets;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Store.Offers.Widgets;

/// <summary>Flies what a <see cref="SaleItemsView"/> shows to the top panel.</summary>
public sealed class ItemsViewFlyAnimation(SaleItemsView itemsView, Node animationZone)
{
    /// <param name="callback">Called once, when the last cell has landed; at once when nothing can fly.</param>
    public void startFly(float scale, CallbackVoid callback)
    {
        if (IScenePrizeDestinations.active is not { } scene || itemsView.purchaseItems is not [.., var last] cells)
        {
            callback();
            return;
        }
        var panel = scene.topPanelPrizeDestinations;
        var boosters = cells.FindAll(cell => cell.getIconState() == PopUpPurchaseItem.PurchaseModeState.Booster);
        foreach (var cell in cells.Except(boosters))
        {
            // A cell of 500 coins sends 500 to the coins counter; energy counts as 1, because its
            // quantity is a duration.
            var (amount, counter) = cell.cachedItem is { state: PopUpPurchaseItem.PurchaseModeState.Coins } coins
                ? ((int)coins.quantity, panel.coins)
                : (1, panel.energy);
            scene.flyAnimationViewer.startAnimation(
                amount,
                counter,
                new() { originPosition = cell.WorldPosition, onAnimationFinished = cell == last ? callback : null }
            );
        }
        // Boosters have no counter of their own here, so they head for the coins counter.
        scene.flyAnimationViewer.startItemsAnimation(
            boosters.ConvertAll(cell => cell.getIconSprite().Sprite),
            new ItemsFlyViewerParams
            {
                originPosition = boosters.ConvertAll(cell => cell.WorldPosition),
                destinationPosition = panel.coins.destination.WorldPosition,
                size = (int)last.getIconSprite().Width,
                startScale = scale,
                endScale = 0.5f,
                parent = animationZone,
                onAnimationFinished = boosters.Contains(last) ? callback : null,
            }
        );
    }
}
