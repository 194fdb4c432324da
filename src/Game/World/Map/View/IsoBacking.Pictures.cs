using SkiaSharp;

namespace Brindlewick.Game.World.Map.View;

public sealed partial class IsoBacking
{
    /// <summary>A picture goes into the tiles once it has kept still for so many frames.</summary>
    private const int FRAMES_TO_SETTLE = 30;

    /// <summary>How far, in the plane's units, something that moves may go between two frames.</summary>
    private const float MOVING_MARGIN = 0.1f;

    /// <summary>
    /// How many frames ahead the pictures that something moving is heading into are painted. A room's floor takes
    /// some of them on the painting threads at the full design size; waited for, a frame painted a stand-in of it.
    /// </summary>
    private const int FRAMES_AHEAD = 40;

    private readonly List<StillPicture> watched = [];

    /// <summary>In the plane: where something drawn by itself is heading, and may soon lie behind a still picture.</summary>
    private readonly List<Rect> soonAreas = [];

    // Where each widget drawn by itself was in the last frame, and in this one, to tell where it is heading.
    private Dictionary<Widget, Rect> placesBefore = [];
    private Dictionary<Widget, Rect> places = [];

    /// <summary>In the plane: where something drawn by itself may lie behind a still picture.</summary>
    private readonly List<Rect> liveAreas = [];

    // What moved in the last frame, where it was drawn; the tiles of this frame are chosen before it draws again.
    private List<Mover> movedBefore = [];
    private List<Mover> moved = [];
    private readonly List<Mover> unsettled = [];
    private List<Mover> soonMovedBefore = [];
    private List<Mover> soonMoved = [];
    private Matrix3x2 planeToPixels;
    private Matrix3x2 pixelsToPlane;
    private int watchedCount;

    // Counts the frames, so that a picture in the tiles can tell whether a region of this one reaches it.
    private long framesDrawn;

    /// <summary>While the map draws its first frame, or has it listed for painting ahead: nothing has moved yet.</summary>
    private bool isOpening => framesDrawn == 0;

    /// <summary>The pictures in the tiles that the last frame's regions reached, and so were left to draw.</summary>
    private readonly List<StillPicture> reached = [];

    /// <summary>In the plane: what the frame shows and the band around it that scrolling or walking brings in next.</summary>
    private Rect nearPlane;

    /// <summary>
    /// Asked in each frame where the characters stand, on the screen or off it. One that walks in from off the screen
    /// is drawn by itself against the pictures in front of it from its first frame there: painted only then, they were
    /// stand-ins.
    /// </summary>
    public Action<IsoBacking>? findFigures { get; set; }

    /// <summary>Has the pictures in the tiles that would hide some of a figure standing here painted ahead.</summary>
    /// <param name="area">Its whole reach, in the plane.</param>
    public void noteFigure(Node figure, Rect area)
    {
        if (!area.Overlaps(nearPlane))
            return;
        var (depth, z) = orderOf(figure);
        if (hiddenPart(area.Grow(MOVING_MARGIN), new(area, depth, z)) is { } hidden)
        {
            soonAreas.Add(hidden);
            // No frame before has told where it was drawn, and the pictures in front of it have gone into the tiles.
            if (isOpening)
                liveAreas.Add(hidden);
        }
    }

    /// <summary>Draws above every picture of the map, so that nothing in it needs a live tile.</summary>
    public Node? overlay { get; set; }

    /// <summary>Lets the picture join the tiles whenever it keeps still.</summary>
    public void watch(MapPicture picture) =>
        watched.Add(picture.still = new StillPicture(this, picture, watchedCount++));

    /// <summary>Told by the map's layer what each of its widgets has drawn.</summary>
    public void noteDrawn(Widget widget, Rect pixels)
    {
        if (widget == this || widget is MapPicture { still: not null } || isOverlay(widget))
            return;
        var (depth, z) = orderOf(widget);
        var area = pixels.Transform(pixelsToPlane);
        moved.Add(new(area, depth, z));
        places[widget] = area;
        // One that jumps, rather than moves, is not followed.
        var step = placesBefore.TryGetValue(widget, out var before) ? area.Center - before.Center : Vector2.Zero;
        if (step != Vector2.Zero && step.Length() <= MOVING_MARGIN)
        {
            var ahead = step * FRAMES_AHEAD;
            var there = new Rect(area.Left + ahead.X, area.Bottom + ahead.Y, area.Right + ahead.X, area.Top + ahead.Y);
            soonMoved.Add(new(area.Union(there), depth, z));
        }
    }

    /// <summary>
    /// Told by a picture that is drawn by itself where the whole of it lies, on the screen or near it. What it hides
    /// is painted ahead: what it has drawn is cut to the screen, and so grows as scrolling brings it in, and would
    /// have the frame that first shows its whole reach paint the pictures in the tiles over it.
    /// </summary>
    /// <param name="pixels">Its box, as the context that draws it measures it.</param>
    public void noteNear(Widget widget, Rect pixels, DrawContext context)
    {
        if (pixels.Overlaps(context.Surroundings))
        {
            var (depth, z) = orderOf(widget);
            soonMoved.Add(new(pixels.Transform(pixelsToPlane), depth, z));
        }
    }

    /// <summary>Where the map's layer draws the widget among its others.</summary>
    private (int depth, float z) orderOf(Node widget)
    {
        var (depth, z) = (0, 0f);
        for (Node? node = widget; node != null && node != Parent; node = node.Parent)
            (depth, z) = (depth + node.Depth, z + node.Z);
        return (depth, z);
    }

    /// <summary>In pixels: where the pictures in the tiles are painted ahead, for something heading there.</summary>
    internal List<Rect> soonRegions { get; } = [];

    /// <summary>The live areas in whole pixels, none of them overlapping another.</summary>
    internal List<Rect> liveRegions { get; } = [];

    /// <summary>The cell's own pixels, on the same whole pixels as those of its neighbours.</summary>
    internal Rect cellPixels((int x, int y) cell)
    {
        var box = cellBox(cell).Transform(planeToPixels);
        return new(MathF.Round(box.Left), MathF.Round(box.Bottom), MathF.Round(box.Right), MathF.Round(box.Top));
    }

    private bool isOverlay(Node widget)
    {
        for (Node? node = widget; node != null && node != Parent; node = node.Parent)
        {
            if (node == overlay)
                return true;
        }
        return false;
    }

    private void findLiveAreas(in Matrix3x2 toPixels, in Matrix3x2 toPlane, Rect near)
    {
        nearPlane = near;
        (planeToPixels, pixelsToPlane) = (toPixels, toPlane);
        liveAreas.Clear();
        (movedBefore, moved) = (moved, movedBefore);
        moved.Clear();
        (soonMovedBefore, soonMoved) = (soonMoved, soonMovedBefore);
        soonMoved.Clear();
        (placesBefore, places) = (places, placesBefore);
        places.Clear();
        soonAreas.Clear();
        unsettled.Clear();
        for (var i = watched.Count - 1; i >= 0; i--)
        {
            var still = watched[i];
            if (still.picture.IsDestroyed)
            {
                unbake(still);
                watched.RemoveAt(i);
            }
            else if (still.update() is { } shown)
                unsettled.Add(shown);
        }
        foreach (var mover in movedBefore)
        {
            if (hiddenPart(mover.area.Grow(MOVING_MARGIN), mover) is { } hidden)
                liveAreas.Add(hidden);
        }
        foreach (var mover in unsettled)
        {
            if (hiddenPart(mover.area, mover) is { } hidden)
                liveAreas.Add(hidden);
        }
        foreach (var mover in soonMovedBefore)
        {
            if (hiddenPart(mover.area.Grow(MOVING_MARGIN), mover) is { } hidden)
                soonAreas.Add(hidden);
        }
        findFigures?.Invoke(this);
    }

    /// <summary>
    /// The part of the area that pictures in the tiles are drawn over, and so would hide from what moves there.
    /// Elsewhere in the area the tiles show only what lies behind it.
    /// </summary>
    private Rect? hiddenPart(Rect area, Mover mover)
    {
        Rect? hidden = null;
        foreach (var tile in tilesHolding(area))
        {
            foreach (var still in tile.pictures)
            {
                if (still.isDrawnAfter(mover) && still.bakedBox.Overlaps(area))
                {
                    var part = still.bakedBox.Intersect(area);
                    hidden = hidden?.Union(part) ?? part;
                }
            }
        }
        return hidden;
    }

    /// <summary>
    /// The tiles whose pictures may be drawn over the area: those of the cells within the tiles' overlap of it. The
    /// list is reused by the next call.
    /// </summary>
    private List<Tile> tilesHolding(Rect area)
    {
        tilesHeld.Clear();
        var near = area.Grow(TILE_OVERLAP);
        for (var y = Maths.FloorToInt(near.Bottom / TILE_SIDE); y * TILE_SIDE < near.Top; y++)
        {
            for (var x = Maths.FloorToInt(near.Left / TILE_SIDE); x * TILE_SIDE < near.Right; x++)
            {
                if (tiles.TryGetValue((x, y), out var tile))
                    tilesHeld.Add(tile);
            }
        }
        return tilesHeld;
    }

    // A pixel in two regions would have the pictures over it drawn twice.
    private void findLiveRegions(Rect visible, Rect near)
    {
        soonRegions.Clear();
        foreach (var area in soonAreas)
        {
            var region = area.Transform(planeToPixels).Intersect(near);
            if (!region.IsEmpty)
                soonRegions.Add(region);
        }
        liveRegions.Clear();
        foreach (var area in liveAreas)
        {
            var pixels = area.Transform(planeToPixels);
            var region = new Rect(
                MathF.Floor(pixels.Left),
                MathF.Floor(pixels.Bottom),
                MathF.Ceiling(pixels.Right),
                MathF.Ceiling(pixels.Top)
            ).Intersect(visible);
            if (region.IsEmpty)
                continue;
            for (var i = liveRegions.Count - 1; i >= 0; i--)
            {
                if (!liveRegions[i].Overlaps(region))
                    continue;
                region = region.Union(liveRegions[i]);
                liveRegions.RemoveAt(i);
                i = liveRegions.Count;
            }
            liveRegions.Add(region);
        }
    }

    /// <summary>
    /// Marks the pictures in the tiles that a live or a soon region reaches in this frame: the others, most of the map
    /// while it scrolls, have nothing to draw, and the frame passes over them.
    /// </summary>
    private void markRegionsPictures()
    {
        framesDrawn++;
        foreach (var still in reached)
            still.picture.SkipsDrawing = still.isBaked;
        reached.Clear();
        markPictures(liveRegions);
        markPictures(soonRegions);
    }

    private void markPictures(List<Rect> regions)
    {
        foreach (var region in regions)
        {
            // A pixel wider, for the rounding between the plane and whole pixels.
            var area = region.Grow(1).Transform(pixelsToPlane);
            foreach (var tile in tilesHolding(area))
            {
                foreach (var still in tile.pictures)
                {
                    if (still.bakedBox.Overlaps(area) && still.reachedIn != framesDrawn)
                    {
                        still.reachedIn = framesDrawn;
                        still.picture.SkipsDrawing = false;
                        reached.Add(still);
                    }
                }
            }
        }
    }

    private void bake(StillPicture still)
    {
        still.isBaked = true;
        foreach (var cell in still.cells)
        {
            var tile = tileAt(cell);
            tile.pictures.Add(still);
            tile.isChanged = true;
        }
    }

    private void unbake(StillPicture still)
    {
        if (!still.isBaked)
            return;
        still.isBaked = false;
        foreach (var cell in still.cells)
        {
            if (tiles.TryGetValue(cell, out var tile) && tile.pictures.Remove(still))
                tile.isChanged = true;
        }
    }

    /// <summary>Something drawn by itself, where and in what order.</summary>
    internal readonly record struct Mover(Rect area, int depth, float z);

    /// <summary>Everything about a picture that shows, from the map's plane.</summary>
    private readonly record struct Look(
        Matrix3x2 matrix,
        Sprite? sprite,
        bool flipX,
        bool flipY,
        Color color,
        bool grey,
        float shown,
        float alpha,
        int depth,
        float z,
        bool isAttached
    )
    {
        public bool isVisible => isAttached && alpha > 0.002f && sprite != null && shown > 0 && color.A > 0;

        /// <summary>Drawn as a tile draws it: untinted, whole and in front of the tiles.</summary>
        public bool canBake => isVisible && alpha == 1 && color == Color.White && !grey && shown >= 1 && depth >= 0;
    }

    /// <summary>What the nodes from a picture up to the map's layer add to it.</summary>
    private readonly record struct Chain(Matrix3x2 matrix, float alpha, int depth, float z, bool reachesTop);

    /// <summary>A picture of the map, with what it looked like when it was last seen.</summary>
    internal sealed class StillPicture(IsoBacking backing, MapPicture picture, int number)
    {
        private Look look;
        private Chain chain;

        // The count of the nodes' changes when the chain was read, and the node that it was read up to.
        private long chainRead = -1;
        private Node? chainTop;
        private Matrix3x2 paintMatrix;
        private Sprite? paintedSprite;

        public MapPicture picture { get; } = picture;
        public IsoBacking backing { get; } = backing;

        /// <summary>In the tiles, where it has nothing to draw in a frame that no region of it reaches.</summary>
        public bool isBaked
        {
            get;
            set
            {
                field = value;
                picture.SkipsDrawing = value;
            }
        }

        public int stillFrames { get; set; }

        /// <summary>The last frame in which a live or a soon region reached it.</summary>
        public long reachedIn { get; set; }

        /// <summary>Whether, baked, it has anything to draw in this frame.</summary>
        public bool isReached => reachedIn == backing.framesDrawn;

        /// <summary>Those of the tiles that it was baked into.</summary>
        public (int x, int y)[] cells { get; private set; } = [];

        /// <summary>The order in which the map's layer draws its widgets, farthest first.</summary>
        public (int depth, float nearness, int number) order => (look.depth, -look.z, number);

        /// <summary>Where it was baked, in the plane.</summary>
        public Rect bakedBox { get; private set; }

        public bool isDrawnAfter(Mover mover) =>
            look.depth > mover.depth || (look.depth == mover.depth && look.z <= mover.z);

        /// <returns>Where it is drawn by itself in this frame; null while it is baked or hidden.</returns>
        public Mover? update()
        {
            // In the tiles, it stays there until it, or a node above it, changes: most of the map, in most frames.
            if (isBaked && !hasChainChanged())
                return null;
            var now = lookNow();
            if (now != look)
            {
                backing.unbake(this);
                // What the map shows as it opens goes into the tiles at once. Left to settle, each picture on the
                // screen would be painted whole on its own for the first frames, and the tiles under it painted
                // again with it half a second later.
                (look, stillFrames) = (now, backing.isOpening ? FRAMES_TO_SETTLE : 0);
            }
            else if (!isBaked)
                stillFrames++;
            if (!isBaked && stillFrames >= FRAMES_TO_SETTLE && look.canBake)
            {
                (paintMatrix, paintedSprite) = (paintingMatrix(), look.sprite);
                bakedBox = planeBox();
                cells = [.. getCells(bakedBox.Grow(TILE_OVERLAP))];
                backing.bake(this);
            }
            return isBaked || !look.isVisible ? null : new Mover(planeBox(), look.depth, look.z);
        }

        /// <summary>Whether it can draw itself over this tile, in the tile's place, without being painted first.</summary>
        public bool isReady(DrawContext context, Rect tile)
        {
            if (paintedSprite == null)
                return true;
            // From the plane to the sprite's own box, as its painter measures it.
            Matrix3x2.Invert(paintMatrix, out var toPainter);
            var area = new Rect(tile.Left, -tile.Top, tile.Right, -tile.Bottom)
                .Transform(toPainter)
                .Intersect(new Rect(0, 0, picture.box.Width, picture.box.Height));
            return picture.isReady(paintedSprite, context, bakedBox, area);
        }

        /// <summary>On a tile's canvas, which measures the plane with y down.</summary>
        public void paint(SKCanvas canvas)
        {
            var m = paintMatrix;
            var saved = canvas.Save();
            var matrix = new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
            canvas.Concat(in matrix);
            paintedSprite?.Paint(canvas, picture.box.Size);
            canvas.RestoreToCount(saved);
        }

        private Rect planeBox() => picture.box.Transform(look.matrix);

        // From the sprite's own box, y down, through the picture's flips and place, to the tile's canvas.
        private Matrix3x2 paintingMatrix()
        {
            var box = picture.box;
            return Matrix3x2.CreateScale(1, -1)
                * Matrix3x2.CreateTranslation(box.Left, box.Top)
                * Matrix3x2.CreateScale(look.flipX ? -1 : 1, look.flipY ? -1 : 1, box.Center)
                * look.matrix
                * Matrix3x2.CreateScale(1, -1);
        }

        private Look lookNow()
        {
            // A hidden picture that was not baked needs no more than this to stay as it is.
            if (!picture.ActiveInHierarchy && !look.isAttached && !isBaked)
                return look;
            if (hasChainChanged())
                (chain, chainRead, chainTop) = (readChain(), Node.Changes, backing.Parent);
            return new(
                chain.matrix,
                picture.Sprite,
                picture.FlipX,
                picture.FlipY,
                picture.Color,
                picture.Grey,
                picture.Shown,
                chain.alpha,
                chain.depth,
                chain.z,
                chain.reachesTop && picture.ActiveInHierarchy
            );
        }

        /// <summary>
        /// Whether the picture, or a node between it and the map's layer, has changed since the chain was read: the
        /// nodes count every change that the look is made of, the picture's own sprite, tint and flips among them.
        /// </summary>
        private bool hasChainChanged()
        {
            if (chainTop != backing.Parent || chainRead < 0)
                return true;
            for (Node? node = picture; node != null && node != chainTop; node = node.Parent)
            {
                if (node.ChangedAt > chainRead)
                    return true;
            }
            return false;
        }

        private Chain readChain()
        {
            var (matrix, alpha, depth, z) = (Matrix3x2.Identity, 1f, 0, 0f);
            var node = (Node?)picture;
            for (; node != null && node != backing.Parent; node = node.Parent)
            {
                if (!node.Active)
                    alpha = 0;
                (matrix, alpha, depth, z) = (
                    matrix * node.LocalMatrix,
                    alpha * Math.Min(node.Alpha, 1),
                    depth + node.Depth,
                    z + node.Z
                );
            }
            return new(matrix, alpha, depth, z, node != null);
        }
    }
}
