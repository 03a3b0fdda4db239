namespace Haokui.Game;

/// <summary>The town, with the build button below it and the fame above.</summary>
[Page(DialogConfig.PAGE_CITY)]
public sealed partial class CityPage : BasePage
{
    /// <summary>The fame limit that was last shown; 0 before the first.</summary>
    private int oldLimit;

    /// <summary>Null until the page is built, which the loading page does at the start, before the city is first visited.</summary>
    public static CityPage? Instance => GameUIManager.Instance.GetPage<CityPage>();

    private static CityManager City => CityManager.Instance;

    public override void Open(object[] args)
    {
        base.Open(args);
        DrawBehind(true);
        Callback_open = () => DrawBehind(false);
        CarManager.Instance.IsCanCreatNewCar = true;
        Init();
        CityData? firstSight = City.GetBuildedItem().Find(data => data.HasRent) ?? City.CurCanBuildCity;
        scrollRect.KillTweens();
        scrollRect.Offset = scrollRect.OffsetCentring(ItemAt(firstSight?.BIndex ?? 1).button);
        Listen.To(NotifyConfig.GOLDBRICK_CHANGE, OnGoldBrickChange);
        OnGoldBrickChange();
        UpdataFame();
        UpdataBottom();
        UpdataTopTip();
        Image_handle.IsActive = false;

        // The hand holds the player until something is built, which a finished city would never allow.
        if (GameData.IsFristOpenCity && City.CurCanBuildCity is not null)
        {
            CityKit.SecretarySays(
                "老板，这就是豪魁城市，需要您来开发，请先<color=#ff0000>建造</color>一家<color=#ff0000>便利店</color>",
                then: () => Image_handle.IsActive = true);
        }
    }

    public override void Close()
    {
        base.Close();
        DrawBehind(true);
        CarManager.Instance.IsCanCreatNewCar = false;
        CarManager.Instance.RecylseAllCar();
    }

    public override void OnClickClose()
    {
        if (Image_handle.IsActive)
        {
            GameManager.Instance.ShowFlyMsg("请先按引导进行操作".Translated());
        }
        else
        {
            Close();
        }
    }

    /// <summary>Draws every position as it stands now.</summary>
    public void Init() => items.ForEach(item => item.Refursh());

    public void OnClickBuild()
    {
        GameData.IsFristOpenCity = Image_handle.IsActive = false;
        if (GameData.GoldBrick <= 0)
        {
            GameManager.Instance.ShowFlyMsg("金砖不足！".Translated());
            return;
        }

        CityItem item = ItemAt(City.CurCanBuildCity!.BIndex);
        if (City.Build())
        {
            UpdataFame();
        }

        UpdataBottom();
        UpdataTopTip();
        item.Refursh();
        GameGlobal.CenterOnItem(scrollRect, item.button);
        GameData.GoldBrick--;
        EffectManager.Instance.PlaySpendGoldBrick_particle_Effec();
        NotificationManager.Instance.Broadcast(NotifyConfig.TARGET_CHECK);
    }

    public void OnClickShowLevelInfo() => GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_CITY_LEVEL_INFO);

    public void OnClickShowHelp() => GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_CITY_HELP);

    internal CityItem ItemAt(int position) => items.First(item => item.BIndex == position);

    // The open page covers the whole screen, and drawing what it covers would triple the cost of a frame. The rows go on earning.
    private void DrawBehind(bool isDrawn) => Layers.Instance.Pages.Alpha = root.img_bg.Alpha = isDrawn ? 1 : 0;

    private void OnGoldBrickChange()
    {
        text_goldBrick.Text = $"{GameData.GoldBrick}";
        btn_build.Face = GameData.GoldBrick > 0 ? Faces.Gold : Faces.Grey;
    }

    private void UpdataFame()
    {
        int fame = City.GetFame();
        int limit = City.GetCurFameLimit(fame);
        if (oldLimit != 0 && limit != oldLimit)
        {
            // After the grand opening that the same building brings.
            GameUIManager.Instance.OpenOver(this, DialogConfig.PAGE_CITY_LEVEL);
        }

        oldLimit = limit;
        Image_fame_progress.Fill = limit < 0 ? 1 : (float)fame / limit;
        text_fame.Text = $"{fame}";
        text_fameLimit.Text = limit < 0 ? "" : $"/ {limit}";
        FameInfo? level = City.GetFameLevel();
        text_fameName.Text = level?.name ?? "";
        obj_star.IsActive = level?.id > 1;
        emptyStar.IsActive = !obj_star.IsActive;
        obj_star.Show(level?.id ?? 0);
    }

    private void UpdataBottom()
    {
        CityData? data = City.CurCanBuildCity;
        panel_bottom.IsActive = data is not null;
        panel_bottom_over.IsActive = data is null;
        if (data is null)
        {
            return;
        }

        CityInfo next = data.NextInfo;
        int taps = next.id == data.CurBuildID ? data.BProgress : 0;
        text_tip_bottom.Text = $"{(next.id < CityData.IdsPerStage ? "建造" : "升级").Translated()} {next.build}";
        img_next.ShowBuilding(next.id);
        bar_next.Fill = (float)taps / next.cost;
        text_next.Text = $"{taps}/{next.cost}";
        text_nextFame.Text = $"+{next.fame}";
    }

    private void UpdataTopTip()
    {
        int built = City.GetBuildNum();
        text_tip_top.Parent!.IsActive = built < CityDataList.Positions;
        text_tip_top.Text = (built switch
        {
            < CityManager.BuildingsForBanknotes => "造满5个建筑，每天可领钞票哦!",
            < CityManager.BuildingsForGoldBrick => "造满10个建筑，每天可领金砖哦!",
            _ => "造满所有建筑，每天可领更多的钞票和金砖哦!",
        }).Translated();
    }

    public override Node? Header => header;

    protected override bool AnswersEnter => false;

    public override bool TakesBanners => true;

    /// <summary>A toast or a banner lies under the header, on the notice's line, which makes way for it.</summary>
    protected override void OnFrame(float deltaTime) => FloatingRoom.Instance.MakeWay(notice, NoticeBand);
}
