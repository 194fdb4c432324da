/*
 * Draws the frames, cards, pills, plates and buttons of the interface in code, layer upon layer
 * from the shadow up to the outline. Each painter works from the size it is handed, so one sprite
 * serves boxes of many sizes. Fixed shapes are static fields made through shape, while those that
 * depend on a colour or state go through once, which keeps one sprite per key in a shared
 * dictionary.
 */
using SkiaSharp;

namespace Brindlewick.Game.UI.Theming;

/// <summary>The backgrounds of the interface. Each draws itself for whatever box it is given.</summary>
public static class Shapes
{
    /// <summary>
    /// How far a pressed button's top edge sinks, in the units of its box; the bottom edge stays
    /// where it is.
    /// </summary>
    public const float BUTTON_TRAVEL = 8;

    /// <summary>As a share of the track's height.</summary>
    public const float TRACK_RIM = 0.12f;

    private static readonly Color shadow = Palette.ink.WithAlpha(0.26f);
    private static readonly Color hollow = Color.Hex(0xe6c691);
    /// <summary>
    /// Must stay above darkPlate, whose initialiser already looks in here, as static fields are
    /// initialised from top to bottom. Keys are tuples of differing types, so a plate and a button
    /// cannot be mistaken for each other.
    /// </summary>
    private static readonly Dictionary<object, Sprite> made = [];

    public static readonly Sprite popUpFrame = woodFrame(rim: 28, radius: 72);
    public static readonly Sprite panel = woodFrame(rim: 13, radius: 40);
    public static readonly Sprite card = sunken(Color.Hex(0xe2c58e), Color.Hex(0xf3dcab));
    public static readonly Sprite greenCard = sunken(Color.Hex(0x9fd362), Color.Hex(0xcdeea0));
    public static readonly Sprite goldCard = sunken(Color.Hex(0xf0b232), Color.Hex(0xffdf80));
    public static readonly Sprite redCard = sunken(Color.Hex(0xf29a8c), Color.Hex(0xffcfc4));
    public static readonly Sprite purpleCard = sunken(Color.Hex(0xc296ea), Color.Hex(0xe9d2fb));
    public static readonly Sprite lightCard = sunken(Color.Hex(0xecd7a8), Color.Hex(0xfffaea));

    /// <summary>An outlined hollow with round ends: counters and text fields.</summary>
    public static readonly Sprite pill = shape(
        (canvas, size) =>
        {
            var box = Brush.Inset(size);
            canvas.FillRound(box.Lowered(6), size.Y, shadow);
            canvas.FillRound(box, size.Y, hollow);
            // The top starts at 10, not 3, so a strip of the darker hollow shows there as the
            // shade of a sunken edge.
            canvas.FillRound(Brush.Inset(size, 3) with { Top = 10 }, size.Y, Palette.cream);
            canvas.StrokeRound(box, size.Y, Palette.ink, 5);
        }
    );

    /// <summary>The track of a bar: a pill with a groove, dark enough for a white label to read while the bar is empty.</summary>
    public static readonly Sprite track = shape(
        (canvas, size) =>
        {
            // Theme.bar pads its fill by the same share, so the fill lies exactly in this groove:
            // a track 72 high has a rim of 8.64.
            var (box, groove) = (Brush.Inset(size), Brush.Inset(size, size.Y * TRACK_RIM));
            canvas.FillRound(box.Lowered(6), size.Y, shadow);
            canvas.FillRound(box, size.Y, Palette.cream);
            canvas.FillRound(groove, size.Y, Color.Hex(0x7d5230), Color.Hex(0xa87a4c));
            canvas.StrokeRound(box, size.Y, Palette.ink, 5);
        }
    );

    /// <summary>Behind white text that stands on a busy picture.</summary>
    public static readonly Sprite darkPlate = plate(Palette.dimmer.WithAlpha(0.8f));

    /// <summary>
    /// The painter uses both colour and radius, so both belong in the key.
    /// </summary>
    public static Sprite plate(Color color, float radius = 40) =>
        once((color, radius), (canvas, size) => canvas.FillRound(Brush.Inset(size), radius, color));

    /// <summary>A glossy lozenge: the fill of a bar, a tag, a badge.</summary>
    public static Sprite lozenge(Hue hue, bool outlined = false) =>
        once(
            (hue, outlined),
            (canvas, size) =>
            {
                canvas.FillRound(Brush.Inset(size), size.Y, hue.top, hue.bottom);
                // The gloss keeps clear of the round ends: on a box of 300 by 100 it runs from 32
                // to 268 across and from 10 to 34 down.
                var gloss = new SKRect(size.Y * 0.32f, size.Y * 0.1f, size.X - size.Y * 0.32f, size.Y * 0.34f);
                canvas.FillRound(gloss, size.Y, Color.White.WithAlpha(0.4f));
                if (outlined)
                    canvas.StrokeRound(Brush.Inset(size), size.Y, hue.outline, 4);
            }
        );

    public static Sprite button(Hue hue, bool pressed = false, float radius = 42) =>
        once(
            (hue, pressed, radius),
            (canvas, size) =>
            {
                var box = Brush.Inset(size) with { Top = pressed ? BUTTON_TRAVEL : 0 };
                // The lip loses what the top edge sinks, so the face moves down without shrinking.
                // At a height of 130 the lip goes from 14 to 6 and the face from 2.5–116 to
                // 10.5–124.
                var lip = Math.Min(14, size.Y * 0.12f) - (pressed ? BUTTON_TRAVEL : 0);
                // At least 2.5 is left at the bottom, since a low button's lip can fall below zero
                // when pressed.
                var face = new SKRect(2.5f, box.Top + 2.5f, size.X - 2.5f, size.Y - Math.Max(2.5f, lip));
                // A disc is asked for with a radius as large as its side, so the highlight needs
                // the radius really visible: 73 for a disc of 146.
                var corner = Math.Min(radius, Math.Min(size.X, size.Y) / 2);
                if (!pressed)
                    canvas.FillRound(box.Lowered(8), radius, shadow);
                // The lip's colour fills the whole box first; the face then covers all but the
                // strip at the bottom.
                canvas.FillRound(box, radius, hue.lip);
                canvas.FillRound(face, radius - 2, hue.top, hue.bottom);
                // Discs get no band of gloss, as its straight sides would not fit within the round
                // outline.
                if (radius < size.X / 2)
                    canvas.FillRound(
                        new SKRect(14, box.Top + 9, size.X - 14, box.Top + size.Y * 0.4f),
                        radius - 16,
                        Color.White.WithAlpha(0.22f)
                    );
                canvas.StrokeRound(box, radius, hue.outline, 5);
                // The highlight bends round the top left corner. With a corner of 42, near is
                // 13.04 and reach 25.2, so an unpressed button's curve runs from (13.04, 38.24) to
                // (38.24, 13.04).
                var (near, reach) = (8 + corner * 0.12f, corner * 0.6f);
                canvas.StrokePath(
                    $"M{near} {box.Top + near + reach}q2 {2 - reach} {reach} {-reach}",
                    Color.White.WithAlpha(0.85f),
                    6
                );
            }
        );

    private static Sprite sunken(Color edge, Color face) =>
        shape(
            (canvas, size) =>
            {
                // Small cards get smaller corners: 31.2 where the shorter side is 130, and 40 from
                // about 167 up.
                var radius = Math.Min(40, Math.Min(size.X, size.Y) * 0.24f);
                canvas.FillRound(Brush.Inset(size), radius, edge);
                // The face starts a little lower than the edge colour, by 8 at the full radius,
                // which makes the card look pressed in.
                canvas.FillRound(Brush.Inset(size) with { Top = radius / 5 }, radius - 2, face);
            }
        );

    private static Sprite woodFrame(float rim, float radius) =>
        shape(
            (canvas, size) =>
            {
                // The bottom rim is a fifth thicker than the others: 33.6 against 28 for the
                // pop-up frame.
                var (outer, inner) = (Brush.Inset(size), Brush.Inset(size, rim) with { Bottom = size.Y - rim * 1.2f });
                var innerRadius = radius - rim * 0.7f;
                canvas.FillRound(outer.Lowered(10), radius, shadow);
                canvas.FillRound(outer, radius, Color.Hex(0xa55e28));
                canvas.FillRound(
                    Brush.Inset(size, 3) with
                    {
                        Bottom = size.Y - rim * 0.36f,
                    },
                    radius - 3,
                    Color.Hex(0xf0b86c),
                    Color.Hex(0xd48a40)
                );
                canvas.StrokeRound(outer, radius, Palette.ink, 6);
                canvas.FillRound(inner, innerRadius, hollow);
                // The paper begins 0.35 of a rim below the opening's top, leaving a strip of
                // hollow as the frame's shade on it.
                canvas.FillRound(
                    inner with
                    {
                        Top = rim * 1.35f,
                    },
                    innerRadius,
                    Color.Hex(0xfffaea),
                    Color.Hex(0xfdebc6)
                );
                canvas.StrokeRound(inner, innerRadius, Color.Hex(0x8a4c20), 4);
                // Only the pop-up frame, with a rim of 28, gets the highlight and grain below; the
                // panel's 13 is too thin for strokes set 15 to 20 in from the edge.
                if (rim < 20)
                    return;
                var (w, h) = (size.X, size.Y);
                canvas.StrokePath($"M{radius} 8H{w - radius}", Color.Hex(0xffe3ae, 0.8f), 4);
                // Two strokes of grain on each side and two along the bottom, placed by shares of
                // the size so that they spread with the frame. The left ones span 0.2 to 0.33 and
                // 0.6 to 0.7 of the height.
                canvas.StrokePath(
                    $"M15 {h * 0.2f}v{h * 0.13f}m0 {h * 0.27f}v{h * 0.1f}M{w - 15} {h * 0.25f}v{h * 0.1f}m0 {h * 0.23f}v{h * 0.17f}M{w * 0.23f} {h - 20}h{w * 0.19f}m{w * 0.22f} 0h{w * 0.1f}",
                    Color.Hex(0xb06a2c, 0.7f),
                    3
                );
            }
        );

    /// <summary>
    /// The bleed leaves room for what is drawn outside the box, such as shadows lowered by up to
    /// 10.
    /// </summary>
    private static Sprite shape(Painter paint) => Sprite.Painted(new(320, 130), paint, bleed: 14);

    /// <summary>
    /// On a hit the new painter is dropped and the first one's sprite returned, so whatever a
    /// painter captures must be part of the key.
    /// </summary>
    private static Sprite once(object key, Painter paint) =>
        made.TryGetValue(key, out var sprite) ? sprite : made[key] = shape(paint);
}
