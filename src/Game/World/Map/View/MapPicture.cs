namespace Brindlewick.Game.World.Map.View;

/// <summary>A sprite of the map at its own size, painted before the camera reaches it.</summary>
public sealed class MapPicture : Picture
{
    private Sprite? lit;
    private Rect box;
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

    public void show(Sprite? sprite)
    {
        box = Rect.Around(Vector2.Zero, (sprite?.Size ?? Vector2.Zero) / MapConfig.PIXELS_PER_UNIT);
        (lit, Size) = (sprite, box.Size);
        Sprite = isDark && sprite != null ? DarkSprites.of(sprite) : sprite;
    }

    protected override void Draw(DrawContext context)
    {
        if (Sprite != null)
            context.PaintAhead(Sprite, box, ref aheadMemory);
        base.Draw(context);
    }
}
