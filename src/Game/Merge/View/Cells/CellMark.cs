using Brindlewick.Game.Merge.View.Board;

namespace Brindlewick.Game.Merge.View.Cells;

/// <summary>A small round sign in a right-hand corner of a cell.</summary>
public class CellMark : Picture
{
    /// <summary>The square that a mark's corner is taken from, as a share of the item's width.</summary>
    public const float SIZE_SCALE = 0.8f;

    private const float SIZE = 56;

    /// <summary>So far the sign reaches past its square, to stand clear of the item's picture.</summary>
    private const float OVERHANG = 4;

    private static readonly float OFFSET = rootSize(CellContentRenderer.CELL) / 2 - SIZE / 2 + OVERHANG;

    public CellMark(bool isAtTop = false, int depth = 40)
        : base(width: SIZE, height: SIZE)
    {
        Position = new(OFFSET, isAtTop ? OFFSET : -OFFSET);
        Depth = depth;
    }

    public void show(Sprite sprite) => (Sprite, Active) = (sprite, true);

    /// <summary>The side of the square of the marks of a cell of this size.</summary>
    public static float rootSize(float cellSize) =>
        MathF.Round(Maths.RoundToInt(cellSize * TableRenderingInfo.ITEM_SIZE_MULTIPLIER) * SIZE_SCALE);
}
