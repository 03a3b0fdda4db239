namespace Haokui.Game;

/// <summary>Loads the design tables of the device's language, and those of a scene again whenever it is entered.</summary>
public sealed class DataTableManager : Singleton<DataTableManager>
{
    public const string BaseDirectory = "Json";

    public static string JsonDirectory => BaseDirectory + GameGlobal.GetLanguageSuffix(GameData.CurSysLanguage);

    public void DoInit()
    {
        LanguageTable.Instance.Load(LanguageTable.Folder);
        NotificationManager.Instance.AddListener(NotifyConfig.SCENE_CHANGE, SceneChange);
        UnitTable.Instance.Load(JsonDirectory);
        SignTable.Instance.Load(JsonDirectory);
        TargetTable.Instance.Load(JsonDirectory);
        TaskTable.Instance.Load(JsonDirectory);
        TitleTable.Instance.Load(JsonDirectory);
        BattleTable.Instance.Load(JsonDirectory);
        LotteryTable.Instance.Load(JsonDirectory);
        CityTable.Instance.Load(JsonDirectory);
        FameTable.Instance.Load(JsonDirectory);

        // The other scene's tables first, so that a broken one stops the start instead of a later switch.
        LoadSceneTables(!GameData.IsSub);
        ChangeTable();
    }

    public void ChangeTable() => LoadSceneTables(GameData.IsSub);

    public void SceneChange()
    {
        ChangeTable();
        SceneChangeForManager();
    }

    /// <summary>Has the managers rebuild their state of the scene in play from its tables. Later ones read earlier ones.</summary>
    public void SceneChangeForManager()
    {
        InvestManager.Instance.SceneChange();
        FactoryManager.Instance.SceneChange();
        AchievementManager.Instance.SceneChange();
        RankManager.Instance.SceneChange();
        TitleManager.Instance.SceneChange();
        LotteryManager.Instance.SceneChange();
    }

    public string GetJson(string path) => Stage.Current.Host.Resources.ReadJson(path);

    private static void LoadSceneTables(bool isSub)
    {
        RankTable.Instance.Load(JsonDirectory, isSub);
        SpecialTable.Instance.Load(JsonDirectory, isSub);
        FactoryTable.Instance.Load(JsonDirectory, isSub);
        InvestTable.Instance.Load(JsonDirectory, isSub);
        ChallengeTable.Instance.Load(JsonDirectory, isSub);
        AchievementTable.Instance.Load(JsonDirectory, isSub);
    }
}
