namespace Brindlewick.Game.Framework.Geometry;

/// <summary>A cell of a board; <see cref="z"/> is the floor.</summary>
public record struct Point(int x, int y, int z = 0)
{
    /// <summary>The nearest cell; halves go to the even one.</summary>
    public Point(Vector2 position, int z = 0)
        : this((int)MathF.Round(position.X), (int)MathF.Round(position.Y), z) { }

    public static implicit operator Vector2(Point point) => new(point.x, point.y);

    public static implicit operator Vector3(Point point) => new(point.x, point.y, point.z);

    public static Point Horizontal(Point point) => point;

    public static Point Vertical(Point point) => new(point.y, point.x);

    public static Point floorToInt(Vector3 position) =>
        new((int)MathF.Floor(position.X), (int)MathF.Floor(position.Y), (int)MathF.Floor(position.Z));

    public static float getAngleBetweenPoints(Point a, Vector2 b) => a.getYAxisAngleToPoint(b);

    /// <summary>Degrees clockwise from straight up, from 0 up to 360.</summary>
    public readonly float getYAxisAngleToPoint(Vector2 target)
    {
        double fromXAxis = Math.Atan2(target.Y - y, target.X - x);
        return (float)(((Math.PI / 2 - fromXAxis) * 180 / Math.PI + 360) % 360);
    }

    public override readonly int GetHashCode() => unchecked(y + x * 1_000_000 + z * 100_000);

    public override readonly string ToString() => $"({x},{y},{z})";
}

/// <summary>A cell that several holders share and move.</summary>
public class PointPtr(int x, int y)
{
    public int x = x;
    public int y = y;

    public PointPtr(Point point)
        : this(point.x, point.y) { }

    public static implicit operator Point(PointPtr pointer) => new(pointer.x, pointer.y);
}

public static class PointExtensions
{
    /// <summary>The cells of a rectangle on the root's floor, column by column.</summary>
    public static IEnumerable<Point> getPointsInArea(this Point root, Size size)
    {
        for (int i = 0; i < size.width; i++)
        for (int j = 0; j < size.height; j++)
            yield return new Point(root.x + i, root.y + j, root.z);
    }
}
