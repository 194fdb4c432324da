namespace Brindlewick.Game.Tutorials.Board;

/// <summary>The one move that a step of a tutorial allows.</summary>
public sealed record MergeMove(MergeMove.Type type, Point pointA, Point pointB)
{
    public enum Type
    {
        Click,
        Merge,
    }

    public static MergeMove click(Point point) => new(Type.Click, point, point);

    public static MergeMove merge(Point from, Point to) => new(Type.Merge, from, to);

    public List<Point> getPoints() => type == Type.Click ? [pointA] : [pointA, pointB];
}
