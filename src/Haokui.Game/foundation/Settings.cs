namespace Haokui.Game;

/// <summary>What is configured outside the game. Each is null when unset.</summary>
public static class Settings
{
    public static string? AnalyticsKey => Get("HAOKUI_ANALYTICS_KEY");

    public static string? StoreLink => Get("HAOKUI_STORE_LINK");

    /// <summary>The mail server for crash reports. It must offer STARTTLS with a valid certificate.</summary>
    public static string? SmtpHost => Get("HAOKUI_SMTP_HOST");

    /// <summary>Never null: by default the standard port for submitting mail.</summary>
    public static int SmtpPort => int.TryParse(Get("HAOKUI_SMTP_PORT"), out int port) ? port : 587;

    /// <summary>The account that sends crash reports, to itself.</summary>
    public static string? ReportAddress => Get("HAOKUI_REPORT_ADDRESS");

    public static string? ReportPassword => Get("HAOKUI_REPORT_PASSWORD");

    /// <summary>The base address of the game's log server.</summary>
    public static string? LogServer => Get("HAOKUI_LOG_SERVER");

    private static string? Get(string name) => Stage.Current.Host.GetSetting(name);
}
