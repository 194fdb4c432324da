/*
 * Fills a grid with the card views for one type of set. The factory picks a subclass, which
 * supplies the columns, the card size and any empty cell, and generateCards adds the views to the
 * parent and returns them. A view's position in that list is the index of its card in the set.
 */
namespace Brindlewick.Game.Events.FlipCard.Cards;

/// <summary>Lays out the places of one type of set.</summary>
public abstract class FlipCardSpawnerBase(FlipCardSetType setType, int columnsCount, Vector2 cardSize)
{
    protected static readonly Vector2 largeCard = new(200, 256);
    protected static readonly Vector2 smallCard = new(156, 198);

    public static FlipCardSpawnerBase of(FlipCardSetType type) =>
        type switch
        {
            FlipCardSetType.ThreeXTwo => new ThreeXTwoCardSpawner(),
            FlipCardSetType.ThreeXThree => new ThreeXThreeFlipCardSpawner(),
            FlipCardSetType.FourXThree => new FourXThreeCardSpawner(),
            _ => new FourXFourCardSpawner(),
        };

    /// <summary>The views, in reading order.</summary>
    public List<FlipCardItem> generateCards(Grid parent)
    {
        parent.Columns = columnsCount;
        List<FlipCardItem> views = [];
        // The count comes from the manager's table of sizes, which also decides how many cards are
        // dealt; FlipCardTable sets up no cards when the two differ.
        while (views.Count < FlipCardEventManager.getElementsCountByCardSetType(setType))
        {
            // The filler takes a cell but is not counted as a view. With eight cards, the one at
            // index 4 lands in the sixth cell and the fifth stays empty.
            if (hasGapBefore(views.Count))
                parent.Add(new Widget(cardSize.X, cardSize.Y));
            views.Add(parent.Add(new FlipCardItem(cardSize).Named($"place-{views.Count}")));
        }
        return views;
    }

    protected virtual bool hasGapBefore(int index) => false;
}

public sealed class ThreeXTwoCardSpawner() : FlipCardSpawnerBase(FlipCardSetType.ThreeXTwo, 3, largeCard);

/// <summary>Eight cards around an empty centre.</summary>
public sealed class ThreeXThreeFlipCardSpawner() : FlipCardSpawnerBase(FlipCardSetType.ThreeXThree, 3, largeCard)
{
    private const int SKIPPED_INDEX = 4;

    protected override bool hasGapBefore(int index) => index == SKIPPED_INDEX;
}

public sealed class FourXThreeCardSpawner() : FlipCardSpawnerBase(FlipCardSetType.FourXThree, 4, largeCard);

/// <summary>
/// Four rows of large cards would need 4 × 256 = 1024, more than the cloth's height of 880; small
/// ones need 4 × 198 = 792.
/// </summary>
public sealed class FourXFourCardSpawner() : FlipCardSpawnerBase(FlipCardSetType.FourXFour, 4, smallCard);
