namespace Brindlewick.ContentBuilder.Cast;

public enum Lips
{
    Smile,
    Grin,
    Laugh,
    Oh,
    Frown,
    Wobble,
    Pursed,
}

/// <summary>An expression, which people and animals each draw in their own way.</summary>
/// <param name="Brows">How far the inner and the outer end of each brow is lowered.</param>
/// <param name="Lids">The same for the upper eyelids.</param>
/// <param name="Shut">1 for eyes shut in an arch, -1 for eyes shut downwards, 0 for open ones.</param>
public sealed record Mood(string Name, Lips Lips, Point Brows, Point Lids = default, Point Gaze = default, int Shut = 0)
{
    // csharpier-ignore
    public static readonly IReadOnlyList<Mood> Portrayed =
    [
        new("calm",      Lips.Smile,  (0, 0)),
        new("happy",     Lips.Grin,   (-2, -1)),
        new("laughing",  Lips.Laugh,  (-4, -1), Shut: 1),
        new("worried",   Lips.Wobble, (-7, 4),  Lids: (0, 2)),
        new("sad",       Lips.Frown,  (-5, 7),  Lids: (1, 8), Gaze: (-1, 2)),
        new("surprised", Lips.Oh,     (-8, -5), Lids: (-2, -2)),
        new("thinking",  Lips.Pursed, (-1, -1), Lids: (2, 2), Gaze: (2.5, -3)),
        new("cross",     Lips.Frown,  (8, -3),  Lids: (10, 2)),
    ];

    // csharpier-ignore
    public static readonly IReadOnlyList<Mood> All =
    [
        .. Portrayed,
        new("blink",     Lips.Smile,  (1, 1),   Shut: -1),
        new("content",   Lips.Smile,  (-2, 0),  Shut: 1),
        new("busy",      Lips.Smile,  (1, 0),   Lids: (6, 6), Gaze: (1.5, 3.5)),
        new("asleep",    Lips.Pursed, (0, 2),   Shut: -1),
    ];

    private static readonly Colour Lash = "#3d2012";

    /// <summary>One eye, about 26 wide.</summary>
    /// <param name="side">-1 for the one on the left of the picture.</param>
    public Art Eye(Colour iris, int side, bool lashes, Colour? lash = null)
    {
        var ink = lash ?? Lash;
        if (Shut != 0)
        {
            var lid = Shut > 0 ? "M-12 5C-8-8 8-8 12 4" : "M-12 2C-7 10 7 10 12 1";
            return Trace(lid + (lashes ? "l5-3" : "")).Stroke(ink, 3.8).Mirrored(side);
        }
        var (inner, outer, middle) = (Lids.X, Lids.Y, (Lids.X + Lids.Y) / 2 - 15);
        var tilt = (outer - inner) * .4;
        var top = $"M-13 3C-14 {inner - 9} -7 {middle - tilt} 0 {middle}C8 {middle + tilt} 14 {outer - 8} 13 3";
        var white = Trace(top + "C12 11 6 13 0 13C-6 13-12 11-13 3Z");
        var size = Lips == Lips.Oh ? .84 : 1;
        Art ball =
        [
            Oval(0, 0, 10.6, 13.2).Edged(Paint.Downwards(iris.Shade(2.2), iris, iris.Lit(1.3)), iris.Outline, 1.2),
            Oval(0, 0, 5.8, 7.4).Fill((Colour)"#2b150d"),
            Circle(-4, -5 + Math.Max(0, middle + 15 - Gaze.Y) * .6, 3.7).Fill(White),
            Circle(4.2, 5.5, 1.7).Fill(White),
        ];
        Art eye =
        [
            white.Edged(Chalk, "#b9805e", 1),
            white.Clip(ball.At(1.5 + Gaze.X, Gaze.Y - .5, size).Mirrored(side)),
            Trace(top).Stroke(ink, 2.6),
            Trace(top).Stroke(ink, 2.6).At(.3, -1.7, .98),
            When(lashes, Trace($"M10 {outer * .7 - 9}Q16 {outer * .7 - 7} 20 {outer * .7 - 12}Q20 -3 13 2Z").Fill(ink)),
        ];
        return eye.Mirrored(side);
    }

    /// <summary>One brow, whose middle at rest is the origin.</summary>
    public Shape Brow(int side)
    {
        var lift = Lips == Lips.Pursed && Shut == 0 ? 4 * side : 0;
        var arch = Math.Abs(Brows.X - Brows.Y) > 8 ? 0 : 6;
        var (inner, outer) = (Brows.X - lift, Brows.Y + 3 - lift);
        return Trace($"M{-11 * side} {inner}Q{side} {(inner + outer) / 2 - arch} {11 * side} {outer}");
    }
}
