namespace Haokui.Game;

/// <summary>Loads the design tables of the device's language, and those of a scene again whenever it is entered.</summary>
public sealed class DataTableManager : Singleton<DataTableManager>
{
    public const string BaseDirectory = "Json";

    public static string JsonDirectory => BaseDirectory + GameGlobal.GetLanguageSuffix(GameData.CurSysLanguage);

    public void DoInit()
    {
        NotificationManager.Instance.AddListener(NotifyConfig.SCENE_CHANGE, SceneChange);
        Load([.. StartTables(JsonDirectory, GameData.IsSub, isOnStage: true).Select(table => table.Table.Reading(table.Folder, table.IsSub))]);
        Stage.Current.Host.Resources.LetGoOfReadAhead();
    }

    /// <summary>
    /// Begins to read the tables that the start reads, in the device's language, on other cores while the host opens the window,
    /// before there is a stage to keep them.
    /// </summary>
    /// <returns>The reading, which ends once all of it has: its failures are met where each table is taken.</returns>
    public static Task ReadAhead(Resources resources, DeviceLanguage language) => Task.WhenAll(
        StartTables(BaseDirectory + GameGlobal.GetLanguageSuffix(language), isSub: false, isOnStage: false)
            .Select(table => table.Table.ReadAhead(resources, table.Folder, table.IsSub)));

    public void ChangeTable() => Load([.. SceneTables(isOnStage: true).Select(table => table.Reading(JsonDirectory, GameData.IsSub))]);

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

    /// <summary>
    /// The tables that the start reads, with their folders and scenes: the other scene's first, so that a broken one stops the
    /// start instead of a later switch. They are the stage's own, or tables made off the stage for reading ahead.
    /// </summary>
    private static List<(IDesignTable Table, string Folder, bool IsSub)> StartTables(string folder, bool isSub, bool isOnStage) =>
    [
        (TableOf<LanguageTable>(isOnStage), LanguageTable.Folder, false),
        .. new IDesignTable[]
        {
            TableOf<UnitTable>(isOnStage),
            TableOf<SignTable>(isOnStage),
            TableOf<TargetTable>(isOnStage),
            TableOf<TaskTable>(isOnStage),
            TableOf<TitleTable>(isOnStage),
            TableOf<BattleTable>(isOnStage),
            TableOf<LotteryTable>(isOnStage),
            TableOf<CityTable>(isOnStage),
            TableOf<FameTable>(isOnStage),
        }.Select(table => (table, folder, false)),
        .. SceneTables(isOnStage).Select(table => (table, folder, !isSub)),
        .. SceneTables(isOnStage).Select(table => (table, folder, isSub)),
    ];

    /// <summary>The tables of which each scene has a file of its own.</summary>
    private static IDesignTable[] SceneTables(bool isOnStage) =>
    [
        TableOf<RankTable>(isOnStage),
        TableOf<SpecialTable>(isOnStage),
        TableOf<FactoryTable>(isOnStage),
        TableOf<InvestTable>(isOnStage),
        TableOf<ChallengeTable>(isOnStage),
        TableOf<AchievementTable>(isOnStage),
    ];

    private static T TableOf<T>(bool isOnStage)
        where T : class, IDesignTable, new() => isOnStage ? Stage.Current.Local<T>() : new T();

    /// <summary>
    /// Keeps the rows of files whose reading has begun side by side on other cores, most of whose time is the first reading of
    /// each kind of row, in the order given, so that a later file of the same table wins and the first broken one is reported.
    /// </summary>
    private static void Load(List<Action> keeps)
    {
        foreach (Action keep in keeps)
        {
            keep();
        }
    }
}
