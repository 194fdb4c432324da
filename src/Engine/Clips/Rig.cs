namespace Brindlewick.Engine.Clips;

/// <summary>The named parts of a drawing and where they turn. Measures as the SVG does: y down, angles clockwise.</summary>
/// <param name="parts">Each comes after its parent.</param>
public sealed class Rig(IReadOnlyList<Rig.Part> parts)
{
    private readonly Dictionary<string, int> indices = parts.Index().ToDictionary(p => p.Item.Name, p => p.Index);

    public IReadOnlyList<Part> Parts => parts;

    /// <summary>-1 when there is no such part.</summary>
    public int IndexOf(string name) => indices.GetValueOrDefault(name, -1);

    /// <summary>
    /// The angles of the two bones above a part that bring it to a point of the space in which the upper bone hangs.
    /// Both bones hang straight down at rest. The joint between them keeps low and away from the middle, as elbows do.
    /// </summary>
    public (float Upper, float Lower) Reach(int end, Vector2 target)
    {
        var lower = parts[parts[end].Parent];
        var root = parts[lower.Parent].Pivot;
        var (a, b) = (lower.Pivot.Length(), parts[end].Pivot.Length());
        var way = target - root;
        var distance = Math.Clamp(way.Length(), MathF.Abs(a - b) + 1, a + b - 0.01f);
        var heading = MathF.Atan2(-way.X, way.Y);
        var spread = MathF.Acos((a * a + distance * distance - b * b) / (2 * a * distance));
        var bend = MathF.PI - MathF.Acos((a * a + b * b - distance * distance) / (2 * a * b));

        float Comfort(float angle) => MathF.Cos(angle) - 0.5f * MathF.Sign(root.X) * MathF.Sin(angle);
        var side = Comfort(heading + spread) > Comfort(heading - spread) ? 1 : -1;
        return (
            Maths.DeltaAngle(0, float.RadiansToDegrees(heading + side * spread)),
            float.RadiansToDegrees(-side * bend)
        );
    }

    /// <param name="Parent">-1 for a part that stands on the origin.</param>
    /// <param name="Pivot">Its place in the parent.</param>
    public readonly record struct Part(string Name, int Parent, Vector2 Pivot);
}

/// <summary>How far a part is from its rest: turned, shifted, and stretched (0 is its own size).</summary>
public record struct PartPose(float Turn, Vector2 Shift, Vector2 Stretch)
{
    public static PartPose Lerp(in PartPose from, in PartPose to, float t) =>
        new(
            float.Lerp(from.Turn, to.Turn, t),
            Vector2.Lerp(from.Shift, to.Shift, t),
            Vector2.Lerp(from.Stretch, to.Stretch, t)
        );

    public readonly Matrix3x2 ToMatrix(Vector2 pivot)
    {
        var (sin, cos) = MathF.SinCos(Turn * Maths.RadiansPerDegree);
        var (scale, place) = (Vector2.One + Stretch, pivot + Shift);
        return new(scale.X * cos, scale.X * sin, -scale.Y * sin, scale.Y * cos, place.X, place.Y);
    }
}
