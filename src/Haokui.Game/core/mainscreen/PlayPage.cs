/*
 * Runs the main screen: Open subscribes to the notifications, sets up the rows for the current
 * scene, and then paints the counters and the conditional panels. Afterwards the on...Change
 * handlers repaint from the game data when a notification arrives, so the labels hold no state of
 * their own. Most feature buttons go through Visit, which switches the page, clears the button's
 * dot and plays the click. The page itself keeps little more than isDoubleForEver, which decides
 * how the double-time button looks and whether it can be used. FillBehind paints a part of the
 * same content without subscribing.
 */
namespace Haokui.Game;

/// <summary>The main screen: counters, ten factory rows and a button for every feature. It opens anew for each scene.</summary>
[Page(DialogConfig.PAGE_PLAY)]
public sealed partial class PlayPage : BasePage
{
    /// <summary>
    /// The page's own switch for the permanent double. Open resets it and JiHuoDouble sets it, so
    /// during the guide it can be false although GameData.IsDoubledForever is true.
    /// </summary>
    private bool isDoubleForEver;

    /// <summary>Null until the loading page builds the main screen behind its bar at the start.</summary>
    public static PlayPage? Instance => GameUIManager.Instance.GetPage<PlayPage>();

    public override bool IsPopup => false;

    public override Node? Header => header;

    public override bool TakesBanners => true;

    public override void Open(object[] args)
    {
        base.Open(args);
        Subscribe();
        // Each opening starts again at X1; the mode is set before the label because
        // GetFactoryLevelUpModeString reads it.
        GameGlobal.CurFactoryLevelUpMode = EFactoryLevelUpMode.one;
        text_btn_changeSpendMode.Text = GetFactoryLevelUpModeString();
        SceneChange(GameManager.CurSceneData.SceneID);

        onNicknameChange();
        onHeadChange();
        onTitleChange();
        onMoneyChange();
        onGoldBrickChange();
        ShowCoins();
        int unlocked = FactoryManager.Instance.GetUnlockNum();
        NotificationManager.Instance.Broadcast(NotifyConfig.CHECK_ACHIEVEMENT, EAchievementType.CompaniesUnlocked, unlocked);

        // The flag may be left over from an earlier opening, so it is reset before
        // onDoubleTimeChange reads it. The permanent state is put back at the end of this method,
        // once the guide is known to be finished.
        isDoubleForEver = false;
        Text_double.Text = "双倍加速".Translated();
        onDoubleTimeChange();
        onRankChange();
        AchievementManager.Instance.HandleOldData();
        OpenPanels();
        button_ChongZhi.IsActive = GameData.IsGuideFinished;
        if (GameData.IsGuideFinished && GameData.IsDoubledForever)
        {
            JiHuoDouble();
        }
    }

    /// <summary>
    /// Fills in the rows and the counters as opening does, for a main screen that is built behind the loading page, so that
    /// what is painted there is what opening shows, and opening has little left to change. What opening does beyond showing,
    /// such as rolling to the parcels the first time, is left to it.
    /// </summary>
    public void FillBehind()
    {
        // Nothing is subscribed here, and the dots, the conditional panels and the double-time
        // clock are left alone. The values are a snapshot until Open paints them again.
        int sceneID = GameManager.CurSceneData.SceneID;
        ShowBackdrop(sceneID);
        CurItems.ForEach(row => row.SceneChange(sceneID));
        onNicknameChange();
        onTitleChange();
        onMoneyChange();
        onGoldBrickChange();
        onRankChange();
        ShowCoins();
    }

    public override void Close()
    {
        base.Close();
        // onDoubleTimeChange may have left the warning playing, so it is stopped along with the
        // page.
        ani_warning.Stop();
    }

    public void Refresh() => CurItems.ForEach(row => row.Refresh());

    public void RefreshOut() => CurItems.ForEach(row => row.RefreshOut());

    public void RefreshSpend() => CurItems.ForEach(row => row.RefreshSpend());

    /// <summary>Hides or shows the buttons that a new player is not ready for.</summary>
    public void SetForGuide(bool isShow)
    {
        Buttons.ForEach(button => Reveal(button, isShow));
        // The |= can switch this button on but not off: SetForGuide(false) leaves it as it was,
        // while the others turn invisible.
        button_ChongZhi.IsActive |= isShow;
    }

    public void ShowDoubleButton() => Reveal(button_double, true);

    public void ShowInvestButton() => Reveal(button_invest, true);

    public void OnClickChangeSpendMode()
    {
        // The cycle is X1, X10, X100, MAX and back to X1. When CheckX100 fails, X10 falls through
        // to the last arm and goes straight to MAX; X100 reaches MAX by that same arm.
        GameGlobal.CurFactoryLevelUpMode = GameGlobal.CurFactoryLevelUpMode switch
        {
            EFactoryLevelUpMode.one => EFactoryLevelUpMode.ten,
            EFactoryLevelUpMode.ten when FactoryManager.Instance.CheckX100() => EFactoryLevelUpMode.handred,
            EFactoryLevelUpMode.max => EFactoryLevelUpMode.one,
            _ => EFactoryLevelUpMode.max,
        };
        text_btn_changeSpendMode.Text = GetFactoryLevelUpModeString();
        RefreshSpend();
        SoundManager.Instance.PlayEx(EnFx.click);
    }

    public void OnClickSevenSign() => Visit(DialogConfig.PAGE_SEVEN_SIGN, ERedDotType.sign_red);

    public void OnClickHead() => Visit(DialogConfig.PAGE_PERSON_INFO);

    public void OnClickTitle() => Visit(DialogConfig.PAGE_TITLE);

    public void OnClickReborn() => Visit(DialogConfig.PAGE_REBORN, ERedDotType.reborn_red);

    public void OnClickChallenge() => Visit(DialogConfig.PAGE_CHALLENGE);

    public void OnClickAchievement() => Visit(DialogConfig.PAGE_ACHIEVEMENT);

    public void OnClickTask() => Visit(DialogConfig.PAGE_TASK, ERedDotType.task_red);

    public void OnClickIncome() => Visit(DialogConfig.PAGE_INCOME, ERedDotType.income_red);

    public void OnClickShop() => Visit(DialogConfig.PAGE_SHOP);

    public void OcClickChongZhi() => Visit(DialogConfig.PAGE_STORE);

    /// <summary>
    /// The lambda travels as the page's first argument, so the guide step is reported by the opened
    /// page and not at the moment of the tap.
    /// </summary>
    public void OnClickInvest() =>
        Visit(DialogConfig.PAGE_INVEST, ERedDotType.invest_red, () => GuideManager.Report(EGuideSubStep.TapInvestButton));

    public void OnClickDoubleTime()
    {
        if (!isDoubleForEver)
        {
            // InComeDoublePage takes this argument as an Action and keeps it in Callback_open.
            // With the permanent double on, the tap does nothing, not even a click sound.
            Visit(DialogConfig.PAGE_INCOME_DOUBLE, dot: null, () => GuideManager.Report(EGuideSubStep.TapDoubleButton));
        }
    }

    public void OcClickRank()
    {
        Visit(DialogConfig.PAGE_RANK, ERedDotType.rank_red);
        // Reported right after the switch, unlike the invest and double buttons, which hand their
        // report to the page.
        GuideManager.Report(EGuideSubStep.TapRankButton, lastStep: EGuideStep.ViewRanking);
    }

    /// <summary>The business-war button.</summary>
    public void OnClickSubScene()
    {
        if (GameData.IsSub)
        {
            GameManager.Instance.ShowFlyMsg("火星现阶段没有竞争！".Translated());
        }
        else if (GameData.CurBattleSaveNewData is { HasWar: true } war)
        {
            Visit(DialogConfig.PAGE_BATTLE3, ERedDotType.battle_red, war.CurBattleIndex);
        }
        else
        {
            Visit(DialogConfig.PAGE_BATTLE1, ERedDotType.battle_red);
        }
    }

    /// <summary>The expansion button.</summary>
    public void OnClickKuo()
    {
        GameUIManager.Instance.SwitchPage(GameData.IsSub ? DialogConfig.PAGE_SUB_SCENE : DialogConfig.PAGE_KUOXHANG);
        // The dot is cleared in both scenes. This handler bypasses Visit, so it has to do that
        // itself.
        redDots[ERedDotType.kuozhang_red].IsActive = false;
    }

    private static string GetFactoryLevelUpModeString() => GameGlobal.CurFactoryLevelUpMode switch
    {
        EFactoryLevelUpMode.one => "X1",
        EFactoryLevelUpMode.ten => "X10",
        EFactoryLevelUpMode.handred => "X100",
        EFactoryLevelUpMode.max => "MAX",
        _ => "",
    };

    /// <summary>
    /// Works through alpha and not IsActive, so the node stays active while hidden. Interaction
    /// must change with it, or an invisible button could still be pressed.
    /// </summary>
    private static void Reveal(Node button, bool isShown) => (button.Alpha, button.IsInteractable) = (isShown ? 1 : 0, isShown);

    private void Visit(string page, ERedDotType? dot = null, params object[] args)
    {
        GameUIManager.Instance.SwitchPage(page, args);
        // A null dot means that the button has none to clear. A given one must exist in redDots,
        // or the indexer throws after the page has already been switched.
        if (dot is { } seen)
        {
            redDots[seen].IsActive = false;
        }

        SoundManager.Instance.PlayEx(EnFx.click);
    }

    private void Subscribe()
    {
        Listen.To(NotifyConfig.MONEY_CHANGE, onMoneyChange);
        Listen.To(NotifyConfig.GOLDBRICK_CHANGE, onGoldBrickChange);
        Listen.To(NotifyConfig.DOUBLE_TIME_CHANGE, onDoubleTimeChange);
        Listen.To(NotifyConfig.UPDATA_FACTORYITEM_UI, Refresh);
        Listen.To(NotifyConfig.RANK_CHANGE, onRankChange);
        Listen.To(NotifyConfig.NICKNAME_CHANGE, onNicknameChange);
        Listen.To(NotifyConfig.HEAD_CHANGE, onHeadChange);
        Listen.To(NotifyConfig.TITLE_CHANGE, onTitleChange);
        Listen.To<ERedDotType>(NotifyConfig.REDDOT_CHANGE, onRedDotChange);
        Listen.To(NotifyConfig.DOUBLETIME_END, RefreshOut);
        Listen.To(NotifyConfig.DOUBLETIME_BEGIN, RefreshOut);
        Listen.To(NotifyConfig.INVEST_RED_CANCLE, onInvertRedCanceled);
        Listen.To(NotifyConfig.TARGET_CAN, ShowTargetButton);
        Listen.To(NotifyConfig.JIHUODOUBLE, JiHuoDouble);
        // The event belongs to the scene that is current at this moment, so after a change of
        // scene the page must be opened again to follow the new scene's coins.
        Listen.To<BigNumber, BigNumber>(GameManager.CurSceneData.CoinEvent, onCoinChange);
    }

    private void SceneChange(int sceneID)
    {
        ShowBackdrop(sceneID);
        // The list goes back to the start before ShowKuaidiButton, which may roll it to the
        // parcels; the other way round, that roll would be undone.
        scrollViewRect.Offset = Vector2.Zero;
        ShowKuaidiButton();
        CurItems.ForEach(row => row.SceneChange(sceneID));
        ChechRedDot();
    }

    private void ShowBackdrop(int sceneID) => ((Picture)root.img_bg).Show(sceneID == 0 ? "bg" : "bg_sub");

    /// <summary>
    /// The parameters only fit the event's signature; the total is read afresh from the scene.
    /// </summary>
    private void onCoinChange(BigNumber cha, BigNumber old) => ShowCoins();

    private void ShowCoins() => text_coin.Text = GameManager.CurSceneData.Coin.ToString();

    private void onMoneyChange() => Text_money.Text = $"{GameData.Moneys}";

    private void onGoldBrickChange() => Text_goldBrick.Text = $"{GameData.GoldBrick}";

    private void onRankChange() => Text_rank.Text = $"{RankManager.Instance.GetMaRank()}";

    private void onNicknameChange() => Text_nickname.Text = GameData.NameSelf;

    private void onTitleChange() => Text_title.Text = TitleManager.Instance.GetCurTitleName();

    private void onHeadChange() => Image_head.Show(GameData.Head);

    private void onDoubleTimeChange()
    {
        int seconds = GameData.DoubleTime;
        // One of three states results. With 90 seconds left the clock shows, at 0 or below the
        // warning plays, and with the permanent double on both are hidden. The clock's parent is
        // switched, so whatever sits beside the label goes with it.
        Text_double_time.Parent!.IsActive = !isDoubleForEver && seconds > 0;
        Text_double_time.Text = GameGlobal.GetTimeString(Math.Max(0, seconds));
        ani_warning.Node.IsActive = !isDoubleForEver && seconds <= 0;
        if (ani_warning.Node.IsActive)
        {
            ani_warning.Play();
        }
        else
        {
            ani_warning.Stop();
        }
    }

    /// <summary>The permanent double is on.</summary>
    private void JiHuoDouble()
    {
        // Must be set before onDoubleTimeChange, which hides the clock and the warning by this
        // flag.
        isDoubleForEver = true;
        Text_double.Text = "永久双倍".Translated();
        onDoubleTimeChange();
        RefreshOut();
    }
}
