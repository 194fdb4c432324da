namespace Brindlewick.Game.World.Map.Projection;

/// <summary>
/// The fixed 2:1 projection between iso space (x and z span the ground, y is up) and the screen plane, whose z is
/// the distance from the camera.
/// </summary>
public static class Isometric
{
    public const float IsoAngle = 26.565f;

    /// <summary>The slope that the ground's axes have on the screen.</summary>
    public static readonly float GroundSlope = MathF.Tan(float.DegreesToRadians(IsoAngle));

    private static readonly Matrix4x4 _isoMatrix = GetIsoMatrix();
    private static readonly Matrix4x4 _isoMatrixInverse = Matrix4x4.Transpose(_isoMatrix);

    public static Vector3 IsoToScreen(Vector3 isoVector) => Vector3.Transform(isoVector, _isoMatrix);

    public static Vector3 ScreenToIso(Vector3 vector) => Vector3.Transform(vector, _isoMatrixInverse);

    private static Matrix4x4 GetIsoMatrix() =>
        Matrix4x4.CreateRotationY(-MathF.PI / 4) * Matrix4x4.CreateRotationX(-MathF.Asin(GroundSlope));
}

public static class HeuristicSorting
{
    /// <summary>The depth that orders a box among the map's sprites: the smaller is drawn in front.</summary>
    /// <param name="sortingAnchor">A point of the box, in fractions of its size from its lowest corner.</param>
    public static float getZCoordinate(Vector3 sortingAnchor, Vector3 size, Vector3 position) =>
        Isometric.IsoToScreen(position - size / 2 + sortingAnchor * size).Z - (position.Y + size.Y / 2);

    public static void Resolve(IsoTransform iso)
    {
        iso.Node.Position = Isometric.IsoToScreen(iso.Position).AsVector2();
        iso.Node.Z = getZCoordinate(iso.sortingAnchor, iso.Size, iso.Position);
    }
}
