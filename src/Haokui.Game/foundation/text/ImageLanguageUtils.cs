namespace Haokui.Game;

/// <summary>Swaps a picture for its variant in the current language, once, before its first frame.</summary>
public sealed class ImageLanguageUtils : Component
{
    private string? img_fileName;

    /// <summary>The horizontal scale in every language but Chinese.</summary>
    public float scale_x { get; init; } = 1;

    protected override void OnCreated() => img_fileName = (Node as Picture)?.Sprite?.Name;

    protected override void OnStart() => OnSwitchLanguage(GameData.CurSysLanguage);

    private void OnSwitchLanguage(DeviceLanguage language)
    {
        if (Node is Picture image && img_fileName is not null)
        {
            image.ShowAtNativeSize(img_fileName + GameGlobal.GetLanguageSuffix(language));
            image.Scale = new Vector2(LanguageManager.IsChinese ? 1 : scale_x, 1);
        }
    }
}
