namespace Brindlewick.Game.World.Map.View;

/// <summary>A short keyframed motion of a map object, with a burst of particles on the way.</summary>
public sealed class MapClip(string burst, float burstTime, params MapClip.Pose[] keys)
{
    public string burst { get; } = burst;
    public float burstTime { get; } = burstTime;
    public float duration => keys[^1].time;

    public Pose sample(float time)
    {
        var next = Array.FindIndex(keys, key => key.time > time);
        if (next <= 0)
            return next == 0 ? keys[0] : keys[^1];
        var (a, b) = (keys[next - 1], keys[next]);
        var t = Easing.EaseInOut.evaluate(Maths.InverseLerp(a.time, b.time, time));
        return new(
            time,
            Vector2.Lerp(a.scale, b.scale, t),
            float.Lerp(a.lift, b.lift, t),
            float.Lerp(a.alpha, b.alpha, t)
        );
    }

    /// <param name="lift">The height of the object's foot above its place.</param>
    public readonly record struct Pose(float time, Vector2 scale, float lift, float alpha);
}
