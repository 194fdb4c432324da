/*
 * Pairs a bubble's item with its way of opening, and translates that way to and from the blocking
 * layer that stands for it on the board.
 */
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Bubbles;

/// <summary>What a bubble holds and how it opens.</summary>
public sealed record BubbleInfo(MergeItem item, BubbleUnlockType bubbleUnlockType)
{
    public BlockingLayerType layer =>
        bubbleUnlockType switch
        {
            BubbleUnlockType.RvOrCrystals => BlockingLayerType.VideoBubble,
            BubbleUnlockType.RvOnly => BlockingLayerType.VideoOnlyBubble,
            _ => BlockingLayerType.Bubble,
        };

    /// <summary>
    /// Reverses the mapping of layer. Any other layer also gives CrystalsOnly, so the answer tells
    /// nothing about whether the layer is a bubble.
    /// </summary>
    public static BubbleUnlockType getBubbleUnlockType(BlockingLayerType layer) =>
        layer switch
        {
            BlockingLayerType.VideoBubble => BubbleUnlockType.RvOrCrystals,
            BlockingLayerType.VideoOnlyBubble => BubbleUnlockType.RvOnly,
            _ => BubbleUnlockType.CrystalsOnly,
        };
}
