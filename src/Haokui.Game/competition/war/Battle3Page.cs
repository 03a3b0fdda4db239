/*
 * Follows the war record on screen until the player claims the result. Open fills both sides and
 * subscribes to the manager's two broadcasts; after that news arrive through OnHandleNewProgress
 * and the end through OnHandleCountdownOver, while OnFrame only redraws the clock. The countdown
 * itself is run by BattleNewManager, never by this page. Videos write straight to the record, and
 * OnClick_receive settles the war, shows the result and clears the record in a fixed order.
 */
namespace Haokui.Game;

/// <summary>The running war: its news, its yield, the videos that raise it and the claim. It opens with [offer index].</summary>
[Page(DialogConfig.PAGE_BATTLE3)]
public sealed partial class Battle3Page : BasePage
{
    /// <summary>
    /// Percentage points added to the yield, not a factor: a yield of 30 becomes 50, and one of -10
    /// becomes 10.
    /// </summary>
    private const int VideoYield = 20;

    /// <summary>The yield that fills the bar; its opposite empties it.</summary>
    private const float FullYield = 200;

    private readonly Interval time = new(1);
    /// <summary>
    /// Read once in Open, before the first ShowYield needs it, and kept for the yield line and the
    /// video message.
    /// </summary>
    private string curSelectName = "";

    private static BattleNewManager Wars => BattleNewManager.Instance;

    private static BattleSaveNewData War => GameData.CurBattleSaveNewData;

    private static bool HasVideoLeft => War.CurViewVideoNum < GameGlobal.BattleViewVideoMaxNum;

    public override void Open(object[] args)
    {
        base.Open(args);
        if (Wars.GetBattleData((int)args[0]) is not { } offer)
        {
            Close();
            return;
        }

        // Subscribed only after the offer is known to exist, so a page that closes at once handles
        // no war news.
        Listen.To(NotifyConfig.CUR_BATTLE_NEW_PROGRESS, OnHandleNewProgress);
        Listen.To(NotifyConfig.CUR_BATTLE_COUNTDOWN_OVER, OnHandleCountdownOver);
        curSelectName = Wars.GetCurSelectBattleName();
        RankInfo rival = RankTable.Instance.GetRankInfo(offer.RankId);
        panel_my.Show(GameData.NameSelf, GameData.Head, curSelectName, Wars.GetCurSelectBattleIcon());
        panel_npc.Show(rival.name, rival.head, Wars.GetCurNPCSelectBattleName(), Wars.GetCurNPCSelectBattleIcon());
        // A war may have run out before the page opened, for instance during an absence. Its end
        // is not broadcast again, so the claim button has to be shown from here.
        if (War.BattleCountDown < 1)
        {
            OnHandleCountdownOver();
        }
        else
        {
            layer_3_btn_viewResult_breatheEffec.StopEffec();
            layer_3_btn_viewResult.IsActive = false;
            layer_3_btn_viewVideo_breatheEffec.PlayEffec();
        }

        // This follows the choice of pulse above, because it stops the video button's pulse again
        // when no video is left.
        ShowVideos();
        OnHandleNewProgress();
        playVSEffect();
    }

    public void OnClick_viewVideo()
    {
        if (!HasVideoLeft)
        {
            GameManager.Instance.ShowFlyMsg("次数已达上限！".Translated());
        }
        else
        {
            // Asking for a video changes nothing yet; the count and the yield move only in
            // OnSuccess.
            ViewVideoManager.Request("AdsRiseBattle", "AdsFailedBattle", OnSuccess);
        }
    }

    public void OnClick_receive()
    {
        // The order matters. Receive pays from the yield in the record, OverBattle notes the
        // amount and marks the offer, and Save then stores that mark. All three need the record
        // that Reset clears further down.
        Wars.Receive();
        Wars.OverBattle();
        Wars.Save();

        // The result page reads the record as it opens.
        GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_BATTLE4);
        // Cleared only after the result page has read the yield and the chosen side.
        War.Reset();
        // Comes after the result page has opened, since it may replace the whole list, including
        // the offer that page looks up.
        Wars.RefreshBattles();
        Close();
    }

    protected override void OnFrame(float deltaTime)
    {
        if (IsOpen && time.Tick(deltaTime))
        {
            ShowCountdown();
        }
    }

    private void OnSuccess()
    {
        // A video that ends after the claim must not count against the next war.
        if (!War.HasWar)
        {
            return;
        }

        // The record is changed before the two Show calls, which read the new count and yield from
        // it.
        War.CurViewVideoNum++;
        War.Income += VideoYield;
        ShowYield();
        ShowVideos();
        GameManager.Instance.ShowMessageBox2("老板，您投资的{0}收益率猛增<color=#ff0000ff>20%</color>！".Translated(curSelectName));
        SoundManager.Instance.PlayEx(EnFx.girl_en);
    }

    private void OnHandleNewProgress()
    {
        string heading = "最新消息".Translated() + (LanguageManager.IsChinese ? "，" : ": ");
        // The record keeps the lines oldest first, each new one added at the end, so they are
        // turned round for display.
        IEnumerable<string> newestFirst = Enumerable.Reverse(War.BattleProgress.Split(BattleSaveNewData.LineSeparator));
        ShowNews($"<color=#ff0000ff>{heading}</color>{string.Join("\n\n", newestFirst)}");
        ShowYield();
        ShowCountdown();
    }

    private void ShowYield()
    {
        Text_income.Text = curSelectName + GameGlobal.GetSpaceForLanguage() + "盈利率".Translated() + BattleText.Percent(War.Income);
        Image_upOrDown.Show(War.IsWinning ? "img_battle_up" : "img_battle_down");
        // Beyond ±200 % the bar is full or empty, and the marker waits at its end.
        float ratio = Math.Clamp((War.Income / FullYield * 0.5f) + 0.5f, 0, 1);
        // A yield of 0 stands in the middle at 0.5. A yield of 50 gives 50 / 200 * 0.5 + 0.5 =
        // 0.625, which puts the marker at 262.5 of 420.
        Image_vs_pregress.Fill = ratio;
        Image_fire.X = ratio * pregress_width;
    }

    private void ShowCountdown() => text_countdown.Text = GameGlobal.GetTimeString(War.BattleCountDown);

    private void ShowVideos()
    {
        layer_3_Text_curViewVideoNum.Text = $"{War.CurViewVideoNum}/{GameGlobal.BattleViewVideoMaxNum}";
        // This only ever stops the pulse; starting it is left to Open, so a call after the
        // countdown can't revive it.
        if (!HasVideoLeft)
        {
            layer_3_btn_viewVideo_breatheEffec.StopEffec();
        }
    }

    /// <summary>
    /// Reached by broadcast or directly from Open. The video button merely stops pulsing:
    /// OnClick_viewVideo doesn't look at the countdown, so a video can still raise the yield until
    /// the claim.
    /// </summary>
    private void OnHandleCountdownOver()
    {
        layer_3_btn_viewResult.IsActive = true;
        layer_3_btn_viewResult_breatheEffec.PlayEffec();
        layer_3_btn_viewVideo_breatheEffec.StopEffec();
    }
}
