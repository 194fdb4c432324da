/*
 * Chooses an item's picture by how its cell is blocked, then runs pulses on that picture and clips
 * on a single EffectPlayer. The two are independent: the tween works on the picture alone, while
 * every clip goes through play(), where a new one replaces the old. endlessShine remembers which
 * endless shine is running, if any, so that a request to hide the merge hint does not stop another
 * effect.
 */
using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Effects;
using Brindlewick.Game.Merge.View.Items;

namespace Brindlewick.Game.Merge.View.Cells;

/// <summary>An item's picture on the board, with the one shine that all its effects take turns on.</summary>
public sealed class SimpleItemsRenderer : Node
{
    private const float PICTURE_SIZE = 136;
    private const float BUBBLED_PICTURE_SIZE = 128;
    private const float SHINE_SCALE = 0.7f;
    private const int BEHIND = -1;
    private const int JUST_ABOVE = 1;
    private const int ABOVE_MARKS = 50;

    private static readonly Color underBubble = Color.White.WithAlpha(180 / 255f);

    private readonly MergeItem item;
    private readonly UTweenManager tween;
    private readonly Picture picture;
    private readonly EffectPlayer shine = new();
    private Shine endlessShine;

    public SimpleItemsRenderer(MergeCellContent content, Point point, UTweenManager tween)
    {
        item = content.item;
        this.tween = tween;
        Name = item.serializeId;
        picture = content.blockingLayers switch
        {
            BlockingLayerType.None => new ItemPicture(PICTURE_SIZE, item),
            BlockingLayerType.BlockedVisible or BlockingLayerType.BlockedNonVisible => new Picture(
                WebbedSprites.of(content, point),
                CellContentRenderer.CELL,
                CellContentRenderer.CELL
            ),
            _ => new ItemPicture(BUBBLED_PICTURE_SIZE, item) { Color = underBubble },
        };
        Add(picture);
        Add(shine);
    }

    private enum Shine
    {
        None,
        CanMerge,
        CanConsume,
    }

    public void showPossibleMerge(bool isVisible)
    {
        // Also returns when hiding is asked for while the CanConsume shine or a short clip runs:
        // false equals (CanConsume == CanMerge), so that effect plays on.
        if (isVisible == (endlessShine == Shine.CanMerge))
            return;
        if (isVisible)
            play(BoardClips.shine, ABOVE_MARKS, EffectPlayer.ENDLESS, scale: 1);
        else
            shine.stop();
        endlessShine = isVisible ? Shine.CanMerge : Shine.None;
    }

    public void playCanProduceAnimation()
    {
        tween.replaceActions(picture, Pulses.tripleBeat(1.08f));
        if (item.highlightColor != Color.White)
            showNearbyShine();
    }

    public void playCanConsumeAnimation()
    {
        tween.replaceActions(picture, UTweenAction.Repeat(Pulses.beat(1.1f, 0.25f), 3));
        if (endlessShine != Shine.None)
            return;
        play(BoardClips.shine, JUST_ABOVE, EffectPlayer.ENDLESS, scale: 0.9f, speed: 0.7f);
        endlessShine = Shine.CanConsume;
    }

    public void showNearbyShine()
    {
        // The merge hint must last until it is hidden, so it is not replaced here. A CanConsume
        // shine does give way, and endlessShine then falls back to None.
        if (endlessShine != Shine.CanMerge)
            play(BoardClips.shine, BEHIND, times: 2, 1.4f * SHINE_SCALE, tint: item.highlightColor);
    }

    public void playJustMergedShine() => play(BoardClips.shine, BEHIND, times: 1, SHINE_SCALE, speed: 1.5f);

    public void playJustProducedShine() => play(BoardClips.shine, BEHIND, times: 1, 1.5f * SHINE_SCALE, speed: 1.5f);

    /// <summary>
    /// Five runs of a 0.3 second clip last 1.5 seconds.
    /// </summary>
    public void playOutOfStorageShine() => play(BoardClips.storage, BEHIND, times: 5, SHINE_SCALE);

    public void playDustAnimation() => play(BoardClips.dust, JUST_ABOVE, times: 1, scale: 1);

    private void play(EffectClip clip, int depth, int times, float scale, float speed = 1, Color? tint = null)
    {
        // Cleared for each clip, since the new one ends whatever endless shine ran. A caller that
        // starts an endless shine must therefore set endlessShine after this call, not before.
        endlessShine = Shine.None;
        shine.Depth = depth;
        shine.play(clip, times, speed, scale, tint);
    }
}
