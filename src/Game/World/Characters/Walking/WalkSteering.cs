using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Characters.Walking;

/// <summary>
/// What a way costs one walker beyond its length: every stretch of it on which the walker would be seen in somebody
/// else, standing there or passing at that moment, as foreseen when the walk is planned, or cut by the view's edge.
/// </summary>
public sealed class WalkSteering
{
    /// <summary>
    /// How many units of a longer way are worth one unit less of walking through somebody. Going round a figure that
    /// stands on a straight way takes a few units more; a detour much longer than that would keep a scene waiting.
    /// </summary>
    public const float DETOUR_PER_UNIT = 3;

    /// <summary>
    /// What walking cut by the view's edge, or under its counters, costs beside walking through somebody: the one is
    /// looked past, the other looks wrong.
    /// </summary>
    private const float UNSEEN_SHARE = 0.4f;

    /// <summary>How finely a stretch of way is looked at, in units: under half the spacing of the walking graph.</summary>
    private const float SAMPLE_STEP = 0.3f;

    /// <summary>
    /// How much taller the walker is taken to be: no walk keeps to its forecast to the step, and passing close behind
    /// somebody looks much like passing through them.
    /// </summary>
    private const float MARGIN = 1.1f;

    /// <summary>How far on the screen a sample may stray from the line between the ends of its stretch by rounding.</summary>
    private const float ROUNDING = 0.01f;

    private readonly List<Other> others = [];
    private readonly List<Other> nearby = [];
    private readonly Vector3 start;
    private readonly Vector3 end;
    private readonly float stature;
    private readonly float speed;
    private readonly float setOff;
    private readonly Predicate<Vector3>? unseen;
    private readonly Predicate<Vector3>? heldOut;

    /// <param name="start">Where the walker stands.</param>
    /// <param name="end">Where its walk ends, whoever stands there: the one who does makes way.</param>
    /// <param name="stature">The walker's height beside a grown-up's.</param>
    /// <param name="speed">Units a second.</param>
    /// <param name="setOff">The time lost in gathering speed, as in <see cref="WalkForecast"/>.</param>
    /// <param name="crowd">Where each of the others is going to be, and its height.</param>
    /// <param name="unseen">Where the walker would be seen cut, by the view's edge or what is drawn over the map.</param>
    /// <param name="heldOut">Where the walker would be seen in what somebody standing busy holds out, as a watering can.</param>
    public WalkSteering(
        Vector3 start,
        Vector3 end,
        float stature,
        float speed,
        float setOff,
        IEnumerable<(WalkForecast Way, float Stature)> crowd,
        Predicate<Vector3>? unseen = null,
        Predicate<Vector3>? heldOut = null
    )
    {
        (this.start, this.end, this.stature, this.speed, this.setOff) = (start, end, stature * MARGIN, speed, setOff);
        (this.unseen, this.heldOut) = (unseen, heldOut);
        foreach (var (way, otherStature) in crowd)
            others.Add(new(way, otherStature, reach(way, otherStature, this.stature)));
    }

    public bool isEmpty => others.Count == 0 && unseen == null && heldOut == null;

    /// <summary>The extra cost of walking straight from one point to the next, having walked so far before.</summary>
    public float toll(Vector3 from, Vector3 to, float walkedBefore)
    {
        var length = Vector3.Distance(from, to);
        if (length <= 0 || speed <= 0 || isEmpty)
            return 0;
        // Asked of every edge that a search goes along: only those whose reach the stretch comes into are looked at
        // for each of its samples, which all lie between its ends on the screen.
        var stretch = Rect.Between(Isometric.IsoToScreen(from).AsVector2(), Isometric.IsoToScreen(to).AsVector2())
            .Grow(ROUNDING);
        nearby.Clear();
        foreach (var other in others)
        {
            if (other.reach.Overlaps(stretch))
                nearby.Add(other);
        }
        if (nearby.Count == 0 && unseen == null && heldOut == null)
            return 0;
        var samples = (int)MathF.Ceiling(length / SAMPLE_STEP);
        var crowded = 0f;
        for (var i = 1; i <= samples; i++)
        {
            var share = (float)i / samples;
            var place = Vector3.Lerp(from, to, share);
            // Passing under a can's spout is as walking through the one who holds it.
            if (
                meetsSomebody(place, setOff + (walkedBefore + length * share) / speed)
                || heldOut?.Invoke(place) == true
            )
                crowded++;
            else if (unseen?.Invoke(place) == true)
                crowded += UNSEEN_SHARE;
        }
        return DETOUR_PER_UNIT * length * crowded / samples;
    }

    /// <summary>The extra cost of a whole way, walked from its first point on.</summary>
    public float toll(IReadOnlyList<Vector3> way)
    {
        var (total, walked) = (0f, 0f);
        for (var i = 1; i < way.Count; i++)
        {
            total += toll(way[i - 1], way[i], walked);
            walked += Vector3.Distance(way[i - 1], way[i]);
        }
        return total;
    }

    private bool meetsSomebody(Vector3 place, float seconds)
    {
        var onScreen = Isometric.IsoToScreen(place).AsVector2();
        foreach (var other in nearby)
        {
            if (!other.reach.Contains(onScreen))
                continue;
            var there = other.way.at(seconds);
            // Every way steps away from one beside its start, and comes up to one beside its end: only coming nearer
            // to them than that is walking through them.
            if (
                !WorldHerosController.isClearOf((there, other.stature), (place, stature))
                && nearness(there, place) > MathF.Min(nearness(there, start), nearness(there, end))
            )
                return true;
        }
        return false;
    }

    /// <summary>How near two figures are seen to stand: the more, the more of one the other hides.</summary>
    private static float nearness(Vector3 a, Vector3 b)
    {
        var gap = Isometric.IsoToScreen(a) - Isometric.IsoToScreen(b);
        var room = WorldHerosController.ELBOW_ROOM;
        return -float.Hypot(gap.X / room.X, gap.Y / room.Y);
    }

    /// <summary>Where on the screen a walker's feet may be and still be seen in the other somewhere on its way.</summary>
    private static Rect reach(WalkForecast way, float otherStature, float stature)
    {
        var box = Rect.Around(Isometric.IsoToScreen(way.places[0]).AsVector2(), Vector2.Zero);
        foreach (var place in way.places)
            box = box.Union(Rect.Around(Isometric.IsoToScreen(place).AsVector2(), Vector2.Zero));
        var room = WorldHerosController.ELBOW_ROOM;
        return box.Grow(MathF.Max(room.X, room.Y * MathF.Max(otherStature, stature)));
    }

    private sealed record Other(WalkForecast way, float stature, Rect reach);
}
