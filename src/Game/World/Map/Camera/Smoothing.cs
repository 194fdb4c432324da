/*
 * Advances a value toward a target by one frame, with the caller keeping the velocity between
 * calls.
 */
namespace Brindlewick.Game.World.Map.Camera;

/// <summary>Critically damped approach to a target: as fast as it can be without swinging past.</summary>
public static class Smoothing
{
    public static Vector2 step(Vector2 current, Vector2 target, ref Vector2 velocity, float smoothTime)
    {
        var omega = 2 / smoothTime;
        // The decay is exact for any frame length: from rest, once smoothTime has passed in all,
        // (1 + 2) * e^-2, about 41% of the offset, remains.
        var decay = MathF.Exp(-omega * Clock.Delta);
        var offset = current - target;
        var pull = (velocity + omega * offset) * Clock.Delta;
        velocity = (velocity - omega * pull) * decay;
        return target + (offset + pull) * decay;
    }

    public static float step(float current, float target, ref float velocity, float smoothTime)
    {
        var speed = new Vector2(velocity, 0);
        var next = step(new Vector2(current, 0), new Vector2(target, 0), ref speed, smoothTime);
        velocity = speed.X;
        return next.X;
    }
}
