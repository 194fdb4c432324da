using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;
using SkiaSharp;

namespace Brindlewick.Game.World.Map.View;

/// <summary>
/// The part of the map that never changes. Its sprites are painted, farthest first, into square tiles whose pixels
/// the engine keeps, so that a frame copies a dozen tiles in place of hundreds of sprites.
/// </summary>
public sealed class IsoBacking() : Widget(0, 0)
{
    private const float TILE_SIDE = 2;

    /// <summary>Tiles overlap by this much, or rounding them to whole pixels would open seams.</summary>
    private const float TILE_OVERLAP = 0.03f;

    private readonly Dictionary<(int x, int y), Tile> tiles = [];
    private readonly List<BackingNode> nodes = [];

    /// <summary>Adds an object once. It shows after <see cref="finishBaking"/>.</summary>
    public void bakeIsoObject(SerObject iso)
    {
        if (iso.bakedNode != null || MapConfig.Instance.mapSprites.getValue(iso.spriteName) is not { } sprite)
            return;
        var depth = HeuristicSorting.getZCoordinate(iso.sortingAnchor, iso.size, iso.position);
        iso.bakedNode = bakeSprite(sprite, iso.screenPosition with { Z = depth }, iso.flipX, iso.flipY);
    }

    /// <param name="pos">The sprite's centre in the screen plane, and its depth.</param>
    public BackingNode bakeSprite(Sprite sprite, Vector3 pos, bool flipX, bool flipY)
    {
        nodes.Add(new BackingNode(this, sprite, pos, new Vector2(flipX ? -1 : 1, flipY ? -1 : 1)));
        return nodes[^1];
    }

    public void finishBaking()
    {
        releaseTiles();
        tiles.Clear();
        foreach (var node in nodes.OrderByDescending(node => node.z))
        {
            foreach (var cell in getCells(node.box.Grow(TILE_OVERLAP)))
            {
                if (!tiles.TryGetValue(cell, out var tile))
                    tiles[cell] = tile = new Tile(new Vector2(cell.x, cell.y) * TILE_SIDE);
                tile.nodes.Add(node);
            }
        }
    }

    public void clear()
    {
        nodes.Clear();
        finishBaking();
    }

    protected override void Draw(DrawContext context)
    {
        if (!Matrix3x2.Invert(context.Matrix, out var toPlane))
            return;
        var near = context.Surroundings.Transform(toPlane);
        foreach (var tile in tiles.Values)
        {
            if (tile.box.Overlaps(near))
                tile.draw(context);
        }
    }

    protected override void OnDestroy() => releaseTiles();

    private void releaseTiles(Rect? area = null)
    {
        foreach (var cell in area is { } box ? getCells(box.Grow(TILE_OVERLAP)) : tiles.Keys)
            tiles.GetValueOrDefault(cell)?.release();
    }

    private static IEnumerable<(int x, int y)> getCells(Rect area)
    {
        for (var y = Maths.FloorToInt(area.Bottom / TILE_SIDE); y * TILE_SIDE < area.Top; y++)
        {
            for (var x = Maths.FloorToInt(area.Left / TILE_SIDE); x * TILE_SIDE < area.Right; x++)
                yield return (x, y);
        }
    }

    /// <summary>One baked sprite.</summary>
    public sealed class BackingNode(IsoBacking parent, Sprite sprite, Vector3 pos, Vector2 flip)
    {
        private bool isDark;

        public float z => pos.Z;
        public Rect box { get; } = Rect.Around(pos.AsVector2(), sprite.Size / MapConfig.PIXELS_PER_UNIT);

        public void setDark(bool dark)
        {
            isDark = dark;
            parent.releaseTiles(box);
        }

        /// <summary>The canvas measures in the screen plane's units, with y turned downwards.</summary>
        internal void paint(SKCanvas canvas)
        {
            var saved = canvas.Save();
            canvas.Translate(box.Center.X, -box.Center.Y);
            canvas.Scale(flip.X, flip.Y);
            canvas.Translate(-box.Width / 2, -box.Height / 2);
            (isDark ? DarkSprites.of(sprite) : sprite).Paint(canvas, box.Size);
            canvas.RestoreToCount(saved);
        }
    }

    private sealed class Tile
    {
        private readonly Sprite sprite;
        private SizeMemory memory;
        private SizeMemory aheadMemory;

        public Tile(Vector2 corner)
        {
            box = Rect.Between(corner, corner + new Vector2(TILE_SIDE));
            sprite = Sprite.Painted(box.Size, paint, TILE_OVERLAP);
        }

        public Rect box { get; }
        public List<BackingNode> nodes { get; } = [];

        public void draw(DrawContext context)
        {
            context.PaintAhead(sprite, box, ref aheadMemory);
            context.Draw(sprite, box, Color.White, ref memory);
        }

        public void release() => sprite.Release();

        private void paint(SKCanvas canvas, Vector2 size)
        {
            canvas.Translate(-box.Left, box.Top);
            foreach (var node in nodes)
                node.paint(canvas);
        }
    }
}
