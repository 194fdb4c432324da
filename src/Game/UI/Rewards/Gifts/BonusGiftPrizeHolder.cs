using Brindlewick.Game.Economy.Grants;

namespace Brindlewick.Game.UI.Rewards.Gifts;

/// <summary>Shows a grant as a row of prize cells, and flies them home when the player takes it.</summary>
public sealed class BonusGiftPrizeHolder(float width = 740, float largestCell = 220) : Row(GAP)
{
    public const int MOST_PRIZES = 5;

    private const float GAP = 12;

    /// <summary>So many pictures say "a lot" as well as a hundred would.</summary>
    private const int MOST_FLYING_PICTURES = 10;

    private List<BonusGiftOnePrize> bonusGiftOnePrizes = [];
    private Node? itemsDestination;

    /// <summary>A grant with more prizes than the row has room for shows the first of them.</summary>
    public void init(BonusGift gift)
    {
        bonusGiftOnePrizes.ForEach(cell => cell.Destroy());
        var prizes = BonusGiftPrize.listOf(gift).Take(MOST_PRIZES).ToList();
        var size = Math.Min(largestCell, (width + GAP) / Math.Max(prizes.Count, 1) - GAP);
        bonusGiftOnePrizes = prizes.ConvertAll(prize =>
            Add(new BonusGiftOnePrize(size).With(cell => cell.init(prize, DisplayLayout.All)))
        );
    }

    /// <summary>Where boosters and board items fly, in place of the scene's own spot for them.</summary>
    public void initItemsFlyDestination(Node destination) => itemsDestination = destination;

    /// <summary>Calls back when everything has landed; at once when there is nothing to fly, or nowhere to fly to.</summary>
    public void launchFlyAnimations(CallbackVoid? onAnimationsFinished) =>
        Task.WhenAll(
                IScenePrizeDestinations.active is { } scene ? bonusGiftOnePrizes.Select(cell => fly(cell, scene)) : []
            )
            .Callback(onAnimationsFinished);

    private Task fly(BonusGiftOnePrize cell, IScenePrizeDestinations scene)
    {
        if (cell.prize.counterIn(scene.topPanelPrizeDestinations) is { } counter)
            return scene.flyAnimationViewer.startAnimationAsync(cell.itemsQuantity, counter, cell);
        if ((itemsDestination ?? scene.prizePlayLevelDestination) is not { } destination)
            return Task.CompletedTask;

        var count = Math.Min(cell.itemsQuantity, MOST_FLYING_PICTURES);
        var options = new ItemsFlyViewerParams
        {
            originPosition = [.. Enumerable.Repeat(cell.WorldPosition, count)],
            destinationPosition = destination.WorldPosition,
            size = cell.spriteSize,
            endScale = 0.1f,
            parent = this,
        };
        return scene.flyAnimationViewer.startItemsAnimationAsync(
            [.. Enumerable.Repeat(cell.prize.sprite, count)],
            options
        );
    }
}
