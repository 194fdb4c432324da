namespace Brindlewick.Engine.Core;

/// <summary>A clock that moves only when told to.</summary>
public sealed class VirtualTime(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    private long elapsed;
    private long wallShift;

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Utc;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref elapsed);

    public override DateTimeOffset GetUtcNow() =>
        start.ToUniversalTime().AddTicks(GetTimestamp() + Interlocked.Read(ref wallShift));

    public void Advance(TimeSpan span) => Interlocked.Add(ref elapsed, span.Ticks);

    /// <summary>Moves the wall clock alone, as a user who sets the date does.</summary>
    public void ShiftWallClock(TimeSpan span) => Interlocked.Add(ref wallShift, span.Ticks);
}
