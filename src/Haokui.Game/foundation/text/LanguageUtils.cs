namespace Haokui.Game;

/// <summary>Translates the text that a layout gave its label, and sets the font size of the language. It acts once.</summary>
public sealed class LanguageUtils : Component
{
    private string text = "";
    private float FontSize_cn;

    /// <summary>False only sets the font size.</summary>
    public bool isUse { get; init; } = true;

    /// <summary>Shows nothing on an English device.</summary>
    public bool isStealth_for_en { get; init; }

    public float? FontSize_vi { get; init; }

    public float? FontSize_en { get; init; }

    /// <summary>By default that of English.</summary>
    public float? FontSize_sp { get; init; }

    /// <summary>By default that of Spanish.</summary>
    public float? FontSize_po { get; init; }

    protected override void OnCreated()
    {
        if (Node is Label text_language)
        {
            (text, FontSize_cn) = (text_language.Text, text_language.FontSize);
            OnSwitchLanguage(text_language, GameData.CurSysLanguage);
        }
    }

    private void OnSwitchLanguage(Label text_language, DeviceLanguage language)
    {
        UpdateFontSize(text_language);
        if (isUse)
        {
            text_language.Text = isStealth_for_en && language == DeviceLanguage.English ? "" : text.Translated();
        }
    }

    private void UpdateFontSize(Label text_language) => text_language.FontSize =
        LanguageManager.Choose(null, FontSize_en, FontSize_vi, FontSize_sp ?? FontSize_en, FontSize_po ?? FontSize_sp ?? FontSize_en)
        ?? FontSize_cn;
}
