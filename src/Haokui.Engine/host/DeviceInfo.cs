using System.Globalization;

namespace Haokui.Engine;

/// <summary>Facts about the device and the application.</summary>
/// <param name="ScreenSize">The pixels that the layout is drawn on.</param>
public sealed record DeviceInfo(
    DeviceLanguage Language,
    string Platform,
    int SystemVersion,
    string ApplicationVersion,
    Vector2 ScreenSize,
    Reachability Network)
{
    public NumberFormatInfo NumberFormat { get; init; } = NumberFormatInfo.InvariantInfo;
}
