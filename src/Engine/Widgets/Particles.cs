/*
 * Emits, moves and draws short-lived sprites. Burst adds particles to the list; Update emits what
 * the rate owes, moves them all and removes the dead; Draw derives size, turn and opacity from
 * their age. Both loops work on references into the list, so that changes reach the stored
 * structs.
 */
using System.Runtime.InteropServices;

namespace Brindlewick.Engine.Widgets;

/// <summary>Throws small copies of its sprites from its origin. Lengths are in its own units, times in seconds.</summary>
public class Particles(params Sprite[] sprites) : Widget(0, 0)
{
    // Looks must not draw from the game's own source of chance.
    private static readonly Random Chance = new(1);

    private readonly List<Particle> alive = [];
    private float owed;

    public float ParticleSize { get; init; } = 40;

    public float Life { get; init; } = 0.7f;

    public float Speed { get; init; } = 400;

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>
    /// The whole angle in degrees, half of it to each side of Direction.
    /// </summary>
    public float Spread { get; init; } = 360;

    public float Gravity { get; init; }

    /// <summary>The share of their speed that they lose in a second.</summary>
    public float Drag { get; init; } = 2;

    public float Spin { get; init; } = 180;

    /// <summary>They start anywhere in a box of this size.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Above 0, it emits this many a second by itself.</summary>
    public float Rate { get; set; }

    public bool DestroysWhenDone { get; init; }

    /// <summary>
    /// Needs at least one sprite. Lives vary from 0.75 to 1.25 of Life: 0.7 gives about 0.53 to
    /// 0.88 seconds.
    /// </summary>
    public Particles Burst(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos((Direction + Spread * Vary(0)) * Maths.RadiansPerDegree);
            alive.Add(
                new Particle
                {
                    Sprite = sprites[Chance.Next(sprites.Length)],
                    Position = Area * new Vector2(Vary(0), Vary(0)),
                    Velocity = new Vector2(cos, sin) * Speed * Vary(1),
                    Scale = Vary(1),
                    Spin = Spin * 2 * Vary(0),
                    Life = Life * (0.5f + Vary(1) / 2),
                }
            );
        }
        return this;
    }

    protected override void Update()
    {
        owed += Rate * Clock.Delta;
        // At 30 a second and 0.05 seconds a frame, 1.5 are owed: one starts now and 0.5 is carried
        // over.
        Burst((int)owed);
        owed %= 1;
        // The list must not grow or shrink while this span is in use, so the dead are removed
        // after the loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            // The exponential makes the loss by drag independent of the frame rate: a drag of 2
            // leaves about 14% of the speed after a second.
            particle.Velocity =
                particle.Velocity * MathF.Exp(-Drag * Clock.Delta) - Vector2.UnitY * Gravity * Clock.Delta;
            particle.Position += particle.Velocity * Clock.Delta;
            particle.Age += Clock.Delta;
        }
        alive.RemoveAll(static particle => particle.Age >= particle.Life);
        // Without a rate, Burst must come before the first update, or the widget goes at once.
        if (DestroysWhenDone && alive.Count == 0 && Rate <= 0)
            Destroy();
    }

    protected override void Draw(DrawContext context)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            var left = 1 - particle.Age / particle.Life;
            // Scaled and turned before it is moved, so it spins about its own middle. The age
            // factor grows from 0.4 to 1 in 0.075 seconds.
            var place =
                Matrix3x2.CreateScale(
                    particle.Scale * Math.Min(1, 0.4f + particle.Age * 8) * Maths.Lerp(0.4f, 1, left * 2)
                )
                * Matrix3x2.CreateRotation(particle.Spin * particle.Age * Maths.RadiansPerDegree)
                * Matrix3x2.CreateTranslation(particle.Position);
            var box = Rect.Around(Vector2.Zero, particle.Sprite.Size * ParticleSize / particle.Sprite.Size.X);
            particle.Memory.StillFrames = 0;
            context.Draw(
                particle.Sprite,
                box,
                place,
                Color.WithAlpha(Color.A * Math.Min(1, left * 3)),
                ref particle.Memory
            );
        }
    }

    /// <summary>
    /// Spreads evenly by half to either side: Vary(1) runs from 0.5 to 1.5.
    /// </summary>
    private static float Vary(float middle) => middle + Chance.NextSingle() - 0.5f;

    private struct Particle
    {
        public required Sprite Sprite;
        public Vector2 Position,
            Velocity;
        public float Scale,
            Spin,
            Life,
            Age;
        public SizeMemory Memory;
    }
}
