using Brindlewick.Game.UI.Counters;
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
    /// <param name="countsIn">
    /// The counter is held at what it showed before the gift, and takes the gift when the picture lands, so that the
    /// player sees what came. Off where a purchase's result window has counted the gift in already.
    /// </param>
    public async Task flyTo(IScenePrizeDestinations scene, Node parent, bool countsIn)
    {
        Alpha = 0;
        var prize = cell.prize;
        var counter = prize.counterIn(scene.topPanelPrizeDestinations);
        if ((counter?.destination ?? scene.prizePlayLevelDestination) is not { } destination)
            return;

        // Unlimited energy is no amount: the energy counter holds back its time, and keeps its count.
        bool isTime = prize.type == BonusGiftPrizeType.UnlimitedEnergy;
        int amount = isTime ? 0 : (int)prize.quantity;
        long time = isTime ? prize.quantity : 0;
        var held = countsIn ? counter?.autoUpdate : null;
        var heldTime = held as EnergyQuantityAutoUpdate;
        held?.enableAnimationMode();
        held?.subtractCount(amount);
        heldTime?.subtractUnlimitedTime(time);
        try
        {
            await scene.flyAnimationViewer.startItemsAnimationAsync(
                [prize.sprite],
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
        finally
        {
            heldTime?.addUnlimitedTime(time);
            held?.addCount(amount);
            held?.disableAnimationMode();
        }
    }
}
