namespace Brindlewick.Game.World.Map.View;

/// <summary>A sprite of the map at its own size, painted before the camera reaches it.</summary>
public sealed class MapPicture : Picture
{
    /// <summary>
    /// A picture of more pixels than this, such as a room's floor, keeps only those near the screen: whole, the
    /// floors and walls of a few rooms held some 50 MB in a window of the full design size.
    /// </summary>
    private const float LARGE_PIXELS = 1 << 19;

    /// <summary>How opaque a pixel of its drawing is to take a tap: a cast shadow, drawn faint, does not.</summary>
    private const byte DRAWN_ALPHA = 128;

    private Sprite? lit;
    private SizeMemory aheadMemory;

    /// <summary>The part of a large picture that is drawn, and the one that is painted to take over from it.</summary>
    private KeptPart? part,
        nextPart;

    public MapPicture(Sprite? sprite)
    {
        Fit = Fit.Stretch;
        show(sprite);
    }

    public bool isDark
    {
        get;
        set
        {
            field = value;
            show(lit);
        }
    }

    /// <summary>Its box in its own space, which is the box that it is drawn in.</summary>
    internal Rect box { get; private set; }

    /// <summary>Set while the map's tiles may take it.</summary>
    internal IsoBacking.StillPicture? still { get; set; }

    /// <summary>Set on one that is always drawn by itself, such as one that cycles its frames, over the map's tiles.</summary>
    internal IsoBacking? backing { get; set; }

    public void show(Sprite? sprite)
    {
        box = Rect.Around(Vector2.Zero, (sprite?.Size ?? Vector2.Zero) / MapConfig.PIXELS_PER_UNIT);
        (lit, Size) = (sprite, box.Size);
        Sprite = isDark && sprite != null ? DarkSprites.of(sprite) : sprite;
    }

    /// <summary>
    /// Whether it can draw itself over this part of its box, as its painter measures it, without being painted first.
    /// </summary>
    /// <param name="boxInContext">Its box, as the context measures it.</param>
    internal bool isReady(Sprite sprite, DrawContext context, Rect boxInContext, Rect area)
    {
        if (part is { } kept && kept.of == sprite)
            return kept.covers(area) && context.IsReady(kept.sprite, boxInContext);
        return context.IsReady(sprite, boxInContext);
    }

    /// <summary>
    /// Whether its drawing covers the point, given in its own space, with more than a faint shadow.
    /// </summary>
    internal bool isDrawnAt(Vector2 point)
    {
        if (Sprite is not { } sprite || sprite == Sprite.Solid || !box.Contains(point))
            return false;
        var across = new Vector2((point.X - box.Left) / box.Width, (box.Top - point.Y) / box.Height);
        return sprite.AlphaAt(new(FlipX ? 1 - across.X : across.X, FlipY ? 1 - across.Y : across.Y)) >= DRAWN_ALPHA;
    }

    protected override void Draw(DrawContext context)
    {
        if (still is not { isBaked: true } baked)
        {
            if (still == null)
                backing?.noteNear(this, box.Transform(context.Matrix), context);
            drawWhole(context, context.Clip);
            return;
        }
        // In the tiles already, it is drawn only where something drawn by itself may lie behind it.
        if (!baked.isReached)
            return;
        var (clip, pixels) = (context.Clip, box.Transform(context.Matrix));
        var isDrawn = false;
        foreach (var region in baked.backing.liveRegions)
        {
            if (!region.Overlaps(pixels))
                continue;
            context.Clip = clip.Intersect(region);
            if (!context.Clip.IsEmpty)
            {
                drawWhole(context, clip);
                isDrawn = true;
            }
        }
        context.Clip = clip;
        // Where something is heading, it is painted ahead, or the frame that it reaches would paint it.
        if (!isDrawn)
        {
            foreach (var region in baked.backing.soonRegions)
            {
                if (region.Overlaps(pixels))
                {
                    drawWhole(context, clip, paintOnly: true);
                    break;
                }
            }
        }
    }

    protected override void OnDestroy()
    {
        forgetParts();
        base.OnDestroy();
    }

    /// <param name="view">The pixels that can be seen, before any narrowing to a part of them.</param>
    /// <param name="paintOnly">Only has it painted ahead, as it would be drawn.</param>
    private void drawWhole(DrawContext context, Rect view, bool paintOnly = false)
    {
        if (Sprite == null)
            return;
        var pixels = box.Size * new Vector2(context.Matrix.X.Length(), context.Matrix.Y.Length());
        if (
            pixels.X * pixels.Y <= LARGE_PIXELS
            || isNoLargerThanAPart(pixels, view)
            || Shown < 1
            || Sprite == Sprite.Solid
            || Box != box
        )
        {
            forgetParts();
            context.PaintAhead(Sprite, box, ref aheadMemory);
            if (!paintOnly)
                base.Draw(context);
            return;
        }
        drawPart(context, Sprite, view, paintOnly);
    }

    /// <summary>Draws a large picture as <see cref="Picture"/> draws it whole, from a raster of the part near the screen.</summary>
    private void drawPart(DrawContext context, Sprite sprite, Rect view, bool paintOnly)
    {
        var drawn = box;
        var flip = Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, drawn.Center);
        if (Color.A <= 0 || !Matrix3x2.Invert(flip * context.Matrix, out var toBox))
            return;
        // Another frame of its animation, or its dark side, is another picture.
        if (part?.of != sprite)
            release(ref part);
        if (nextPart?.of != sprite)
            release(ref nextPart);
        // As a context measures the surroundings, but those of the whole view: a live region is a small part of it.
        var surroundings = view.Grow(view.Width / 4);
        var near = inPainter(surroundings, toBox, drawn);
        if (near.IsEmpty)
            return;
        if (part?.covers(near) != true && nextPart?.covers(near) != true)
        {
            release(ref nextPart);
            // Twice the margin that is painted ahead, so that scrolling a little does not have it painted again.
            nextPart = new KeptPart(sprite, inPainter(partOf(view), toBox, drawn));
        }
        if (
            nextPart is { } next
            && (part == null || !part.covers(inPainter(view, toBox, drawn)) || context.IsReady(next.sprite, drawn))
        )
        {
            release(ref part);
            (part, nextPart) = (next, null);
        }
        if (part is not { } shown)
            return;
        if (nextPart != null)
            context.PaintAhead(nextPart.sprite, drawn, ref nextPart.aheadMemory);
        context.PaintAhead(shown.sprite, drawn, ref shown.aheadMemory);
        if (!paintOnly && drawn.Transform(context.Matrix).Overlaps(context.Clip))
            context.Draw(shown.sprite, drawn, flip, Color, ref shown.memory, Grey);
    }

    /// <summary>The pixels around the view that a part of a large picture keeps.</summary>
    private static Rect partOf(Rect view) => view.Grow(view.Width / 2);

    /// <summary>
    /// Whether the picture holds no more pixels than the widest part of it could, and so is drawn whole, as a small
    /// one is. Each part is painted whole and then cut: as parts, a floor of two screens was painted whole again each
    /// time scrolling left one. Drawn whole with its own sprite, it has the rasters that it was drawn with at other
    /// sizes, before a zoom or a resize, to stand in while it is painted at this one; a part had none, and the frame
    /// that first showed it painted a stand-in of the whole floor.
    /// </summary>
    private static bool isNoLargerThanAPart(Vector2 pixels, Rect view)
    {
        var widest = partOf(view);
        return pixels.X * pixels.Y <= widest.Width * widest.Height;
    }

    // Measured from the box's top left corner, y down, as a painter measures it, and no larger than the box.
    private static Rect inPainter(Rect pixels, in Matrix3x2 toBox, Rect drawn)
    {
        var local = pixels.Transform(toBox).Intersect(drawn);
        return local.IsEmpty
            ? default
            : new Rect(
                local.Left - drawn.Left,
                drawn.Top - local.Top,
                local.Right - drawn.Left,
                drawn.Top - local.Bottom
            );
    }

    private void forgetParts()
    {
        release(ref part);
        release(ref nextPart);
    }

    // A part of a floor is some megabytes, which a frame would wait for the system to take back.
    private static void release(ref KeptPart? kept)
    {
        kept?.sprite.ReleaseApart();
        kept = null;
    }

    /// <summary>A sprite whose rasters keep only the pixels in one part of its box.</summary>
    private sealed class KeptPart(Sprite of, Rect area)
    {
        public SizeMemory memory;
        public SizeMemory aheadMemory;

        public Sprite of { get; } = of;
        public Sprite sprite { get; } = of.Keeping(area);

        public bool covers(Rect other) =>
            other.IsEmpty
            || other.Left >= area.Left
                && other.Right <= area.Right
                && other.Bottom >= area.Bottom
                && other.Top <= area.Top;
    }
}
