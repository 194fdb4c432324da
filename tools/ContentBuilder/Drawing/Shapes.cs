namespace Brindlewick.ContentBuilder.Drawing;

/// <summary>The flat shapes that every drawing is made of, and ways to repeat them.</summary>
public static class Shapes
{
    public static Shape Trace(string data) => new(data);

    /// <summary>One shape out of many pieces of path data: far lighter to draw than a shape for each.</summary>
    public static Shape Trace(IEnumerable<string> pieces) => new(string.Concat(pieces));

    public static Shape Rect(double x, double y, double width, double height, double radius = 0)
    {
        Point[] corners = [(x, y), (x + width, y), (x + width, y + height), (x, y + height)];
        return radius > 0 ? Rounded(corners, radius * 1.2) : Polygon(corners);
    }

    public static Shape Oval(double x, double y, double rx, double ry) =>
        new(
            $"M{new Point(x - rx, y)}A{new Point(rx, ry)} 0 0 1 {new Point(x + rx, y)}"
                + $"A{new Point(rx, ry)} 0 0 1 {new Point(x - rx, y)}Z"
        );

    public static Shape Circle(double x, double y, double radius) => Oval(x, y, radius, radius);

    public static Shape Diamond(double x, double y, double rx, double ry) =>
        Polygon([(x - rx, y), (x, y - ry), (x + rx, y), (x, y + ry)]);

    public static Shape Line(params IEnumerable<Point> points) => new("M" + string.Join('L', points));

    public static Shape Polygon(params IEnumerable<Point> points) => new($"M{string.Join('L', points)}Z");

    public static Shape Rounded(IReadOnlyList<Point> points, double radius)
    {
        string Corner(Point corner, int i)
        {
            Point Near(Point other) =>
                corner.Towards(other, Math.Min(.5, radius / Math.Max(1, corner.DistanceTo(other))));
            var (from, to) = (
                Near(points[(i + points.Count - 1) % points.Count]),
                Near(points[(i + 1) % points.Count])
            );
            return $"{(i == 0 ? 'M' : 'L')}{from}Q{corner} {to}";
        }
        return new(string.Concat(points.Select(Corner)) + "Z");
    }

    /// <summary>An oval with a lobed edge: a flower, a doily, a cloud of leaves.</summary>
    public static Shape Scallop(double x, double y, double rx, double ry, int lobes, double bulge = .58)
    {
        var points = Arc(x, y, rx, ry, 0, 360, lobes);
        string Lobe(Point from, Point to) =>
            $"A{new Point(from.DistanceTo(to) * bulge, from.DistanceTo(to) * bulge)} 0 0 1 {to}";
        return new($"M{points[0]}{string.Concat(points.Zip(points.Skip(1), Lobe))}Z");
    }

    /// <summary>Points along an oval, clockwise in degrees from its right end.</summary>
    public static Point[] Arc(double x, double y, double rx, double ry, double from, double to, int steps = 10) =>
        [
            .. Spread(from, to, steps + 1)
                .Select(degrees => Math.SinCos(double.DegreesToRadians(degrees)))
                .Select(angle => new Point(x + rx * angle.Cos, y + ry * angle.Sin)),
        ];

    public static Point[] Hull(IEnumerable<Point> points)
    {
        static IEnumerable<Point> Half(IEnumerable<Point> sorted)
        {
            List<Point> kept = [];
            foreach (var next in sorted)
            {
                while (
                    kept is [.., var a, var b] && (b.X - a.X) * (next.Y - a.Y) - (b.Y - a.Y) * (next.X - a.X) <= 1e-6
                )
                    kept.RemoveAt(kept.Count - 1);
                kept.Add(next);
            }
            return kept.SkipLast(1);
        }
        var ordered = points.Distinct().OrderBy(p => Math.Round(p.X, 3)).ThenBy(p => p.Y).ToList();
        return [.. Half(ordered), .. Half(Enumerable.Reverse(ordered))];
    }

    /// <summary>From <paramref name="from"/> in equal steps, while below <paramref name="to"/>.</summary>
    public static IEnumerable<double> Steps(double from, double to, double step)
    {
        for (var i = 0; from + i * step < to - .01; i++)
            yield return from + i * step;
    }

    /// <summary>Evenly spaced values with both ends among them; a single one lies half-way.</summary>
    public static IEnumerable<double> Spread(double from, double to, int count) =>
        Enumerable.Range(0, count).Select(i => from + (to - from) * (count == 1 ? .5 : i / (count - 1.0)));

    /// <summary>The points of a grid over an area; a staggered grid shifts every other row by half a step.</summary>
    public static IEnumerable<Point> Grid(Point from, Point to, double dx, double dy, bool staggered = false) =>
        Steps(from.Y, to.Y, dy)
            .SelectMany(
                (y, row) => Steps(from.X + (staggered ? row % 2 * dx / 2 : 0), to.X, dx).Select(x => new Point(x, y))
            );

    public static Art Each<T>(IEnumerable<T> items, Func<T, Art> draw) => [.. items.Select(draw)];

    public static Art Each<T>(IEnumerable<T> items, Func<T, int, Art> draw) => [.. items.Select(draw)];

    public static Art When(bool condition, params ReadOnlySpan<Art> layers) => condition ? Art.Layers(layers) : [];

    public static Art Group(params ReadOnlySpan<Art> layers) => Art.Layers(layers);
}
