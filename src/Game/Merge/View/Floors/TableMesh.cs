namespace Brindlewick.Game.Merge.View.Floors;

/// <summary>A rectangle on the board and the part of the atlas (0 to 1, y up) that fills it.</summary>
public readonly record struct TableQuad(Rect area, Rect uv);

/// <summary>Pieces a board's background together from its atlas.</summary>
public static class TableMesh
{
    private static readonly (int dx, int dy)[] sides = [(0, 1), (-1, 0), (0, -1), (1, 0)];
    private static readonly (int dx, int dy)[] corners = [(-1, 1), (1, 1), (1, -1), (-1, -1)];

    /// <summary>The checkered cells, and the frame in the ring around them and in their holes.</summary>
    public static List<TableQuad> createNormalTable(Size size, Func<int, int, bool> isShowableCell, int cellWidth) =>
        [
            .. from cell in new Point(-1, -1).getPointsInArea(new Size(size.width + 2, size.height + 2))
            from piece in piecesOf(cell.x, cell.y, isShowableCell)
            select place(piece, cell, cellWidth),
        ];

    /// <summary>A shade over the whole screen that leaves only the given cells open.</summary>
    public static List<TableQuad> createInvertedTable(Size size, int cellWidth, List<Point> openCells, Rect screen)
    {
        var fill = TableTextures.TutorialFill;
        var (width, height) = (size.width * cellWidth, size.height * cellWidth);
        Rect[] surroundings =
        [
            screen with
            {
                Right = 0,
            },
            new(0, screen.Bottom, width, 0),
            new(0, height, width, screen.Top),
            screen with
            {
                Left = width,
            },
        ];
        return
        [
            .. new Point(0, 0).getPointsInArea(size).Except(openCells).Select(cell => place(fill, cell, cellWidth)),
            .. surroundings.Select(area => new TableQuad(area, uvOf(fill))),
        ];
    }

    private static IEnumerable<TablePiece> piecesOf(int x, int y, Func<int, int, bool> isBoard)
    {
        if (isBoard(x, y))
            return [(x + y) % 2 == 0 ? TableTextures.ActiveOdd : TableTextures.ActiveEven];
        var edges = sides.Where(to => isBoard(x + to.dx, y + to.dy)).Select(to => TableTextures.edge(to.dx, to.dy));
        var quarters = corners.Select(to =>
            TableTextures.corner(
                to.dx,
                to.dy,
                isBoard(x + to.dx, y),
                isBoard(x, y + to.dy),
                isBoard(x + to.dx, y + to.dy)
            )
        );
        return edges.Concat(quarters.OfType<TablePiece>());
    }

    // Both edges are rounded alike, so that neighbouring pieces always meet.
    private static TableQuad place(TablePiece piece, Point cell, int cellWidth)
    {
        Vector2 onBoard(Vector2 inCell) => Vector2.Round((cell + inCell / TableTextures.Cell) * cellWidth);
        return new(Rect.Between(onBoard(piece.cellRect.Min), onBoard(piece.cellRect.Max)), uvOf(piece));
    }

    private static Rect uvOf(TablePiece piece) =>
        Rect.Between(
            piece.textureRect.Min / TableTextures.TextureSize,
            piece.textureRect.Max / TableTextures.TextureSize
        );
}
