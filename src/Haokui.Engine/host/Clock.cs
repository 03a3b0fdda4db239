namespace Haokui.Engine;

public static class Clock
{
    /// <summary>The device's local date and time, with its offset.</summary>
    public static DateTimeOffset Now => Stage.Current.Host.Clock.GetLocalNow();
}
