/*
 * Defines the board's effects as data: each clip is a duration and a set of parts whose pose is a
 * formula of the clip's time. An EffectPlayer keeps the running time and evaluates the formulas on
 * each draw, so one clip can be shared by many players at once. Formulas may overshoot on purpose:
 * the player skips a part whose scale or alpha is zero or less and caps alpha at 1. That gives
 * parts a late start or a held brightness without extra timing, as with the ring of split, whose
 * scale (t - 0.55) * 2.4 keeps it hidden until t passes 0.55.
 */
namespace Brindlewick.Game.Merge.View.Effects;

/// <summary>The board's effects, sized for a cell of 144 units.</summary>
public static class BoardClips
{
    private const string SPARKLE = "board/effects/sparkle";
    private const string RING = "board/effects/ring";
    private const string BOLT = "board/effects/bolt";
    private const string GLOW = "board/effects/glow";

    /// <summary>Turning rays and twinkles; the middle is left free for the item.</summary>
    public static EffectClip shine { get; } =
        new(
            0.8f,
            [
                // Ten rays: a tenth of a turn joins up with the next run.
                new("board/effects/rays", 230, t => new(default, rotation: -36 * t)),
                .. around(4, SPARKLE, 38, (t, way, i) => new(way * 78, scale: swell((t + i * 0.37f) % 1))),
            ]
        );

    /// <summary>
    /// The ring's alpha starts at 1.6, so it stays opaque until t is about 0.29 and is gone at
    /// about 0.77. Even sparkles fly out to 145 units and odd ones to 110, which makes two uneven
    /// rings, while the t * t term pulls them down ever faster.
    /// </summary>
    public static EffectClip merge { get; } =
        new(
            0.55f,
            [
                new(RING, 230, t => new(default, 0.35f + 0.65f * easeOut(t), alpha: 1.6f * (1 - 1.3f * t))),
                .. around(
                    10,
                    SPARKLE,
                    46,
                    (t, way, i) =>
                        new(
                            way * (40 + (i % 2 == 0 ? 105 : 70) * easeOut(t)) - Vector2.UnitY * 30 * t * t,
                            swell(0.25f + 0.75f * t),
                            rotation: 120 * t
                        )
                ),
            ]
        );

    public static EffectClip storage { get; } =
        new(
            0.3f,
            [
                new(GLOW, 270, t => new(default, 0.9f + 0.1f * swell(t))),
                .. around(6, SPARKLE, 40, (t, way, _) => new(way * (85 + 45 * t), swell(t))),
            ]
        );

    /// <summary>
    /// Alpha 2 * (1 - t) keeps the puffs opaque for the first half and fades them in the second.
    /// The i * 45 turns each of the eight differently, so that the copies do not look alike.
    /// </summary>
    public static EffectClip dust { get; } =
        new(
            0.55f,
            around(
                8,
                "board/effects/puff",
                66,
                (t, way, i) => new(way * (24 + 58 * easeOut(t)), 0.5f + 0.6f * swell(t), 2 * (1 - t), i * 45 + 50 * t)
            )
        );

    /// <summary>The scissors snip twice.</summary>
    public static EffectClip split { get; } =
        new(
            0.9f,
            [
                new(RING, 420, t => new(default, (t - 0.55f) * 2.4f, alpha: 3 * (1 - t))),
                new(
                    "ui/split",
                    230,
                    t =>
                        new(
                            new(60 - 120 * t, 0),
                            1 + 0.14f * MathF.Sin(4 * MathF.PI * t),
                            rotation: 90 + 16 * MathF.Sin(4 * MathF.PI * t)
                        )
                ),
                .. around(8, SPARKLE, 70, (t, way, _) => new(way * 260 * t, swell(Maths.InverseLerp(0.4f, 1, t)))),
            ]
        );

    /// <summary>Bolts rush in, and the item flashes.</summary>
    public static EffectClip supercharger { get; } =
        new(
            1,
            [
                new(GLOW, 380, t => new(default, alpha: swell(Maths.InverseLerp(0.5f, 1, t)))),
                new(RING, 420, t => new(default, (t - 0.65f) * 3, alpha: 4 * (1 - t))),
                .. around(
                    6,
                    BOLT,
                    110,
                    (t, way, _) => new(way * 240 * (1 - 1.9f * t * t), swell(Math.Min(1, t * 1.4f)))
                ),
            ]
        );

    public static EffectClip energyYellow { get; } = risingBolts(BOLT);
    public static EffectClip energyBlue { get; } = risingBolts("board/effects/bolt-blue");

    /// <summary>
    /// The sparkles close in from 62 units to 16; pullOut sends them the other way, from 20 to 62.
    /// </summary>
    public static EffectClip putIn { get; } =
        new(0.35f, around(8, SPARKLE, 20, (t, way, _) => new(way * (62 - 46 * t), swell(t))));
    public static EffectClip pullOut { get; } =
        new(0.3f, around(8, SPARKLE, 20, (t, way, _) => new(way * (20 + 42 * t), swell(t))));

    /// <summary>
    /// Bolts start one after another: bolt i is visible from 0.15 * i to 0.7 + 0.15 * i, so the
    /// three windows are 0 to 0.7, 0.15 to 0.85 and 0.3 to 1. The last one ends with the clip; a
    /// fourth bolt would be cut off.
    /// </summary>
    private static EffectClip risingBolts(string bolt) =>
        new(
            0.6f,
            around(
                3,
                bolt,
                34,
                (t, way, i) =>
                    new(
                        way * new Vector2(50, 16) + Vector2.UnitY * 56 * t,
                        swell(Maths.InverseLerp(0.15f * i, 0.7f + 0.15f * i, t))
                    )
            )
        );

    /// <summary>Copies of one part, each with its own way out from the middle.</summary>
    private static EffectPart[] around(
        int count,
        string sprite,
        float size,
        Func<float, Vector2, int, EffectPose> poseAt
    ) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    // A unit vector, so formulas multiply it by a distance. The 35 degrees keep
                    // the copies off the axes: four of them point to 35, 125, 215 and 305.
                    var way = Vector2.UnitX.Rotate(35 + 360f * i / count);
                    return new EffectPart(sprite, size, t => poseAt(t, way, i));
                }),
        ];

    /// <summary>From 0 up to 1 and back.</summary>
    private static float swell(float t) => MathF.Sin(MathF.PI * t);

    /// <summary>
    /// Fast first, then slowing: half the time already covers 0.875 of the way.
    /// </summary>
    private static float easeOut(float t) => 1 - (1 - t) * (1 - t) * (1 - t);
}
