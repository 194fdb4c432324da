using System.Text.Json.Nodes;

namespace Brindlewick.ContentBuilder.House;

/// <summary>A box on the map in centimetres, along the axes of <see cref="Projection"/>.</summary>
public readonly record struct Block(double A0, double B0, double H0, double A1, double B1, double H1)
{
    /// <summary>How far neighbours may reach into each other and still count as apart.</summary>
    private const double Slack = 6;

    public double A => (A0 + A1) / 2;
    public double B => (B0 + B1) / 2;
    public double H => (H0 + H1) / 2;
    public Point Ground => new(A, B);

    public JsonObject IsoCentre => Iso(A, B, H);

    public JsonObject IsoSize => Vector((B1 - B0) / 100, (H1 - H0) / 100, (A1 - A0) / 100);

    /// <summary>A point in the game's own map coordinates: metres, with x and z running away from the viewer.</summary>
    public static JsonObject Iso(double a, double b, double h) => Vector(-b / 100, h / 100, -a / 100);

    public static JsonObject Vector(double x, double y, double z) =>
        new()
        {
            ["x"] = Math.Round(x, 4),
            ["y"] = Math.Round(y, 4),
            ["z"] = Math.Round(z, 4),
        };

    /// <summary>The distance over the floor from a point to the footprint; 0 inside it.</summary>
    public double DistanceTo(Point ground) =>
        ground.DistanceTo((Math.Clamp(ground.X, A0, A1), Math.Clamp(ground.Y, B0, B1)));

    public bool IsBehind(Block other) => A1 <= other.A0 + Slack || B1 <= other.B0 + Slack || H1 <= other.H0 + Slack;

    /// <summary>The line of sight to a point passes through it.</summary>
    public bool Hides(Point ground, double height)
    {
        const double Run = Projection.Upright / Projection.Across;
        var enters = Math.Max(Math.Max(A0 - ground.X, B0 - ground.Y), (H0 - height) * Run);
        var leaves = Math.Min(Math.Min(A1 - ground.X, B1 - ground.Y), (H1 - height) * Run);
        return leaves > Math.Max(0, enters);
    }

    public bool OverlapsOnScreen(Block other) => Reaches(other) && other.Reaches(this);

    // A box is a hexagon on screen, so three axes decide; the margin allows for leaves and trim that stick out.
    private bool Reaches(Block other)
    {
        const double Margin = 24;
        const double Rise = Projection.Upright / Projection.Across;
        return A1 - B0 + Margin > other.A0 - other.B1
            && A1 - Rise * H0 + Margin > other.A0 - Rise * other.H1
            && B1 - Rise * H0 + Margin > other.B0 - Rise * other.H1;
    }
}
