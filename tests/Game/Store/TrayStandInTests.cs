using Brindlewick.Game.Store.Widgets;

namespace Brindlewick.Tests.Game.Store;

public class TrayStandInTests
{
    private static readonly Rect screen = new(-540, -960, 540, 960);
    private static readonly Vector2 size = new(150, 146);

    /// <summary>The sign of a section across the store, its countdown at the right, low on the screen.</summary>
    private static readonly Rect sign = new(-450, -880, 450, -790);

    /// <summary>A row of counters across the screen over the sign, so that only the way up past it is free.</summary>
    private static readonly Rect counters = new(-540, -960, 540, -600);

    public static TheoryData<string, Rect[], Vector2> Cases =>
        new()
        {
            // Nothing in the way: it stands on the tray.
            { "clear", [], new(400, -830) },
            // On a sign that spans the store: neither side has room on the screen, and under it the screen ends.
            { "sign", [sign], new(400, -790 + 146 * 0.501f) },
            // Going round the sign brings it onto the counters; it goes on round those too.
            { "sign then counters", [sign, counters], new(400, -600 + 146 * 0.501f) },
            // Beside a countdown where that is nearer than over it.
            { "countdown", [new(300, -900, 460, -700)], new(300 - 150 * 0.501f, -830) },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheStandInKeepsOffCountdownsAndCountersNearTheTray(string what, Rect[] keepClear, Vector2 expected)
    {
        var at = TrayStandIn.clearSpot(new(400, -830), size, keepClear, screen);
        Assert.True(Vector2.Distance(expected, at) < 0.5f, $"{what}: {at}, not {expected}");
        var box = Rect.Around(at, size);
        Assert.All(keepClear, clear => Assert.False(clear.Overlaps(box), $"{what}: over {clear}"));
        Assert.Equal(box, box.Intersect(screen));
    }

    [Fact]
    public void WhereNoPlaceIsFreeItStaysOnTheTrayInsideTheScreen()
    {
        var at = TrayStandIn.clearSpot(new(560, -990), size, [screen], screen);
        Assert.Equal(new Vector2(540 - 75, -960 + 73), at);
    }
}
