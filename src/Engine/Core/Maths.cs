/*
 * Gives small numeric helpers for rounding, interpolation, angles and a point-in-polygon test,
 * none of which keeps state.
 */
namespace Brindlewick.Engine.Core;

public static class Maths
{
    public const float RadiansPerDegree = MathF.PI / 180;

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>
    /// Rounds down below zero too: -0.5 gives -1, where a bare cast gives 0.
    /// </summary>
    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with the fraction held to 0..1.</summary>
    public static float Lerp(float from, float to, float fraction) => from + (to - from) * Clamp01(fraction);

    /// <summary>
    /// Equal ends give 0 instead of a division by zero.
    /// </summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>
    /// Lands exactly on the target once it is within a step, so it does not overshoot.
    /// </summary>
    public static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    /// <summary>The shortest turn from one angle to another, in degrees.</summary>
    public static float DeltaAngle(float from, float to) => ((to - from) % 360 + 540) % 360 - 180;

    public static bool PolygonContains(ReadOnlySpan<Vector2> corners, Vector2 point)
    {
        var inside = false;
        // Starting with the last corner as the previous one closes the outline.
        for (int i = 0, previous = corners.Length - 1; i < corners.Length; previous = i++)
        {
            var (a, b) = (corners[i], corners[previous]);
            // Counts the edges crossed to the right of the point; an odd count means inside. A
            // level edge fails the first test, so the division never meets zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }
}
