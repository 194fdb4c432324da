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

    /// <summary>How far, as a share of the view's height, a move may carry a point that must be kept.</summary>
    private const float KEPT_REACH = 0.15f;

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
        var least = box.Width * box.Height * NOTHING_HIDDEN;
        IEnumerable<Vector2> moves(Vector2 centre)
        {
            if (hidden(box, centre, inSight, obstacles) <= 0)
                yield break;
            var shown = offset(box, -centre);
            foreach (var way in movesIn(shown, inSight, nudge))
                yield return way;
            foreach (var cover in obstacles.Where(shown.Overlaps))
            {
                foreach (var way in movesOff(shown, cover, nudge))
                    yield return way;
            }
        }
        return nearestReached(
            fix(wanted),
            wanted,
            moves,
            place => hidden(box, place, inSight, obstacles) <= least ? 0 : null,
            fix,
            nudge
        );
    }

    /// <summary>
    /// Where to put the view, moved off the centre that it stands at by no more than the farthest move given, so that
    /// none of the faces it shows in part lies beneath a cover: each is shown whole and clear of them, or not at all.
    /// One cut by the view's edge, and clear of the covers, may stay so; one that was shown whole is not cut by the move,
    /// and none is put beyond the top over its own figure, nor moved across the view while it stands so. A face is the
    /// top third of a figure. Where no place so near brings them all out, the one that brings out the most, and
    /// leaves none beneath a cover that was clear: a face that only a long move would clear, as one deep beneath a
    /// column, keeps no other beneath the counters with it. Null where the faces are clear already, or no such place
    /// lies that near.
    /// </summary>
    /// <param name="faces">Where the faces are seen, in the units of the map's plane.</param>
    /// <param name="at">Where the view stands.</param>
    /// <param name="farthest">How far the view may be moved, across and up or down.</param>
    /// <param name="kept">
    /// A point of the map, in the same units, that the move must leave in the view, clear of the covers where it was,
    /// and near where it was seen: the one under the pointer that a wheel zoomed about, and the player looks at.
    /// </param>
    public static Vector2? clearOfCovers(
        IReadOnlyList<Rect> faces,
        Vector2 at,
        Rect seen,
        IReadOnlyList<Rect> covers,
        float gap,
        Vector2 farthest,
        Func<Vector2, Vector2> fix,
        Vector2? kept = null
    )
    {
        if (!isAnyBeneath(faces, at, seen, covers))
            return null;
        var inView = covers.Where(cover => cover.Overlaps(seen)).ToList();
        var obstacles = inView.Select(cover => cover.Grow(gap)).ToList();
        var nudge = gap * NUDGE;
        var wasHeadless = faces.Select(face => isHeadless(offset(face, -at), seen)).ToList();
        var wasCut = faces.Select((face, index) => wasHeadless[index] || isCut(offset(face, -at), seen)).ToList();
        bool isWrong(int index, Vector2 centre)
        {
            // One that stood so already keeps its place across the view, where it walks in as it meant to.
            var shown = offset(faces[index], -centre);
            if (isHeadless(shown, seen) && (!wasHeadless[index] || centre.X != at.X))
                return true;
            if (isCut(shown, seen) && !wasCut[index])
                return true;
            return shown.Overlaps(seen) && obstacles.Exists(cover => cover.Intersect(seen).Overlaps(shown));
        }
        var wrongAtFirst = Enumerable.Range(0, faces.Count).Where(index => isWrong(index, at)).ToList();
        bool isCovered(Vector2 point) => inView.Exists(cover => cover.Contains(point));
        bool keepsThePoint(Vector2 centre) =>
            kept is not { } point
            || Vector2.Distance(centre, at) <= KEPT_REACH * seen.Height
                && seen.Contains(point - centre)
                && (!isCovered(point - centre) || isCovered(point - at));
        IEnumerable<Vector2> moves(Vector2 centre)
        {
            for (var index = 0; index < faces.Count; index++)
            {
                if (!isWrong(index, centre))
                    continue;
                var shown = offset(faces[index], -centre);
                foreach (var way in movesIn(shown, seen.Grow(-gap), nudge).Concat(movesOut(shown, seen, gap)))
                    yield return way;
                foreach (var cover in obstacles.Where(shown.Overlaps))
                {
                    foreach (var way in movesOff(shown, cover, nudge))
                        yield return way;
                }
            }
        }
        bool isNear(Vector2 place) => Math.Abs(place.X - at.X) <= farthest.X && Math.Abs(place.Y - at.Y) <= farthest.Y;
        // How many are left wrong; none where a face that was right is made wrong, or no fewer are wrong.
        int? stillWrong(Vector2 place)
        {
            if (!isNear(place) || !keepsThePoint(place))
                return null;
            var wrong = Enumerable.Range(0, faces.Count).Where(index => isWrong(index, place)).ToList();
            return wrong.Count < wrongAtFirst.Count && wrong.TrueForAll(wrongAtFirst.Contains) ? wrong.Count : null;
        }
        return nearestReached(at, at, centre => isNear(centre) ? moves(centre) : [], stillWrong, fix, nudge);
    }

    /// <summary>Whether any of the faces lies, in part, beneath a cover that the view at this centre shows.</summary>
    public static bool isAnyBeneath(IReadOnlyList<Rect> faces, Vector2 at, Rect seen, IReadOnlyList<Rect> covers) =>
        faces.Any(face => covers.Any(cover => cover.Overlaps(seen) && cover.Overlaps(offset(face, -at))));

    /// <summary>
    /// The place of least cost, of those nearest the centre wanted, among those reached from the first by up to
    /// <see cref="MOVES"/> moves on end; null where none may be taken.
    /// </summary>
    /// <param name="movesFrom">The moves to try from a place; none from one that is good already.</param>
    /// <param name="costOf">What is still wrong at a place, 0 for nothing; null where it may not be taken.</param>
    private static Vector2? nearestReached(
        Vector2 first,
        Vector2 wanted,
        Func<Vector2, IEnumerable<Vector2>> movesFrom,
        Func<Vector2, int?> costOf,
        Func<Vector2, Vector2> fix,
        float nudge
    )
    {
        List<Vector2> places = [first];
        var round = places;
        for (var move = 0; move < MOVES && round.Count > 0; move++)
        {
            List<Vector2> next = [.. round.SelectMany(centre => movesFrom(centre).Select(way => fix(centre + way)))];
            round = [.. next.Where(place => !places.Exists(known => Vector2.Distance(known, place) < nudge))];
            places.AddRange(round);
        }
        (Vector2 Place, int Cost)? best = null;
        foreach (var place in places)
        {
            if (costOf(place) is not { } cost)
                continue;
            if (
                best is not { } known
                || cost < known.Cost
                || cost == known.Cost && Vector2.Distance(place, wanted) < Vector2.Distance(known.Place, wanted)
            )
                best = (place, cost);
        }
        return best?.Place;
    }

    /// <summary>Whether some of the box is shown and some not.</summary>
    private static bool isCut(Rect box, Rect seen) =>
        box.Overlaps(seen)
        && (box.Left < seen.Left || box.Right > seen.Right || box.Bottom < seen.Bottom || box.Top > seen.Top);

    /// <summary>
    /// Whether a face lies beyond the top of the part shown, and not beside it, while the rest of its figure, twice as
    /// tall beneath it, stands in the view headless. It would walk in beneath the counters along the top.
    /// </summary>
    private static bool isHeadless(Rect face, Rect seen) =>
        face.Bottom >= seen.Top
        && face.Bottom - 2 * face.Height < seen.Top
        && face.Left < seen.Right
        && face.Right > seen.Left;

    /// <summary>
    /// The shortest moves of the view that leave the box wholly beyond the part shown, that far past the side edges or
    /// the bottom one: the body below a face may be put out of the view with it, as it may not past the top.
    /// </summary>
    private static IEnumerable<Vector2> movesOut(Rect box, Rect seen, float beyond)
    {
        yield return new(box.Right - seen.Left + beyond, 0);
        yield return new(box.Left - seen.Right - beyond, 0);
        yield return new(0, box.Top - seen.Bottom + beyond);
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
