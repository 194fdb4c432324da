namespace Brindlewick.Game.Merge.Logic.Mechanics;

internal static class BoardDistance
{
    /// <summary>For comparing straight-line distances; the floor does not count.</summary>
    public static int squared(Point a, Point b) => (a.x - b.x) * (a.x - b.x) + (a.y - b.y) * (a.y - b.y);
}
