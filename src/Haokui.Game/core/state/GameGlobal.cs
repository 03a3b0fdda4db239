namespace Haokui.Game;

public static class GameGlobal
{
    public const string Head_man = "icon_info_man";
    public static string GetLanguageSuffix(DeviceLanguage language) => LanguageManager.Choose(language, "_cn", "_en", "", "_sp", "_po");
    public static string GetTimeString_day(long time) => $"{time}";
}
