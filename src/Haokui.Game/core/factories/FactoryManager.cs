namespace Haokui.Game;

/// <summary>The factories of the scene in play: what they make together, and the one place where bonuses reach them.</summary>
public sealed class FactoryManager : Singleton<FactoryManager>
{
    public const int OilCompany = 10;

    /// <summary>What <see cref="GetFactoryID"/> gives for a bonus to all factories.</summary>
    public const int EveryFactory = -1;

    private const int X100Level = 200;

    private static readonly ImmutableArray<int> MainSpeedBarThresholds = [3, 5, 5, 6, 7, 8, 10, 12, 13, 14];
    private static readonly ImmutableArray<int> SubSpeedBarThresholds = [3, 4, 5, 6, 7, 9, 11, 13, 15, 18];

    private readonly OrderedDictionary<int, FactoryData> FactoryDataDic = [];

    /// <summary>In table order.</summary>
    public IReadOnlyList<FactoryData> Factories => FactoryDataDic.Values;

    public void Init() =>
        NotificationManager.Instance.AddListener<EIncome, double, EIncomeType, int>(NotifyConfig.INCOME_CHANGE, OnCountIncome);

    public void SceneChange()
    {
        FactoryDataDic.Clear();
        foreach (FactoryInfo row in FactoryTable.Instance.factoryList)
        {
            var factory = new FactoryData(row.ID, GameManager.CurSceneData);
            AddFactoryData(factory);
            factory.Load();
        }

        ChallengeManager.Instance.Old_MinFactoryLevel = GetMinFactiryLevel();
    }

    public void AddFactoryData(FactoryData data) => FactoryDataDic[data.ID] = data;

    public FactoryData? GetFactoryData(int fid) => FactoryDataDic.GetValueOrDefault(fid);

    /// <summary>Applies a bonus of size <paramref name="n"/>, <paramref name="t"/> times. The rows show it at their next refresh.</summary>
    public void OnCountIncome(EIncome ei, double n, EIncomeType incomeType, int t)
    {
        double value = n * t;
        SceneData scene = GameManager.CurSceneData;
        if (ei == EIncome.SaleIncomeUp)
        {
            scene.SaleIncome += value;
        }
        else if (ei == EIncome.CoinIncrease)
        {
            BigNumber bonus = scene.Coin * (value * 0.01f);
            scene.Coin += bonus;
            Rewards.Toast(bonus);
            Rewards.FlyCoins();
        }

        int id = GetFactoryID(ei);
        foreach (FactoryData factory in Factories.Where(factory => id == EveryFactory || factory.ID == id))
        {
            Apply(factory, KindOf(ei), value, incomeType);
            if (KindOf(ei) == EIncome.AllLevel && id != EveryFactory)
            {
                GameManager.Instance.ShowFlyMsg("{0}的等级提升了{1}".Translated(factory.info.name, (int)value));
            }
        }
    }

    public void OnReborn()
    {
        foreach (FactoryData factory in Factories)
        {
            factory.OnReborn();
        }

        ChallengeManager.Instance.Old_MinFactoryLevel = 0;
        NotificationManager.Instance.Broadcast(NotifyConfig.UPDATA_FACTORYITEM_UI);
    }

    /// <summary>The coins that all factories make in that many seconds: the measure of most rewards.</summary>
    public BigNumber GetIncome(int time) => Sum(factory => factory.GetIncome(time));

    public BigNumber GetOfflineInCome(int s, int ds) => Sum(factory => factory.GetOfflineIncome(s, ds));

    /// <summary>Coins per second.</summary>
    public BigNumber GetIncomeSpeed() => Sum(factory => factory.GetIncomeSpeed());

    /// <summary>The lowest level, locked factories included.</summary>
    public int GetMinFactiryLevel() => Factories.Count == 0 ? int.MaxValue : Factories.Min(factory => factory.Level);

    public int GetUnlockNum() => Factories.Count(factory => factory.IsUnlock);

    public int GetLockNum() => Factories.Count - GetUnlockNum();

    public bool CheckIsUnlock(int id) => GetFactoryData(id) is { IsUnlock: true };

    public bool CheckX100() => GetMinFactiryLevel() >= X100Level;

    /// <summary>The level of the main scene's oil company, whichever scene is in play.</summary>
    public int GetShiyouFactoryLevel() => LocalStore.LoadData_count(FactoryData.LevelKey(OilCompany, sceneID: 0), 0);

    /// <summary>The number of speed-ups from which a row shows its output per second and an endless bar.</summary>
    public int GetFactorySpeedUpOverNum(int id) => id is < 1 or > OilCompany ? 1 : SpeedBarThreshold(id, GameData.IsSub);

    public static int SpeedBarThreshold(int id, bool isSub) => (isSub ? SubSpeedBarThresholds : MainSpeedBarThresholds)[id - 1];

    public string GetFactoryName(int id) => FactoryTable.Instance.GetFactoryInfo(id).name;

    /// <summary>The factory that a bonus aims at, <see cref="EveryFactory"/>, or 0 when it aims at none.</summary>
    public int GetFactoryID(EIncome incomeType) =>
        !Enum.IsDefined(incomeType) || KindOf(incomeType) == EIncome.SaleIncomeUp ? 0
        : incomeType == KindOf(incomeType) ? EveryFactory
        : incomeType - KindOf(incomeType);

    /// <summary>The label of a bonus target, ending in a blank.</summary>
    public string GetIncomeString(EIncome incomeType)
    {
        int id = GetFactoryID(incomeType);
        (string ofOne, string ofAll) = KindOf(incomeType) switch
        {
            EIncome.AllProfit => ("利润", "全体利润"),
            EIncome.AllLevel => ("等级", "全体等级"),
            EIncome.AllCheaper => ("升级便宜", "全体升级便宜"),
            EIncome.AllSpeed => ("速度", "全体速度"),
            _ => ("", incomeType == EIncome.CoinIncrease ? "金币增加" : "收购加成提升"),
        };
        return (id > 0 ? GetFactoryName(id) + GameGlobal.GetSpaceForLanguage() + ofOne.Translated() : ofAll.Translated()) + " ";
    }

    /// <param name="fid">0 for all factories.</param>
    public string GetIconName(int fid) => fid == 0 ? "icon_all_companies" : $"img_factory{(GameData.IsSub ? "_sub" : "")}{fid}";

    /// <summary>A bonus to one factory shows that factory; a bonus to all of them shows what it raises.</summary>
    public string GetIconName(EIncome ei) => (ei, GetFactoryID(ei)) switch
    {
        (EIncome.SaleIncomeUp, _) => "img_sale",
        (EIncome.CoinIncrease, _) => Icons.Coin,
        (_, 0) => "",
        (EIncome.AllProfit, _) => "icon_all_profit",
        (EIncome.AllLevel, _) => "icon_all_level",
        (EIncome.AllCheaper, _) => "icon_all_cheaper",
        (EIncome.AllSpeed, _) => "icon_all_speed",
        (_, int id) => GetIconName(Math.Max(0, id)),
    };

    public string GetBgName(int fid) => $"bg_factory_{(GameData.IsSub ? "sub_" : "")}{fid}";

    public string GetLogString() => string.Concat(Factories.Select(factory => $"{{{factory.GetLogString()}}}"));

    /// <summary>The member that aims the same kind of bonus at all factories.</summary>
    public static EIncome KindOf(EIncome target) => target - ((int)target % 100);

    private static void Apply(FactoryData factory, EIncome kind, double value, EIncomeType source)
    {
        switch (kind, source)
        {
            case (EIncome.AllProfit, EIncomeType.FromInvest):
                factory.InvestIncome *= value;
                break;
            case (EIncome.AllProfit, EIncomeType.FromMilestone):
                factory.ChallengeIncome *= value;
                break;
            case (EIncome.AllProfit, EIncomeType.FromParcel):
                factory.LotteryIncome += value;
                break;
            case (EIncome.AllProfit, EIncomeType.FromAchievement):
                factory.AchIncome *= value;
                break;
            case (EIncome.AllLevel, _):
                factory.Level += (int)value;
                break;
            case (EIncome.AllCheaper, _):
                factory.CheapIncome_b *= 1 - value;
                factory.Temp_max_spend = BigNumber.Zero;
                break;
            case (EIncome.AllSpeed, _):
                factory.Speed /= (float)value;
                factory.SpeedUpNum++;
                break;
        }
    }

    private BigNumber Sum(Func<FactoryData, BigNumber> amount) =>
        Factories.Aggregate(BigNumber.Zero, (sum, factory) => sum + amount(factory));
}
