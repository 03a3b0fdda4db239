namespace Haokui.Game;

/// <summary>The economy of one scene, loaded when it is made. Every setter saves its value.</summary>
/// <param name="sceneID">0 for the main scene, 1 for the branch.</param>
public sealed class SceneData(int sceneID)
{
    private readonly Saved<BigNumber> coin = Saved.Amount($"{LocalStore.LOCAL_COINS}{sceneID}", new BigNumber(100));
    private readonly Saved<BigNumber> totalCoin = Saved.Amount($"totalCoin_{sceneID}");
    private readonly Saved<BigNumber> curTotalCoin = Saved.Amount($"curTotalCoin_{sceneID}");
    private readonly Saved<BigNumber> offlineIncome = Saved.Amount($"offlineIncome_{sceneID}");
    private readonly Saved<int> rebornNum = Saved.Count($"reborn_{sceneID}");
    private readonly Saved<int> challenge = Saved.Count($"challenge_{sceneID}");
    private readonly Saved<int> viewAdNum = Saved.Count($"viewAdNum_{sceneID}");
    private readonly Saved<BigNumber> shouling_total = Saved.Amount($"shouling_total_{sceneID}");
    private readonly Saved<BigNumber> rebornCoinTotal = Saved.Amount($"rebornCoinTotal_{sceneID}");
    private readonly Saved<BigNumber> rebornIncome = Saved.Amount($"rebornIncome_{sceneID}", BigNumber.One);
    private readonly Saved<int> rebornCountdown = Saved.Count($"rebornCountdown_{sceneID}");
    private readonly Saved<BigNumber> curRebornNeedCoin = Saved.Amount($"curRebornNeedCoin_{sceneID}", new BigNumber(1.2, 14));
    private readonly Saved<string> leaveGameTime = Saved.Text($"leaveGameTime_{sceneID}");
    private readonly Saved<int> incomeCoundown = Saved.Count($"incomeCoundown_{sceneID}");
    private readonly Saved<int> curTitleID = Saved.Count($"curTitleID_{sceneID}", 1);
    private readonly Saved<int> dailyRebornNum = Saved.Count($"dailyRebornNum_{sceneID}");
    private readonly Saved<int> viewVideoNum_lottery = Saved.Count($"viewVideoNum_lottery{sceneID}");
    private readonly Saved<double> saleIncome = Saved.Factor($"saleIncome{sceneID}");

    public int SceneID => sceneID;

    public bool IsSub => sceneID == 1;

    /// <summary>The event that announces <see cref="Coin"/>, with its rise (zero for a fall) and its old value.</summary>
    public string CoinEvent => IsSub ? NotifyConfig.COIN_CHANGE_1 : NotifyConfig.COIN_CHANGE_0;

    public BigNumber Coin
    {
        get => coin.Value;
        set
        {
            BigNumber old = coin.Value;
            coin.Value = value;
            NotificationManager.Instance.Broadcast(CoinEvent, value - old, old);
        }
    }

    /// <summary>All coins ever earned here.</summary>
    public BigNumber TotalCoin
    {
        get => totalCoin.Value;
        set
        {
            bool earnsRating = totalCoin.Value < GameGlobal.FiveStarNeedCoin && value >= GameGlobal.FiveStarNeedCoin;
            totalCoin.Value = value;
            if (earnsRating)
            {
                GameUIManager.Instance.OpenInTurn(DialogConfig.PAGE_FIVE_STAR);
            }

            NotificationManager.Instance.Broadcast(IsSub ? NotifyConfig.TOTALCOIN_CHANGE_1 : NotifyConfig.TOTALCOIN_CHANGE_0);
        }
    }

    /// <summary>The stamp of the latest entry in this run. It is saved but never loaded.</summary>
    public string StartGameTime
    {
        get;
        set => LocalStore.SaveData_string($"startGameTime{sceneID}", field = value);
    } = "";

    /// <summary>Coins earned since the last feast.</summary>
    public BigNumber CurTotalCoin
    {
        get => curTotalCoin.Value;
        set => curTotalCoin.Value = value;
    }

    /// <summary>Coins earned while away that the player has not taken yet.</summary>
    public BigNumber OfflineIncome
    {
        get => offlineIncome.Value;
        set => offlineIncome.Value = value;
    }

    /// <summary>Feasts held.</summary>
    public int RebornNum
    {
        get => rebornNum.Value;
        set => rebornNum.Value = value;
    }

    /// <summary>Milestones reached.</summary>
    public int Challenge
    {
        get => challenge.Value;
        set => challenge.Value = value;
    }

    /// <summary>Videos watched.</summary>
    public int ViewAdNum
    {
        get => viewAdNum.Value;
        set => viewAdNum.Value = value;
    }

    /// <summary>Prestige at the last feast.</summary>
    public BigNumber Shouling_totle
    {
        get => shouling_total.Value;
        set => shouling_total.Value = value;
    }

    /// <summary>Total coins at the last feast.</summary>
    public BigNumber RebornCoinTotal
    {
        get => rebornCoinTotal.Value;
        set => rebornCoinTotal.Value = value;
    }

    /// <summary>The feasts' factor on all output; never zero.</summary>
    public BigNumber RebornIncome
    {
        get => rebornIncome.Value.IsZero ? BigNumber.One : rebornIncome.Value;
        set => rebornIncome.Value = value.IsZero ? BigNumber.One : value;
    }

    /// <summary>Seconds until the next feast.</summary>
    public int RebornCountdown
    {
        get => rebornCountdown.Value;
        set => rebornCountdown.Value = value;
    }

    /// <summary>The <see cref="CurTotalCoin"/> that the next feast needs.</summary>
    public BigNumber CurRebornNeedCoin
    {
        get => curRebornNeedCoin.Value;
        set => curRebornNeedCoin.Value = value;
    }

    /// <summary>The stamp up to which the scene has been paid.</summary>
    public string LeaveGameTime
    {
        get => leaveGameTime.Value;
        set => leaveGameTime.Value = value;
    }

    /// <summary>Seconds until the next hour income.</summary>
    public int IncomeCountdown
    {
        get => incomeCoundown.Value;
        set => incomeCoundown.Value = value;
    }

    /// <summary>Never 0.</summary>
    public int CurTitleID
    {
        get => Math.Max(1, curTitleID.Value);
        set => curTitleID.Value = Math.Max(1, value);
    }

    /// <summary>Today's skips of the feast countdown.</summary>
    public int DailyRebornNum
    {
        get => dailyRebornNum.Value;
        set => dailyRebornNum.Value = value;
    }

    /// <summary>Today's parcel videos.</summary>
    public int ViewVideoNum_lottery
    {
        get => viewVideoNum_lottery.Value;
        set => viewVideoNum_lottery.Value = value;
    }

    /// <summary>A factor on all output that lasts until the next feast; never zero.</summary>
    public double SaleIncome
    {
        get => saleIncome.Value;
        set => saleIncome.Value = value == 0 ? 1 : value;
    }

    /// <summary>Adds income to the coins and to both totals.</summary>
    public void Earn(BigNumber amount)
    {
        Coin += amount;
        TotalCoin += amount;
        CurTotalCoin += amount;
    }

    public void LoadDaily()
    {
        dailyRebornNum.Load();
        viewVideoNum_lottery.Load();
    }

    public void HandleCrossDay()
    {
        DailyRebornNum = 0;
        ViewVideoNum_lottery = 0;
        Log.Info("sceneData_crossDay!!!");
    }

    /// <summary>The scene's share of a feast.</summary>
    /// <param name="addIncome">The factor that <see cref="RebornIncome"/> gains.</param>
    public void Rebron(BigNumber addIncome)
    {
        SaleIncome = 1;
        Coin = BigNumber.Zero;
        CurTotalCoin = BigNumber.Zero;
        RebornNum++;
        NotificationManager.Instance.Broadcast(NotifyConfig.CHECK_ACHIEVEMENT, EAchievementType.Reborns, 1);
        RebornCoinTotal = TotalCoin;
        Shouling_totle = GameGlobal.GetShouling(RebornCoinTotal);
        RebornIncome *= addIncome;
        CurRebornNeedCoin = TotalCoin * 3;
        RebornCountdown = GameGlobal.RebornCoundownMax;
    }
}
