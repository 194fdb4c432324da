using Brindlewick.Game.Tasks;
using Brindlewick.Game.World.Characters.Models;

namespace Brindlewick.Game.World.Characters.Walking;

// A walk broken off on its way may leave the walker on a spot that the map marks as walked past only: in the chest at
// a bed's foot, or in a plant pot. Nobody is to be left standing there.
public sealed partial class WalkController
{
    /// <summary>
    /// How near to a vertex that is walked past only one stands to be seen in what is there: under half the spacing of
    /// the walking graph, so that one halfway to the next vertex stands clear of it.
    /// </summary>
    internal const float PASS_THROUGH_REACH = 0.25f;

    /// <summary>How many steps along the track from where it stands a place to stop at is looked for.</summary>
    private const int STOP_SEARCH_STEPS = 4;

    /// <summary>
    /// Whether one standing at the vertex would seem to stand in the furniture, a pot, a border's edging or a hole of a
    /// floor not yet mended. One sent to water a plant may stop where one otherwise only waters from.
    /// </summary>
    public static bool isPassedOnly(GraphVertex vertex, bool toWater = false) =>
        vertex.isCramped
        || vertex.isOnAnEdging
        || !toWater && vertex.isOnlyToWaterFrom
        || vertex.untilTask > 0 && !isMended(vertex.untilTask);

    /// <summary>Whether the task that mends a floor is done; while the story is not loaded, it is not.</summary>
    private static bool isMended(int task) => TaskManager.Instance.mainTasksIfLoaded?.isTaskDone(task) ?? false;

    /// <summary>Whether this walker, animal or person, would seem to stand in what is before the vertex.</summary>
    public bool isPassedOnlyByMe(GraphVertex vertex) => isPassedOnlyBy(vertex, isAnimal);

    /// <summary>Whether this walker would seem to stand in what is before the vertex, stopping there to water a plant.</summary>
    public bool isPassedOnlyByMe(GraphVertex vertex, bool toWater) => isPassedOnlyBy(vertex, isAnimal, toWater);

    /// <summary>
    /// Whether an animal, or a person, would seem to stand in what is before the vertex: a guest, who walks the
    /// animals' track, keeps off where a seat's arms are seen round the legs, where an animal is seen below them.
    /// </summary>
    public static bool isPassedOnlyBy(GraphVertex vertex, bool isAnimal, bool toWater = false) =>
        isPassedOnly(vertex, toWater) || (isAnimal ? vertex.isCrampedForAnimals : vertex.isCrampedForGuests);

    /// <summary>Whether it stands on, or hard by, a vertex of its track that is walked past only.</summary>
    public bool standsWhereNoneMayStop() => isWhereNoneMayStop(isoTr.Position);

    /// <summary>Whether one standing at the place would be on, or hard by, a vertex of its track that is walked past only.</summary>
    public bool isWhereNoneMayStop(Vector3 place) => isWhereNoneMayStop(place, toWater: false);

    /// <summary>
    /// Whether one standing at the place would be on, or hard by, a vertex of its track that is walked past only, or
    /// where one sent to water a plant does not stop either; or on a step between two such vertices, wherever along it:
    /// halfway along the step between the living room's plant pot and the armchair, one is more than a short reach from
    /// either end, and the pot is still drawn across one's skirt. One off the walks altogether is on no step.
    /// </summary>
    public bool isWhereNoneMayStop(Vector3 place, bool toWater) =>
        getNearestPoint(place) is { } at
        && (
            new[] { at.a, at.b }.Any(vertex =>
                isPassedOnlyByMe(vertex, toWater) && Vector3.Distance(vertex.position, place) < PASS_THROUGH_REACH
            )
            || at.a != at.b
                && Vector3.Distance(at.point, place) < PASS_THROUGH_REACH
                && isPassedOnlyByMe(at.a, toWater)
                && isPassedOnlyByMe(at.b, toWater)
        );

    /// <summary>
    /// The nearest vertex of its track but its own place, a few steps along it, at which one may stop and that suits the
    /// caller; one where nobody else stands or is going to, where there is such. Null where there is none within those
    /// steps.
    /// </summary>
    public GraphVertex? nearestPlaceToStop(Func<GraphVertex, bool>? suits = null)
    {
        var open = placesToStop(suits);
        var here = isoTr.Position;
        var taken = graph.crowd.others(this).Select(other => (other.destination, other.stature)).ToList();
        return open.Where(vertex => WorldHerosController.isClearOf(taken, (vertex.position, stature)))
                .MinBy(vertex => Vector3.Distance(vertex.position, here))
            ?? open.MinBy(vertex => Vector3.Distance(vertex.position, here));
    }

    /// <summary>
    /// The vertices of its track but its own place, a few steps along it or as many as asked, at which one may stop and
    /// that suit the caller.
    /// </summary>
    public List<GraphVertex> placesToStop(Func<GraphVertex, bool>? suits = null, int steps = STOP_SEARCH_STEPS)
    {
        if (getMyGraphPoint() is not { } at)
            return [];
        var seen = graph.verticesWithinSteps(at, steps, heroTrack);
        var here = isoTr.Position;
        return
        [
            .. seen.Where(vertex =>
                !isPassedOnlyByMe(vertex)
                && graph.isVertexActive(vertex, heroTrack)
                && Vector3.Distance(vertex.position, here) >= WalkRoute.REACHED_DISTANCE
                && suits?.Invoke(vertex) != false
            ),
        ];
    }

    /// <summary>
    /// Whether its walk has been broken off on a spot where none may stop and it has not walked on since: what it is
    /// given to do next is to wait until it has stepped clear, see <see cref="stepClear"/>.
    /// </summary>
    public bool mustStepClear => mustSettle && walkingTo == null && standsWhereNoneMayStop();

    /// <summary>
    /// Walks on from a spot where none may stop to the nearest place where one may, then calls back: with true where it
    /// got there or had no need or no way to go, with false where this walk too was broken off.
    /// </summary>
    public void stepClear(CallbackSuccess callback)
    {
        if (!standsWhereNoneMayStop() || nearestPlaceToStop() is not { } stop)
        {
            mustSettle = false;
            callback(true);
            return;
        }
        var isUnderWay = false;
        startWalk(null, WalkTargetAction.Auto, new(stop), success => callback(success || !isUnderWay));
        isUnderWay = true;
    }

    /// <summary>
    /// After a walk broken off: one left standing where none may stop walks on to the nearest place where one may. Not
    /// one that has been set to do something else in the meantime, as to hold a pose where it is.
    /// </summary>
    private void settle()
    {
        mustSettle = false;
        if (!isOnTheMap || animator.currentState != HeroAnimator.DEFAULT_STATE || !standsWhereNoneMayStop())
            return;
        if (nearestPlaceToStop() is { } stop)
            startWalk(null, WalkTargetAction.Auto, new(stop), null);
    }
}
