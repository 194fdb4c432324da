using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.View.Items;

/// <summary>Where every item's picture comes from: art/items/&lt;chain&gt;/&lt;level&gt;.svg.</summary>
public sealed class AllMergeItemsRendering
{
    /// <summary>A chain with fewer pictures than levels repeats its last one.</summary>
    public Sprite getSpriteForItem(MergeItem item)
    {
        for (var level = item.level; level >= 0; level--)
        {
            if (Sprite.Find($"items/{item.groupId}/{level}") is { } sprite)
                return sprite;
        }
        throw new InvalidOperationException("Can't find MergeItemGroup " + item.groupId);
    }
}
