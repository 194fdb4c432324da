namespace Brindlewick.Game.World.Dialogues;

public sealed partial class FloatingDialogViewer
{
    /// <summary>
    /// How long a bubble that found no place beside its speaker waits before it looks again, while what it is placed
    /// among moves: a search that finds nothing tries every place there is, and one in each frame of a scrolled map
    /// would cost more than the frame.
    /// </summary>
    private const float SEARCH_AGAIN_AFTER = 0.1f;

    /// <summary>When the last search found no place, and what it was made among; none while the bubble has a place.</summary>
    private (float At, int Among)? missedSearch;

    /// <summary>
    /// Whether the bubble, having found no place, is to go on without one rather than look again: not when what it is
    /// placed among has changed since and it has waited long enough. Among what has not changed at all the search would
    /// only find nothing again.
    /// </summary>
    private bool waitsForRoom(int among) =>
        missedSearch is { } missed && (missed.Among == among || Clock.Time - missed.At < SEARCH_AGAIN_AFTER);

    /// <summary>Keeps whether the search just made found a place, to know whether the next has to wait.</summary>
    private void searched(Vector2? found, int among) => missedSearch = found == null ? (Clock.Time, among) : null;

    /// <summary>A sum of all that the bubble's place is found by, changing with any of it.</summary>
    private static int placedAmong(
        Vector2 speaker,
        Vector2 size,
        Rect zone,
        float zoom,
        float scale,
        Rect ownHead,
        (Vector2? Near, bool MayStay, bool KeepSide, bool BackOver, Vector2? ShownAt) held,
        (Vector2? Narrow, Vector2? Wider, Vector2? Slim) shapes,
        List<Rect> pins,
        int taskPins,
        params ReadOnlySpan<List<Rect>> parts
    )
    {
        var sum = new HashCode();
        sum.Add(speaker);
        sum.Add(size);
        sum.Add(zone);
        sum.Add(zoom);
        sum.Add(scale);
        sum.Add(ownHead);
        sum.Add(held);
        sum.Add(shapes);
        sum.Add(taskPins);
        sum.Add(pins.Count);
        foreach (var pin in pins)
            sum.Add(pin);
        foreach (var boxes in parts)
        {
            sum.Add(boxes.Count);
            foreach (var box in boxes)
                sum.Add(box);
        }
        return sum.ToHashCode();
    }
}
