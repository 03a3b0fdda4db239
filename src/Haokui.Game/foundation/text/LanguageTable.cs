namespace Haokui.Game;

/// <summary>The text table, and from it the map of the current language.</summary>
public sealed class LanguageTable() : DesignTable<LanguageTable, LanguageInfo>("language")
{
    public const string Folder = "Language";

    private readonly Dictionary<string, string> LanguageDic = [];

    public IReadOnlyList<LanguageInfo> languageList => Rows;

    protected override string FallbackFolder => Folder;

    public void SwitchLanguage(DeviceLanguage language) => BuildMap(Rows, language);

    /// <summary>The translation, or the text itself when it has no row. Carriage returns do not count.</summary>
    public string GetLanguageStr(string id)
    {
        if (!IsLoaded)
        {
            Load(Folder);
        }

        id = id.Replace("\r", "", StringComparison.Ordinal);
        return LanguageDic.GetValueOrDefault(id, id);
    }

    protected override void OnLoaded(List<LanguageInfo> rows, object? arranged) => BuildMap(rows, GameData.CurSysLanguage);

    private void BuildMap(IEnumerable<LanguageInfo> rows, DeviceLanguage language)
    {
        LanguageDic.Clear();
        foreach (LanguageInfo row in rows)
        {
            LanguageDic.TryAdd(row.jian, LanguageManager.Choose(language, row.jian, row.en, row.fan, row.sp, row.po));
        }
    }
}
