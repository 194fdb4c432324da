namespace Brindlewick.Game.Merge.Model;

public enum FloorDirection
{
    Up = 0,
    Down = 1,
}

/// <summary>A stairway of a board's layout.</summary>
public sealed class TableStairsInfo
{
    public FloorDirection floorDirection { get; init; }
    public Size size { get; init; }

    /// <summary>The first cell; z is the floor the stairs stand on.</summary>
    public Point position { get; set; }

    public string stairsId => joinIds(position.z, floorDirection);

    /// <summary>The id of the stairs at the other end.</summary>
    public string linkedStairsId =>
        floorDirection == FloorDirection.Up
            ? joinIds(position.z + 1, FloorDirection.Down)
            : joinIds(position.z - 1, FloorDirection.Up);

    private static string joinIds(int floorId, FloorDirection directionId) => $"floor-{floorId}-stairs-{directionId}";
}

public static class TableStairsInfoExtensions
{
    public static List<Point> allPoints(this TableStairsInfo stairs) =>
        [.. PointExtensions.getPointsInArea(stairs.position, stairs.size)];

    public static List<Point> allPoints(this IEnumerable<TableStairsInfo> stairs) =>
        [.. stairs.SelectMany(stairway => stairway.allPoints())];
}
