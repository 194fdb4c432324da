namespace Brindlewick.Game.UI.Rewards;

/// <summary>The small pieces that reward animations are made of.</summary>
public static class AnimationUtils
{
    public static Picture? createSpriteObjectOptimized(Sprite sprite, Node? parent, int depth)
    {
        if (parent.Exists())
            return parent.Add(new Picture(sprite) { Depth = depth });
        Log.Exception(new InvalidOperationException("[Caught] parent is null"));
        return null;
    }

    /// <summary>The half-way point of the curve that leaves the start sideways and meets the end from above or below.</summary>
    public static Vector2 bendBetween(Vector2 start, Vector2 end) =>
        (start + 2 * new Vector2(end.X, start.Y) + end) / 4;

    /// <summary>Throws a few sparkles from a point of the parent, once.</summary>
    public static void burstSparkles(this Node parent, Vector2 position, int count = 4, float speed = 320)
    {
        var sparkles = new Particles(Sprite.Get("board/effects/sparkle"))
        {
            Speed = speed,
            Life = speed / 800,
            DestroysWhenDone = true,
        };
        var holder = parent.Add(new Node { Position = position, Depth = 1000 });
        sparkles.Destroyed += holder.Destroy;
        holder.Add(sparkles).Burst(count);
    }
}
