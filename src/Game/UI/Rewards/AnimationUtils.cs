using Brindlewick.Game.UI.Common;

namespace Brindlewick.Game.UI.Rewards;

public enum AnimationMode
{
    PlayClipOnce = 1,
    PlayClipInfinite,
}

/// <summary>The small pieces that reward animations are made of.</summary>
public static class AnimationUtils
{
    public static Picture? createSpriteObjectOptimized(Sprite sprite, Node? parent, int depth) =>
        createBasicOptimized(new FeatureSprite(sprite), parent, depth) as Picture;

    public static Clip? createAnimationObjectOptimized(ClipSkin skin, Node? parent, int depth) =>
        createBasicOptimized(new FeatureSprite(skin), parent, depth) as Clip;

    /// <summary>Calls back when a single play ends, and at once when there is nothing to play. A loop never calls back.</summary>
    public static void playAnimationForSprite(Clip? sprite, Motion? clip, AnimationMode mode, CallbackVoid? callback)
    {
        if (!sprite.Exists() || clip == null || !Enum.IsDefined(mode))
            callback?.Invoke();
        else if (mode == AnimationMode.PlayClipOnce)
            sprite.Play(clip, times: 1, ended: _ => callback?.Invoke());
        else
            sprite.Play(clip);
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

    public static Widget? createBasicOptimized(FeatureSprite featureSprite, Node? parent, int depth)
    {
        var look = featureSprite.createView();
        look.Depth = depth;
        if (parent.Exists())
            return parent.Add(look);
        Log.Exception(new InvalidOperationException("[Caught] parent is null"));
        return null;
    }
}
