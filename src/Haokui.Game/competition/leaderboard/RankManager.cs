namespace Haokui.Game;

/// <summary>
/// The leaderboard of the scene in play. The player's net worth is the scene's total coins; once a minute each rival gains a share
/// of what the player has earned since the last move.
/// </summary>
public sealed class RankManager : Singleton<RankManager>
{
    /// <summary>The player's id on the board, and the number of its places.</summary>
    public const int PlayerIndex = RankTable.ConfigCount + 1;

    private const int SecondsPerMove = 60;
    private const int PlaceThatOpensBranch = 3;
    private const int StartingWorth = 100;
    private const string ClimbNews =
        "恭喜<color=#00FFFFFF>{0}</color>超过<color=#FFFFFFFF>{1}</color>在豪魁排行榜上升到<color=#ff0000ff>{2}</color>名!";

    private readonly List<RankData> list = [];
    private int time;

    // Held from the load on: during a scene switch the game already names the next scene, while this is still the last one's board.
    private SceneData scene = GameData.SceneData_main;

    /// <summary>The scene's total coins at the previous move.</summary>
    public BigNumber LashCash
    {
        get => LocalStore.LoadData_BigNumber(LashCashKey(scene.SceneID), BigNumber.Zero);
        set => LocalStore.SaveData_BigNumber(LashCashKey(scene.SceneID), value);
    }

    public static string CashKey(int id, bool isSub) => $"hk_rank_{id}{(isSub ? "_sub" : "")}";

    public static string SaleKey(int id, bool isSub) => $"hk_rank_sale_{id}{(isSub ? "_sub" : "")}";

    public static string LashCashKey(int sceneID) => $"rank_lashCash_{sceneID}";

    public void Init() => NotificationManager.Instance.AddListener(NotifyConfig.RANK_UPDATA, OnRefresh);

    public void SceneChange() => Load();

    public void Load()
    {
        scene = GameManager.CurSceneData;
        list.Clear();
        BigNumber probe = SavedCash(1);
        Log.Info($"Rank saved string is:{probe}");
        if (probe.IsZero)
        {
            BeginBoard();
        }
        else
        {
            ResumeBoard();
        }
    }

    public void Save()
    {
        foreach (RankData entry in list)
        {
            LocalStore.SaveData_BigNumber(CashKey(entry.ID, scene.IsSub), entry.Cash);
            LocalStore.SaveData_bool(SaleKey(entry.ID, scene.IsSub), entry.IsSaled);
        }
    }

    /// <summary>One second of play. The board stands still during the guide and while the player looks at it.</summary>
    public void onUpdateRank()
    {
        bool counts = GameManager.Instance.GameIsPlaying && GameData.IsGuideFinished
            && !GameUIManager.Instance.GetPageIsActive(DialogConfig.PAGE_RANK);
        if (!counts || ++time < SecondsPerMove)
        {
            return;
        }

        time = 0;
        UpdateRank();
        NotificationManager bus = NotificationManager.Instance;
        bus.Broadcast(NotifyConfig.RANK_CHANGE);
        if (CheckRankRedDot())
        {
            RedDots.Light(ERedDotType.rank_red, unlessShown: DialogConfig.PAGE_RANK);
        }

        if (CheckRedDot())
        {
            GameData.SubSceneIsOpen = true;
            bus.Broadcast(NotifyConfig.REDDOT_CHANGE, ERedDotType.kuozhang_red);
            bus.Broadcast(NotifyConfig.SUBSCENE_UNLOCK);
        }
    }

    /// <summary>One move of the board.</summary>
    public void UpdateRank()
    {
        BigNumber total = scene.TotalCoin;
        BigNumber previous = LashCash;
        LashCash = total;
        if (previous.IsZero)
        {
            return;
        }

        BigNumber earned = total - previous;
        foreach (RankData entry in list)
        {
            entry.Cash = entry.IsPlayer ? total : entry.Cash + (earned * Chance.Range(entry.Info.min, entry.Info.max));
        }

        OnRefresh();
    }

    /// <summary>Sorts the board after net worths have changed, and celebrates a climb.</summary>
    public void OnRefresh()
    {
        int before = GetMaRank();
        Sort();
        int place = GetMaRank();
        if (place < before && GameManager.Instance.GameIsPlaying)
        {
            GameManager.Instance.PlayMoveMsg(ClimbNews.Translated(GameData.NameSelf, list[place].Name, place));
            if (GameData.IsGuideFinished)
            {
                GameUIManager.Instance.OpenInTurn(DialogConfig.PAGE_RANK_REWARD, GetRewardMoney(), GameGlobal.AwardGoldBrick);
            }
        }

        NotificationManager.Instance.Broadcast(NotifyConfig.RANK_CHANGE);
        Save();
    }

    /// <summary>The banknotes for climbing to the player's present place.</summary>
    public int GetRewardMoney() => GetMaRank() switch
    {
        < 5 => 30,
        < 10 => 20,
        < 15 => 15,
        < 20 => 10,
        _ => 5,
    };

    public RankData GetPlayerSelfRankData() => GetRankData_id(PlayerIndex) ?? new RankData(PlayerIndex, BigNumber.Zero);

    /// <summary>The player's place.</summary>
    public int GetMaRank() => GetPlayerSelfRankData().RankIndex;

    /// <summary>The entry at a place.</summary>
    public RankData? GetRankData(int rankIndex)
    {
        if (rankIndex == 0)
        {
            Log.Info("GetRankData index is 0!");
            return list.FirstOrDefault();
        }

        if (rankIndex < 0 || rankIndex > list.Count)
        {
            Log.Error($"GetRankData index is out of range:{rankIndex}");
            return null;
        }

        return list[rankIndex - 1];
    }

    public RankData? GetRankData_id(int id) => list.Find(entry => entry.ID == id);

    /// <summary>Whether the rival stands below the player and is not acquired yet, whatever the price.</summary>
    public bool IsForSale(RankData entry) => !entry.IsSaled && entry.RankIndex > GetMaRank();

    /// <summary>The name of the richest rival that is for sale; empty when there is none.</summary>
    public string GetMyRankBackNPC() => list.Find(IsForSale)?.Name ?? "";

    /// <summary>A name from the upper half of the board and one from the lower. Either may be the player's.</summary>
    public (string Upper, string Lower) GetRankDataForRedbag()
    {
        int rivals = list.Count - 1;
        return (list[Chance.Range(0, rivals / 2)].Name, list[Chance.Range(rivals / 2, rivals)].Name);
    }

    /// <summary>Whether any rival is for sale.</summary>
    public bool CheckRankRedDot() => list.Exists(IsForSale);

    /// <summary>Whether the player has earned the branch and it is still to be opened.</summary>
    public bool CheckRedDot() => !GameData.IsSub && !GameData.SubSceneIsOpen && GetMaRank() <= PlaceThatOpensBranch;

    private BigNumber SavedCash(int id) => LocalStore.LoadData_BigNumber(CashKey(id, scene.IsSub), BigNumber.Zero);

    private void BeginBoard()
    {
        IEnumerable<RankInfo> rows = RankTable.Instance.rankList.DistinctBy(row => row.id).OrderBy(row => row.id);
        list.AddRange(rows.Select(row => new RankData(row.id, new BigNumber(row.num))));
        BigNumber worth = scene.TotalCoin.IsZero ? new BigNumber(StartingWorth) : scene.TotalCoin;
        LashCash = worth;
        list.Add(new RankData(PlayerIndex, worth));
        Sort();
        Save();
    }

    private void ResumeBoard()
    {
        for (int id = 1; id < PlayerIndex; id++)
        {
            list.Add(new RankData(id, SavedCash(id), LocalStore.LoadData_bool(SaleKey(id, scene.IsSub), false)));
        }

        list.Add(new RankData(PlayerIndex, SavedCash(PlayerIndex)));
        Sort();

        // Hands out what was earned between the last move and the end of the last stay.
        UpdateRank();
    }

    private void Sort()
    {
        list.SortStablyBy(entry => entry.Cash, descending: true);
        for (int i = 0; i < list.Count; i++)
        {
            list[i].RankIndex = i + 1;
        }
    }
}
