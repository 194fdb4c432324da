namespace Brindlewick.Game.Merge.View.Board;

/// <summary>The board's geometry. Positions are in the space of its zone, whose origin is the lower left corner.</summary>
public sealed class TableRenderingInfo(Node zone, int cellSize, Size tableSize)
{
    /// <summary>The box of an item with its shines, in cells.</summary>
    public const float ITEM_SIZE_MULTIPLIER = 1.18f;

    public int cellSize { get; } = cellSize;
    public int itemWidth { get; } = Maths.RoundToInt(cellSize * ITEM_SIZE_MULTIPLIER);
    public Vector2 contentSize { get; } = new Vector2(tableSize.width, tableSize.height) * cellSize;

    /// <summary>The largest square cells with which the board fits the area.</summary>
    public static int fitCells(Vector2 area, Size tableSize) =>
        Math.Min((int)area.X / tableSize.width, (int)area.Y / tableSize.height);

    /// <summary>The centre of a cell.</summary>
    public Vector2 pointToPoint(Vector2 cell) => (cell + new Vector2(0.5f)) * cellSize;

    public Vector2 pointToPointFlexible(Vector2 boardPoint) => boardPoint * cellSize;

    public Vector2 getTouchPoint(Vector2 position) => position / cellSize;

    public Vector2 getAreaCenter(Point corner, Size area) =>
        pointToPointFlexible(corner + new Vector2(area.width, area.height) / 2);

    /// <summary>The centre of a cell as a world position.</summary>
    public Vector2 tablePointToRealWorldSpace(Vector2 cell) => zone.LocalToWorld(pointToPoint(cell));
}
