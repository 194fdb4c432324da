using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Board;
using SkiaSharp;

namespace Brindlewick.Game.Merge.View.Floors;

/// <summary>Pieces of an atlas, put together once into one picture.</summary>
public sealed class TableRenderer : Picture
{
    private readonly List<TableQuad> quads;
    private readonly Rect bounds;

    private TableRenderer(List<TableQuad> quads, Rect bounds) =>
        (this.quads, this.bounds, Size, Position) = (quads, bounds, bounds.Size, bounds.Center);

    /// <summary>The checkered field of a floor in its frame.</summary>
    public static TableRenderer createNormalTable(MergeTable table, TableRenderingInfo board) =>
        new(
            TableMesh.createNormalTable(table.getSize(), (x, y) => table.shouldRenderCell(new(x, y)), board.cellSize),
            // An even margin keeps the cells on whole pixels at half size.
            Rect.Between(Vector2.Zero, board.contentSize).Grow(2 * (board.cellSize / 7))
        );

    /// <summary>A shade over the screen, given in the board's space, that leaves some cells open.</summary>
    public static TableRenderer createInvertedTable(
        MergeTable table,
        TableRenderingInfo board,
        List<Point> openCells,
        Rect screen
    ) =>
        new TableRenderer(
            TableMesh.createInvertedTable(table.getSize(), board.cellSize, openCells, screen),
            screen
        ).With(shade => shade.setAtlas(Sprite.Get("board/tutorial-shade")));

    public void setAtlas(Sprite atlas) =>
        Sprite = Sprite.Painted(bounds.Size, (canvas, _) => quads.ForEach(quad => paint(canvas, atlas, quad)));

    protected override void OnDestroy() => Sprite?.Release();

    // The canvas runs y down from the top left corner of the bounds.
    private void paint(SKCanvas canvas, Sprite atlas, TableQuad quad)
    {
        canvas.Save();
        canvas.Translate(quad.area.Left - bounds.Left, bounds.Top - quad.area.Top);
        canvas.ClipRect(SKRect.Create(quad.area.Width, quad.area.Height));
        var atlasSize = quad.area.Size / quad.uv.Size;
        canvas.Translate(-quad.uv.Left * atlasSize.X, (quad.uv.Top - 1) * atlasSize.Y);
        atlas.Paint(canvas, atlasSize);
        canvas.Restore();
    }
}
