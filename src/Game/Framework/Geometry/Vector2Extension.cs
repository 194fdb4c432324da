/*
 * Rotates vectors about the origin, with y pointing up: (1, 0) turned by 90 degrees gives about
 * (0, 1).
 */
namespace Brindlewick.Game.Framework.Geometry;

public static class Vector2Extension
{
    /// <summary>Turns the vector counter-clockwise.</summary>
    public static Vector2 Rotate(this Vector2 vector, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }
}
