using Brindlewick.Game.World.Characters.Walking;
using Brindlewick.Game.World.Map.Projection;

namespace Brindlewick.Game.World.Characters.Actions;

/// <summary>
/// Turns one about to work facing the camera with a tool held out to one side, as a mop over the floor, the little way
/// that holds the tool out on the side away from the nearest one standing within its reach. The tool is held out to
/// the side the figure faces, and a figure facing the camera square on keeps the side it came round from, however
/// near to somebody that holds the tool. One that stands by at the work, seated at it or watching, cannot be asked to
/// step aside in the middle of a scene.
/// </summary>
/// <param name="reach">How far aside of the feet the tool is drawn, in the units of the map's plane.</param>
public sealed class HeroAction_HoldOutClear(float reach) : IHeroAction
{
    /// <summary>How far from the camera, in degrees, one turns to hold the tool out on the other side, still seen from the front.</summary>
    private const float OFF_THE_CAMERA = 10;

    /// <summary>How near to facing the camera, in degrees, one is taken to face it square on.</summary>
    private const float SQUARE_ON = 30;

    /// <summary>Half the breadth, and the height, of a grown-up's figure, in the units of the map's plane.</summary>
    private static readonly Vector2 FIGURE = new(0.375f, 1.5f);

    protected override void onActionStart()
    {
        if (
            MathF.Abs(Maths.DeltaAngle(walker.getTargetRotation(), Facing.CAMERA)) <= SQUARE_ON
            && nearestWithinReach() is { } other
        )
            walker.rotateToAngleImmediately(
                Facing.CAMERA + (other.X > Isometric.IsoToScreen(walker.isoTr.Position).X ? 1 : -1) * OFF_THE_CAMERA
            );
        finish(Result.Success);
    }

    /// <summary>Where, on the map's plane, the feet are of the nearest one whose figure the tool would reach into, to either side.</summary>
    private Vector2? nearestWithinReach()
    {
        if (targetHero.parent?.world.graph is not { } graph)
            return null;
        var feet = Isometric.IsoToScreen(walker.isoTr.Position).AsVector2();
        return graph
            .crowd.others(walker)
            .Select(other => (feet: Isometric.IsoToScreen(other.isoTr.Position).AsVector2(), other.stature))
            .Where(other =>
                MathF.Abs(other.feet.X - feet.X) < reach + FIGURE.X * other.stature
                && MathF.Abs(other.feet.Y - feet.Y) < FIGURE.Y * MathF.Max(other.stature, walker.stature)
            )
            .OrderBy(other => MathF.Abs(other.feet.X - feet.X))
            .Select(other => (Vector2?)other.feet)
            .FirstOrDefault();
    }
}
