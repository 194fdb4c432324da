using Brindlewick.Game.Merge.Model;
using Brindlewick.Game.Merge.View.Board;
using SkiaSharp;

namespace Brindlewick.Game.Merge.View.Floors;

/// <summary>The checkered field of one floor in its frame, pieced together once into one picture.</summary>
public sealed class TableRenderer : Picture
{
    private const float ORNAMENT_SIZE = 122;

    private readonly List<TableQuad> quads;
    private readonly Rect bounds;
    private readonly Picture[] ornaments;

    public TableRenderer(MergeTable table, TableRenderingInfo board)
    {
        quads = TableMesh.createNormalTable(
            table.getSize(),
            (x, y) => table.shouldRenderCell(new(x, y)),
            board.cellSize
        );
        // An even margin keeps the cells on whole pixels at half size.
        bounds = Rect.Between(Vector2.Zero, board.contentSize).Grow(2 * (board.cellSize / 7));
        (Size, Position) = (bounds.Size, bounds.Center);
        var corner = board.contentSize / 2 + new Vector2(8);
        ornaments = [ornament(-corner, 90), ornament(corner, -90)];
        Add(ornaments);
    }

    public void setLook(Sprite atlas, Sprite ornamentSprite)
    {
        Sprite = Sprite.Painted(bounds.Size, (canvas, _) => quads.ForEach(quad => paint(canvas, atlas, quad)));
        Array.ForEach(ornaments, picture => picture.Sprite = ornamentSprite);
    }

    protected override void OnDestroy() => Sprite?.Release();

    private static Picture ornament(Vector2 position, float rotation) =>
        new(width: ORNAMENT_SIZE, height: ORNAMENT_SIZE)
        {
            Position = position,
            Rotation = rotation,
            Depth = (int)ZDepth.FlyingDepth,
        };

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
