/*
 * Keeps the sprite in step with the item: setting an item looks its picture up, and setting null
 * clears it.
 */
using Brindlewick.Game.Merge.Logic.Tables;
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.View.Items;

/// <summary>The picture of a board item, in a square box.</summary>
public class ItemPicture : Picture
{
    public ItemPicture(float size, MergeItem? item = null)
        : base(width: size, height: size) => this.item = item;

    public MergeItem? item
    {
        get;
        set
        {
            // An equal item is skipped, which saves a repeated sprite lookup.
            if (field == value)
                return;
            field = value;
            Sprite = value == null ? null : MergeTablesManager.Instance.mergeItemsRendering.getSpriteForItem(value);
        }
    }
}
