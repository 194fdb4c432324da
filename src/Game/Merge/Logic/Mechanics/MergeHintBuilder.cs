/*
 * Gathers board points by the item's serializeId and picks from them the two cells a merge hint
 * points at. Points must be added before getHint is called: an item that can move goes into both
 * the A and the B lists, a blocked one only into B, since it can be merged onto but not dragged.
 */
using Brindlewick.Game.Merge.Model;

namespace Brindlewick.Game.Merge.Logic.Mechanics;

/// <summary>Collects where each kind of item can start (A) and end (B) a merge, and picks one pair.</summary>
public sealed class MergeHintBuilder
{
    private readonly Dictionary<string, List<Point>> pointACandidates = [];
    private readonly Dictionary<string, List<Point>> pointBCandidates = [];

    public void addMoveAblePoint(Point point, MergeItem item)
    {
        appendPoint(pointACandidates, point, item);
        appendPoint(pointBCandidates, point, item);
    }

    public void addBlockedPoint(Point point, MergeItem item) => appendPoint(pointBCandidates, point, item);

    /// <summary>The closest pair of a random kind of item. A preferred A only counts with a preferred B.</summary>
    public (Point a, Point b)? getHint(Point? preferredA = null, Point? preferredB = null, string? preferredId = null)
    {
        // Two targets ensure that a source, itself among them, has another point to go to. One
        // movable and one blocked item suffice; two blocked ones lack a source.
        var candidates = pointBCandidates
            .Where(kind => kind.Value.Count >= 2 && pointACandidates.ContainsKey(kind.Key))
            .Where(kind => preferredB is not { } wanted || kind.Value.Contains(wanted))
            .Where(kind => preferredId == null || kind.Key == preferredId)
            .ToList();
        if (candidates.Count == 0)
            return null;

        var (itemId, targets) = candidates[Rng.Range(0, candidates.Count)];
        var sources = pointACandidates[itemId];
        // With both ends given no search is made: the pair is returned as it is, or null if A
        // cannot move.
        if (preferredA is { } a && preferredB is { } b)
            return sources.Contains(a) ? (a, b) : null;

        // For sources (0,0) and (5,0) and a blocked target at (6,0), the nearest others lie at
        // squared distances 25 and 1, so the hint goes from (5,0) to (6,0).
        var source = sources.MinBy(point => BoardDistance.squared(point, nearestOther(point, targets)));
        return (source, nearestOther(source, targets));
    }

    private static Point nearestOther(Point point, List<Point> points) =>
        points.Where(other => other != point).MinBy(other => BoardDistance.squared(point, other));

    private static void appendPoint(Dictionary<string, List<Point>> candidates, Point point, MergeItem item)
    {
        if (!candidates.TryGetValue(item.serializeId, out var points))
            candidates[item.serializeId] = points = [];
        points.Add(point);
    }
}
