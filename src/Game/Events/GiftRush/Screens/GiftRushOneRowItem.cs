using Brindlewick.Game.UI.Rewards;
using Brindlewick.Game.UI.Rewards.Gifts;

namespace Brindlewick.Game.Events.GiftRush.Screens;

/// <summary>One gift of a row.</summary>
public sealed class GiftRushOneRowItem : Stack
{
    private const int FLYING_SIZE = 200;

    private readonly BonusGiftOnePrize cell = new(size: 176);

    public GiftRushOneRowItem() => Add(cell);

    /// <summary>Without a prize it is hidden.</summary>
    public void init(BonusGiftPrize? prize)
    {
        (Active, Alpha) = (prize != null, 1);
        if (prize != null)
            cell.init(prize, DisplayLayout.All);
    }

    /// <summary>Sends its picture to its counter, or else to the way to the board.</summary>
    public Task flyTo(IScenePrizeDestinations scene, Node parent)
    {
        Alpha = 0;
        if (
            (cell.prize.counterIn(scene.topPanelPrizeDestinations)?.destination ?? scene.prizePlayLevelDestination)
            is not { } destination
        )
            return Task.CompletedTask;
        return scene.flyAnimationViewer.startItemsAnimationAsync(
            [cell.prize.sprite],
            new()
            {
                originPosition = [WorldPosition],
                destinationPosition = destination.WorldPosition,
                size = FLYING_SIZE,
                endScale = 0.6f,
                parent = parent,
            }
        );
    }
}
