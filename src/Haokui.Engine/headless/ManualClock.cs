namespace Haokui.Engine;

/// <summary>A clock that moves only when told to. Its time zone is the offset of the time that it was last set to.</summary>
public sealed class ManualClock(DateTimeOffset start) : TimeProvider
{
    private long elapsedTicks;
    private TimeZoneInfo? zone;

    public DateTimeOffset Now { get; set; } = start;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone =>
        zone = zone?.BaseUtcOffset == Now.Offset ? zone : TimeZoneInfo.CreateCustomTimeZone("manual", Now.Offset, null, null);

    public void Advance(TimeSpan span)
    {
        Now += span;
        elapsedTicks += span.Duration().Ticks;
    }

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public override long GetTimestamp() => elapsedTicks;
}
