using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.Projection;
using Side = Brindlewick.Game.World.Map.Camera.IsoInput.CameraBorder;

namespace Brindlewick.Game.World.Map.Camera;

/// <summary>
/// The diamond of the screen plane inside which the view is kept. Its edges run along the ground's axes: top is the
/// upper left one, right the upper right, bottom the lower right and left the lower left.
/// </summary>
public sealed class CameraBorders
{
    /// <summary>How far a drag may pull the view past an edge, as a share of half its height.</summary>
    private const float CameraOverDrag = 0.05f;

    private static readonly float slope = Isometric.GroundSlope;

    /// <summary>For each side, the corner of the view that meets it first.</summary>
    private static readonly Vector2[] corners = [new(-1, 1), new(1, -1), new(-1, -1), new(1, 1)];

    /// <summary>For each side, where its line crosses the y axis; a side without one sets no limit.</summary>
    private readonly float?[] intercepts = new float?[corners.Length];

    /// <summary>Takes for each side the point that applies from the latest day reached.</summary>
    public void setDay(IEnumerable<SerCameraBorderInfo> points, int day)
    {
        foreach (var side in points.Where(point => point.minDay <= day).GroupBy(point => point.type))
        {
            var onScreen = Isometric.IsoToScreen(side.OrderByDescending(point => point.minDay).First().position);
            intercepts[(int)side.Key] = onScreen.Y - slopeOf(side.Key) * onScreen.X;
        }
    }

    /// <summary>The nearest centre from which a view of this half size stays inside.</summary>
    /// <param name="topBand">
    /// How deep the band along the view's top is that the counters cover, in the map's units: it may lie beyond the
    /// upper edges, as what shows of the map beneath it would be seen only in part. A view pressed against them would
    /// otherwise keep the floor just inside, and whoever walks there, beneath the counters.
    /// </param>
    public Vector2 fixPosition(Vector2 centre, Vector2 halfView, bool allowOverDrag, float topBand = 0)
    {
        var free = new Vector2(0, Math.Clamp(topBand, 0, halfView.Y) / 2);
        var slack = allowOverDrag ? CameraOverDrag * halfView.Y : 0;
        return keepInside(centre - free, halfView - free, slack) + free;
    }

    private Vector2 keepInside(Vector2 centre, Vector2 halfView, float slack)
    {
        var margin = new Vector2(halfView.X + halfView.Y / slope, halfView.Y + halfView.X * slope);
        centre.X = clamp(
            centre.X,
            crossing(Side.Top, Side.Left)?.X + margin.X,
            crossing(Side.Bottom, Side.Right)?.X - margin.X
        );
        centre.Y = clamp(
            centre.Y,
            crossing(Side.Bottom, Side.Left)?.Y + margin.Y,
            crossing(Side.Top, Side.Right)?.Y - margin.Y
        );

        var result = centre;
        for (var side = 0; side < corners.Length; side++)
        {
            if (intercepts[side] is not { } intercept)
                continue;
            var outwards = Vector2.Normalize(corners[side] * new Vector2(slope, 1));
            var excess = Vector2.Dot(outwards, centre + corners[side] * halfView - new Vector2(0, intercept));
            result -= outwards * Math.Max(0, excess - slack);
        }
        return result;
    }

    private static float slopeOf(Side side) => side is Side.Top or Side.Bottom ? slope : -slope;

    private Vector2? crossing(Side rising, Side falling) =>
        intercepts[(int)rising] is { } a && intercepts[(int)falling] is { } b
            ? new((b - a) / (2 * slope), (a + b) / 2)
            : null;

    // Unlike Math.Clamp, the upper bound wins when the view is too large for both.
    private static float clamp(float value, float? min, float? max) =>
        Math.Min(Math.Max(value, min ?? float.MinValue), max ?? float.MaxValue);
}
