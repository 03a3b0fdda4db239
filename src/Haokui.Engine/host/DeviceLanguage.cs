namespace Haokui.Engine;

/// <summary>The device's language, by its language code.</summary>
public enum DeviceLanguage
{
    Other = 0,
    Chinese = 6,
    English = 10,
    Portuguese = 28,
    Spanish = 34,
    Vietnamese = 39,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
}
