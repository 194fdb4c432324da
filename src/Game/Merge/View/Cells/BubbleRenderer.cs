/*
 * Picks a bubble's picture from its blocking layer when built, and starts an endless pulse in
 * Awake.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Effects;

namespace Brindlewick.Game.Merge.View.Cells;

/// <summary>The breathing skin of a bubble; its colour tells how it opens.</summary>
public sealed class BubbleRenderer : Picture
{
    private const float SIZE = 134;

    public BubbleRenderer(BlockingLayerType layer)
        : base(spriteOf(layer), SIZE, SIZE) => Depth = 5;

    protected override void Awake() =>
        this.getTweenManager().runAction(this, UTweenAction.RepeatForever(Pulses.beat(1.2f, 1)));

    /// <summary>
    /// Every layer but the two video ones gets the plain bubble, so the caller has to make sure
    /// first that the content is a bubble.
    /// </summary>
    private static string spriteOf(BlockingLayerType layer) =>
        layer switch
        {
            BlockingLayerType.VideoBubble => "board/cell/bubble-video",
            BlockingLayerType.VideoOnlyBubble => "board/cell/bubble-video-only",
            _ => "board/cell/bubble",
        };
}
