using Brindlewick.Game.Merge.View.Effects;

namespace Brindlewick.Game.Events.Common;

/// <summary>The three gifts of an event, from the smallest: their boxes, and how each shakes and bursts open.</summary>
public static class GiftClips
{
    /// <summary>The side of a box in a clip that is played at scale 1.</summary>
    public const float SIZE = 400;

    private const float SECONDS = 2.5f;
    private const float BURST = 0.74f;
    private const int SPARKLES = 12;

    public static IReadOnlyList<string> boxes { get; } = ["gifts/small", "gifts/medium", "gifts/big"];

    public static IReadOnlyList<EffectClip> openings { get; } = [.. boxes.Select(opening)];

    private static EffectClip opening(string box) =>
        new(
            SECONDS,
            [
                new(box, SIZE, shake),
                new("board/effects/ring", 2 * SIZE, t => new(default, sinceBurst(t), 2 * (1 - sinceBurst(t)))),
                .. Enumerable.Range(0, SPARKLES).Select(sparkle),
            ]
        );

    private static EffectPose shake(float t) =>
        new(
            default,
            scale: 1 + 0.15f * t + sinceBurst(t),
            alpha: 1 - 4 * sinceBurst(t),
            rotation: 14 * t * MathF.Sin(70 * t * t)
        );

    private static EffectPart sparkle(int index)
    {
        var reach = Vector2.UnitX.Rotate(360f * index / SPARKLES) * SIZE * (index % 2 == 0 ? 1 : 0.7f);
        return new("ui/sparkle", SIZE / 4, t => new(reach * sinceBurst(t), MathF.Sin(MathF.PI * sinceBurst(t))));
    }

    private static float sinceBurst(float t) => Maths.InverseLerp(BURST, 1, t);
}
