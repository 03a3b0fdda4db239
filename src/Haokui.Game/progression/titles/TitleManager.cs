/*
 * Once a second in play, OnFrame compares the scene's coins with the next threshold and climbs one
 * title when they reach it. The title's number lives in the scene's data; CurTitleInfo and
 * nextTitleNeed are derived from it, so UpdataInfo must run whenever the number or the scene
 * changes.
 */
namespace Haokui.Game;

/// <summary>Promotes the player as the coins owned pass the titles' thresholds. Each scene climbs its own ladder.</summary>
public sealed class TitleManager : SingletonComponent<TitleManager>
{
    private const float LeastAwardShare = 0.008f;
    private const float MostAwardShare = 0.012f;

    private readonly Interval time = new(1);

    /// <summary>Zero at the top of the ladder.</summary>
    private BigNumber nextTitleNeed;

    public TitleInfo CurTitleInfo { get; private set; } = new();

    public void SceneChange()
    {
        time.Elapsed = 0;
        UpdataInfo();
    }

    public void UpdataInfo()
    {
        TitleTable titles = TitleTable.Instance;
        SceneData scene = GameManager.CurSceneData;
        // A number past the end of the table has no row, so it is lowered to the last title and
        // stored back.
        if (scene.CurTitleID > titles.titleList.Count)
        {
            scene.CurTitleID = titles.titleList.Count;
        }

        int id = scene.CurTitleID;
        CurTitleInfo = titles.GetTitleInfo(id);
        nextTitleNeed = id < titles.titleList.Count ? titles.GetTitleInfo(id + 1).Threshold() : BigNumber.Zero;
    }

    public string GetCurTitleName() => CurTitleInfo.name;

    /// <summary>
    /// Drawn anew at each call, so a caller must keep the amount it shows. A threshold of 1000
    /// gives about 8 to 12.
    /// </summary>
    public BigNumber GetAward() => CurTitleInfo.Threshold() * Chance.Range(LeastAwardShare, MostAwardShare);

    protected override void OnFrame(float deltaTime)
    {
        // One step per announcement, so that no award is skipped.
        GameUIManager pages = GameUIManager.Instance;
        bool isAnnouncing = pages.GetPageIsActive(DialogConfig.PAGE_NEW_TITLE) || pages.IsWaiting(DialogConfig.PAGE_NEW_TITLE);
        if (isAnnouncing || nextTitleNeed.IsZero || !GameManager.Instance.IsRunning || !GameData.IsGuideFinished)
        {
            return;
        }

        if (time.Tick(deltaTime) && GameManager.CurSceneData.Coin >= nextTitleNeed)
        {
            GameManager.CurSceneData.CurTitleID++;
            // Must precede the broadcast and the page, which would otherwise meet the old title.
            UpdataInfo();
            NotificationManager.Instance.Broadcast(NotifyConfig.TITLE_CHANGE);
            pages.OpenInTurn(DialogConfig.PAGE_NEW_TITLE, GameManager.CurSceneData.IsSub, CurTitleInfo.id);
        }
    }
}
