namespace Haokui.Game;

/// <summary>
/// The city's positions, fame and rent. The build cursor goes round the twelve positions three times, once for each stage, and only
/// the position that it points at takes taps.
/// </summary>
public sealed class CityManager : SingletonComponent<CityManager>
{
    /// <summary>The oil company's level at which the city opens.</summary>
    public const int EntryLevel = 5;

    public const int BuildingsForBanknotes = 5;
    public const int BuildingsForGoldBrick = 10;

    internal const string DataKey = "hk_cityDatas";
    internal const string CursorKey = "hk_curBuildIndex";

    private const int Stages = 3;
    private const int LastBuild = Stages * CityDataList.Positions;
    private const int Finished = -1;

    private CityDataList cityDatas = new();

    /// <summary>What the city's fame multiplies the main scene's output by.</summary>
    public int CityIncome { get; private set; } = 1;

    /// <summary>The build cursor: 1 to 36, or -1 once the city is finished.</summary>
    public int CurBuildIndex
    {
        get => LocalStore.LoadData_int(CursorKey, 1) is var index and (Finished or (>= 1 and <= LastBuild)) ? index : 1;
        private set => LocalStore.SaveData_int(CursorKey, value);
    }

    /// <summary>The position at the cursor; none in a finished city.</summary>
    public CityData? CurCanBuildCity => GetCityData(((CurBuildIndex - 1) % CityDataList.Positions) + 1);

    /// <summary>The id of the building at the cursor. Every lower id is finished.</summary>
    private int CursorID => CurCanBuildCity is { } data
        ? ((CurBuildIndex - 1) / CityDataList.Positions * CityData.IdsPerStage) + data.BIndex
        : Stages * CityData.IdsPerStage;

    public void Init()
    {
        Load();
        CountIncome();
    }

    /// <summary>A city that is missing or cannot be read is put up again as far as the cursor has come.</summary>
    public void Load()
    {
        if (LocalStore.LoadData_object<CityDataList>(DataKey) is { IsWhole: true } stored)
        {
            cityDatas = stored;
            return;
        }

        cityDatas = new CityDataList();
        cityDatas.Init();
        foreach (CityData data in cityDatas.datas)
        {
            for (int id = data.BIndex; id < CursorID; id += CityData.IdsPerStage)
            {
                data.CurBuildID = id;
                data.BProgress = data.Info.cost;
            }
        }
    }

    public void Save()
    {
        if (cityDatas.datas.Count > 0)
        {
            LocalStore.SaveData_object(DataKey, cityDatas);
        }
    }

    public int GetFame() => GameData.CityFame;

    /// <summary>The fame of the next level, or -1 at the top.</summary>
    public int GetCurFameLimit(int curFame) => FameTable.Instance.fameList.FirstOrDefault(row => row.fame > curFame)?.fame ?? -1;

    /// <summary>The highest fame level reached.</summary>
    public FameInfo? GetFameLevel() => ReachedLevels().LastOrDefault();

    public void CountIncome() => CityIncome = ReachedLevels().Aggregate(1, (product, row) => product * row.addition);

    public CityData? GetCityData(int index) => cityDatas.datas.Find(data => data.BIndex == index);

    /// <summary>The positions whose first stage is complete, also while they are being upgraded.</summary>
    public List<CityData> GetBuildedItem() => cityDatas.datas.FindAll(data => data.StagesDone > 0);

    public int GetBuildNum() => GetBuildNum_level(1);

    public int GetBuildNum_level(int level) => level < 1 ? 0 : cityDatas.datas.Count(data => data.StagesDone >= level);

    /// <summary>One tap at the cursor, which the caller pays for; true when it completed a building.</summary>
    public bool Build()
    {
        CityData? data = CurCanBuildCity;
        bool isCompleted = data?.Build() ?? false;
        Save();
        if (isCompleted)
        {
            GameData.CityFame += data!.Info.fame;
            NextBuild();
            CountIncome();
            NotificationManager.Instance.Broadcast(NotifyConfig.UPDATA_FACTORYITEM_UI);
            GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_CITY_KAIYE, data);
        }

        return isCompleted;
    }

    public void NextBuild() => CurBuildIndex = CurBuildIndex is Finished or >= LastBuild ? Finished : CurBuildIndex + 1;

    /// <summary>Completes a building that the cursor has passed, which looks unfinished when the table has raised its cost since.</summary>
    public void CompleteIfPassed(CityData data)
    {
        if (data is { CurBuildID: > 0, IsComplete: false } && data.CurBuildID < CursorID)
        {
            data.BProgress = data.Info.cost;
            Save();
        }
    }

    /// <summary>Sets new rent on every built position, in place of any that was not collected.</summary>
    public void UpdataRewardDatas(bool isHaveGoldBrick)
    {
        List<CityData> built = GetBuildedItem();
        built.ForEach(data => data.UpdataReward_coin());
        if (built.Count >= BuildingsForGoldBrick)
        {
            int half = built.Count / 2;
            Chance.Pick(built[..half]).UpdataReward_money();
            if (isHaveGoldBrick)
            {
                Chance.Pick(built[half..]).UpdataReward_goldBrick();
            }
        }
        else if (built.Count >= BuildingsForBanknotes)
        {
            Chance.Pick(built).UpdataReward_money();
        }

        Save();
        if (CityPage.Instance is { IsOpen: true } page)
        {
            page.Init();
        }
    }

    public bool CheckRedDot() =>
        (GameData.IsFristOpenCity && FactoryManager.Instance.GetFactoryData(FactoryManager.OilCompany) is { Level: >= EntryLevel })
        || (GameData.CityIsOpen && cityDatas.datas.Exists(data => data.HasRent));

    private IEnumerable<FameInfo> ReachedLevels() => FameTable.Instance.fameList.Where(row => row.fame <= GetFame());
}
