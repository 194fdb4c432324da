/*
 * Builds the short particle bursts thrown on the map and holds keyframed clips, which can name a
 * burst by its id. createBurst turns an id into a freshly configured Particles, while play looks
 * its id up in MapConfig's particle systems and hands the result to the map's layer. The ids in a
 * clip and in createBurst are plain strings that have to match.
 */
namespace Brindlewick.Game.World.Map.View;

/// <summary>The particle bursts and the clips that the map's objects name. Lengths are units of the screen plane.</summary>
public static class MapEffects
{
    /// <summary>
    /// Keyed first by group, then by clip name. In "pop" the burst time equals the 0.28 keyframe,
    /// where lift first reaches 0, so retiming the landing means changing both numbers.
    /// </summary>
    public static IReadOnlyDictionary<string, IReadOnlyDictionary<string, MapClip>> ClipFiles { get; } =
        new Dictionary<string, IReadOnlyDictionary<string, MapClip>>
        {
            ["appear"] = new Dictionary<string, MapClip>
            {
                // Drops in, lands with a squash and settles.
                ["pop"] = new(
                    burst: "sparkles",
                    burstTime: 0.28f,
                    new(time: 0.00f, scale: new(0.6f, 0.8f), lift: 0.7f, alpha: 0),
                    new(time: 0.14f, scale: new(0.9f, 1.1f), lift: 0.5f, alpha: 1),
                    new(time: 0.28f, scale: new(1.1f, 0.86f), lift: 0, alpha: 1),
                    new(time: 0.44f, scale: new(0.96f, 1.06f), lift: 0.05f, alpha: 1),
                    new(time: 0.62f, scale: Vector2.One, lift: 0, alpha: 1)
                ),
            },
        };

    /// <summary>
    /// An id outside the list gives null, so callers have to allow for having no burst.
    /// </summary>
    public static Particles? createBurst(string id) =>
        id switch
        {
            "leaves" => burst(["leaf", "leaf-gold"], count: 9, size: 0.24f, speed: 2.6f, spread: 150, gravity: 4),
            "petals" => burst(
                ["petal", "petal-white"],
                count: 12,
                size: 0.18f,
                speed: 2.2f,
                spread: 170,
                gravity: 2.5f
            ),
            "droplets" => burst(["droplet"], count: 14, size: 0.15f, speed: 4, spread: 90, gravity: 9),
            "sparkles" => burst(["sparkle"], count: 16, size: 0.34f, speed: 3.2f, spread: 360, gravity: 0.5f),
            _ => null,
        };

    /// <summary>Throws a burst from just in front of a map object; it outlives the object's own animation.</summary>
    public static void play(string? id, Node source)
    {
        if (MapConfig.Instance.particleSystems.getValue(id) is not { } particles)
            return;
        (particles.Position, particles.Depth) = (source.Position, 1);
        // Added to the layer rather than to the source, so removing the source leaves the burst
        // running. A source outside a WorldLayer shows none.
        source.GetInParents<WorldLayer>()?.Add(particles);
    }

    private static Particles burst(string[] sprites, int count, float size, float speed, float spread, float gravity) =>
        new Particles([.. sprites.Select(name => Sprite.Get($"map/effects/{name}"))])
        {
            ParticleSize = size,
            Speed = speed,
            Spread = spread,
            Gravity = gravity,
            Life = 0.95f,
            Area = new Vector2(0.7f, 0.4f),
            DestroysWhenDone = true,
        }.Burst(count);
}
