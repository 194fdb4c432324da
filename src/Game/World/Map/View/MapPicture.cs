namespace Brindlewick.Game.World.Map.View;

/// <summary>A sprite of the map at its own size, painted before the camera reaches it.</summary>
public sealed class MapPicture : Picture
{
    private Sprite? lit;
    private SizeMemory aheadMemory;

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

    public void show(Sprite? sprite)
    {
        box = Rect.Around(Vector2.Zero, (sprite?.Size ?? Vector2.Zero) / MapConfig.PIXELS_PER_UNIT);
        (lit, Size) = (sprite, box.Size);
        Sprite = isDark && sprite != null ? DarkSprites.of(sprite) : sprite;
    }

    protected override void Draw(DrawContext context)
    {
        if (still is not { isBaked: true } baked)
        {
            drawWhole(context);
            return;
        }
        // In the tiles already, it is drawn only where something drawn by itself may lie behind it.
        var (clip, pixels) = (context.Clip, box.Transform(context.Matrix));
        foreach (var region in baked.backing.liveRegions)
        {
            if (!region.Overlaps(pixels))
                continue;
            context.Clip = clip.Intersect(region);
            if (!context.Clip.IsEmpty)
                drawWhole(context);
        }
        context.Clip = clip;
    }

    private void drawWhole(DrawContext context)
    {
        if (Sprite != null)
            context.PaintAhead(Sprite, box, ref aheadMemory);
        base.Draw(context);
    }
}
