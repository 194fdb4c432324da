namespace Brindlewick.ContentBuilder.Drawing;

/// <summary>A point of a drawing; y runs down. It prints as SVG path data wants it.</summary>
public readonly record struct Point(double X, double Y)
{
    public static implicit operator Point((double X, double Y) pair) => new(pair.X, pair.Y);

    public double DistanceTo(Point other) => double.Hypot(other.X - X, other.Y - Y);

    public Point Towards(Point other, double share) => new(X + (other.X - X) * share, Y + (other.Y - Y) * share);

    public override string ToString() => $"{X:0.#} {Y:0.#}";
}
