namespace Brindlewick.Game.World.Map.Camera;

/// <summary>
/// Where to put the view so that a box of the map is seen whole: within the part of the view that shows the map, and
/// clear of the buttons fixed over it, as near as may be to the centre that was asked for. Where the borders leave no
/// such place, or the box is too large for one, the view goes where it was asked to: a wall or a floor, which fills
/// the view, would otherwise be pushed about for a sliver of it.
/// </summary>
internal static class ClearSight
{
    /// <summary>How many moves, each off one cover or edge, a place may be reached by: a box between two buttons needs two.</summary>
    private const int MOVES = 3;

    /// <summary>A hidden area below this share of the box is none: the borders hold the view on a whole pixel.</summary>
    private const float NOTHING_HIDDEN = 0.001f;

    /// <summary>What a move takes the box past the line that it is moved to, as a share of the gap: not to lie on it.</summary>
    private const float NUDGE = 0.05f;

    /// <param name="box">The box to be seen, in the units of the map's plane.</param>
    /// <param name="wanted">The centre that was asked for.</param>
    /// <param name="seen">What of the view shows the map, as offsets from its centre in the map's units.</param>
    /// <param name="covers">What lies over the view, in the same offsets.</param>
    /// <param name="gap">How far off a cover or edge the box is put: the view may come to rest that much short of the centre.</param>
    /// <param name="fix">Brings a centre within the borders.</param>
    public static Vector2 centreFor(
        Rect box,
        Vector2 wanted,
        Rect seen,
        IReadOnlyList<Rect> covers,
        float gap,
        Func<Vector2, Vector2> fix
    ) => clearCentreFor(box, wanted, seen, covers, gap, fix) ?? fix(wanted);

    /// <summary>As <see cref="centreFor"/>, but null where no place within the borders shows the box whole and clear.</summary>
    public static Vector2? clearCentreFor(
        Rect box,
        Vector2 wanted,
        Rect seen,
        IReadOnlyList<Rect> covers,
        float gap,
        Func<Vector2, Vector2> fix
    )
    {
        // Kept that far off every cover and edge, and not only the one it was moved off.
        var (inSight, obstacles) = (seen.Grow(-gap), covers.Select(cover => cover.Grow(gap)).ToList());
        obstacles.RemoveAll(cover => !cover.Overlaps(inSight));
        var nudge = gap * NUDGE;
        List<Vector2> places = [fix(wanted)];
        var round = places;
        for (var move = 0; move < MOVES && round.Count > 0; move++)
        {
            List<Vector2> next = [];
            foreach (var centre in round)
            {
                if (hidden(box, centre, inSight, obstacles) <= 0)
                    continue;
                var shown = offset(box, -centre);
                foreach (var way in movesIn(shown, inSight, nudge))
                    next.Add(fix(centre + way));
                foreach (var cover in obstacles.Where(shown.Overlaps))
                {
                    foreach (var way in movesOff(shown, cover, nudge))
                        next.Add(fix(centre + way));
                }
            }
            round = [.. next.Where(place => !places.Exists(known => Vector2.Distance(known, place) < nudge))];
            places.AddRange(round);
        }
        var least = box.Width * box.Height * NOTHING_HIDDEN;
        Vector2? nearest = null;
        foreach (var place in places.Where(place => hidden(box, place, inSight, obstacles) <= least))
        {
            if (nearest is not { } known || Vector2.Distance(place, wanted) < Vector2.Distance(known, wanted))
                nearest = place;
        }
        return nearest;
    }

    /// <summary>How much of the box the view hides from this centre: what lies outside the part shown, or under a cover.</summary>
    private static float hidden(Rect box, Vector2 centre, Rect seen, List<Rect> covers)
    {
        var shown = offset(box, -centre);
        var inSight = shown.Intersect(seen);
        var sum = box.Width * box.Height - areaOf(inSight);
        foreach (var cover in covers)
            sum += areaOf(inSight.Intersect(cover));
        return sum;
    }

    /// <summary>The four shortest moves of the view that leave the box clear of the cover, one to each side.</summary>
    private static IEnumerable<Vector2> movesOff(Rect box, Rect cover, float nudge)
    {
        yield return new(box.Right - cover.Left + nudge, 0);
        yield return new(box.Left - cover.Right - nudge, 0);
        yield return new(0, box.Top - cover.Bottom + nudge);
        yield return new(0, box.Bottom - cover.Top - nudge);
    }

    /// <summary>The move that brings the box within the part shown, where it reaches past it.</summary>
    private static IEnumerable<Vector2> movesIn(Rect box, Rect seen, float nudge)
    {
        var x =
            box.Width > seen.Width ? box.Center.X - seen.Center.X
            : box.Left < seen.Left ? box.Left - seen.Left - nudge
            : box.Right > seen.Right ? box.Right - seen.Right + nudge
            : 0;
        var y =
            box.Height > seen.Height ? box.Center.Y - seen.Center.Y
            : box.Bottom < seen.Bottom ? box.Bottom - seen.Bottom - nudge
            : box.Top > seen.Top ? box.Top - seen.Top + nudge
            : 0;
        if (x != 0 || y != 0)
            yield return new(x, y);
    }

    private static Rect offset(Rect box, Vector2 by) =>
        new(box.Left + by.X, box.Bottom + by.Y, box.Right + by.X, box.Top + by.Y);

    private static float areaOf(Rect box) => box.IsEmpty ? 0 : box.Width * box.Height;
}
