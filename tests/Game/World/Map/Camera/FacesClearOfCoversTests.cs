using Brindlewick.Game.World.Map.Camera;

namespace Brindlewick.Tests.Game.World.Map.Camera;

/// <summary>Where a view left by the player comes to rest so that no face it shows lies beneath a cover.</summary>
public sealed class FacesClearOfCoversTests
{
    /// <summary>A view 5 wide and 9 tall, with a bar of counters along its top and a column down its left side.</summary>
    private static readonly Rect View = new(-2.5f, -4.5f, 2.5f, 4.5f);
    private static readonly Rect[] Covers = [new(-2.5f, 3.9f, 2.5f, 4.5f), new(-2.5f, 0, -1.7f, 3.5f)];
    private static readonly Vector2 Reach = new(1.3f, 1.4f);
    private const float Gap = 0.2f;

    /// <summary>
    /// Faces already clear, beside the column or below it, leave the view where it is. One beneath the column is
    /// brought out beside it, or beyond the view's edge where it was cut by it already, whichever is nearer, and never
    /// by a move that cuts the other face; one beneath the top bar is brought down below it, never put out past the
    /// top, which would leave the body standing headless.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 0f, false)]
    [InlineData(-2f, 2f, -0.8f, 0f, true)]
    [InlineData(-2.3f, 2f, 0.7f, 0f, true)]
    [InlineData(-1.2f, 2f, 0f, 0f, false)]
    [InlineData(0.5f, 4.1f, 0f, 0.8f, true)]
    [InlineData(0.5f, 0f, 0f, 0f, false)]
    public void AFaceBeneathACoverIsBroughtOutByTheShortestMove(float x, float y, float dx, float dy, bool moved)
    {
        Rect[] faces = [Rect.Around(new(x, y), new(0.6f, 0.5f)), Rect.Around(new(0.5f, -2), new(0.6f, 0.5f))];
        var centre = ClearSight.clearOfCovers(faces, Vector2.Zero, View, Covers, Gap, Reach, at => at);
        Assert.Equal(moved, centre != null);
        if (centre is not { } at)
            return;
        Assert.Equal(dx, at.X, 0.15f);
        Assert.Equal(dy, at.Y, 0.15f);
        foreach (var face in faces)
        {
            var shown = new Rect(face.Left - at.X, face.Bottom - at.Y, face.Right - at.X, face.Top - at.Y);
            Assert.DoesNotContain(Covers, cover => cover.Overlaps(shown) && shown.Overlaps(View));
        }
    }

    /// <summary>Two faces beneath the column, side by side, come out together; a third, clear, stays within the view.</summary>
    [Fact]
    public void FacesSideBySideComeOutTogether()
    {
        Rect[] faces =
        [
            Rect.Around(new(-2.2f, 1), new(0.6f, 0.5f)),
            Rect.Around(new(-1.8f, 2.5f), new(0.6f, 0.5f)),
            Rect.Around(new(2.1f, 0), new(0.6f, 0.5f)),
        ];
        var centre = ClearSight.clearOfCovers(faces, Vector2.Zero, View, Covers, Gap, Reach, at => at);
        var at = Assert.NotNull(centre);
        Assert.True(at.X < -0.5f && at.X > -1.3f, $"{at}");
    }

    /// <summary>
    /// A face beneath the top bar comes down below it although another, beneath the column, is out of a move's reach
    /// across: the one that cannot be cleared keeps the other there no longer.
    /// </summary>
    [Fact]
    public void AFaceOutOfReachKeepsNoOtherBeneathTheCounters()
    {
        Rect[] faces = [Rect.Around(new(0.5f, 4.1f), new(0.6f, 0.5f)), Rect.Around(new(-2.1f, 1.8f), new(0.6f, 0.5f))];
        var reach = Reach with { X = 0.5f };
        var centre = ClearSight.clearOfCovers(faces, Vector2.Zero, View, Covers, Gap, reach, at => at);
        var at = Assert.NotNull(centre);
        Assert.Equal(0, at.X, 0.15f);
        Assert.Equal(0.8f, at.Y, 0.15f);
    }

    /// <summary>
    /// After a wheel, the point zoomed about stays in the view, clear of the covers and near: a move that would take
    /// it out of the view, or beneath the column, is not made.
    /// </summary>
    [Theory]
    [InlineData(0f, -3f, true)]
    [InlineData(0f, -4.2f, false)]
    [InlineData(-2f, 3.7f, false)]
    public void ThePointZoomedAboutIsKeptInSight(float x, float y, bool moved)
    {
        Rect[] faces = [Rect.Around(new(0.5f, 4.1f), new(0.6f, 0.5f))];
        var centre = ClearSight.clearOfCovers(faces, Vector2.Zero, View, Covers, Gap, Reach, at => at, new(x, y));
        Assert.Equal(moved, centre != null);
    }
}
