/*
 * Works out a sprite's size and draws it fitted, flipped, greyed or partly shown. Measure derives
 * a missing side from the sprite; Draw then fits the sprite to the arranged box and has
 * ClipToShown limit the canvas when only a part is shown. That clip follows the fitted box, so
 * Shown is a share of the picture and not of the widget.
 */
using SkiaSharp;

namespace Brindlewick.Engine.Widgets;

public enum Fit
{
    /// <summary>Whole and in proportion, inside the box.</summary>
    Contain,

    /// <summary>In proportion, over the whole box and beyond it.</summary>
    Cover,
    Stretch,
}

public enum Reveal
{
    FromLeft,
    FromBottom,
    Clockwise,
}

/// <summary>Shows a sprite. Given one side only, the other follows the sprite's proportions.</summary>
public class Picture(Sprite? sprite = null, float width = Widget.Auto, float height = Widget.Auto)
    : Widget(width, height)
{
    private SizeMemory memory;

    public Picture(string sprite, float width = Auto, float height = Auto)
        : this(Sprite.Get(sprite), width, height) { }

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field == value)
                return;
            SetLayout(ref field, value);
            NoteChange();
        }
    } = sprite;

    public Fit Fit { get; set; }

    public bool FlipX
    {
        get;
        set => Noted(ref field, value);
    }

    public bool FlipY
    {
        get;
        set => Noted(ref field, value);
    }

    public bool Grey
    {
        get;
        set => Noted(ref field, value);
    }

    /// <summary>The share of the picture that is shown, from 0 to 1.</summary>
    public float Shown
    {
        get;
        // Not clamped: at 0 or below nothing is drawn, and from 1 up nothing is clipped.
        set => Noted(ref field, value);
    } = 1;

    public Reveal Reveal { get; set; }

    protected override Vector2 Measure(Vector2 room)
    {
        var content = base.Measure(room);
        // NaN marks a side left open, and a sum with it is NaN, so the second test holds just when
        // both sides are given.
        if (Sprite == null || !float.IsNaN(room.X + room.Y) || (Sprite.FitsAnyBox && Flow.Any()))
            return content;
        // A sprite of 200 by 100 in a width of 50 is scaled by 0.25 to 50 by 25; the width counts
        // first, then the height, then the sprite's own size.
        return Sprite.FitsAnyBox
            ? Sprite.Size
            : Sprite.Size * Or(room.X / Sprite.Size.X, Or(room.Y / Sprite.Size.Y, 1));
    }

    protected override void Draw(DrawContext context)
    {
        if (Sprite == null || Shown <= 0 || Color.A <= 0)
            return;
        // Cover is left out of the test below, because its sprite can reach past this box.
        var box = ArrangedBox;
        // Asking a sprite's size parses its file, which one that is off the screen is spared.
        if (Fit != Fit.Cover && !box.Grow(Sprite.Bleed).Transform(context.Matrix).Overlaps(context.Clip))
            return;
        if (!Sprite.FitsAnyBox && Fit != Fit.Stretch)
        {
            var scales = box.Size / Sprite.Size;
            // A 200 by 100 sprite in a 100 by 100 box has scales 0.5 and 1: Contain takes 0.5,
            // Cover takes 1 and overflows.
            box = Rect.Around(
                box.Center,
                Sprite.Size * (Fit == Fit.Cover ? Math.Max(scales.X, scales.Y) : Math.Min(scales.X, scales.Y))
            );
        }
        if (Shown < 1)
            ClipToShown(context, box);
        if (Sprite == Sprite.Solid)
            context.Fill(box, Color);
        else
            context.Draw(
                Sprite,
                box,
                Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, box.Center),
                Color,
                ref memory,
                Grey
            );
        // Undoes the Save in ClipToShown; both conditions must stay the same, or the canvas keeps
        // the clip.
        if (Shown < 1)
            context.Canvas.Restore();
    }

    private void ClipToShown(DrawContext context, Rect box)
    {
        context.Canvas.Save();
        if (Reveal == Reveal.Clockwise)
        {
            // Sine for x and cosine for y start at the top and go clockwise. Nine points cut the
            // shown angle into eight steps, and at a radius of the full diagonal their chords
            // still pass outside the box's corners.
            var rim = Enumerable.Range(0, 9).Select(i => MathF.SinCos(MathF.Tau * Shown * i / 8));
            Vector2[] corners =
            [
                box.Center,
                .. rim.Select(turn => box.Center + new Vector2(turn.Sin, turn.Cos) * box.Size.Length()),
            ];
            using var wedge = new SKPathBuilder();
            wedge.AddPoly(
                [
                    .. corners
                        .Select(corner => Vector2.Transform(corner, context.Matrix))
                        .Select(p => new SKPoint(p.X, p.Y)),
                ],
                true
            );
            using var path = wedge.Detach();
            context.Canvas.ClipPath(path, antialias: true);
            return;
        }
        var shown =
            Reveal == Reveal.FromLeft
                ? box with
                {
                    Right = box.Left + box.Width * Shown,
                }
                : box with
                {
                    Top = box.Bottom + box.Height * Shown,
                };
        var pixels = shown.Transform(context.Matrix);
        context.Canvas.ClipRect(new SKRect(pixels.Left, pixels.Bottom, pixels.Right, pixels.Top));
    }
}
