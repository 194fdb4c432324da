/*
 * Defines the hand-pump merge group as nine plain levels sharing one name.
 */
using Brindlewick.Game.Merge.Model;
using static Brindlewick.Game.Items.LevelTemplates;

namespace Brindlewick.Game.Items.Garden;

/// <summary>Not registered in the catalogue.</summary>
public static class HandPumpItem
{
    /// <summary>
    /// The building tool creator lists nine weights for this group and asks for index 0 first, so
    /// adding, removing or reordering levels here calls for a matching change there.
    /// </summary>
    public static MergeItemGroup itemGroup =>
        new("hand-pump", "Bucket with water")
        {
            items =
            [
                plainLevel("Bucket with water", rarity: 0.7f),
                plainLevel("Bucket with water"),
                plainLevel("Bucket with water"),
                plainLevel("Bucket with water"),
                plainLevel("Bucket with water"),
                plainLevel("Bucket with water"),
                plainLevel("Bucket with water"),
                plainLevel("Bucket with water"),
                plainLevel("Bucket with water"),
            ],
        };
}
