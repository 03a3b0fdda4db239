using System.Globalization;

namespace Haokui.Game;

/// <summary>One factory of one scene, and every formula of its economy.</summary>
public sealed class FactoryData
{
    /// <summary>Bounds the MAX search whatever the table holds.</summary>
    private const int MostLevelsAtOnce = 10_000;

    // Far beyond any play. They keep a damaged save from stalling the start or making a cycle of no length.
    private const int HighestLevel = 1_000_000;
    private const int MostSpeedUps = 60;

    private readonly SceneData scene;
    private readonly Saved<bool> isUnLock;
    private readonly Saved<int> level;
    private readonly Saved<int> speedUpNum;
    private readonly Saved<double> investIncome;
    private readonly Saved<double> challengeIncome;
    private readonly Saved<double> lotteryIncome;
    private readonly Saved<double> achIncome;
    private readonly Saved<BigNumber> cheapIncome_b;

    /// <summary>The cost basis: baseSpend × spendUp ^ level.</summary>
    private readonly Saved<BigNumber> curSpend;

    public FactoryData(int id, SceneData scene)
    {
        ID = id;
        this.scene = scene;
        info = FactoryTable.Instance.GetFactoryInfo(id);
        isUnLock = Saved.Flag(Key("isUnLock"));
        level = Saved.Count(LevelKey(id, scene.SceneID), most: HighestLevel);
        speedUpNum = Saved.Count(Key("speedUpNum"), most: MostSpeedUps);
        investIncome = Saved.Factor(Key("InvestIncome"));
        challengeIncome = Saved.Factor(Key("ChallengeIncome"));
        lotteryIncome = Saved.Factor(Key("lotteryIncome"));
        achIncome = Saved.Factor(Key("achIncome"));
        cheapIncome_b = Saved.Amount("hk_" + Key("cheapIncome_b"), BigNumber.One);
        curSpend = Saved.Amount(Key("curSpend"));

        string Key(string field) => KeyOf(id, field, scene.SceneID);
    }

    public int ID { get; }

    public FactoryInfo info { get; }

    public int sceneID => scene.SceneID;

    /// <summary>The level of the last milestone reached, or 0.</summary>
    public int speed_needLevel_old { get; private set; }

    /// <summary>The level of the next milestone.</summary>
    public int speed_needLevel { get; private set; }

    /// <summary>Seconds per production cycle.</summary>
    public float Speed { get; set; }

    /// <summary>Coins per cycle, as of the last <see cref="CountOut"/>.</summary>
    public BigNumber CurOut { get; private set; }

    /// <summary>The price of the next purchase, as of the last <see cref="CountSpend"/>.</summary>
    public BigNumber Spend { get; private set; }

    /// <summary>The levels that the next purchase buys.</summary>
    public int Number { get; private set; }

    /// <summary>The price of the last level in the current MAX offer; zero when no offer is kept.</summary>
    public BigNumber Temp_max_spend { get; set; }

    public bool IsUnlock
    {
        get => isUnLock.Value;
        set => isUnLock.Value = value;
    }

    public int SpeedUpNum
    {
        get => speedUpNum.Value;
        set => speedUpNum.Value = value;
    }

    public double InvestIncome
    {
        get => investIncome.Value;
        set => investIncome.Value = NeverZero(value);
    }

    public double ChallengeIncome
    {
        get => challengeIncome.Value;
        set => challengeIncome.Value = NeverZero(value);
    }

    /// <summary>The parcel factor, which parcels raise by addition.</summary>
    public double LotteryIncome
    {
        get => lotteryIncome.Value;
        set => lotteryIncome.Value = NeverZero(value);
    }

    public double AchIncome
    {
        get => achIncome.Value;
        set => achIncome.Value = NeverZero(value);
    }

    /// <summary>The factor on every level price; 1 is the full price.</summary>
    public BigNumber CheapIncome_b
    {
        get => cheapIncome_b.Value.IsZero ? BigNumber.One : cheapIncome_b.Value;
        set => cheapIncome_b.Value = value.IsZero ? BigNumber.One : value;
    }

    /// <summary>A rise is announced, and the milestones that it crosses are granted before the setter returns.</summary>
    public int Level
    {
        get => level.Value;
        set
        {
            int rise = value - Level;
            if (rise > 0)
            {
                ChallengeManager.Instance.Old_MinFactoryLevel = FactoryManager.Instance.GetMinFactiryLevel();
            }

            level.Value = value;
            CountOut();
            UpdateSpeed_needLevel_old();
            curSpend.Value = value == 0 ? new BigNumber(info.baseSpend) : Raised(curSpend.Value, rise);
            Save();
            if (rise > 0)
            {
                NotificationManager.Instance.Broadcast(NotifyConfig.FACTORY_LEVEL_CHNAGE, ID, rise);
            }
        }
    }

    /// <summary>The output of one cycle before any doubling. Each scene's parcels count in it; the city counts on Earth only.</summary>
    private BigNumber BaseOut => !IsUnlock
        ? BigNumber.Zero
        : scene.RebornIncome * scene.SaleIncome * Level * info.baseOut * AchIncome * InvestIncome * ChallengeIncome * GameData.ShopIncome
            * LotteryIncome * (scene.IsSub ? 1 : CityManager.Instance.CityIncome);

    public static string KeyOf(int id, string field, int sceneID) => $"factoryData_{id}_{field}{sceneID}";

    public static string LevelKey(int id, int sceneID) => KeyOf(id, "level", sceneID);

    /// <summary>Works out all that is not saved.</summary>
    public void Load()
    {
        Temp_max_spend = BigNumber.Zero;
        if (curSpend.Value.IsZero)
        {
            CountCurLevelSpend();
        }

        Speed = MathF.Pow(0.5f, SpeedUpNum) * info.baseSpeed;
        CountOut();
        UpdateSpeed_needLevel_old();
    }

    public void Save()
    {
        level.Save();
        curSpend.Save();
        investIncome.Save();
        challengeIncome.Save();
        cheapIncome_b.Save();
        lotteryIncome.Save();
        achIncome.Save();
    }

    public void CountOut() => CurOut = GameData.IsDoubledForever || GameData.DoubleTime > 0 ? BaseOut * 2 : BaseOut;

    public void CountCurLevelSpend() => curSpend.Value = Raised(new BigNumber(info.baseSpend), Level);

    /// <summary>Prices the next purchase for the purchase size in force.</summary>
    public void CountSpend()
    {
        if (GameGlobal.CurFactoryLevelUpMode == EFactoryLevelUpMode.max)
        {
            CountMaxSpend();
        }
        else
        {
            Temp_max_spend = BigNumber.Zero;
            Number = GameGlobal.CurFactoryLevelUpMode switch { EFactoryLevelUpMode.handred => 100, EFactoryLevelUpMode.ten => 10, _ => 1 };
            Spend = PriceOfLevels(curSpend.Value * CheapIncome_b, Number);
        }

        Spend = Spend < BigNumber.One ? BigNumber.One : Spend;
    }

    /// <summary>The price of unlocking with <see cref="Number"/> levels. No discount applies to it.</summary>
    public BigNumber GetUnlockSpend() => PriceOfLevels(new BigNumber(info.baseSpend), Number);

    public BigNumber GetLevelupFiveNeed() => PriceOfLevels(curSpend.Value * CheapIncome_b, 5);

    /// <summary>What the whole cycles that fit into that many seconds make.</summary>
    public BigNumber GetIncome(int s) => CurOut * Cycles(s);

    public BigNumber GetIncomeSpeed() => IsUnlock ? CountSecondOut() : BigNumber.Zero;

    public BigNumber CountSecondOut() => CurOut * (1 / Speed);

    /// <summary>The income of <paramref name="s"/> seconds away, of which <paramref name="ds"/> had double time.</summary>
    public BigNumber GetOfflineIncome(int s, int ds)
    {
        int doubled = GameData.IsDoubledForever ? s : ds;
        return (BaseOut * Cycles(doubled) * 2) + (BaseOut * Cycles(s - doubled));
    }

    /// <summary>Finds the milestones on either side of the level. Past the last one the bar stays full.</summary>
    public void UpdateSpeed_needLevel_old()
    {
        (speed_needLevel_old, speed_needLevel) = (0, 0);
        foreach (ChallengeInfo milestone in ChallengeTable.Instance.challengeDic.GetValueOrDefault(ID) ?? [])
        {
            (speed_needLevel_old, speed_needLevel) = (speed_needLevel, milestone.count);
            if (milestone.count > Level)
            {
                break;
            }
        }
    }

    /// <summary>A feast takes the investments' effects and leaves everything else.</summary>
    public void OnReborn()
    {
        Temp_max_spend = BigNumber.Zero;
        InvestIncome = 1;
        CheapIncome_b = BigNumber.One;
    }

    public string GetLogString() => string.Create(
        CultureInfo.InvariantCulture,
        $"id:{ID},level:{Level},InvestIncome:{InvestIncome},ChallengeIncome:{ChallengeIncome},LotteryIncome:{LotteryIncome}," +
        $"cheapIncome_b:({CheapIncome_b.ToRawString()}),curSpend:{curSpend.Value}");

    private static double NeverZero(double factor) => factor == 0 ? 1 : factor;

    private float Cycles(int seconds) => MathF.Truncate(seconds / Speed);

    private BigNumber Raised(BigNumber price, int levels)
    {
        for (int i = 0; i < levels; i++)
        {
            price *= info.spendUp;
        }

        return price;
    }

    private BigNumber PriceOfLevels(BigNumber price, int levels)
    {
        BigNumber sum = BigNumber.Zero;
        for (int i = 0; i < levels; i++)
        {
            price *= info.spendUp;
            sum += price;
        }

        return sum;
    }

    private void CountMaxSpend()
    {
        // This runs whenever any factory pays, so an offer stands until the coins reach one level more.
        BigNumber coins = scene.Coin;
        if (!Temp_max_spend.IsZero && Spend + (Temp_max_spend * info.spendUp) > coins)
        {
            return;
        }

        Number = 1;
        Spend = Temp_max_spend = curSpend.Value * CheapIncome_b * info.spendUp;
        while (Number < MostLevelsAtOnce && Temp_max_spend * info.spendUp is var next && Spend + next is var sum && sum <= coins)
        {
            (Number, Spend, Temp_max_spend) = (Number + 1, sum, next);
        }
    }
}
