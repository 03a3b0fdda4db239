using System.Globalization;

namespace Haokui.Game;

/// <summary>Saved times: ISO 8601 local time with its offset, so that an absence is right across a change of clocks.</summary>
public static class TimeStamp
{
    private const string Format = "yyyy-MM-dd'T'HH:mm:sszzz";

    public static string Now => Of(Clock.Now);

    public static string Of(DateTimeOffset time) => time.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>The time, or null when the text is empty or unreadable.</summary>
    public static DateTimeOffset? Read(string? text) =>
        DateTimeOffset.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTimeOffset time)
            ? time
            : null;
}
