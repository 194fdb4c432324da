namespace Brindlewick.Game.Merge.View.Floors;

/// <summary>A part of a cell, and where its picture lies in the atlas. Both in atlas units, y up.</summary>
public readonly record struct TablePiece(Rect cellRect, Rect textureRect);

/// <summary>
/// The pieces of a board atlas: 5 x 5 tiles that show a framed board of 3 x 3 cells with a hole in the middle. A frame
/// tile is cut 44 | 12 | 44 both ways, so that its corners and edges can be put around a board of any shape.
/// </summary>
public static class TableTextures
{
    public const float TextureSize = 500;
    public const float Cell = 100;
    private const float Angle = 44;

    public static TablePiece ActiveOdd { get; } = wholeTile(1, 1);
    public static TablePiece ActiveEven { get; } = wholeTile(2, 1);
    public static TablePiece TutorialFill { get; } = wholeTile(0, 0);

    /// <summary>The middle of the frame along the side on which the board lies.</summary>
    public static TablePiece edge(int dx, int dy) => piece(dx, dy, 2, 2);

    /// <summary>The quarter of a frame cell that points along (dx, dy), by which of its neighbours there are board.</summary>
    public static TablePiece? corner(int dx, int dy, bool beside, bool aboveOrBelow, bool diagonal) =>
        (beside, aboveOrBelow, diagonal) switch
        {
            (true, true, _) => piece(dx, dy, 2, 2),
            (true, false, true) => piece(dx, dy, 2 - 2 * dx, 2),
            (true, false, false) => piece(dx, dy, 2 - 2 * dx, 2 + dy),
            (false, true, true) => piece(dx, dy, 2, 2 - 2 * dy),
            (false, true, false) => piece(dx, dy, 2 + dx, 2 - 2 * dy),
            (false, false, true) => piece(dx, dy, 2 - 2 * dx, 2 - 2 * dy),
            (false, false, false) => null,
        };

    // A unit is left out all round, or the neighbouring tiles would bleed in.
    private static TablePiece wholeTile(int tileX, int tileY)
    {
        var cell = new Rect(0, 0, Cell, Cell);
        return new(cell, inTile(cell, tileX, tileY).Grow(-1));
    }

    private static TablePiece piece(int dx, int dy, int tileX, int tileY)
    {
        var ((left, right), (bottom, top)) = (band(dx), band(dy));
        var part = new Rect(left, bottom, right, top);
        return new(part, inTile(part, tileX, tileY));
    }

    private static (float from, float to) band(int direction) =>
        direction switch
        {
            < 0 => (0, Angle),
            0 => (Angle, Cell - Angle),
            > 0 => (Cell - Angle, Cell),
        };

    private static Rect inTile(Rect part, int tileX, int tileY) =>
        Rect.Around(part.Center + new Vector2(tileX, tileY) * Cell, part.Size);
}
