namespace Tessera.Engine.Testing;

/// <summary>A wall clock that moves only when told to.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    /// <summary>Nine in the morning of an ordinary Tuesday, in universal time.</summary>
    public ManualClock()
        : this(new DateTimeOffset(2030, 3, 12, 9, 0, 0, TimeSpan.Zero))
    {
    }

    public DateTimeOffset Now { get; set; } = start;

    /// <summary>A fixed zone with the offset of the starting time.</summary>
    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("Manual", start.Offset, "Manual", "Manual");

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Now.UtcTicks;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public void Advance(TimeSpan span) => Now += span;
}
