namespace Brindlewick.Game.Merge.View.Effects;

/// <summary>Where a part of an effect is at one moment.</summary>
public readonly record struct EffectPose(Vector2 position, float scale = 1, float alpha = 1, float rotation = 0);

/// <summary>A picture that moves by a formula over the clip's time, 0 to 1.</summary>
public sealed record EffectPart(string sprite, float size, Func<float, EffectPose> poseAt);

/// <param name="fades">It fades in when it starts and out before it ends.</param>
public sealed record EffectClip(float duration, EffectPart[] parts, bool fades = true);

/// <summary>Plays one effect at a time around its origin; a new one takes over. It is hidden while nothing plays.</summary>
public sealed class EffectPlayer : Widget
{
    public const int ENDLESS = int.MaxValue;

    private const float FADE_IN = 0.1f;
    private const float FADE_OUT = 0.2f;

    private SizeMemory[] memories = [];
    private float time;
    private float length;
    private float playSpeed;
    private Action? onFinish;

    public EffectPlayer()
        : base(0, 0) => Active = false;

    public EffectClip? clip { get; private set; }

    public void play(
        EffectClip next,
        int times = 1,
        float speed = 1,
        float scale = 1,
        Color? tint = null,
        Action? onEnd = null
    )
    {
        (clip, time, length, playSpeed, onFinish) = (next, 0, next.duration * times, speed, onEnd);
        (Scale, Color, Active) = (new(scale), tint ?? Color.White, true);
        if (memories.Length < next.parts.Length)
            memories = new SizeMemory[next.parts.Length];
    }

    public void stop() => (clip, onFinish, Active) = (null, null, false);

    protected override void Update()
    {
        time += Clock.Delta * playSpeed;
        if (time < length)
            return;
        var finished = onFinish;
        stop();
        finished?.Invoke();
    }

    protected override void Draw(DrawContext context)
    {
        if (clip == null)
            return;
        var fade = clip.fades ? Maths.Clamp01(Math.Min(time / FADE_IN, (length - time) / FADE_OUT)) : 1;
        for (var i = 0; i < clip.parts.Length; i++)
        {
            var part = clip.parts[i];
            var pose = part.poseAt(time / clip.duration % 1);
            if (pose.alpha <= 0 || pose.scale <= 0)
                continue;
            var transform =
                Matrix3x2.CreateScale(pose.scale)
                * Matrix3x2.CreateRotation(pose.rotation * Maths.RadiansPerDegree)
                * Matrix3x2.CreateTranslation(pose.position);
            var tint = Color.WithAlpha(Color.A * fade * Math.Min(pose.alpha, 1));
            context.Draw(
                Sprite.Get(part.sprite),
                Rect.Around(Vector2.Zero, new(part.size)),
                transform,
                tint,
                ref memories[i]
            );
        }
    }
}
