using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.View.Items;

/// <summary>Where every item's picture comes from: art/items/&lt;chain&gt;/&lt;level&gt;.svg.</summary>
public sealed class AllMergeItemsRendering
{
    private static readonly Sprite blank = Sprite.Painted(Vector2.One, (_, _) => { });

    /// <summary>A chain with fewer pictures than levels repeats its last one.</summary>
    public Sprite getSpriteForItem(MergeItem item)
    {
        for (var level = item.level; level >= 0; level--)
        {
            if (Sprite.Find($"items/{item.groupId}/{level}") is { } sprite)
                return sprite;
        }
        // UNBUILT: item pictures. Once every chain has one, throw "Can't find MergeItemGroup " + item.groupId here.
        return blank;
    }
}
