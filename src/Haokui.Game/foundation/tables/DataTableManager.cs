namespace Haokui.Game;

/// <summary>Loads the design tables of the device's language, and those of a scene again whenever it is entered.</summary>
public sealed class DataTableManager : Singleton<DataTableManager>
{
    public const string BaseDirectory = "Json";

    public static string JsonDirectory => BaseDirectory + GameGlobal.GetLanguageSuffix(GameData.CurSysLanguage);

    public void DoInit()
    {
        NotificationManager.Instance.AddListener(NotifyConfig.SCENE_CHANGE, SceneChange);
        string folder = JsonDirectory;

        // The other scene's tables first, so that a broken one stops the start instead of a later switch.
        Load(
        [
            LanguageTable.Instance.Reading(LanguageTable.Folder),
            UnitTable.Instance.Reading(folder),
            SignTable.Instance.Reading(folder),
            TargetTable.Instance.Reading(folder),
            TaskTable.Instance.Reading(folder),
            TitleTable.Instance.Reading(folder),
            BattleTable.Instance.Reading(folder),
            LotteryTable.Instance.Reading(folder),
            CityTable.Instance.Reading(folder),
            FameTable.Instance.Reading(folder),
            .. SceneTables(!GameData.IsSub),
            .. SceneTables(GameData.IsSub),
        ]);
    }

    public void ChangeTable() => Load(SceneTables(GameData.IsSub));

    public void SceneChange()
    {
        ChangeTable();
        SceneChangeForManager();
    }

    /// <summary>Has the managers rebuild their state of the scene in play from its tables, each after what it reads.</summary>
    public void SceneChangeForManager() => new Steps()
        .Add("investments", InvestManager.Instance.SceneChange)
        .Add("factories", FactoryManager.Instance.SceneChange)
        .Add("balloon", AirballoonManager.Instance.SceneChange, needs: "factories")
        .Add("achievements", AchievementManager.Instance.SceneChange)
        .Add("ranking", RankManager.Instance.SceneChange)
        .Add("title", TitleManager.Instance.SceneChange)
        .Add("parcels", LotteryManager.Instance.SceneChange)
        .RunAll();

    public string GetJson(string path) => Stage.Current.Host.Resources.ReadJson(path);

    private static List<Func<Action>> SceneTables(bool isSub)
    {
        string folder = JsonDirectory;
        return
        [
            RankTable.Instance.Reading(folder, isSub),
            SpecialTable.Instance.Reading(folder, isSub),
            FactoryTable.Instance.Reading(folder, isSub),
            InvestTable.Instance.Reading(folder, isSub),
            ChallengeTable.Instance.Reading(folder, isSub),
            AchievementTable.Instance.Reading(folder, isSub),
        ];
    }

    /// <summary>
    /// Reads the files side by side on other cores, most of whose time is the first reading of each kind of row, and keeps
    /// their rows here in the order given, so that a later file of the same table wins and the first broken one is reported.
    /// </summary>
    private static void Load(List<Func<Action>> reads)
    {
        Task<Action>[] jobs = [.. reads.Select(Task.Run)];

        // Each job's own failure is raised below, in the order of the files.
        Blocking.UntilAllEnd(jobs);
        foreach (Task<Action> job in jobs)
        {
            Blocking.ResultOfEnded(job)();
        }
    }
}
