namespace Haokui.Game;

/// <summary>What is configured outside the game. Each is null when unset.</summary>
public static class Settings
{
    public static string? AnalyticsKey => Get("HAOKUI_ANALYTICS_KEY");

    public static string? StoreLink => Get("HAOKUI_STORE_LINK");

    private static string? Get(string name) => Stage.Current.Host.GetSetting(name);
}
