namespace Haokui.Game;

/// <summary>Counts for the achievements of the scene in play. One that completes doubles an income at once.</summary>
public sealed class AchievementManager : SingletonComponent<AchievementManager>
{
    public const float Bonus = 2;

    private const string OldDataKey = "hk_isHandleOldData";

    private readonly Interval time = new(1);
    private List<AchievementData> achCoinList = [];

    /// <summary>The rows of each tab.</summary>
    public Dictionary<int, List<AchievementData>> AchDataDic { get; private set; } = [];

    public List<AchievementData> CanShowList { get; private set; } = [];

    /// <summary>The banner of a rival's achievement, which the ranking plays once its own celebration is over.</summary>
    public Action? Callback_NeedTip { get; set; }

    public void Init()
    {
        SceneChange();
        NotificationManager.Instance.AddListener<EAchievementType, int>(NotifyConfig.CHECK_ACHIEVEMENT, OnCheck);
        NotificationManager.Instance.AddListener<int>(NotifyConfig.ACHIEVEMENT_OVER, OnHandleAchOver);
    }

    public void SceneChange()
    {
        CanShowList = [.. AchievementTable.Instance.achievementList.Select(row => new AchievementData(row.ID))];
        AchDataDic = CanShowList.GroupBy(data => data.Info.tab).ToDictionary(tab => tab.Key, tab => tab.ToList());
        achCoinList = CanShowList.FindAll(data => data.Type == EAchievementType.CoinsOwned);
    }

    /// <param name="num">How many; for a rival, the id of its achievement.</param>
    public void OnCheck(EAchievementType type, int num)
    {
        foreach (AchievementData data in CanShowList.Where(data => data.Type == type && !data.IsOver))
        {
            if (type != EAchievementType.Leaderboard)
            {
                data.UpdataProgress(num);
            }
            else if (data.ID == num)
            {
                data.Over();
            }
        }

        NotificationManager.Instance.Broadcast(NotifyConfig.UPDATE_ACHIEVEMENT_UI);
    }

    public void OnHandleAchOver(int id)
    {
        AchievementInfo info = AchievementTable.Instance.GetAchievementInfo(id);
        var target = (EIncome)info.i_type;
        NotificationManager bus = NotificationManager.Instance;
        bus.Broadcast(NotifyConfig.INCOME_CHANGE, target, (double)Bonus, EIncomeType.FromAchievement, 1);
        bus.Broadcast(NotifyConfig.UPDATA_FACTORYITEM_UI);
        bus.Broadcast(NotifyConfig.UPDATE_ACHIEVEMENT_UI);

        string tip = BonusText.Of(target, Bonus);
        if ((EAchievementType)info.c_type == EAchievementType.Leaderboard)
        {
            Callback_NeedTip = Announce;
        }
        else
        {
            Announce();
        }

        void Announce() => ChallengeTipManager.Instance.Play(info.icon, "达成一个成就".Translated(), tip, isAch: true);
    }

    /// <summary>Once per install, completes the rows whose saved progress is already enough.</summary>
    public void HandleOldData()
    {
        if (!LocalStore.LoadData_bool(OldDataKey, false))
        {
            CanShowList.ForEach(data => data.HandleOldData());
            LocalStore.SaveData_bool(OldDataKey, true);
        }
    }

    public void HideNew()
    {
        foreach (AchievementData data in CanShowList.Where(data => data is { IsOver: true, IsNew: true }))
        {
            data.IsNew = false;
        }
    }

    protected override void OnFrame(float deltaTime)
    {
        // During a scene switch the coins are already the next scene's, and the rows still the last one's.
        if (GameManager.Instance.IsLoading || !time.Tick(deltaTime))
        {
            return;
        }

        foreach (AchievementData data in achCoinList)
        {
            data.UpdataProgress(GameManager.CurSceneData.Coin);
        }
    }
}
