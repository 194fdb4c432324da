namespace Brindlewick.Game.Store.Offers.Widgets;

/// <summary>The card that holds what an offer gives. Rewards that the offer lacks are left out.</summary>
public sealed class SaleContentBackground : Picture
{
    private const float ROOM_FOR_CELLS = 700;

    public SaleContentBackground(IEnumerable<SaleRewardOneItem> rewards, int maxRewards = int.MaxValue)
        : base(Shapes.card)
    {
        var cells = rewards.Where(cell => cell.Active).Take(maxRewards).ToArray();
        foreach (var cell in cells)
            cell.fitInto(ROOM_FOR_CELLS / cells.Length);
        Add(new Row { cells });
        this.Padded(20).FillWidth();
    }
}
