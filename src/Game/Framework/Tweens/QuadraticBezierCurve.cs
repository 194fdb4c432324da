namespace Brindlewick.Game.Framework.Tweens;

/// <summary>A curve through <paramref name="maxPoint"/> at its middle. The first start and end fix its bend.</summary>
public class QuadraticBezierCurve(Vector2 maxPoint)
{
    private Vector2? centerPoint;

    public Vector2 getNextPoint(Vector2 start, Vector2 end, float t)
    {
        var center = centerPoint ??= (maxPoint - 0.25f * start - 0.25f * end) * 2;
        return (1 - t) * (1 - t) * start + 2 * (1 - t) * t * center + t * t * end;
    }
}
