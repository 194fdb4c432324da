/*
 * Covers the visible pieces of a slot with dust, then bursts confetti and glitter over them a
 * moment later. Each piece gets particles of its own, sized from its picture and placed at its
 * centre on the map's UI layer. The pieces share one budget of particles, so a slot of many pieces
 * costs only moderately more than a slot of one.
 */
using Brindlewick.Game.World.Map;
using Brindlewick.Game.World.Map.Model;
using Brindlewick.Game.World.Map.View;

namespace Brindlewick.Game.Tasks.Scripts;

/// <summary>The cloud of dust in which a place is renewed, and the confetti with which it clears.</summary>
public static class RenovationEffect
{
    /// <summary>When the new look lands.</summary>
    private const float LANDING_SECONDS = 0.28f;
    private const int MOST_CLOUDS = 8;

    // In the pixels of the map's art. A whole floor gets a cloud no larger than the screen.
    private static readonly Vector2 leastArea = new(160, 120);
    private static readonly Vector2 mostArea = new(760, 560);
    private static readonly string[] confettiColors = ["berry", "sky", "leaf", "brass"];

    public static void play(WorldRenderer map, SerGroup slot)
    {
        // Only pieces that are on screen with a sprite count, and at most eight of them. With none
        // left the loop below does not run and nothing is played.
        var pieces = slot.getAllObjects()
            .Select(obj => obj.node)
            .OfType<Picture>()
            .Where(picture => picture is { ActiveInHierarchy: true, Sprite: not null })
            .Take(MOST_CLOUDS)
            .ToList();
        foreach (var piece in pieces)
            playOver(map, piece, share: 1f / pieces.Count);
    }

    /// <param name="share">The piece's share of the slot's particles.</param>
    private static void playOver(WorldRenderer map, Picture piece, float share)
    {
        var area = Vector2.Clamp(piece.Size * MapConfig.PIXELS_PER_UNIT * 0.6f, leastArea, mostArea);
        var centre = piece.Position * MapConfig.PIXELS_PER_UNIT;
        // Dust grows with the area: 160 by 120 asks for about 8 particles, 760 by 560 for about
        // 27, before the share is applied.
        emit(dust(area), count: 8 + area.X * area.Y / 22000);
        EachSecond.waitSecondsInObject(
            map,
            LANDING_SECONDS,
            () =>
            {
                emit(confetti(area), count: 44);
                emit(glitter(area), count: 14);
            }
        );

        // The square root keeps small shares visible: with four pieces each share is 0.25, so each
        // gets 44 * 0.5 = 22 confetti, 88 in all instead of 44.
        void emit(Particles particles, float count) =>
            map.worldUIRoot.Add(particles.Burst((int)(count * MathF.Sqrt(share)))).Position = centre;
    }

    private static Particles dust(Vector2 area) =>
        new(Sprite.Get("tasks/dust"))
        {
            Area = area,
            ParticleSize = 190,
            Speed = 260,
            Drag = 3,
            Gravity = -120,
            Spin = 60,
            Life = 0.8f,
            DestroysWhenDone = true,
        };

    private static Particles confetti(Vector2 area) =>
        new([.. confettiColors.Select(color => Sprite.Get($"tasks/confetti-{color}"))])
        {
            // Confetti starts in the middle of the piece and flies outwards, while glitter starts
            // beyond its edges.
            Area = area / 2,
            ParticleSize = 34,
            Speed = 1100,
            Spread = 110,
            Drag = 2.6f,
            Gravity = 900,
            Spin = 420,
            Life = 1.7f,
            DestroysWhenDone = true,
        };

    private static Particles glitter(Vector2 area) =>
        new(Icons.sparkle)
        {
            Area = area * 1.3f,
            ParticleSize = 60,
            Speed = 70,
            Spread = 60,
            Spin = 90,
            Life = 1.3f,
            DestroysWhenDone = true,
        };
}
