namespace Brindlewick.Game.Framework.Geometry;

/// <summary>The dimensions of a board, in cells.</summary>
public record struct Size(int width, int height, int floors = 1);

public static class SizeExtensions
{
    /// <summary>The cell of the board that is nearest to the point.</summary>
    public static Point snapPointToTable(this Size size, Point point) =>
        new(clamp(point.x, size.width), clamp(point.y, size.height), clamp(point.z, size.floors));

    private static int clamp(int value, int count) => value < 0 ? 0 : Math.Min(value, count - 1);
}
