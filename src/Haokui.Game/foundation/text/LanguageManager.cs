using System.Globalization;

namespace Haokui.Game;

/// <summary>Every visible text is written in simplified Chinese and exchanged here at the moment it is shown.</summary>
public static class LanguageManager
{
    /// <summary>A cell with this text marks a row that is not translated yet.</summary>
    private const string Untranslated = "error";

    public static bool IsChinese => Choose(cn: true, en: false, vi: false, sp: false, po: false);

    public static string GetLanguageString(string sourceText) =>
        LanguageTable.Instance.GetLanguageStr(sourceText) is var text and not Untranslated ? text : sourceText;

    /// <summary><see cref="GetLanguageString"/>, for short.</summary>
    public static string Translated(this string sourceText) => GetLanguageString(sourceText);

    /// <summary>Translates a format text and fills it in.</summary>
    public static string Translated(this string sourceFormat, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, GetLanguageString(sourceFormat), values);

    /// <summary>The value for the current display language.</summary>
    public static T Choose<T>(T cn, T en, T vi, T sp, T po) => Choose(GameData.CurSysLanguage, cn, en, vi, sp, po);

    public static T Choose<T>(DeviceLanguage language, T cn, T en, T vi, T sp, T po) => language switch
    {
        DeviceLanguage.Chinese or DeviceLanguage.ChineseSimplified or DeviceLanguage.ChineseTraditional => cn,
        DeviceLanguage.Vietnamese => vi,
        DeviceLanguage.Spanish => sp,
        DeviceLanguage.Portuguese => po,
        _ => en,
    };
}
