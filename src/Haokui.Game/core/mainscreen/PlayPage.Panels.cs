/*
 * Keeps the conditional parts of the main screen in step with the saved game. Opening the page
 * reaches this code twice: the scene change runs ShowKuaidiButton and then ChechRedDot, and
 * OpenPanels sets up the rest later. From then on, notifications light or clear single dots and
 * slide the target panel out, while clicks switch to the page behind a button. The target panel
 * has three places (slid out, tucked and parked off the screen), and its moves share targetSlide
 * so that a new one can cancel the old.
 */
namespace Haokui.Game;

// The red dots, and the panels and buttons that show only under conditions.
public sealed partial class PlayPage
{
    private Tween? targetSlide;

    /// <summary>Rebuilds the dots from the features' own tests. The daily claim and the investments relight theirs later.</summary>
    public void ChechRedDot()
    {
        // Clearing first also puts out the dots that have no test here, such as sign_red and
        // invest_red. A dot lit through onRedDotChange before this call is therefore lost and has
        // to be lit again afterwards.
        ResetRedDot();
        if (RankManager.Instance.CheckRankRedDot())
        {
            redDots[ERedDotType.rank_red].IsActive = true;
            GuideManager.Instance.TriggerOnce(UnlockTip.RankSale);
        }

        redDots[ERedDotType.task_red].IsActive = TaskManager.Instance.CheckCurTaskList();
        redDots[ERedDotType.reborn_red].IsActive = RebornManager.CheckCanReborn();
        redDots[ERedDotType.income_red].IsActive = DateTimeManager.Instance.ChechIncome();
        // In the sub scene these tests are skipped, so the battle and expansion dots stay dark
        // there after the reset.
        if (!GameData.IsSub)
        {
            redDots[ERedDotType.battle_red].IsActive =
                BattleNewManager.Instance.ChechIsTipRed_battle_1() || BattleNewManager.Instance.ChechIsTipRed_battle_2();
            redDots[ERedDotType.kuozhang_red].IsActive =
                CityManager.Instance.CheckRedDot() || FactoryMatchManager.Instance.CheckRedDot() || RankManager.Instance.CheckRedDot();
        }
    }

    public void ResetRedDot()
    {
        foreach (Node dot in redDots.Values)
        {
            dot.IsActive = false;
        }
    }

    /// <summary>Slides the target panel out, for a target that is reached.</summary>
    public void ShowTargetButton()
    {
        // A TARGET_CAN that arrives once the chain is done parks the panel instead of sliding it
        // out, and CurInfo is not read then.
        if (TargetManager.IsChainDone)
        {
            CloseTargetButton();
            return;
        }

        Text_targetName.Text = TargetManager.CurInfo.title;
        ShowTargetPlace();
        SlideTarget(0);
        shakeEffect_target.PlayEffect();
    }

    /// <summary>Tucks the target panel away, leaving its tab.</summary>
    public void HideTargetButton()
    {
        ShowTargetPlace();
        SlideTarget(TargetTuckedX);
        shakeEffect_target.StopEffect();
    }

    /// <summary>Parks the target panel off the screen, for good.</summary>
    public void CloseTargetButton()
    {
        // A slide still running would go on setting X and pull the panel back from its parking
        // place, so it is killed before the move.
        targetSlide?.Kill();
        targetPanel.At(-400, 123).IsEnabled = false;
        shakeEffect_target.StopEffect();
    }

    public void OnClickTarget()
    {
        HideTargetButton();
        GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_TARGET);
    }

    public void HandleNewYearButton()
    {
        button_newYear.IsActive =
            !GameData.IsSub && GameGlobal.IsFestive && GameData.IsGuideFinished && GameData.SignDays < NewYearPage.Days;
        // The shake depends on today's sign-in alone; it is switched even when the conditions
        // above leave the button hidden.
        if (GameData.TodayIsSign)
        {
            shakeEffect_newYear.StopEffect();
        }
        else
        {
            shakeEffect_newYear.PlayEffect();
        }
    }

    public void OnClickNewYear() => GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_NEW_YEAR);

    public void ShowCityMainButton() => item_city.IsActive = !GameData.IsSub && GameData.CityIsOpen;

    public void OnClickCityMain()
    {
        if (GameData.CityIsOpen)
        {
            GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_CITY);
        }
    }

    /// <summary>Once the guide is finished, each of the two shows exactly while it has something left for today.</summary>
    public void ShowBagAndGiftBox()
    {
        button_bag.IsActive = GameData.IsGuideFinished && !GameData.DailyMoneyRandomReceive;
        button_giftBox.IsActive = GameData.IsGuideFinished && DailyMoneyThreePage.HasBoxLeft;
    }

    public void HideButton_bag() => button_bag.IsActive = false;

    public void HideButton_giftBox() => button_giftBox.IsActive = false;

    public void OnClickBag() => GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_DAILY_MONEY_RANDOM);

    public void OnClickGiftBox() => GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_DAILY_MONEY_THREE);

    /// <summary>Refreshes the parcel panel, which follows the tenth factory on Earth.</summary>
    public void ShowKuaidiButton()
    {
        panel_kuaidi.IsActive = !GameData.IsSub && GameData.IsGuideFinished && FactoryManager.Instance.GetLockNum() == 0;
        if (!panel_kuaidi.IsActive)
        {
            return;
        }

        bool isDone = GameManager.CurSceneData.ViewVideoNum_lottery >= LotteryManager.DeliveriesPerDay;
        btn_kuaidi.Face = isDone ? Faces.Grey : Faces.Gold;
        text_kuaidi_state.Text = (isDone ? "已查看" : "查看").Translated();
        text_kuaidi_tip.Text = (isDone ? "今日快递已查收，请明天再来！" : "老板，有您的快递请查收！").Translated();
        if (isDone)
        {
            img_kuaidi.StopEffect();
            return;
        }

        img_kuaidi.PlayEffect();
        // The flag is set before rolling, so later refreshes leave the player's scroll position
        // alone. The return above keeps the hint from being used up when the parcels are already
        // done. OnClickKaidi takes the hand away again.
        if (!GameData.IsTipKuaidiDaily)
        {
            GameData.IsTipKuaidiDaily = true;
            RollToKuaidi();
            hand_kuaidi.IsActive = true;
        }
    }

    public void HideKuaidiButton() => panel_kuaidi.IsActive = false;

    public void RollToKuaidi() => GameGlobal.CenterOnItem(scrollViewRect, panel_kuaidi);

    public void OnClickKaidi()
    {
        if (!btn_kuaidi.IsGreyed)
        {
            GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_KUAIDI);
            hand_kuaidi.IsActive = false;
        }
    }

    /// <summary>
    /// A type without a dot on this page is ignored here, whereas the indexer used elsewhere would
    /// throw for it.
    /// </summary>
    private void onRedDotChange(ERedDotType type) => redDots.GetValueOrDefault(type)?.IsActive = true;

    private void onInvertRedCanceled() => redDots[ERedDotType.invest_red].IsActive = false;

    private void OpenPanels()
    {
        ShowBagAndGiftBox();
        // Opening tucks an unfinished target away; sliding it out waits for TARGET_CAN.
        if (TargetManager.IsChainDone)
        {
            CloseTargetButton();
        }
        else
        {
            HideTargetButton();
        }

        HandleNewYearButton();
        ShowCityMainButton();
    }

    /// <summary>
    /// Shows enum values as progress, so the numbers of ETarget must follow the order of the chain,
    /// with FirstPlace as the last. If they were 3 and 12, the label would read "3/12".
    /// </summary>
    private void ShowTargetPlace() => Text_targetPlace.Text = $"{(int)TargetManager.Current}/{(int)ETarget.FirstPlace}";

    private void SlideTarget(float x)
    {
        // Without this, a slide out and a tuck in quick succession would both drive the panel's X.
        targetSlide?.Kill();
        targetSlide = targetPanel.MoveX(x, 1);
    }
}
