/*
 * Shows what a reward holds in a bubble, either as item viewers or as a length of unlimited
 * energy. Both views are built in the constructor; each init overload fills one and hides the
 * other. showOver only places the bubble and does not choose a view, so an init has to come before
 * it.
 */
using Brindlewick.Game.Economy.Grants;
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Tasks.PopUps.Items;

namespace Brindlewick.Game.Tasks.PopUps.Rows;

/// <summary>The bubble that tells what is in a <see cref="RewardBox"/>.</summary>
public sealed class DailyVideoTaskPrizeInfoWidget : Stack
{
    private const float LIFT = 120;

    private readonly TaskPrizes prizes = new(size: 96);
    private readonly ZiduzLabel finalPrizeLabel = Theme.heading(size: 40);
    private readonly Row finalPrize;
    private readonly Picture tail = new("tasks/bubble-tail", 44, 30);

    public DailyVideoTaskPrizeInfoWidget()
    {
        Depth = 1;
        finalPrize = new Row(gap: 8) { new Picture("economy/energy-unlimited", 96, 96), finalPrizeLabel };
        Add(new Picture(Shapes.lozenge(Hue.cream, outlined: true)) { prizes, finalPrize }.Padded(new Insets(34, 14)));
        Add(tail);
    }

    public void init(BonusGift prize)
    {
        (prizes.Active, finalPrize.Active) = (false, true);
        finalPrizeLabel.text = TimeFormatMS.formatTime(prize.unlimitedEnergy);
    }

    public void init(IEnumerable<MergeItemQuantity> items)
    {
        (prizes.Active, finalPrize.Active) = (true, false);
        MergeItemViewerController.initMergeItemViewer(
            prizes.viewers,
            items.Select(entry => entry.item).OfType<MergeItem>().ToList()
        );
    }

    /// <summary>The bubble keeps within its row; its tail points at the box all the same.</summary>
    public void showOver(Vector2 box, float rowWidth)
    {
        Active = true;
        var reach = (rowWidth - Width) / 2;
        // The bubble must be no wider than the row, as Math.Clamp throws when its lower bound
        // exceeds the upper. In a row of 900 a bubble of 500 has a reach of 200, so a box at 300
        // puts the bubble at 200 and the tail 100 right of its middle.
        var x = Math.Clamp(box.X, -reach, reach);
        this.At(Align.Center, x, box.Y + LIFT);
        tail.On(Align.Bottom, box.X - x, -9);
    }
}
