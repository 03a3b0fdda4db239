namespace Haokui.Game;

/// <summary>The rules of the feast, which gives up the run's coins and investments for a lasting multiplier.</summary>
public sealed class RebornManager : SingletonComponent<RebornManager>
{
    /// <summary>What the doubled feast multiplies the gain by.</summary>
    public const int Doubling = 2;

    /// <summary>The base of every gain.</summary>
    private const double b_two = 2;
    private const float FirstGainPerPrestige = 0.02f;

    private readonly Interval time = new(1);
    private readonly Interval time1 = new(5);

    /// <summary>The gain of the latest feast of this run of the game, doubling included.</summary>
    public BigNumber curRebornIncome { get; private set; }

    private static SceneData Scene => GameManager.CurSceneData;

    public static bool CheckCanReborn() => Scene.RebornCountdown <= 0 && Scene.CurTotalCoin >= Scene.CurRebornNeedCoin;

    /// <summary>The factor by which a plain feast held now would raise the multiplier.</summary>
    public static BigNumber GetCurIncome()
    {
        BigNumber prestige = GameGlobal.GetShouling(Scene.CurTotalCoin);
        if (Scene.RebornNum == 0)
        {
            return (prestige * FirstGainPerPrestige) + b_two;
        }

        if (Scene.Shouling_totle == BigNumber.Zero)
        {
            Scene.Shouling_totle = GameGlobal.GetShouling(Scene.RebornCoinTotal);
        }

        return (prestige / Scene.Shouling_totle) + b_two;
    }

    /// <summary>The prestige that a feast held now would add.</summary>
    public static BigNumber GetCanGetShoulin() => GameGlobal.GetShouling(Scene.TotalCoin) - Scene.Shouling_totle;

    public void Init() => NotificationManager.Instance.AddListener<bool>(NotifyConfig.REBORN, OnReborn);

    /// <param name="isKeepLevel">The feast is the doubled one.</param>
    public void OnReborn(bool isKeepLevel)
    {
        FactoryManager.Instance.OnReborn();
        curRebornIncome = GetCurIncome() * (isKeepLevel ? Doubling : 1);
        Scene.Rebron(curRebornIncome);

        // The rows cache their output, and last worked it out before the multiplier rose.
        NotificationManager.Instance.Broadcast(NotifyConfig.UPDATA_FACTORYITEM_UI);
        GameManager.Instance.StartReport("Reborn");
        TargetManager.Report(ETarget.Feasts);
    }

    protected override void OnFrame(float deltaTime)
    {
        if (!GameManager.Instance.IsRunning)
        {
            return;
        }

        if (time1.Tick(deltaTime) && CheckCanReborn())
        {
            RedDots.Light(ERedDotType.reborn_red, unlessShown: DialogConfig.PAGE_REBORN);
        }

        if (time.Tick(deltaTime))
        {
            OnSecond();
        }
    }

    private static void OnSecond()
    {
        if (Scene.RebornCountdown > 0)
        {
            Scene.RebornCountdown--;
        }

        if (CheckCanReborn())
        {
            GuideManager.Instance.TriggerOnce(UnlockTip.Sale);
        }
    }
}
