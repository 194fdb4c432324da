namespace Brindlewick.Engine.Core;

/// <summary>The game's source of chance. Main thread only.</summary>
public static class Rng
{
    public static Random Source { get; set; } = new();

    /// <summary>A fraction from 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>A whole number in [min, max); min when that is empty.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;
}
