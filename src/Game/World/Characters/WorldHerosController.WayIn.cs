using Brindlewick.Game.World.Characters.Walking;

namespace Brindlewick.Game.World.Characters;

// One kept beyond the view whose every way in passes others standing about on it asks them to step off it, and waits a
// little for them to, before it comes in past them: walking in through a row of people standing still is seen at once.
public sealed partial class WorldHerosController
{
    /// <summary>
    /// How long one kept beyond the view, having asked those on its way in to step off it, waits for the way to clear
    /// before it comes in past them all the same; and how long those asked keep off it.
    /// </summary>
    private const long WAIT_FOR_THE_WAY_MADE = 6000;

    /// <summary>
    /// How long one of the family, having asked those on its way back into the view to step off it, waits for the way
    /// to clear: the family is missed from the view much sooner than a guest is.
    /// </summary>
    private const long FAMILY_WAIT_FOR_THE_WAY = 3000;

    /// <summary>
    /// For how long, in seconds, one of the family coming back into the view past others that have not cleared its way
    /// may be seen in them: a shoulder brushed in passing, not a walk through somebody.
    /// </summary>
    private const float BRIEF_BRUSH = 0.5f;

    /// <summary>How many of its best ways in one kept beyond the view tries for one that those on it may clear.</summary>
    private const int WAYS_IN_TO_CLEAR = 4;

    /// <summary>How many times one kept beyond the view asks for a way in, a while apart, before it comes in past others.</summary>
    private const int TIMES_TO_ASK = 2;

    /// <summary>How long after a way in was asked for in vain one kept beyond the view asks again.</summary>
    private const long ASK_AGAIN_AFTER = 4000;

    /// <summary>The way in that one kept beyond the view has asked others to step off: who asked, where it goes, the places it passes, and when.</summary>
    private sealed record WayIn(HeroInfo comer, GraphPoint goal, List<Vector3> way, long askedAt);

    /// <summary>
    /// For one kept beyond the view whose ways in, <paramref name="ways"/> best first, all pass others: of the first
    /// few, the one that the fewest would still bar once those on it who are free to step aside, to a place off it by a
    /// way that passes nobody, had done so. It asks them to, waits, and takes the way once nobody is on it; where the
    /// way does not clear, or none may be cleared, it asks once more a little later. Only then does it come in past
    /// them by the best way, as before. Null while it waits.
    /// </summary>
    /// <param name="timesToAsk">How many times it asks before it comes in past them.</param>
    /// <param name="patience">How long it waits, once it has asked, for the way to clear.</param>
    private GraphPoint? wayInPastOthers(
        HeroInfo info,
        List<GraphPoint> ways,
        int timesToAsk = TIMES_TO_ASK,
        long patience = WAIT_FOR_THE_WAY_MADE
    )
    {
        var (now, best) = (TimeUtilsMS.DeviceNow, ways[0]);
        if (info.wayInAsked is { } asked)
        {
            var waited = now - asked.askedAt;
            if (waited < patience)
                return
                    keepsClearOfEveryone(info, asked.goal)
                    && secondsInOthers(info, asked.goal, true, steered: true) == 0
                    ? asked.goal
                    : null;
            if (info.timesAskedForAWayIn >= timesToAsk)
                return best;
            if (waited < patience + ASK_AGAIN_AFTER)
                return null;
        }
        info.timesAskedForAWayIn++;
        var walker = info.hero.walkContorller;
        // Of those as few, the best. Those who may not step off, as one at a task or in a seat, stay, and are passed.
        var chosen = ways.Take(WAYS_IN_TO_CLEAR)
            .Select(goal =>
            {
                if (
                    walker.forecastWalkTo(goal) is not { } shortest
                    || walker.forecastSteeredWalkTo(goal) is not { } steered
                )
                    return (request: (WayIn?)null, left: int.MaxValue);
                // The walk steers round whoever stands on the way when it sets off, so both ways are kept clear.
                var request = new WayIn(info, goal, [.. pointsAlong(shortest), .. pointsAlong(steered)], now);
                var standers = standingOnTheWay(info, request.way);
                var stepping = standers.Count(stander =>
                    mayStepOffAWayIn(stander) && stepOffTheWayIn(stander, request) != null
                );
                return (request, left: stepping == 0 ? int.MaxValue : standers.Count - stepping);
            })
            .Where(way => way.left != int.MaxValue)
            .OrderBy(way => way.left)
            .Select(way => way.request)
            .FirstOrDefault();
        if (chosen is { } found)
        {
            info.wayInAsked = found;
            return null;
        }
        // Where none may be cleared now, it looks again in a while: those on the ways may have moved by then.
        info.wayInAsked = new(info, best, [], now - patience);
        return info.timesAskedForAWayIn >= timesToAsk ? best : null;
    }

    /// <summary>
    /// For one of the family kept beyond the view, whose ways back, <paramref name="ways"/> best first, all pass
    /// others: it asks those on one to step off it, and comes in once they have. Where they have not after a few
    /// seconds, it comes in by the best way only where that brushes past them briefly; failing that, it asks again a
    /// little later, and past the wait a guest is given, it comes in all the same. Null while it waits.
    /// </summary>
    private GraphPoint? wayBackPastOthers(HeroInfo info, List<GraphPoint> ways)
    {
        var now = TimeUtilsMS.DeviceNow;
        var back = wayInPastOthers(info, ways, timesToAsk: 1, patience: FAMILY_WAIT_FOR_THE_WAY);
        if (
            back == null
            || keepsClearOfEveryone(info, back)
            || secondsInOthers(info, back, false) <= BRIEF_BRUSH
            || now - info.beyondSince > WAIT_BEYOND_THE_VIEW
        )
            return back;
        // It asks again once the pause after a request in vain is over.
        info.wayInAsked = new(info, back, [], now - FAMILY_WAIT_FOR_THE_WAY);
        info.timesAskedForAWayIn = 0;
        return null;
    }

    /// <summary>
    /// For one standing on a way in that it is asked to clear: the nearest place off it where one may stop, free,
    /// and seen whole or not at all, whose way there passes nobody; one in view before one beyond it.
    /// </summary>
    private GraphPoint? stepOffTheWayIn(HeroInfo info, WayIn request)
    {
        var (walker, stature) = (info.hero.walkContorller, info.hero.stature);
        var (taken, pins, unseen) = (placesTakenBesides(info), pinBoxes(), unseenPlaces(stature));
        var camera = worldRenderer.input.getCameraSize();
        var comer = request.comer.hero.stature * FORECAST_MARGIN;
        bool isFree(GraphVertex vertex) =>
            isClearOf(taken, vertex.position, info)
            && !isUnderAPin(pins, vertex.screenPosition, stature)
            && !unseen(vertex.position)
            && !request.way.Exists(point => !isClearOf((point, comer), (vertex.position, stature)));
        var here = walker.isoTr.Position;
        return walker
            .placesToStop(isFree, STEPS_INTO_SIGHT)
            .OrderBy(vertex => isWhollyInView(camera, vertex.position, stature) ? 0 : 1)
            .ThenBy(vertex => Vector3.Distance(vertex.position, here))
            .Take(ROUTE_TRIES)
            .Select(vertex => new GraphPoint(vertex))
            .FirstOrDefault(point => keepsClearOfEveryone(info, point));
    }

    /// <summary>The way in, asked by another still waiting beyond the view, that one standing at the place stands on; null if none.</summary>
    private WayIn? wayInStoodOn(HeroInfo info, Vector3 place)
    {
        var now = TimeUtilsMS.DeviceNow;
        foreach (var comer in heroes.Values)
        {
            if (
                comer == info
                || comer.beyondSince == 0
                || comer.wayInAsked is not { } asked
                || now - asked.askedAt >= WAIT_FOR_THE_WAY_MADE
            )
                continue;
            var stature = comer.hero.stature * FORECAST_MARGIN;
            if (asked.way.Exists(point => !isClearOf((point, stature), (place, info.hero.stature))))
                return asked;
        }
        return null;
    }

    /// <summary>Whether one standing at the place would stand on a way in that another, beyond the view, waits to be cleared.</summary>
    private bool liesOnAWayIn(HeroInfo info, Vector3 place) => wayInStoodOn(info, place) != null;

    /// <summary>
    /// Those standing still whose figures the way passes through, past the first steps that take the walker away from
    /// those it stands beside.
    /// </summary>
    private List<HeroInfo> standingOnTheWay(HeroInfo info, List<Vector3> way)
    {
        var start = info.hero.walkContorller.isoTr.Position;
        var stature = info.hero.stature * FORECAST_MARGIN;
        var points = way.FindAll(point => Vector3.Distance(point, start) >= ROOM_TO_LEAVE);
        return
        [
            .. heroes.Values.Where(other =>
                other != info
                && !other.hero.isTemporaryHidden
                && !other.hero.isWalking()
                && points.Exists(point =>
                    !isClearOf((other.hero.walkContorller.isoTr.Position, other.hero.stature), (point, stature))
                )
            ),
        ];
    }

    /// <summary>The places that a walk passes, a forecast step apart, its end among them.</summary>
    private static IEnumerable<Vector3> pointsAlong(WalkForecast way)
    {
        for (var time = 0f; time <= way.arrival; time += FORECAST_STEP)
            yield return way.at(time);
        yield return way.at(way.arrival);
    }

    /// <summary>
    /// Whether one standing on somebody's way in steps off it when asked: one standing about or busy with an idle
    /// activity of its own, pets included; not one a tap has sent somewhere, one playing a script's part, nor one
    /// itself kept beyond the view.
    /// </summary>
    private static bool mayStepOffAWayIn(HeroInfo info) =>
        !info.isReacting
        && !info.hero.isShouldBeIdle()
        && (!info.hero.isBusy() || info.isIdling)
        && info.beyondSince == 0;
}
