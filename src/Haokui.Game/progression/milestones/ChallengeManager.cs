using System.Globalization;

namespace Haokui.Game;

/// <summary>Grants the level milestones. It stores nothing: what is reached follows from the levels, and a feast keeps those.</summary>
public sealed class ChallengeManager : Singleton<ChallengeManager>
{
    /// <summary>The group whose level is the lowest of all factories.</summary>
    public const int AllFactories = 0;

    public const int pageItemNum = 10;

    /// <summary>The window that <see cref="GetCanShowItemList"/> built last.</summary>
    public List<ChallengeInfo> curCanShowItem { get; } = [];

    /// <summary>The lowest level just before the current rise. A factory notes it whenever its level is about to rise.</summary>
    public int Old_MinFactoryLevel { get; set; }

    public void Init() => NotificationManager.Instance.AddListener<int, int>(NotifyConfig.FACTORY_LEVEL_CHNAGE, FactoryLevelChange);

    public void FactoryLevelChange(int fid, int cha)
    {
        // Fixed before the first grant, since a level bonus comes back in here.
        List<ChallengeInfo> crossed = [.. Crossed(fid, LevelOf(fid) - cha), .. Crossed(AllFactories, Old_MinFactoryLevel)];
        if (crossed is not [.., ChallengeInfo last])
        {
            return;
        }

        NotificationManager bus = NotificationManager.Instance;
        foreach (ChallengeInfo row in crossed)
        {
            bus.Broadcast(NotifyConfig.INCOME_CHANGE, (EIncome)row.addType, (double)row.add, EIncomeType.FromMilestone, 1);
        }

        var target = (EIncome)last.addType;
        string tip = BonusText.Of(target, "x" + last.add.ToString(CultureInfo.InvariantCulture));
        ChallengeTipManager.Instance.Play(FactoryManager.Instance.GetIconName(target), "达成一个小目标".Translated(), tip, isAch: false);
        bus.Broadcast(NotifyConfig.UPDATA_FACTORYITEM_UI);
        bus.Broadcast(NotifyConfig.CHECK_ACHIEVEMENT, EAchievementType.MilestonesReached, crossed.Count);
        TaskManager.Report(ETask.Milestones, crossed.Count);
        GameManager.CurSceneData.Challenge += crossed.Count;
    }

    public bool IsReached(ChallengeInfo row) => LevelOf(row.facorytID) >= row.count;

    /// <summary>The first milestone level at or above the group's level; past the last one, the level itself.</summary>
    public int GetNextLevel(int fid)
    {
        int level = LevelOf(fid);
        return RowsOf(fid).Find(row => row.count >= level)?.count ?? level;
    }

    public int GetCurNum() => ChallengeTable.Instance.challengeList.Count(IsReached);

    public int GetAllNum() => ChallengeTable.Instance.challengeList.Count;

    /// <summary>The window begins at the highest reached row, or earlier where that would leave it short.</summary>
    public void GetCanShowItemList(int fid)
    {
        List<ChallengeInfo> rows = RowsOf(fid);
        int start = Math.Max(0, Math.Min(rows.FindLastIndex(IsReached), rows.Count - pageItemNum));
        curCanShowItem.Clear();
        curCanShowItem.AddRange(rows.Skip(start).Take(pageItemNum));
    }

    private static List<ChallengeInfo> RowsOf(int fid) => ChallengeTable.Instance.challengeDic.GetValueOrDefault(fid) ?? [];

    private static int LevelOf(int fid) =>
        FactoryManager.Instance.GetFactoryData(fid)?.Level ?? FactoryManager.Instance.GetMinFactiryLevel();

    private IEnumerable<ChallengeInfo> Crossed(int fid, int oldLevel) => RowsOf(fid).Where(row => row.count > oldLevel && IsReached(row));
}
