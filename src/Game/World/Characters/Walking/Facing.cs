namespace Brindlewick.Game.World.Characters.Walking;

/// <summary>Directions over the floor, in degrees: 0 faces +z and 90 faces +x.</summary>
public static class Facing
{
    public const float CAMERA = -135;

    public static readonly Vector3 InitialFaceDirection = Vector3.UnitZ;

    public static float AngleSigned(Vector3 a, Vector3 b, Vector3 axis) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Dot(axis, Vector3.Cross(a, b)), Vector3.Dot(a, b)));

    public static float isoAngle(Vector3 a, Vector3 b) => AngleSigned(a, b, Vector3.UnitY);

    public static float of(Vector3 direction) => isoAngle(InitialFaceDirection, direction);

    public static Vector3 forward(float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new(sin, 0, cos);
    }

    /// <summary>Turns the shorter way, by no more than the step.</summary>
    public static float turn(float from, float to, float step) =>
        Maths.DeltaAngle(from, to) is var rest && MathF.Abs(rest) > step ? from + MathF.Sign(rest) * step : to;
}
