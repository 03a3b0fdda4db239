namespace Haokui.Engine;

public static class LanguageTags
{
    /// <summary>The two-letter tags of the languages that are told apart.</summary>
    public static IReadOnlyList<string> All { get; } = ["zh", "en", "vi", "es", "pt"];

    public static DeviceLanguage Parse(string tag) => tag switch
    {
        "zh" => DeviceLanguage.Chinese,
        "en" => DeviceLanguage.English,
        "vi" => DeviceLanguage.Vietnamese,
        "es" => DeviceLanguage.Spanish,
        "pt" => DeviceLanguage.Portuguese,
        _ => DeviceLanguage.Other,
    };
}
