/*
 * Gives the player one "energy" item by flying its picture from the scene's free-item point to a
 * prize destination and then adding the item to the main table. init must run before doAction,
 * because it looks up the reward. If the reward, the active destinations or the target is missing,
 * doAction ends without giving anything.
 */
using Brindlewick.Game.Items;
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Scene;
using Brindlewick.Game.UI.Rewards;

namespace Brindlewick.Game.Platform.Ads;

/// <summary>Thanks the player for an interstitial with a small energy item. This build does not register it.</summary>
public sealed class InterstitialFinalAction : IFinalAction
{
    private MergeItemQuantity? reward;

    public void init() => reward = ItemsList.Instance.getItemQuantity("energy", 0, 1);

    public FinalActionType getActionType() => FinalActionType.InterstitialAction;

    public async Task doAction()
    {
        if (
            reward?.item is not { } item
            || IScenePrizeDestinations.active is not { freeItemDestination: { } way } scene
        )
            return;
        // Event boards and other scenes have separate prize destinations. The target is checked
        // before the picture is created, so an early return leaves nothing behind on the scene.
        if ((isEventBoard() ? scene.prizeMapDestination : scene.prizePlayLevelDestination) is not { } destination)
            return;

        way.startPoint.GetInParents<Panel>()?.PanelDepth = GameScene.NextDepth;
        var picture = way.itemPrefab();
        picture.Sprite = MergeTablesManager.Instance.mergeItemsRendering.getSpriteForItem(item);
        way.startPoint.Add(picture);

        await Wait.RealSeconds(0.2);
        await scene.flyAnimationViewer.flyItems(
            [picture],
            getFlyParameters(destination.WorldPosition, picture.WorldPosition, way.startPoint)
        );
        // Added only after the flight has been awaited, so the item does not appear on the table
        // ahead of its picture.
        MergeTablesManager.Instance.getMainTableController()?.addItemsToTable([reward], addToFront: true);
    }

    private static bool isEventBoard() => GameScene.activeScene is MergeLevelScene board && board.isEventBoard();

    private static ItemsFlyViewerParams getFlyParameters(Vector2 destination, Vector2 startPosition, Node parent) =>
        new()
        {
            destinationPosition = destination,
            originPosition = [startPosition],
            size = 200,
            startScale = 1,
            endScale = 0.8f,
            parent = parent,
        };
}
