namespace Haokui.Game;

/// <summary>The chain of ten targets, met and claimed one after the other. Its state is in <see cref="GameData"/>.</summary>
public sealed class TargetManager : SingletonComponent<TargetManager>
{
    private readonly Interval time = new(10);

    public static ETarget Current => (ETarget)GameData.CurTargetID;

    public static bool IsChainDone => Current > ETarget.FirstPlace;

    public static TargetInfo CurInfo => TargetTable.Instance.GetTargetInfo(GameData.CurTargetID);

    public static bool IsMet => Current == ETarget.Coins
        ? GameData.SceneData_main.Coin >= new BigNumber(CurInfo.value)
        : GameData.CurTargetProgress >= CurInfo.value;

    public static void Report(ETarget target, int count = 1) =>
        NotificationManager.Instance.Broadcast(NotifyConfig.TARGET_CHANGE, (int)target, count);

    public void Init()
    {
        NotificationManager.Instance.AddListener<int, int>(NotifyConfig.TARGET_CHANGE, OnTargetChange);
        NotificationManager.Instance.AddListener(NotifyConfig.TARGET_CHECK, OnTargetCheck);
    }

    public void OnTargetCheck() => CheckCurTargetProgress();

    /// <summary>Counts feasts, contest entries and potato levels, each only while its target is the current one.</summary>
    public void OnTargetChange(int id, int num)
    {
        if (id != GameData.CurTargetID)
        {
            return;
        }

        GameData.CurTargetProgress += num;
        if (!IsChainDone && !GameUIManager.Instance.GetPageIsActive(DialogConfig.PAGE_TARGET))
        {
            AnnounceIfMet();
        }
    }

    public void CheckCurTargetProgress()
    {
        if (Current == ETarget.Coins)
        {
            AnnounceIfMet();
        }
        else if (Measure() is { } progress)
        {
            GameData.CurTargetProgress = progress;
            AnnounceIfMet();
        }
    }

    public void ReceiveReward()
    {
        if (!IsChainDone)
        {
            GameData.Moneys += CurInfo.reward;
            Rewards.Toast(banknotes: CurInfo.reward);
        }
    }

    public void TargetOver()
    {
        GameData.CurTargetID++;
        GameData.CurTargetProgress = 0;
        if (IsChainDone)
        {
            PlayPage.Instance?.CloseTargetButton();
        }
        else
        {
            // The panel may still be out for the target that was just claimed.
            PlayPage.Instance?.HideTargetButton();
            CheckCurTargetProgress();
        }
    }

    protected override void OnFrame(float deltaTime)
    {
        if (GameManager.Instance.IsRunning && GameData.IsGuideFinished && time.Tick(deltaTime) && Current == ETarget.Coins)
        {
            CheckCurTargetProgress();
        }
    }

    /// <summary>Null where the progress stays as it is: it is counted by events, or a first place once held is kept.</summary>
    private static int? Measure() => Current switch
    {
        ETarget.OilLevel => FactoryManager.Instance.GetShiyouFactoryLevel(),
        ETarget.PlotsBuilt => CityManager.Instance.GetBuildNum(),
        ETarget.FirstStageBuildings => CityManager.Instance.GetBuildNum_level(1),
        ETarget.SecondStageBuildings => CityManager.Instance.GetBuildNum_level(2),
        ETarget.ThirdStageBuildings => CityManager.Instance.GetBuildNum_level(3),
        ETarget.FirstPlace when RankManager.Instance.GetMaRank() == 1 => 1,
        _ => null,
    };

    private static void AnnounceIfMet()
    {
        if (IsMet)
        {
            NotificationManager.Instance.Broadcast(NotifyConfig.TARGET_CAN);
        }
    }
}
