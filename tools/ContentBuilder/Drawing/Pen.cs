namespace Brindlewick.ContentBuilder.Drawing;

/// <summary>What one drawing is asked for: a size in centimetres, a look and a condition.</summary>
/// <param name="Turned">Faces the lower right of the screen instead of the lower left.</param>
/// <param name="Form">Tells apart pieces of one kind and look, and the frames of an animation.</param>
public sealed record Order(double Width, double Depth, double Height, Look Look, bool Turned, bool Shabby, int Form);

/// <summary>
/// The solid primitives. A drawing works in its own centimetres from its back corner: a along its width, b towards
/// its front, h up. Turning swaps the two floor axes and re-tones the faces; it never mirrors the light.
/// </summary>
public abstract class Pen(Order order)
{
    private readonly Random random = new((int)(order.Width * 7 + order.Depth) + order.Form * 101);

    protected Order Order { get; } = order;
    protected double W => Order.Width;
    protected double D => Order.Depth;
    protected double H => Order.Height;
    protected bool Shabby => Order.Shabby;
    protected bool Lovely => !Order.Shabby;
    protected int Form => Order.Form;
    protected Look Look => Order.Look;
    protected Profile Profile => Look.Profile;
    protected Colour Main => Look.Main;
    protected Colour Accent => Look.Accent;
    protected Colour Trim => Look.Trim;
    protected Colour Wood => Look.Wood;

    protected double Between(double min, double max) => Math.Round(min + random.NextDouble() * (max - min), 2);

    protected T OneOf<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    protected Point P(double a, double b, double h = 0) =>
        Order.Turned ? Projection.ToScreen(b, a, h) : Projection.ToScreen(a, b, h);

    /// <summary>Stands a drawing made in screen pixels on a point.</summary>
    protected Art Put(double a, double b, double h, Art art, double scale = 1) =>
        art.At(P(a, b, h).X, P(a, b, h).Y, scale);

    protected Art Centred(params ReadOnlySpan<Art> layers) => Put(W / 2, D / 2, 0, Group(layers));

    /// <summary>Lays flat art, whose x is a and whose y is b, at a height.</summary>
    protected Art Flat(double h, params ReadOnlySpan<Art> layers) => Plane(P(1, 0), P(0, 1), P(0, 0, h), layers);

    /// <summary>Hangs flat art, whose x is a and whose y is minus the height, at a depth.</summary>
    protected Art Front(double b, params ReadOnlySpan<Art> layers) => Plane(P(1, 0), P(0, 0, -1), P(0, b), layers);

    /// <summary>Hangs flat art, whose x is b and whose y is minus the height, on the visible side.</summary>
    protected Art Side(double a, params ReadOnlySpan<Art> layers) => Plane(P(0, 1), P(0, 0, -1), P(a, 0), layers);

    /// <summary>The tone of a colour on a face that looks the way the piece does.</summary>
    protected Colour Facing(Colour colour) => Order.Turned ? colour.Shade(.55) : colour;

    protected Art Box(double a0, double a1, double b0, double b1, double h0, double h1, Colour colour)
    {
        var (top, left, hull) = Faces(a0, a1, b0, b1, h0, h1);
        var outline = Rounded(hull, 3);
        return
        [
            outline.Fill(colour.Shade(.85)),
            Polygon(left).Fill(colour),
            Rounded(top, 3).Fill(colour.Lit()),
            Line(top[3], top[2], top[1]).Stroke(colour.Lit(2), 1.5, .8),
            outline.Stroke(colour.Outline, 1.9),
        ];
    }

    /// <summary>An upholstered box, in the look's pattern when it is given a colour to weave that in.</summary>
    protected Art Pillow(
        double a0,
        double a1,
        double b0,
        double b1,
        double h0,
        double h1,
        Colour colour,
        Colour? weave = null,
        Colour? piping = null
    )
    {
        var (top, left, hull) = Faces(a0, a1, b0, b1, h0, h1);
        var radius = Math.Min(15, (h1 - h0) * 1.1);
        var (outline, seat) = (Rounded(hull, radius), Rounded(top, radius));
        Art Woven(double x, double y, double width, double height) =>
            weave is { } thread ? Look.Weave(x, y, width, height, thread) : [];
        return
        [
            outline.Fill(colour.Shade()),
            outline.Clip([
                Rounded(Hull([.. top, .. left]), radius).Fill(Paint.Downwards(colour, colour, colour.Shade(.5))),
                Front(b1, Rect(a0, -h1, a1 - a0, h1 - h0).Clip(Woven(a0, -h1, a1 - a0, h1 - h0))),
                Side(a1, Rect(b0, -h1, b1 - b0, h1 - h0).Clip(Woven(b0, -h1, b1 - b0, h1 - h0))),
                seat.Fill(Paint.Downwards(colour.Lit(.3), colour.Lit(1.1))),
                seat.Clip(Flat(h1, Woven(a0, b0, a1 - a0, b1 - b0))),
                seat.Stroke(piping ?? colour.Lit(1.9), 2.4),
            ]),
            outline.Stroke(colour.Outline),
        ];
    }

    /// <summary>Pushes a clockwise outline, drawn as for <see cref="Front"/>, back from b1 to b0.</summary>
    protected Art Extrude(Point[] outline, double b0, double b1, Colour colour, Art? decal = null)
    {
        var strips = new List<(Colour Tone, List<Point> Edge)>();
        foreach (var (from, to) in outline.Zip([.. outline.Skip(1), outline[0]]))
        {
            var length = Math.Max(.01, from.DistanceTo(to));
            var (sideways, up) = ((to.Y - from.Y) / length, (to.X - from.X) / length);
            if (sideways * .612 + up * .5 <= 0)
                continue;
            var tone =
                up > .72 ? colour.Lit()
                : up > .3 ? colour.Lit(.3)
                : Order.Turned ? colour
                : colour.Shade();
            if (strips is [.., var last] && last.Tone == tone && last.Edge[^1] == from)
                last.Edge.Add(to);
            else
                strips.Add((tone, [from, to]));
        }

        IEnumerable<Point> AtDepth(IEnumerable<Point> edge, double b) => edge.Select(p => P(p.X, b, -p.Y));
        var sides = strips
            .OrderBy(strip => strip.Edge.Average(p => p.X * .6 - p.Y * .5))
            .Select(strip =>
                (strip.Tone, Shape: Polygon([.. AtDepth(strip.Edge, b0), .. AtDepth(strip.Edge, b1).Reverse()]))
            )
            .ToList();
        var (face, faceTone) = (Polygon(AtDepth(outline, b1)), Facing(colour));
        return
        [
            Trace([face.Data, .. sides.Select(side => side.Shape.Data)]).Stroke(colour.Outline, 3.8),
            Each(sides, side => side.Shape.Edged(side.Tone, side.Tone, .6)),
            face.Edged(Paint.Downwards(faceTone.Lit(.3), faceTone.Shade(.3)), faceTone.Mix(colour.Outline, .45), 1.2),
            face.Clip(Front(b1, decal ?? [])),
        ];
    }

    /// <summary>An upright board whose top edge follows the look's profile.</summary>
    protected Point[] Crested(double left, double right, double bottom, double top, double rise) =>
        [(left, -bottom), .. Look.Crest(left, right, rise - top, rise), (right, -bottom)];

    /// <summary>A turned shape from pairs of radius and height in pixels, bottom first.</summary>
    protected static Shape Turning(params Point[] rings)
    {
        static string Curve(Point from, Point to) =>
            $"C{new Point(from.X, -from.Towards(to, .4).Y)} {new Point(to.X, -from.Towards(to, .5).Y)} {new Point(to.X, -to.Y)}";
        static string Flank(Point[] edge) =>
            $"A{new Point(Math.Abs(edge[0].X), Math.Abs(edge[0].X) / 2)} 0 0 0 {new Point(edge[0].X, -edge[0].Y)}"
            + string.Concat(edge.Zip(edge.Skip(1), Curve));
        Point[] left = [.. rings.Select(ring => ring with { X = -ring.X }).Reverse()];
        return Trace($"M{new Point(-rings[0].X, -rings[0].Y)}{Flank(rings)}{Flank(left)}Z");
    }

    protected static Art Lathe(Colour colour, params Point[] rings) =>
        Turning(rings).Edged(Paint.Cylinder(colour), colour.Outline, 1.8);

    /// <summary>A round slab whose top is <paramref name="top"/> pixels up.</summary>
    protected static Art Disc(double top, double radius, double thickness, Colour colour) =>
        [
            Lathe(colour.Shade(.5), (radius, top - thickness), (radius, top)),
            Oval(0, -top, radius, radius / 2).Edged(Paint.Downwards(colour.Lit(1.2), colour.Lit(.3)), colour.Outline),
        ];

    /// <summary>The soft shadow under the whole footprint.</summary>
    protected Art Shadow() =>
        Flat(0, Each(Spread(-7, 9, 8), k => Rect(-k, -k, W + 2 * k + 5, D + 2 * k, k + 16).Fill(Ink, .042)));

    protected static Art Blot(double radius, double opacity = .36) =>
        Oval(radius * .15, 2, radius, radius / 2).Halo(Ink, opacity);

    private static Art Plane(Point right, Point down, Point origin, ReadOnlySpan<Art> layers) =>
        Group(layers).Transformed(right, down, origin);

    private (Point[] Top, Point[] Left, Point[] Hull) Faces(
        double a0,
        double a1,
        double b0,
        double b1,
        double h0,
        double h1
    )
    {
        Point[] top = [P(a0, b0, h1), P(a1, b0, h1), P(a1, b1, h1), P(a0, b1, h1)];
        Point[] front = [top[3], top[2], P(a1, b1, h0), P(a0, b1, h0)];
        Point[] side = [top[1], top[2], P(a1, b1, h0), P(a1, b0, h0)];
        return (top, Order.Turned ? side : front, Hull([.. top, .. front, .. side]));
    }
}
