using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Characters.Animals;

/// <summary>
/// Where a pet stands to eat from its bowl: before the bowl and beside it on the screen, so that it is drawn in front
/// of the bowl, seen from the side, with its head over the bowl's rim. Walked to as the nearest point of the track to
/// the bowl, a pet that came from the back of the room would stop behind the bowl and be seen eating over it.
/// </summary>
public static class FoodBowl
{
    /// <summary>How far from the bowl's middle, in metres, a pet stands at most to eat from it.</summary>
    public const float REACH = 1.1f;

    /// <summary>
    /// How far beside the bowl's middle on the screen, in metres of the screen, a pet's feet are at least and at most:
    /// nearer, its body would stand over the bowl; farther, its head would not reach it.
    /// </summary>
    public const float LEAST_ASIDE = 0.25f;

    public const float MOST_ASIDE = 0.95f;

    /// <summary>
    /// How far beside the bowl's middle on the screen a pet's feet are best: its lowered head is then drawn at the bowl's
    /// rim, and the bowl is still seen.
    /// </summary>
    public const float BEST_ASIDE = 0.5f;

    /// <summary>How far from a point of the track, in metres, a nearer point on it is looked for.</summary>
    private const float SEARCH = 0.5f;

    /// <summary>
    /// How much nearer to the viewer than the bowl's middle, in metres of the screen's depth, a pet's feet are at least:
    /// in front of that the pet is drawn over the bowl.
    /// </summary>
    public const float IN_FRONT = 0.05f;

    /// <summary>
    /// The point of the track before the bowl and beside it where the pet eats, the nearest to the bowl; null where the
    /// track has none, as where the bowl stands against a wall. The points by the bowl are ones where a pet walking
    /// about is not sent to stop, as it would be drawn in the bowl: one that eats from it is meant to be.
    /// </summary>
    public static Vector3? placeToEat(Hero3D pet, SerObject bowl)
    {
        if (pet.parent?.heroesController.getGraph() is not { } graph)
            return null;
        var track = pet.walkContorller.heroTrack;
        if (
            graph
                .getAllVertex()
                .Values.Where(vertex =>
                    Vector3.Distance(vertex.position, bowl.position) < REACH
                    && graph.isVertexActive(vertex, track)
                    && isBeforeAndBeside(vertex.position, bowl)
                )
                .MinBy(vertex => Vector3.Distance(vertex.position, bowl.position))
                ?.position
            is not { } near
        )
            return null;
        // Along the track from there, to where the head comes down at the rim, as far as the track leads that way.
        var (feet, middle) = (Isometric.IsoToScreen(near).X, Isometric.IsoToScreen(bowl.position).X);
        var shift = (MathF.CopySign(BEST_ASIDE, feet - middle) - (feet - middle)) / MathF.Sqrt(2);
        return
            graph.getNearestPoint(near + new Vector3(shift, 0, -shift), track, SEARCH) is { } best
            && isBeforeAndBeside(best.point, bowl)
            ? best.point
            : near;
    }

    /// <summary>Whether a pet whose feet are at the place is drawn in front of the bowl and beside it.</summary>
    public static bool isBeforeAndBeside(Vector3 place, SerObject bowl)
    {
        var (feet, middle) = (
            Isometric.IsoToScreen(place with { Y = 0 }),
            Isometric.IsoToScreen(bowl.position with { Y = 0 })
        );
        var aside = MathF.Abs(feet.X - middle.X);
        return feet.Z < middle.Z - IN_FRONT && aside >= LEAST_ASIDE && aside <= MOST_ASIDE;
    }

    /// <summary>
    /// A point level with the pet on the screen, on the bowl's side: turned to it, the pet is seen from the side with its
    /// head towards the bowl, not from behind as it would be turned to the bowl itself.
    /// </summary>
    public static Vector3 sideOfTheBowl(Vector3 place, SerObject bowl)
    {
        var side = MathF.Sign(Isometric.IsoToScreen(bowl.position).X - Isometric.IsoToScreen(place).X);
        // Along x less z the screen runs from left to right, at one depth.
        return place + new Vector3(side, 0, -side);
    }
}
