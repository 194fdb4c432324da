namespace Brindlewick.ContentBuilder.Drawing;

public enum Pattern
{
    Plain,
    Stripes,
    Plaid,
    Sprigs,
    Dots,
    Lattice,
}

/// <summary>The line of a top edge. It also picks the panels, skirts, floors and handles that go with it.</summary>
public enum Profile
{
    Camel,
    Square,
    Shell,
    Carved,
    Gable,
}

/// <summary>One decor variant: a style that every kind of furniture knows how to wear.</summary>
public sealed record Look(
    Colour Main,
    Colour Accent,
    Colour Trim,
    Colour Wood,
    Colour Wall,
    Colour Floor,
    Pattern Pattern,
    Profile Profile
)
{
    public Look Swapped => this with { Main = Accent, Accent = Main };

    /// <summary>The main colour or, when that is a cream, the accent.</summary>
    public Colour Bold => Main.Brightness > .8 ? Accent : Main;

    /// <summary>A colour that shows on the main one.</summary>
    public Colour Contrast => Main.Brightness > .8 ? Accent : Cream;

    /// <summary>The look's pattern over an area, to be clipped by the caller.</summary>
    public Art Weave(double x, double y, double width, double height, Colour colour, double scale = 1)
    {
        var (w, h) = (width / scale, height / scale);
        Shape Columns(double from, double step) => Trace(Steps(from, w, step).Select(u => $"M{u} 0v{h:0}"));
        Shape Rows(double from, double step) => Trace(Steps(from, h, step).Select(v => $"M0 {v}h{w:0}"));
        Shape Repeated(double dx, double dy, string motif) =>
            Trace(Grid((0, 6), (w + dx / 2, h + dy / 2), dx, dy, staggered: true).Select(p => $"M{p}{motif}"));
        const string Dot = "m-3 0a3 3 0 0 1 6 0a3 3 0 0 1-6 0";
        const string Petals = "m-3-3a3 3 0 1 1 6 0a3 3 0 1 1 0 6a3 3 0 1 1-6 0a3 3 0 1 1 0-6";

        Art art = Pattern switch
        {
            Pattern.Stripes => [Columns(6, 22).Stroke(colour, 8, .8), Columns(17, 22).Stroke(colour, 1.4, .7)],
            Pattern.Plaid =>
            [
                Columns(6, 28).Stroke(colour, 12, .38),
                Rows(6, 28).Stroke(colour, 12, .38),
                Columns(20, 28).Stroke(colour, 1.3, .8),
                Rows(20, 28).Stroke(colour, 1.3, .8),
            ],
            Pattern.Sprigs =>
            [
                Repeated(36, 22, "m0 4q3 7 10 3q-3-5-10-3q-3 7-10 3q3-5 10-3").Fill(Leaf.Lit(.9)),
                Repeated(36, 22, Petals).Fill(colour),
                Repeated(36, 22, "h.1").Stroke(Gold, 3.6),
            ],
            Pattern.Dots => Repeated(22, 14, Dot).Fill(colour, .9),
            Pattern.Lattice =>
            [
                Repeated(28, 18, "l14 18m-14-18l-14 18").Stroke(colour, 1.8, .8),
                Repeated(28, 18, "h.1").Stroke(colour, 5.5),
            ],
            _ => [],
        };
        return art.At(x, y, scale);
    }

    /// <summary>A top edge from left to right that starts at height <paramref name="y"/> and rises in the middle.</summary>
    public Point[] Crest(double left, double right, double y, double rise)
    {
        double Lift(double t) =>
            Profile switch
            {
                Profile.Camel => Math.Pow(Math.Sin(Math.PI * t), 2),
                Profile.Square => .6 * Math.Sqrt(Math.Max(0, 1 - Math.Pow(2 * t - 1, 16))),
                Profile.Shell => .7 * Math.Sin(Math.PI * t) + .42 * Math.Pow(Math.Abs(Math.Sin(5 * Math.PI * t)), .7),
                Profile.Carved => Math.Sqrt(Math.Max(0, 1 - Math.Pow(2 * t - 1, 2))),
                _ => 1.15 * (1 - Math.Abs(2 * t - 1)),
            };
        return [.. Spread(0, 1, 41).Select(t => new Point(left + (right - left) * t, y - rise * Lift(t)))];
    }
}
