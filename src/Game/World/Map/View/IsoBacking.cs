using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;
using SkiaSharp;

namespace Brindlewick.Game.World.Map.View;

/// <summary>
/// The part of the map that is not moving. Its sprites are painted, farthest first, into square tiles whose pixels
/// the engine keeps, so that a frame copies a dozen tiles in place of hundreds of sprites. Besides the sprites that
/// never change, a tile takes the map's pictures that have kept still for a while. Where something that moves may
/// pass behind one of them, the tile is live: it shows only what never changes, and the pictures draw themselves
/// over it in their own order, so that a character still walks behind a tree.
/// </summary>
public sealed partial class IsoBacking() : Widget(0, 0)
{
    private const float TILE_SIDE = 2;

    /// <summary>Tiles overlap by this much, or rounding them to whole pixels would open seams.</summary>
    private const float TILE_OVERLAP = 0.03f;

    private readonly Dictionary<(int x, int y), Tile> tiles = [];
    private readonly List<BackingNode> nodes = [];

    // The tiles in the cells round the surroundings of the last frame, in the order of the others. While the map
    // scrolls by less than a cell, a frame draws the same ones.
    private readonly List<Tile> tilesInReach = [];
    private (int left, int bottom, int right, int top)? reach;

    // Those of the cells round one area, for one look through their pictures at a time.
    private readonly List<Tile> tilesHeld = [];

    /// <summary>How many frames ahead the tiles that scrolling heads for are painted, beyond the surroundings.</summary>
    private const int FRAMES_AHEAD_OF_SCROLL = 10;

    // The last frame's surroundings in the plane, and its matrix, to tell how far and whither it scrolls.
    private (Rect near, Matrix3x2 matrix)? lastView;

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
        reach = null;
        foreach (var node in nodes.OrderByDescending(node => node.z))
        {
            foreach (var cell in getCells(node.box.Grow(TILE_OVERLAP)))
                tileAt(cell).nodes.Add(node);
        }
        // The pictures settle again into the new tiles.
        foreach (var still in watched)
            (still.isBaked, still.stillFrames) = (false, 0);
    }

    public void clear()
    {
        nodes.Clear();
        watched.Clear();
        reached.Clear();
        finishBaking();
    }

    protected override void Draw(DrawContext context)
    {
        if (!Matrix3x2.Invert(context.Matrix, out var toPlane))
            return;
        var near = context.Surroundings.Transform(toPlane);
        findLiveAreas(context.Matrix, toPlane, near);
        foreach (var tile in tilesNear(near))
        {
            if (tile.box.Overlaps(near) && !tile.draw(context))
                liveAreas.Add(cellBox(tile.cell));
        }
        paintAheadOfScroll(context, near);
        findLiveRegions(context.Clip, context.Surroundings);
        markRegionsPictures();

        // Over the whole tiles, each region shows what never changes, and its pictures draw themselves on that.
        var clip = context.Clip;
        foreach (var region in liveRegions)
        {
            var plane = region.Transform(toPlane);
            for (var y = Maths.FloorToInt(plane.Bottom / TILE_SIDE); y * TILE_SIDE < plane.Top; y++)
            {
                for (var x = Maths.FloorToInt(plane.Left / TILE_SIDE); x * TILE_SIDE < plane.Right; x++)
                {
                    if (!tiles.TryGetValue((x, y), out var tile))
                        continue;
                    context.Clip = region.Intersect(cellPixels((x, y)));
                    if (!context.Clip.IsEmpty)
                        tile.drawUnchanging(context);
                }
            }
        }
        context.Clip = clip;
    }

    protected override void OnDestroy() => releaseTiles();

    /// <summary>
    /// Has the tiles painted ahead that scrolling would bring into the surroundings within a few frames. Scrolled
    /// fast, a frame reached a tile that had come into them but lately, found it still being painted, and stopped to
    /// paint a stand-in of it.
    /// </summary>
    private void paintAheadOfScroll(DrawContext context, Rect near)
    {
        var (last, matrix) = (lastView, context.Matrix);
        lastView = (near, matrix);
        // Only a scroll at one scale is followed: a zoom or a jump would have tiles painted that no frame shows.
        if (
            last is not { } before
            || before.matrix with { Translation = default } != matrix with { Translation = default }
        )
            return;
        var step = near.Center - before.near.Center;
        if (step == Vector2.Zero || step.Length() > near.Width / 8)
            return;
        var ahead = step * FRAMES_AHEAD_OF_SCROLL;
        var there = new Rect(near.Left + ahead.X, near.Bottom + ahead.Y, near.Right + ahead.X, near.Top + ahead.Y);
        var (clip, shift) = (context.Clip, Vector2.TransformNormal(ahead, matrix));
        // As the context measures the surroundings, about the view as it will be.
        context.Clip = new Rect(clip.Left + shift.X, clip.Bottom + shift.Y, clip.Right + shift.X, clip.Top + shift.Y);
        for (var y = cellOf(there.Bottom - TILE_OVERLAP); y <= cellOf(there.Top + TILE_OVERLAP); y++)
        {
            for (var x = cellOf(there.Left - TILE_OVERLAP); x <= cellOf(there.Right + TILE_OVERLAP); x++)
            {
                if (tiles.TryGetValue((x, y), out var tile) && tile.box.Overlaps(there) && !tile.box.Overlaps(near))
                    tile.paintAhead(context);
            }
        }
        context.Clip = clip;
    }

    private Tile tileAt((int x, int y) cell)
    {
        if (!tiles.TryGetValue(cell, out var tile))
        {
            tiles[cell] = tile = new Tile(cell);
            reach = null;
        }
        return tile;
    }

    /// <summary>Those tiles that may overlap the area, drawn in the order that the tiles were made.</summary>
    private List<Tile> tilesNear(Rect area)
    {
        // Wider than the tiles' overlap, so that no tile whose box touches the area is left out.
        var near = area.Grow(2 * TILE_OVERLAP);
        var cells = (cellOf(near.Left), cellOf(near.Bottom), cellOf(near.Right), cellOf(near.Top));
        if (reach == cells)
            return tilesInReach;
        reach = cells;
        tilesInReach.Clear();
        var (left, bottom, right, top) = cells;
        foreach (var tile in tiles.Values)
        {
            if (tile.cell.x >= left && tile.cell.x <= right && tile.cell.y >= bottom && tile.cell.y <= top)
                tilesInReach.Add(tile);
        }
        return tilesInReach;
    }

    // Far outside the map, a coordinate still falls in a cell, rather than wrapping round.
    private static int cellOf(float coordinate) =>
        (int)Math.Clamp(MathF.Floor(coordinate / TILE_SIDE), int.MinValue / 2, int.MaxValue / 2);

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

    private static Rect cellBox((int x, int y) cell) =>
        Rect.Between(new Vector2(cell.x, cell.y) * TILE_SIDE, new Vector2(cell.x + 1, cell.y + 1) * TILE_SIDE);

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
        private readonly Sprite unchanging;
        private Sprite? whole;
        private StillPicture[] painted = [];
        private SizeMemory memory;
        private SizeMemory aheadMemory;

        public Tile((int x, int y) cell)
        {
            this.cell = cell;
            box = cellBox(cell).Grow(TILE_OVERLAP);
            unchanging = Sprite.Painted(box.Size, paintUnchanging, TILE_OVERLAP);
        }

        public (int x, int y) cell { get; }
        public Rect box { get; }
        public List<BackingNode> nodes { get; } = [];

        /// <summary>The still pictures that the tile shows, nearest last.</summary>
        public List<StillPicture> pictures { get; } = [];
        public bool isChanged { get; set; }

        /// <returns>False when the pictures that it holds are not painted into it yet, so that they must draw themselves.</returns>
        public bool draw(DrawContext context)
        {
            if (isChanged)
                repaint();
            if (whole == null)
            {
                context.PaintAhead(unchanging, box, ref aheadMemory);
                context.Draw(unchanging, box, Color.White, ref memory);
                return true;
            }
            context.PaintAhead(whole, box, ref aheadMemory);
            if (!context.IsReady(whole, box) && canStandIn(context))
                return false;
            context.Draw(whole, box, Color.White, ref memory);
            return true;
        }

        /// <summary>
        /// Whether what the tile holds can stand in for it, drawn piece by piece, until it is painted. Only where the
        /// pieces are painted already: each painted on its own would cost as much, and hold as many pixels again.
        /// </summary>
        private bool canStandIn(DrawContext context)
        {
            if (!context.IsReady(unchanging, box))
                return false;
            foreach (var still in painted)
            {
                if (!still.isReady(context, box))
                    return false;
            }
            return true;
        }

        /// <summary>Has what <see cref="draw"/> would draw painted ahead, unless its pictures have changed since.</summary>
        public void paintAhead(DrawContext context)
        {
            if (!isChanged)
                context.PaintAhead(whole ?? unchanging, box, ref aheadMemory);
        }

        public void drawUnchanging(DrawContext context)
        {
            context.PaintAhead(unchanging, box, ref aheadMemory);
            context.Draw(unchanging, box, Color.White, ref memory);
        }

        public void release()
        {
            unchanging.Release();
            whole?.Release();
            whole = null;
            isChanged = pictures.Count > 0;
        }

        // Another thread may be painting the last one, so each set of pictures gets a sprite of its own.
        private void repaint()
        {
            isChanged = false;
            whole?.Release();
            painted = [.. pictures.OrderBy(still => still.order)];
            var shown = painted;
            whole = shown.Length == 0 ? null : Sprite.Painted(box.Size, (canvas, _) => paintWhole(canvas, shown));
        }

        private void paintUnchanging(SKCanvas canvas, Vector2 size)
        {
            canvas.Translate(-box.Left, box.Top);
            foreach (var node in nodes)
                node.paint(canvas);
        }

        private void paintWhole(SKCanvas canvas, StillPicture[] shown)
        {
            paintUnchanging(canvas, box.Size);
            foreach (var still in shown)
                still.paint(canvas);
        }
    }
}
