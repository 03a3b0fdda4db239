namespace Haokui.Game;

/// <summary>One place of the leaderboard. A rival's row opens into a panel, where the rival's business can be bought.</summary>
public sealed partial class RankItem : View
{
    private static readonly ImmutableArray<string> Medals = ["icon_rank_gold", "icon_rank_silver", "icon_rank_copper"];

    private BigNumber b_price;
    private bool isSelf;

    /// <summary>The place that this row shows.</summary>
    public int RankIndex { get; set; } = 1;

    public bool isOpen { get; private set; }

    private RankData? Entry => RankManager.Instance.GetRankData(RankIndex);

    private bool IsAffordable => GameManager.CurSceneData.Coin >= b_price;

    /// <summary>The medal of a place; null below the third.</summary>
    public static string? MedalOf(int place) => Medals.ElementAtOrDefault(place - 1);

    /// <param name="isSelf">This is the player's own row below the list.</param>
    public void UpdateUI(bool isSelf)
    {
        this.isSelf = isSelf;
        RankData? entry = Entry;
        if (entry is not null)
        {
            TxtName.Text = entry.Name;
            TxtMoney.Text = $"{entry.Cash}";
            btn_row.IsEnabled = btn_sub.IsActive = entry.Info.id != 0;
            Img_head.Show(entry.IsPlayer ? GameData.Head : entry.Info.head, entry.IsPlayer);
        }

        string? medal = MedalOf(RankIndex);
        TxtRank.Text = medal is null ? $"{RankIndex}" : "";
        ImgIndexBackGround.Show(medal ?? "");
        img_bg.Color = isSelf ? Color.Clear : entry is { IsPlayer: true } ? Palette.GoldLight : medal is null ? Color.White : color_blue;
    }

    /// <summary>Shows the red dot if this rival is for sale, and says whether it does.</summary>
    public bool CheckRedDot() => img_red.IsActive = Entry is { } entry && RankManager.Instance.IsForSale(entry);

    /// <summary>Fills the panel.</summary>
    public void SetSub()
    {
        if (Entry is not { Info: { id: not 0 } info } rival)
        {
            return;
        }

        img_photo.Show(info.photo);
        text_desc1.Text = info.desc1;
        text_desc2.Text = info.desc2;
        Text_npc_talk.Text = rival.IsSaled ? info.speak2 : info.speak1;

        img_build.Show(info.icon);
        Text_buildName.Text = info.asset;
        b_price = new BigNumber(info.price);
        text_build_price.Text = $"{b_price}";

        img_saled.IsActive = rival.IsSaled;
        btn_sale.IsActive = !rival.IsSaled;
        btn_sale.Face = RankManager.Instance.IsForSale(rival) ? Faces.Gold : Faces.Grey;
        img_locked.IsActive = btn_sale.IsGreyed;
    }

    public void OpenSub()
    {
        SetSub();
        SetOpen(true);
        rt_panel.IsActive = true;
        rt_npc_talk.Scale = Vector2.Zero;
        rt_panel.Resize(PanelSize, 0.3f, Ease.OutCirc).And().ScaleTo(1, 0.2f, Ease.InCirc)
            .Then(() => NotificationManager.Instance.Broadcast(NotifyConfig.RANK_ITEM_OPEN_SUB, RankIndex))
            .On(rt_npc_talk).ScaleTo(1, 0.5f, Ease.InOutBack);
    }

    public void CloseSub()
    {
        SetOpen(false);
        rt_panel.Resize(PanelSize with { Y = 0 }, 0.2f, Ease.InCirc).And().ScaleTo(Vector2.UnitX, 0.2f).Then(CloseSub_now);
    }

    public void CloseSub_now()
    {
        SetOpen(false);
        rt_panel.Sized(PanelSize.X, 0).Hidden().Scale = Vector2.UnitX;
    }

    public void OnClickJia()
    {
        if (isOpen)
        {
            CloseSub();
        }
        else if (!isSelf)
        {
            OpenSub();
        }
    }

    public void OcClickSale()
    {
        if (btn_sale.IsGreyed || !IsAffordable || Entry is not { } rival)
        {
            return;
        }

        GameManager.CurSceneData.Coin -= b_price;
        EffectManager.Instance.PlayGetCoin_particle_Effec();
        rival.IsSaled = true;
        RankManager.Instance.Save();
        NotificationManager.Instance.Broadcast(NotifyConfig.RANK_SALE, RankIndex);
        CheckRedDot();
        SetSub();
    }

    // The companies go on earning behind the page, so a price that is too high may stop being so.
    protected override void OnFrame(float deltaTime)
    {
        if (isOpen)
        {
            text_build_price.Color = IsAffordable || img_saled.IsActive ? Palette.Ink : Palette.RedShade;
        }
    }

    private void SetOpen(bool open)
    {
        isOpen = open;
        rt_panel.KillTweens();
        btn_sub.Show(open ? "btn_rank_sub_2" : "btn_rank_sub_1");
    }
}
