namespace Brindlewick.Engine.Core;

/// <summary>The three clocks: game time, real time since the start, and the wall clock. All in seconds.</summary>
public static class Clock
{
    /// <summary>After a stall the game goes on from where it was, rather than jumping.</summary>
    public const float LongestFrame = 0.1f;

    // Zero is many a field's "never", so no clock may read zero.
    private const double Epoch = 1;

    private static long started = TimeProvider.System.GetTimestamp();

    public static TimeProvider Source { get; private set; } = TimeProvider.System;

    /// <summary>Game time: scaled by <see cref="Scale"/>, and still while the application is paused.</summary>
    public static float Time => (float)PreciseTime;

    public static double PreciseTime { get; private set; } = Epoch;

    public static float Delta { get; private set; }

    public static float UnscaledDelta { get; private set; }

    public static float Scale { get; set; } = 1;

    public static int Frame { get; private set; }

    public static float RealTime => (float)PreciseRealTime;

    public static double PreciseRealTime => Epoch + Source.GetElapsedTime(started).TotalSeconds;

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => Source.GetLocalNow().DateTime;

    public static long UnixMilliseconds => Source.GetUtcNow().ToUnixTimeMilliseconds();

    public static TimeZoneInfo TimeZone => Source.LocalTimeZone;

    internal static void Reset(TimeProvider source)
    {
        Source = source;
        started = source.GetTimestamp();
        (PreciseTime, Delta, UnscaledDelta, Scale, Frame) = (Epoch, 0, 0, 1, 0);
    }

    internal static void Advance(float seconds)
    {
        UnscaledDelta = Math.Min(seconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        PreciseTime += Delta;
        Frame++;
    }
}
