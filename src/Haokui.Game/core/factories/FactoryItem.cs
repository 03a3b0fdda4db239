/*
 * Drives one factory's row: it adds up frame time until a cycle is complete, pays the output into
 * the scene's coins, and sells levels or the unlock when tapped. SceneChange binds the row to the
 * factory and the coin event of the scene in play. From then on coin changes and level broadcasts
 * recount the offer, and the refresh methods end in SetUI, which copies FactoryData onto the
 * widgets. The button's face carries the affordability test from UpdataSpendBtn to the tap
 * handlers. After a purchase the Report methods inform tasks, targets, achievements and the guide.
 */
namespace Haokui.Game;

/// <summary>One row of the main screen. It runs its factory's production cycle, which earns the coins, and takes the taps.</summary>
public sealed partial class FactoryItem(int id) : View
{
    private const string Usable = "btn_level1";
    private const string Greyed = "btn_level1_hui";

    /// <summary>The level's pulse, which grows to the right from the start of the text and stays within the label's box.</summary>
    private const float LevelPulse = 1.25f;

    private const int PigFarm = 1;
    private const int MeatPlant = 2;
    private const int PizzaShop = 3;

    private static readonly Color color_green = Palette.Green;
    private static readonly Color color_red = Palette.Red;

    private readonly Subscriptions coinListener = new();
    /// <summary>
    /// Price of opening the factory, cached by RefreshSpend for the label, the button's face and
    /// the payment; zero once the factory is unlocked.
    /// </summary>
    private BigNumber unlockSpend;

    /// <summary>Seconds into the current cycle.</summary>
    private float time;
    /// <summary>
    /// The seconds now on the countdown label, kept so that the text is rebuilt only when they
    /// change. ShowCycle clamps its value to zero or more, so -1 forces the first write.
    /// </summary>
    private long shownSecondsLeft = -1;

    public int ID => id;

    /// <summary>
    /// Looked up again in SceneChange, because FactoryManager creates new FactoryData objects for
    /// each scene and the old one would still describe the scene that was left.
    /// </summary>
    public FactoryData factoryData { get; private set; } = FactoryManager.Instance.GetFactoryData(id)!;

    private static NotificationManager Bus => NotificationManager.Instance;

    /// <summary>
    /// In the main scene factory 1 becomes fast at 3 speed-ups and factory 10 at 14; in the branch
    /// the figures are 3 and 18.
    /// </summary>
    private bool IsFast => factoryData.SpeedUpNum >= FactoryManager.Instance.GetFactorySpeedUpOverNum(ID);

    /// <summary>The daily task that counts this factory's levels, if there is one.</summary>
    private ETask? LevelTask => (GameData.IsSub, ID) switch
    {
        (false, 1) => ETask.Factory1Levels,
        (false, 2) => ETask.Factory2Levels,
        (false, 3) => ETask.Factory3Levels,
        (false, 6) => ETask.Factory6Levels,
        (true, 1) => ETask.BranchFactory1Levels,
        (true, 2) => ETask.BranchFactory2Levels,
        (true, 3) => ETask.BranchFactory3Levels,
        (true, 6) => ETask.BranchFactory6Levels,
        _ => null,
    };

    /// <summary>Binds the row to its factory of the scene in play.</summary>
    public void SceneChange(int sceneID)
    {
        FactoryManager factories = FactoryManager.Instance;
        factoryData = factories.GetFactoryData(ID)!;
        Text_id.Text = text_name_lock.Text = factoryData.info.name;
        img_icon_lock.Show(factories.GetIconName(ID));
        img_building.Show(factories.GetIconName(ID));
        img_bg_lock.Show(factories.GetBgName(ID));
        img_bg.Show(factories.GetBgName(ID));
        // Drops the listener of the previous binding; otherwise the row would go on answering that
        // scene's coin event, or answer the same one twice.
        coinListener.Clear();
        coinListener.To<BigNumber, BigNumber>(GameManager.CurSceneData.CoinEvent, coinChange);
        Refresh();
        ChangeGif(sceneID);
    }

    public void Refresh()
    {
        // The output is counted first because RefreshSpend ends in SetUI, which already prints
        // CurOut.
        factoryData.CountOut();
        RefreshSpend();
    }

    public void RefreshOut()
    {
        factoryData.CountOut();
        SetUI();
    }

    public void RefreshSpend()
    {
        factoryData.CountSpend();
        unlockSpend = getUnlockSpend();
        SetUI();
    }

    public void OnClick()
    {
        // The grey face stands for "too dear": UpdataSpendBtn sets it from price and coins, and
        // the price is not compared again here.
        if (btn_levelup.IsGreyed)
        {
            return;
        }

        (int before, int levels) = (factoryData.Level, factoryData.Number);
        // Paying can reach coinChange, which in MAX mode recounts Number and Spend. The level and
        // the offer's size are therefore read before this line.
        GameManager.CurSceneData.Coin -= factoryData.Spend;
        factoryData.Level += levels;
        PlayLevelEffect();
        ReportLevels(before, levels);
        EffectManager.Instance.PlayGetCoin_particle_Effec(panel_bg);
        if (ID == PigFarm)
        {
            GuidePigFarm();
        }
    }

    public void OnClickUnlock()
    {
        SoundManager.Instance.PlayEx(EnFx.click);
        if (btn_lock.IsGreyed)
        {
            return;
        }

        // Paying shrinks a MAX offer, so its size is read first.
        int levels = factoryData.Number;
        GameManager.CurSceneData.Coin -= unlockSpend;
        factoryData.IsUnlock = true;
        factoryData.Level = levels;
        // IsUnlock is already set, so this brings unlockSpend to zero and swaps the locked face
        // for the working one.
        Refresh();
        ChangeGif(factoryData.sceneID);
        ReportUnlock();
        if (GameData.IsGuideFinished && ID > PizzaShop)
        {
            GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_REDBAG, ID);
        }

        PlayPage.Instance?.ShowKuaidiButton();
    }

    public void OnClick_bg()
    {
        EAchievementType? counter = (ID, GameData.IsSub) switch
        {
            (PigFarm, false) => EAchievementType.PigFarmTaps,
            (PigFarm, true) => EAchievementType.PotatoFactoryTaps,
            (MeatPlant, false) => EAchievementType.MeatPlantTaps,
            (MeatPlant, true) => EAchievementType.OxygenFactoryTaps,
            _ => null,
        };
        SoundManager.Instance.PlayEx(ID == PigFarm ? EnFx.pig : EnFx.factoryClick);
        if (counter is { } counted)
        {
            Bus.Broadcast(NotifyConfig.CHECK_ACHIEVEMENT, counted, 1);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Bus.AddListener<int, int>(NotifyConfig.FACTORY_LEVEL_CHNAGE, FactoryLevelChange);
    }

    protected override void OnFrame(float deltaTime)
    {
        if (GameManager.Instance.IsLoading)
        {
            return;
        }

        // The clock also runs for a locked factory, without bar or income, so a fresh unlock may
        // begin in mid-cycle.
        time += deltaTime;
        if (factoryData.IsUnlock)
        {
            ShowCycle();
        }

        // One frame pays for one cycle at most and the surplus is dropped: with Speed 0.5, a time
        // of 0.65 pays once and restarts at 0.
        if (time >= factoryData.Speed)
        {
            time = 0;
            if (factoryData.IsUnlock)
            {
                GameManager.CurSceneData.Earn(factoryData.CurOut);
            }
        }
    }

    private static void AnnounceExpansion(UnlockTip tip)
    {
        if (GuideManager.Instance.TriggerOnce(tip))
        {
            RedDots.Light(ERedDotType.kuozhang_red, unlessShown: DialogConfig.PAGE_KUOXHANG);
        }
    }

    private void FactoryLevelChange(int fid, int cha)
    {
        if (fid == ID)
        {
            // Temp_max_spend is zeroed on both sides of the refresh: CountSpend runs with zero in
            // it, and whatever that run may leave there is dropped too.
            factoryData.Temp_max_spend = BigNumber.Zero;
            RefreshSpend();
            factoryData.Temp_max_spend = BigNumber.Zero;
        }
    }

    /// <param name="cha">The rise of the coins; zero when they fell.</param>
    private void coinChange(BigNumber cha, BigNumber old)
    {
        // In MAX mode the offer follows the coins held, so it is recounted; in the other modes
        // only the button's face can change here.
        if (GameGlobal.CurFactoryLevelUpMode == EFactoryLevelUpMode.max)
        {
            (int Levels, BigNumber Price) offer = (factoryData.Number, factoryData.Spend);
            if (cha.IsZero)
            {
                factoryData.Temp_max_spend = BigNumber.Zero;
            }

            factoryData.CountSpend();
            // Coins change with every payout, so the row is redrawn only if the offer's size or
            // price moved.
            if (offer != (factoryData.Number, factoryData.Spend))
            {
                RefreshSpend();
            }
        }

        UpdataSpendBtn();
    }

    private BigNumber getUnlockSpend() => factoryData.IsUnlock ? BigNumber.Zero : factoryData.GetUnlockSpend();

    private void SetUI()
    {
        FactoryData data = factoryData;
        panel_unlock.IsActive = panel_bg.IsActive = data.IsUnlock;
        panel_lock.IsActive = !data.IsUnlock;
        UpdataSpendBtn();
        // A locked row stops after its price. The labels of the hidden working face keep their old
        // text until the refresh that follows the unlock.
        if (!data.IsUnlock)
        {
            text_coin_lock.Text = unlockSpend.ToString();
            return;
        }

        Img_speed.Color = Img_speed_s.Color = GameData.DoubleTime > 0 ? color_red : color_green;
        // A cycle shorter than one second would show 0 all the time, as ShowCycle cuts off
        // fractions.
        text_countdown.IsActive = data.Speed >= 1;
        Text_speed.Text = IsFast ? $"{data.GetIncomeSpeed()}/{"秒".Translated()}" : data.CurOut.ToString();
        Text_level.Text = "等级:".Translated() + data.Level;
        Text_num.Text = "升级x".Translated() + data.Number;
        Text_spend.Text = data.Spend.ToString();
        int stretch = data.speed_needLevel - data.speed_needLevel_old;
        // With thresholds 25 and 50, level 30 gives (30 - 25) / 25 = 0.2. The cast prevents
        // whole-number division, and the zero case avoids dividing by an empty stretch.
        Img_level_progress.Fill = stretch == 0 ? 0 : (float)(data.Level - data.speed_needLevel_old) / stretch;
        ShowBar();
    }

    private void ShowBar()
    {
        speedBar.Node.IsActive = IsFast;
        Img_speed.IsActive = !IsFast;
        if (IsFast)
        {
            speedBar.Play();
        }
        else
        {
            speedBar.Stop();
        }
    }

    private void ShowCycle()
    {
        Img_speed.Fill = time / factoryData.Speed;
        // Fractions are cut off, so 2.6 seconds left show as 2. The clamp is needed because time
        // may already have passed Speed: OnFrame resets it only after this call.
        long secondsLeft = Math.Max(0, (long)(factoryData.Speed - time));
        if (text_countdown.IsActive && secondsLeft != shownSecondsLeft)
        {
            text_countdown.Text = GameGlobal.GetTimeString(shownSecondsLeft = secondsLeft);
        }
    }

    private void UpdataSpendBtn()
    {
        (PushButton button, BigNumber price) = factoryData.IsUnlock ? (btn_levelup, factoryData.Spend) : (btn_lock, unlockSpend);
        // A price equal to the coins held still counts as affordable.
        button.Face = price <= GameManager.CurSceneData.Coin ? Usable : Greyed;
    }

    private void ChangeGif(int sceneID)
    {
        (UISpriteAnimation shown, UISpriteAnimation hidden) = sceneID == 0 ? (ani_main, ani_sub) : (ani_sub, ani_main);
        hidden.Stop();
        hidden.Node.IsActive = false;
        shown.Node.IsActive = true;
        shown.Play();
    }

    private void PlayLevelEffect() => Text_level.ScaleTo(LevelPulse, 0.15f).ScaleTo(1, 0.15f);

    private void ReportLevels(int before, int levels)
    {
        TaskManager.Report(ETask.AnyLevels, levels);
        if (LevelTask is { } task)
        {
            TaskManager.Report(task, levels);
        }

        if (ID == PigFarm && GameData.IsSub)
        {
            TargetManager.Report(ETarget.PotatoLevels, levels);
        }
        else if (ID == FactoryManager.OilCompany)
        {
            ReportOilLevels(before, factoryData.Level);
        }
    }

    /// <summary>
    /// A purchase can add many levels, so an entry level is detected by crossing it and not by
    /// equality. Were it 100, going from 95 to 105 would announce the expansion, and going from 105
    /// to 115 would not.
    /// </summary>
    private static void ReportOilLevels(int before, int after)
    {
        // The contest is about Earth's oil company: the branch's has no say in it.
        if (before < FactoryMatchManager.EntryLevel && after >= FactoryMatchManager.EntryLevel && !GameData.IsSub)
        {
            AnnounceExpansion(UnlockTip.Match);
        }
        else if (before >= FactoryMatchManager.EntryLevel && FactoryMatchManager.Instance.CurMatchState == MatchState.Running)
        {
            FactoryMatchManager.Instance.UpdataMe();
        }

        if (before < CityManager.EntryLevel && after >= CityManager.EntryLevel && !GameData.IsSub)
        {
            AnnounceExpansion(UnlockTip.City);
        }

        if (!GameData.IsSub)
        {
            Bus.Broadcast(NotifyConfig.TARGET_CHECK);
        }
    }

    private void ReportUnlock()
    {
        Bus.Broadcast(NotifyConfig.CHECK_ACHIEVEMENT, EAchievementType.CompaniesUnlocked, FactoryManager.Instance.GetUnlockNum());
        if (ID <= PizzaShop)
        {
            // ID is at most 3 here, so once 1 and 2 are matched the last arm stands for the pizza
            // shop.
            GuideManager.Report(ID switch
            {
                PigFarm => EGuideSubStep.TapOpenPigFarm,
                MeatPlant => EGuideSubStep.TapOpenMeatPlant,
                _ => EGuideSubStep.TapOpenPizzaShop,
            });
        }
        else if (ID == FactoryManager.OilCompany)
        {
            // An unlock does not pass through ReportLevels, and a MAX offer can open the factory
            // with many levels at once, so the city's entry level is checked here too.
            if (factoryData.Level >= CityManager.EntryLevel && !GameData.IsSub)
            {
                AnnounceExpansion(UnlockTip.City);
            }

            GDTManager.TraceEvent("constr_oilcompany");
        }
    }

    private void GuidePigFarm()
    {
        if (factoryData.Level == GuideManager.PigFarmLevel)
        {
            GuideManager.Report(EGuideSubStep.TapPigFarmLevelUp, lastStep: EGuideStep.CollectBanknotes);
        }

        if (GameData.GuideStep == EGuideStep.DailyCollect)
        {
            GuideManager.Report(EGuideSubStep.TapSignButton);
        }
    }
}
