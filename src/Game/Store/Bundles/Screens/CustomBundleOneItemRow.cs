/*
 * Shows an item with its amount, or a plus sign when there is none. The same widget serves as a
 * slot in BundleContents and as a cell in the chooser, and the owner handles its taps. initCell
 * sets every part anew, so a row can be refilled at will.
 */
using Brindlewick.Game.Merge.View.Items;

namespace Brindlewick.Game.Store.Bundles.Screens;

/// <summary>A slot of a bundle, or one of the things that can go into it.</summary>
public sealed class CustomBundleOneItemRow : GameButton
{
    private readonly ItemPicture itemIcon;
    private readonly Picture plus;
    private readonly ZiduzLabel itemAmountLabel = Theme.amount(size: 40);
    private readonly MergeItemInfoButton infoButton = new(48);

    public CustomBundleOneItemRow(float size, bool withInfo = false)
        : base(new Picture(Shapes.lightCard, size, size))
    {
        look.Holding(
            itemIcon = new ItemPicture(size * 0.8f),
            plus = new Picture(Icons.plus, size * 0.45f),
            itemAmountLabel.At(Align.BottomRight, -12, 6)
        );
        Add(infoButton.At(Align.TopLeft, 2, -2));
        infoButton.Active = withInfo;
    }

    /// <summary>
    /// Can only be set: the background is the one place that shows it, so owners must work out the
    /// state themselves.
    /// </summary>
    public bool isChosen
    {
        set => setBackgroundSprite(value ? Shapes.greenCard : Shapes.lightCard);
    }

    /// <param name="cell">None for an empty slot.</param>
    public void initCell(ItemCell? cell)
    {
        (itemIcon.item, itemIcon.Active, plus.Active) = (cell?.item, cell != null, cell == null);
        itemAmountLabel.text = cell == null ? "" : $"x{cell.amount}";
        infoButton.setItem(cell?.item, InfoButtonSpecialPlace.GameStore, blockWhileTutorial: true);
    }
}
