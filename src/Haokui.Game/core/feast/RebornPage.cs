/*
 * Runs the feast page through three states: wait, can and end. Open works out the first state, and
 * while the page is open OnFrame calls Refresh about once a second, which turns wait into can when
 * RebornManager allows it and rewrites the figures. The choice pop-up leads to HoldFeast, plain or
 * doubled, the doubled one by way of a video except for the first feast. Setting CurPageType also
 * changes controls, so the layout must be built before it is assigned.
 */
namespace Haokui.Game;

/// <summary>The banquet hall: the wait for the next feast, and the choice between a plain and a doubled one.</summary>
[Page(DialogConfig.PAGE_REBORN)]
public sealed partial class RebornPage : BasePage
{
    private const int SecondsPerBanknote = 54;

    private readonly Interval time = new(1);

    public ERebornPageType CurPageType
    {
        get;
        private set
        {
            // Stored before the controls change. The end state leaves the four cards as they were,
            // since they sit on the standing panel and not on the result layer.
            field = value;
            bool isReady = value == ERebornPageType.can;
            greyEffect_btn_open.IsGrey = !isReady;
            if (isReady)
            {
                btn_open_breatheEffec.PlayEffec();
            }
            else
            {
                btn_open_breatheEffec.StopEffec();
            }

            if (value != ERebornPageType.end)
            {
                layer_next.IsActive = layer_canGet.IsActive = isReady;
                layer_cha.IsActive = layer_curIncome.IsActive = !isReady;
            }

            hall.Show(value);
        }
    }

    /// <summary>
    /// Looked up on each access and not cached, so the page follows GameManager when the current
    /// scene changes.
    /// </summary>
    private static SceneData Scene => GameManager.CurSceneData;

    private static bool IsFirstFeast => Scene.RebornNum == 0;

    /// <summary>
    /// SkipCountdown raises DailyRebornNum, so one skip by video moves the next one over to
    /// banknotes for as long as the count stays above zero.
    /// </summary>
    private static bool IsSkipByVideo => Scene.DailyRebornNum == 0;

    public override void Open(object[] args)
    {
        base.Open(args);
        // Stopped before the layers are reset, so nothing still running from an earlier opening
        // can act on the fresh page; null when there is nothing to stop.
        se_Jiabing?.Kill();
        ShowOnly(panel);
        layer_can.IsActive = false;
        // Set afresh on each opening, because Refresh only ever goes from wait to can and OnFrame
        // skips the end state. Going straight to can here also spares the player the sound that
        // Refresh plays on that change.
        CurPageType = RebornManager.CheckCanReborn() ? ERebornPageType.can : ERebornPageType.wait;
        img_video.IsActive = !IsFirstFeast;
        text_free.Text = IsFirstFeast ? "本次免费".Translated() : "";
        Refresh();
        SoundManager.Instance.PlayEx(EnFx.click);
    }

    public override void Close()
    {
        base.Close();
        btn_open_breatheEffec.StopEffec();
        btn_keepLevel_breatheEffec.StopEffec();
    }

    public override void OnClickClose()
    {
        // Ignored while the feast scene is up, so it cannot be cut short. The cross of the result
        // pop-up comes here too and works, as ShowOnly has hidden Panel_rank by then.
        if (!Panel_rank.IsActive)
        {
            Close();
        }
    }

    public void OnClickOpen()
    {
        if (!greyEffect_btn_open.IsGrey)
        {
            layer_can.IsActive = true;
            btn_keepLevel_breatheEffec.PlayEffec();
            SoundManager.Instance.PlayEx(EnFx.girl_keke);
        }
    }

    public void OnClick_Close_layer_can() => layer_can.IsActive = false;

    public void OnClick_sale_all()
    {
        EffectManager.Instance.FlyGoldBricksFromTouch();
        OnSuccess_noKeep();
        SoundManager.Instance.PlayEx(EnFx.sold);
    }

    public void OnClick_sale_keepLevel()
    {
        EffectManager.Instance.FlyGoldBricksFromTouch();
        // The same test as in Open, which hides the video mark and shows the free label, so the
        // button keeps what it promises.
        if (IsFirstFeast)
        {
            OnSuccess_keep();
        }
        else
        {
            ViewVideoManager.Request("AdsRiseReborn", "AdsFailedReborn", OnSuccess_keep);
        }

        SoundManager.Instance.PlayEx(EnFx.sold);
    }

    public void OnSuccess_noKeep() => HoldFeast(isDoubled: false);

    public void OnSuccess_keep() => HoldFeast(isDoubled: true);

    public void OnClick_AddSpeed()
    {
        if (IsSkipByVideo)
        {
            ViewVideoManager.Request("AdsRiseDailyReborn", "AdsFailedDailyReborn", SkipCountdown);
        }
        else if (SpeedUp.Offer(() => Scene.RebornCountdown, SecondsPerBanknote, SkipCountdown))
        {
            SoundManager.Instance.PlayEx(EnFx.girl_keke);
        }
    }

    protected override void OnFrame(float deltaTime)
    {
        // Tick comes last on purpose: the interval advances only while the page is open and not at
        // its end.
        if (IsOpen && CurPageType != ERebornPageType.end && time.Tick(deltaTime))
        {
            Refresh();
        }
    }

    private static string Times(BigNumber factor) => "x" + factor.ToString("f3");

    private void SkipCountdown()
    {
        // Does not set the state itself. Refresh asks CheckCanReborn, so a page whose countdown is
        // gone stays in wait if a feast is still refused.
        Scene.RebornCountdown = 0;
        Scene.DailyRebornNum++;
        Refresh();
    }

    private void Refresh()
    {
        // Comes first because the branch on CurPageType below picks the figures; done later, the
        // newly shown cards would stay stale until the next pass.
        if (CurPageType == ERebornPageType.wait && RebornManager.CheckCanReborn())
        {
            CurPageType = ERebornPageType.can;
            SoundManager.Instance.PlayEx(EnFx.old_good);
        }

        ShowStanding();
        Text_time.Text = GameGlobal.GetTimeString(Scene.RebornCountdown);
        // Follows the countdown alone, not CurPageType.
        panel_wait_time.IsActive = Scene.RebornCountdown > 0;
        text_hint.IsActive = !panel_wait_time.IsActive;
        img_speed.Show(IsSkipByVideo ? Icons.Video : Icons.Banknote);
        btn_speed.Face = IsSkipByVideo ? Faces.Green : Faces.Blue;
        if (CurPageType == ERebornPageType.can)
        {
            BigNumber gain = RebornManager.GetCurIncome();
            Text_canGet.Text = $"{RebornManager.GetCanGetShoulin()}";
            Text_next_income.Text = text_plain_gain.Text = Times(gain);
            text_doubled_gain.Text = Times(gain * RebornManager.Doubling);
        }
        else
        {
            Text_cur_income.Text = $"{FactoryManager.Instance.GetIncomeSpeed()}/{"秒".Translated()}";
            // What is still to be earned: with 1000 needed and 400 earned it shows 600.
            Text_cha.Text = $"{Scene.CurRebornNeedCoin - Scene.CurTotalCoin}";
        }
    }

    private void ShowStanding()
    {
        // Written to the standing panel and the result layer together, so either is up to date
        // whenever it is shown.
        Text_cur_prestige_wait.Text = Text_cur_prestige_end.Text = $"{Scene.Shouling_totle}";
        Text_all_income_wait.Text = Text_all_income_end.Text = Times(Scene.RebornIncome);
    }

    private void ShowOnly(Node layer)
    {
        // Compares references, so exactly one of the three is shown when one of them is passed;
        // layer_can is left alone.
        panel.IsActive = layer == panel;
        Panel_rank.IsActive = layer == Panel_rank;
        layer_end.IsActive = layer == layer_end;
    }
}
