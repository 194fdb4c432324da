/*
 * Shows one sprite twice, as a picture in front and as a filler behind it. setBackground stores
 * the sprite and style and asks for a new layout; PlaceFlow then sizes both, decides which of them
 * is active and sets the softness. SoftEdgedPicture turns that softness into faded sides when it
 * draws.
 */
using SkiaSharp;

namespace Brindlewick.Game.UI.Common;

/// <summary>
/// A picture centred at the full height of its place; where the place is wider than the picture, a widened, tinted
/// copy fills the bars at its sides, and the picture's own sides fade into it.
/// </summary>
public sealed class CombinedCenteredBackground : Widget
{
    public const int SOFTNESS_WIDTH = 16;
    public const int EXTRA_WIDTH = 20;

    /// <summary>A width that the picture takes where that still covers the height; 0 for none.</summary>
    public static int preferredForegroundWidth;

    public readonly Picture background = new() { Fit = Fit.Stretch };
    public readonly SoftEdgedPicture foreground = new() { Fit = Fit.Stretch };

    public CombinedCenteredBackground(Sprite? sprite = null, Style style = Style.Normal)
        : base(Stage.Width, Stage.Height)
    {
        Add(background);
        Add(foreground);
        setBackground(sprite, style);
    }

    public enum Style
    {
        Normal,
        OnlyBackground,
    }

    /// <summary>
    /// Tints the filler alone; the picture in front keeps its own colours.
    /// </summary>
    public Color fadeColor
    {
        get;
        set
        {
            field = value;
            background.Color = value;
        }
    } = Color.White;

    public Style style { get; private set; }

    public Picture foregroundWidget => foreground;

    public void setBackground(Sprite? sprite, Style newStyle)
    {
        (foreground.Sprite, background.Sprite, style) = (sprite, sprite, newStyle);
        InvalidateLayout();
    }

    /// <summary>The filler lies two below the given depth and the picture one below.</summary>
    public void setDepth(int parentDepth) => (background.Depth, foreground.Depth) = (parentDepth - 2, parentDepth - 1);

    /// <summary>
    /// Asks for no room, because the pictures take their sizes from the place they are given and
    /// not the reverse.
    /// </summary>
    protected override Vector2 Measure(Vector2 room) => Vector2.Zero;

    protected override void PlaceFlow(Rect inner)
    {
        var (screenWidth, height) = (inner.Width, inner.Height);
        var sprite = foreground.Sprite;
        foreground.Active = sprite != null && style == Style.Normal;
        var width = 0f;
        // Cleared on each pass, or the fade of an earlier, wider place would remain.
        foreground.softness = 0;
        if (sprite != null && foreground.Active)
        {
            var preferred = preferredForegroundWidth;
            // A preferred width of 1200 makes a 1000 by 1500 sprite 1800 tall, so it is used in
            // places up to that height. Otherwise the height leads: a place 1000 high gets a
            // picture 1020 tall.
            var size =
                preferred > 0 && MathF.Ceiling(preferred / sprite.Size.X * sprite.Size.Y) >= height
                    ? matchWidth(sprite, preferred)
                    : matchHeight(sprite, height + EXTRA_WIDTH);
            if (screenWidth > size.X)
            {
                // Half of the extra width goes to each side, so the fade eats less of the picture
                // proper: 510 becomes 526, with 16 fading at either edge.
                size = matchWidth(sprite, size.X + SOFTNESS_WIDTH);
                foreground.softness = SOFTNESS_WIDTH;
            }
            foreground.Size = size;
            width = size.X;
            Place(foreground, inner.Center);
        }
        // width is still 0 when the picture is hidden, and otherwise includes the widening, so the
        // filler is left out where no bars remain.
        background.Active = sprite != null && (screenWidth > width || style == Style.OnlyBackground);
        if (sprite == null || !background.Active)
            return;
        background.Size = matchWidth(sprite, MathF.Ceiling(screenWidth) + EXTRA_WIDTH);
        Place(background, inner.Center);
    }

    private static Vector2 matchWidth(Sprite sprite, float width) =>
        new(width, MathF.Ceiling(width / sprite.Size.X * sprite.Size.Y));

    private static Vector2 matchHeight(Sprite sprite, float height) =>
        new(MathF.Ceiling(height / sprite.Size.Y * sprite.Size.X), height);

    /// <summary>A picture whose left and right edges fade out over so many units.</summary>
    public sealed class SoftEdgedPicture : Picture
    {
        public float softness;

        protected override void Draw(DrawContext context)
        {
            // Two fades have to fit side by side; in a narrower picture the gradient's stops would
            // be out of order.
            if (softness <= 0 || Width <= 2 * softness)
            {
                base.Draw(context);
                return;
            }
            var pixels = Box.Transform(context.Matrix);
            // Box has its larger y at Top, while SKRect expects the smaller one there, so the two
            // are swapped.
            var bounds = new SKRect(pixels.Left, pixels.Bottom, pixels.Right, pixels.Top);
            var canvas = context.Canvas;
            // The picture gets a layer of its own, so that the mask cuts only it and not what the
            // canvas already holds.
            canvas.SaveLayer(bounds, null);
            base.Draw(context);
            // Gradient stops are shares of the width: 16 of 526 is about 0.03, so the picture is
            // solid from 0.03 to 0.97.
            var edge = softness / Width;
            using var fade = SKShader.CreateLinearGradient(
                new SKPoint(bounds.Left, 0),
                new SKPoint(bounds.Right, 0),
                [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent],
                [0, edge, 1 - edge, 1],
                SKShaderTileMode.Clamp
            );
            // DstIn multiplies the layer by the mask's alpha, so the white of the gradient adds no
            // colour.
            using var mask = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
            canvas.DrawRect(bounds, mask);
            // Merges the masked layer into the canvas and balances SaveLayer.
            canvas.Restore();
        }
    }
}
