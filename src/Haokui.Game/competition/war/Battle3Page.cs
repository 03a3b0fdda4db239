namespace Haokui.Game;

/// <summary>The running war: its news, its yield, the videos that raise it and the claim. It opens with [offer index].</summary>
[Page(DialogConfig.PAGE_BATTLE3)]
public sealed partial class Battle3Page : BasePage
{
    private const int VideoYield = 20;

    /// <summary>The yield that fills the bar; its opposite empties it.</summary>
    private const float FullYield = 200;

    private readonly Interval second = new(1);
    private string curSelectName = "";

    private static BattleNewManager Wars => BattleNewManager.Instance;

    private static BattleSaveNewData War => GameData.CurBattleSaveNewData;

    public override void Open(object[] args)
    {
        base.Open(args);
        if (Wars.GetBattleData((int)args[0]) is not { } offer)
        {
            Close();
            return;
        }

        Listen.To(NotifyConfig.CUR_BATTLE_NEW_PROGRESS, OnHandleNewProgress);
        Listen.To(NotifyConfig.CUR_BATTLE_COUNTDOWN_OVER, ShowButtons);
        curSelectName = Wars.GetCurSelectBattleName();
        RankInfo rival = RankTable.Instance.GetRankInfo(offer.RankId);
        panel_my.Show(GameData.NameSelf, GameData.Head, curSelectName, Wars.GetCurSelectBattleIcon());
        panel_npc.Show(rival.name, rival.head, Wars.GetCurNPCSelectBattleName(), Wars.GetCurNPCSelectBattleIcon());
        ShowButtons();
        OnHandleNewProgress();
        PlayVSEffect();
    }

    public void OnClick_viewVideo()
    {
        if (War.CurViewVideoNum >= GameGlobal.BattleViewVideoMaxNum)
        {
            GameManager.Instance.ShowFlyMsg("次数已达上限！".Translated());
        }
        else
        {
            ViewVideoManager.Request("AdsRiseBattle", "AdsFailedBattle", OnSuccess);
        }
    }

    public void OnClick_receive()
    {
        Wars.Receive();
        Wars.OverBattle();
        Wars.Save();

        // The result page reads the record as it opens.
        GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_BATTLE4);
        War.Reset();
        Wars.RefreshBattles();
        Close();
    }

    protected override void OnFrame(float deltaTime)
    {
        if (IsOpen && second.Tick(deltaTime))
        {
            ShowCountdown();
        }
    }

    private void OnSuccess()
    {
        War.CurViewVideoNum++;
        War.Income += VideoYield;
        ShowYield();
        ShowButtons();
        GameManager.Instance.ShowMessageBox2("老板，您投资的{0}收益率猛增<color=#ff0000ff>20%</color>！".Translated(curSelectName));
        SoundManager.Instance.PlayEx(EnFx.girl_en);
    }

    private void OnHandleNewProgress()
    {
        string heading = "最新消息".Translated() + (LanguageManager.IsChinese ? "，" : ": ");
        IEnumerable<string> newestFirst = Enumerable.Reverse(War.BattleProgress.Split(BattleSaveNewData.LineSeparator));
        ShowNews($"<color=#ff0000ff>{heading}</color>{string.Join("\n\n", newestFirst)}");
        ShowYield();
        ShowCountdown();
    }

    private void ShowYield()
    {
        Text_income.Text = curSelectName + GameGlobal.GetSpaceForLanguage() + "盈利率".Translated() + BattleText.Percent(War.Income);
        Image_upOrDown.Show(War.IsWinning ? "img_battle_up" : "img_battle_down");
        float ratio = (War.Income / FullYield * 0.5f) + 0.5f;
        Image_vs_pregress.Fill = ratio;
        Image_fire.X = ratio * pregress_width;
    }

    private void ShowCountdown() => text_countdown.Text = GameGlobal.GetTimeString(War.BattleCountDown);

    /// <summary>The button that is worth pressing breathes.</summary>
    private void ShowButtons()
    {
        bool isOver = War.BattleCountDown < 1;
        layer_3_btn_viewResult.IsActive = isOver;
        layer_3_Text_curViewVideoNum.Text = $"{War.CurViewVideoNum}/{GameGlobal.BattleViewVideoMaxNum}";
        resultPulse.StopEffec();
        videoPulse.StopEffec();
        if (isOver)
        {
            resultPulse.PlayEffec();
        }
        else if (War.CurViewVideoNum < GameGlobal.BattleViewVideoMaxNum)
        {
            videoPulse.PlayEffec();
        }
    }
}
