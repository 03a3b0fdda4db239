namespace Haokui.Game;

/// <summary>
/// Leads a new player through the first minutes. Only the step is saved, so a restart resumes with that step's dialogue.
/// Each step is a dialogue, then a spotlight on one control; the control's owner reports its use (<see cref="Report"/>).
/// </summary>
public sealed partial class GuideManager
{
    /// <summary>The level to which the guide has the pig farm raised.</summary>
    public const int PigFarmLevel = 5;

    private const int WelcomeBanknotes = 100;

    private static readonly FrozenDictionary<EGuideStep, (string Text, EnFx Voice)> Dialogues =
        new Dictionary<EGuideStep, (string Text, EnFx Voice)>
        {
            [EGuideStep.OpenPigFarm] = ("先投资开一家<color=#ff0000ff>养猪厂</color>", EnFx.none),
            [EGuideStep.UpgradePigFarm] = ("将养猪厂升到<color=#ff0000ff>5</color>级", EnFx.none),
            [EGuideStep.OpenMeatPlant] = ("报告老板，养猪厂赚的钱足够开<color=#ff0000ff>肉联厂</color>了", EnFx.none),
            [EGuideStep.ViewRanking] = ("做的好，肉联厂也开始挣钱了！您已经登上豪魁排行榜了。", EnFx.girl_en),
            [EGuideStep.OpenPizzaShop] = ("请老板继续赚更多的钱，开家<color=#ff0000ff>披萨店</color>了", EnFx.girl_keke),
            [EGuideStep.DoubleSpeed] = ("老板开店的速度很快，我有个办法能<color=#ff0000ff>更快</color>赚钱", EnFx.girl_en),
            [EGuideStep.Investing] = ("打开超级机器，挣钱如流水！不过还不够，加大<color=#ff0000ff>投资</color>才能获得更多的收益！", EnFx.none),
            [EGuideStep.DailyCollect] = ("升级养猪场赚取<color=#ff0000ff>更多的钱</color>吧！", EnFx.girl_keke),
        }.ToFrozenDictionary();

    /// <summary>The trace event of each sub-step, in their order.</summary>
    private static readonly ImmutableArray<string> TraceEvents =
    [
        "start_newbieguide", "G2", "pigfarm_lv5", "G4", "G5", "G6", "G7", "G8", "G9", "G10", "G11", "G12", "G13", "G14",
        "finish_newbieguide",
    ];

    private EGuideSubStep curSubStep;

    /// <summary>What the hand of the pizza-shop hint points at.</summary>
    internal Node? pizzaHintTarget;

    /// <summary>What the hand on the way back from the ranking points at.</summary>
    internal Node? wayBackTarget;
    private int pigFarmSpeedLevel;

    public bool IsRunning => Panel_Root_guide is { IsDestroyed: false };

    private static PlayPage Main => PlayPage.Instance!;

    private static InvestPage Investments => GameUIManager.Instance.GetPage<InvestPage>()!;

    /// <summary>Starts or resumes the guide on the open main screen.</summary>
    /// <returns>False when it is finished.</returns>
    public bool Begin()
    {
        if (GameData.IsGuideFinished)
        {
            OverGuide();
            return false;
        }

        Main.SetForGuide(false);
        Main.scrollViewRect.IsScrollable = false;
        GameUIManager.Instance.BuildPage(DialogConfig.PAGE_RANK);
        GameUIManager.Instance.BuildPage(DialogConfig.PAGE_REBORN);
        GameUIManager.Instance.BuildPage(DialogConfig.PAGE_INVEST);
        BuildOverlay();
        ChangeGuide();
        return true;
    }

    public void OnHandleSubStep(EGuideSubStep subStep)
    {
        if (!IsRunning || !Enum.IsDefined(subStep))
        {
            return;
        }

        curSubStep = subStep;
        HideAllLayer();
        Follow(subStep);
        GDTManager.TraceEvent(TraceEvents[(int)subStep]);
        if (subStep == EGuideSubStep.TapSignButton)
        {
            GDTManager.TraceEvent("G15");
        }
    }

    /// <summary>Shows an unlock tip. One that comes during the guide is dropped.</summary>
    public void TriggerGuide(int type)
    {
        if (GameData.IsGuideFinished)
        {
            GameUIManager.Instance.OpenInTurn(DialogConfig.PAGE_TRIGGER_GUIDE, type);
        }
    }

    /// <summary>Skips the rest of the guide.</summary>
    public void Jump()
    {
        GameData.GuideStep = EGuideStep.GuideEnd;
        ChangeGuide();
        Main.SetForGuide(true);
    }

    protected override void OnCreated()
    {
        NotificationManager.Instance.AddListener<EGuideSubStep>(NotifyConfig.CHECK_GUIDE, OnHandleSubStep);
        NotificationManager.Instance.AddListener<int>(NotifyConfig.GUIDE_TRIGGER, TriggerGuide);
    }

    // The overlay stands aside for a pop-up that it knows nothing of, which could otherwise never be closed.
    protected override void OnFrame(float deltaTime)
    {
        if (IsRunning)
        {
            Panel_Root_guide!.IsActive = GameUIManager.Instance.FrontPage is PlayPage or RankPage or InComeDoublePage or InvestPage;
            if (layer_6.IsShown && GameData.GuideStep == EGuideStep.OpenPizzaShop)
            {
                ShowPizzaHint();
            }
            else if (layer_6.IsShown && !MeatPlantIsOutOfReach)
            {
                ChangeGuide();
            }
        }
    }

    private static bool MeatPlantIsOutOfReach => Main.CurItems[1].btn_lock.IsGreyed;

    /// <summary>Whether a guide that was interrupted had already got what the step asks for.</summary>
    private static bool IsDone(EGuideStep step) => step switch
    {
        EGuideStep.OpenPigFarm => FactoryManager.Instance.CheckIsUnlock(1),
        EGuideStep.UpgradePigFarm => FactoryManager.Instance.GetFactoryData(1) is { IsUnlock: false } or { Level: >= PigFarmLevel },
        EGuideStep.OpenMeatPlant => FactoryManager.Instance.CheckIsUnlock(2),
        EGuideStep.OpenPizzaShop => FactoryManager.Instance.CheckIsUnlock(3),
        _ => false,
    };

    private void ChangeGuide()
    {
        HideAllLayer();
        EGuideStep step = GameData.GuideStep;
        btn_jump.IsActive = step > EGuideStep.Assistant;
        if (IsDone(step))
        {
            NextGuide();
        }
        else if (step == EGuideStep.OpenMeatPlant && MeatPlantIsOutOfReach)
        {
            // Its dialogue says the farm has earned enough: until that is true the player is told to save up.
            layer_6.IsActive = true;
            Text_pizza_hint.Text = "养猪场正在赚钱，再攒一点金币就能开<color=#ff0000ff>肉联厂</color>了！".Translated();
            pizzaHintTarget = Main.CurItems[1].btn_lock;
            PointHand(pizzaHand, pizzaHintTarget, AtRightEnd(pizzaHintTarget));
        }
        else if (Dialogues.TryGetValue(step, out (string Text, EnFx Voice) dialogue))
        {
            Say(layer_4, Text_guide, dialogue.Text, dialogue.Voice);
        }
        else if (step == EGuideStep.GuideEnd)
        {
            Finish();
        }
        else
        {
            (step == EGuideStep.Assistant ? layer_1 : layer_5).IsActive = true;
        }
    }

    private void NextGuide()
    {
        GameData.GuideStep++;
        ChangeGuide();
    }

    private void Follow(EGuideSubStep subStep)
    {
        switch (subStep)
        {
            case EGuideSubStep.TapOpenPigFarm:
                Remark("养猪厂已经开始挣钱了!养猪厂<color=#ff0000ff>等级</color>越高，赚钱越多，现在开始<color=#ff0000ff>升级</color>吧!", EnFx.girl_en);
                break;
            case EGuideSubStep.TapRankButton:
                Remark("恭喜老板登上<color=#ff0000ff>豪魁排行榜</color>，超过前面的大佬还需努力多开公司啊！");
                break;
            case EGuideSubStep.ContinueRank:
                // The player looks around until the leaderboard is closed, with a hand on the way back.
                layer_8.IsActive = true;
                wayBackTarget = GameUIManager.Instance.GetPage<RankPage>()!.obj_guide_close;
                PointHand(wayBackHand, wayBackTarget, BelowLeftEnd(wayBackTarget));
                break;
            case EGuideSubStep.TapDoubleButton:
                Spotlight(GameUIManager.Instance.GetPage<InComeDoublePage>()!.obj_guide_receive);
                break;
            case EGuideSubStep.TapInvestButton when !InvestManager.Instance.HasBoughtAny:
                Spotlight(Investments.obj_guide_first);
                break;

            // After a restart the first offer may be bought already, and the next one far out of reach.
            case EGuideSubStep.TapInvestButton or EGuideSubStep.TapFirstInvest:
                Spotlight(Investments.obj_guide_close);
                break;
            case EGuideSubStep.TapInvestClose:
                Remark("有投资才有回报！老板一定能超过排行榜上的大佬们！");
                break;
            default:
                NextGuide();
                break;
        }
    }

    private void OnClick_layer_1() => layer_2.IsActive = true;

    private void OnClick_layer_2() => layer_3.IsActive = true;

    private void OnClick_layer_3() => NextGuide();

    /// <summary>The dialogue was read: points at what it asked for.</summary>
    private void OnClick_layer_4()
    {
        switch (GameData.GuideStep)
        {
            case EGuideStep.OpenPigFarm:
                Spotlight(Main.obj_guide_factory_1);
                break;
            case EGuideStep.UpgradePigFarm:
                Spotlight(Main.obj_guide_factory_1_levelup);
                break;
            case EGuideStep.OpenMeatPlant:
                Spotlight(Main.obj_guide_factory_2);
                break;
            case EGuideStep.ViewRanking:
                Spotlight(Main.obj_guide_rank);
                break;
            case EGuideStep.OpenPizzaShop:
                layer_6.IsActive = true;
                (pizzaHintTarget, pigFarmSpeedLevel) = (null, PigFarmSpeedLevel());
                ShowPizzaHint();
                break;
            case EGuideStep.DoubleSpeed:
                Main.ShowDoubleButton();
                Spotlight(Main.obj_guide_double, CircleShaderController.ArrowAbove);
                break;
            case EGuideStep.Investing:
                Main.ShowInvestButton();
                Investments.scrollView.IsScrollable = false;
                GameUIManager.Instance.GetPage<InComeDoublePage>()?.OnClickClose();
                Spotlight(Main.obj_guide_invest, CircleShaderController.ArrowAbove);
                break;
            case EGuideStep.DailyCollect:
                Main.SetForGuide(true);
                Spotlight(Main.obj_guide_factory_1_levelup);
                break;
        }
    }

    /// <summary>
    /// While the pizza shop is out of reach and the pig farm has not yet reached the level at which it first runs faster, the
    /// hint has the farm levelled: up to there a level pays for itself sooner than saving does. Then it has the player save.
    /// </summary>
    private void ShowPizzaHint()
    {
        FactoryItem pigFarm = Main.CurItems[0];
        FactoryItem pizzaShop = Main.CurItems[2];
        bool isLevelling = pizzaShop.btn_lock.IsGreyed && pigFarm.factoryData.Level < pigFarmSpeedLevel;
        Node target = isLevelling ? pigFarm.btn_levelup : pizzaShop.btn_lock;
        if (target != pizzaHintTarget)
        {
            pizzaHintTarget = target;
            Text_pizza_hint.Text = isLevelling
                ? "先把养猪厂升到<color=#ff0000ff>{0}</color>级，赚钱更快，再攒钱开<color=#ff0000ff>披萨店</color>！".Translated(pigFarmSpeedLevel)
                : "现在攒够金币，就能开<color=#ff0000ff>披萨店</color>了！".Translated();
            PointHand(pizzaHand, target, AtRightEnd(target));
        }
    }

    /// <summary>The pig farm's first milestone of speed, or 0 when it has none.</summary>
    private static int PigFarmSpeedLevel() =>
        ChallengeTable.Instance.challengeList
            .Where(row => row.addType == (int)EIncome.PigFarmSpeed)
            .Select(row => row.count)
            .DefaultIfEmpty(0)
            .Min();

    private void OnClick_layer_5()
    {
        NextGuide();
        GameData.Moneys = WelcomeBanknotes;
    }

    /// <summary>A remark was read. The sub-step that goes on from a remark is always the next one.</summary>
    private void OnClick_layer_7() => OnHandleSubStep(curSubStep + 1);

    private void Remark(string source, EnFx voice = EnFx.none) => Say(layer_7, Text_guide_sub, source, voice);

    private static void Say(Node layer, Label label, string source, EnFx voice)
    {
        layer.IsActive = true;
        label.Text = source.Translated();
        SoundManager.Instance.PlayEx(voice);
    }

    private void Spotlight(Node control, int arrow = CircleShaderController.ArrowBelow)
    {
        if (control.Closest<ScrollView>() is { } list)
        {
            list.Offset = list.OffsetCentring(control);
        }

        layer_0.IsActive = true;
        shaderController.Reset();
        shaderController.ChangeTarget(control, arrow);
    }

    /// <summary>The layers that hold the screen, and the keys with it. The hand on the way back from the ranking does not.</summary>
    private Node[] AllLayers => [layer_0, layer_1, layer_2, layer_3, layer_4, layer_5, layer_6, layer_7];

    private void HideAllLayer() => Array.ForEach([.. AllLayers, layer_8], layer => layer.IsActive = false);

    private void Finish()
    {
        OverGuide();
        Main.scrollViewRect.IsScrollable = Investments.scrollView.IsScrollable = true;
        GameManager.Instance.StartClock(firstTickIn: 0);
        Main.ShowBagAndGiftBox();
        Main.HandleNewYearButton();
        Main.HideTargetButton();
        NotificationManager.Instance.Broadcast(NotifyConfig.TARGET_CHECK);
    }

    private void OverGuide()
    {
        NotificationManager.Instance.RemoveListener<EGuideSubStep>(NotifyConfig.CHECK_GUIDE, OnHandleSubStep);
        Panel_Root_guide?.Destroy();
    }
}
