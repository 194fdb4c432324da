namespace Brindlewick.Game.Merge.View.Board;

/// <summary>A place on a floor, in cells; it may lie between cells.</summary>
public readonly record struct TableUICoordinates(Vector2 vector2, int floor)
{
    public static implicit operator TableUICoordinates(Point point) => new(point, point.z);

    /// <summary>The nearest cell.</summary>
    public Point toPoint() => new(vector2, floor);
}
