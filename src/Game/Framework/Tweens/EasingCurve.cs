/*
 * Finds the first key later than the given time and blends it with the key before. Keys must be in
 * ascending time order. UTweenAction.advance passes linear progress in and uses the result as
 * eased progress.
 */
namespace Brindlewick.Game.Framework.Tweens;

/// <summary>A smooth curve through keys (cubic Hermite), level beyond its first and last.</summary>
public class EasingCurve(params EasingCurve.Key[] keys)
{
    public readonly record struct Key(float time, float value, float tangent);

    public float evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].time)
            return keys[0].value;

        for (int i = 1; i < keys.Length; i++)
        {
            // Strict, so time has reached keys[i - 1] and the span in between stays above zero,
            // even where two keys share a time.
            if (time < keys[i].time)
                return between(keys[i - 1], keys[i], time);
        }
        return keys[^1].value;
    }

    private static float between(Key from, Key to, float time)
    {
        float span = to.time - from.time;
        float u = (time - from.time) / span;
        float u2 = u * u;
        float u3 = u2 * u;
        return (2 * u3 - 3 * u2 + 1) * from.value
            + (u3 - 2 * u2 + u) * from.tangent * span
            + (-2 * u3 + 3 * u2) * to.value
            + (u3 - u2) * to.tangent * span;
    }
}
