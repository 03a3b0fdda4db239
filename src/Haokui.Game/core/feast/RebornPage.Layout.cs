/*
 * Builds the nodes of the feast page and keeps the labels, buttons and layers in fields that the
 * page's logic fills and switches. Build lays down the hall first, then the standing panel, the
 * choice pop-up, the feast scene and the result; later siblings lie in front, so that order is
 * also the drawing order. Figure and Menu make the repeated pieces and return just the label whose
 * number changes. Several controls are stacked on one spot on purpose: the CurPageType setter and
 * Refresh show one of them at a time, while Open and ShowOnly pick the layer.
 */
namespace Haokui.Game;

public sealed partial class RebornPage
{
    internal Label Text_cur_prestige_wait = null!;
    internal Label Text_all_income_wait = null!;
    internal Label Text_cha = null!;
    internal Label Text_cur_income = null!;
    internal Label Text_canGet = null!;
    internal Label Text_next_income = null!;
    internal Node panel_wait_time = null!;
    internal Label Text_time = null!;
    internal PushButton btn_speed = null!;
    internal Picture img_speed = null!;
    internal PushButton btn_open = null!;

    internal Node layer_can = null!;
    internal PushButton btn_plain = null!;
    internal PushButton btn_keepLevel = null!;
    internal Node img_video = null!;
    internal Label text_free = null!;

    internal Node Panel_rank = null!;
    internal Label text_shoulin_rank = null!;
    internal Node rt_rank = null!;
    internal Picture img_rank_icon = null!;
    internal Label text_rank_name = null!;
    internal Label text_rank_info = null!;
    internal Label text_rank_talk = null!;

    internal Node layer_end = null!;
    internal Node obj_get_goldBrick = null!;
    internal Label Text_cur_prestige_end = null!;
    internal Label Text_all_income_end = null!;
    internal Label Text_end_info = null!;
    internal PushButton btn_end = null!;

    /// <summary>
    /// Shared by the standing panel, the rank card and the result pop-up, so the three keep one
    /// width as the page moves between them.
    /// </summary>
    private const float PanelWidth = 604;
    private const string PrestigeIcon = "feast_prestige";
    private const string BoostIcon = "feast_boost";
    /// <summary>
    /// One text for two places, the standing panel when no countdown runs and the choice pop-up, so
    /// the player reads the same terms before opening and before choosing.
    /// </summary>
    private const string Terms = "盛宴会用掉全部金币并重置投资；公司等级保留，收益永久提升。";

    /// <summary>
    /// Filled by BuildFeast with the two shots of the feast scene; the shot of the result layer is
    /// not in it.
    /// </summary>
    private readonly List<Particles> cannons = [];

    private FeastHall hall = null!;
    private Popup panel = null!;
    /// <summary>
    /// These four are the frames around their figures, kept so that the CurPageType setter can swap
    /// a whole card with its icon and name, not just the number.
    /// </summary>
    private Node layer_cha = null!;
    private Node layer_curIncome = null!;
    private Node layer_canGet = null!;
    private Node layer_next = null!;
    private Label text_hint = null!;
    private Label text_plain_gain = null!;
    private Label text_doubled_gain = null!;
    /// <summary>
    /// More than a look: OnClickOpen reads its IsGrey to refuse a tap, so the grey state and the
    /// right to open a feast cannot drift apart.
    /// </summary>
    private GreyEffectNoLimit greyEffect_btn_open = null!;
    private BreatheEffec btn_open_breatheEffec = null!;
    private BreatheEffec btn_keepLevel_breatheEffec = null!;

    protected override void Build()
    {
        if (GameGlobal.IsiPhoneX())
        {
            // Insets the page's own node by 44 at the top, so what is laid out inside it keeps
            // clear of that strip without offsets of its own.
            Node.Stretched(top: 44);
        }

        hall = Node.Group().Stretched().Attach(new FeastHall());
        BuildStanding();
        BuildChoice();
        BuildFeast();
        BuildEnd();
    }

    /// <summary>A named figure beside its icon, on the left (-1) or right (1) half of a panel.</summary>
    private static Label Figure(Picture field, int side, float y, string icon, string name)
    {
        // With centres at -138 and 138 and a width of 268, two halves leave a gap of 8 and span
        // 544 in all, from -272 to 272, which fits inside PanelWidth.
        field.Sized(268, 100).At(side * 138, y);
        (icon == Icons.MainCoin ? field.Coin(56) : field.Icon(icon, 62)).At(-95, 1);
        field.Text(name, 19).Sized(186, 30).At(30, 24);
        // The value starts empty and is a direct child of the field; BuildStanding relies on that
        // when it takes Parent to get the whole card.
        return field.Text("", 30).Sized(186, 42).At(30, -14);
    }

    /// <summary>
    /// Fills a card of the choice pop-up with a name, a dish and a row for the gain. The returned
    /// label stays blank until Refresh writes the factor, which it does only in the can state.
    /// </summary>
    private static Label Menu(Node card, string dish, string name)
    {
        card.Text(name, 25).Sized(220, 40).At(0, 178);
        card.Image(dish).Sized(200, 170).At(0, 66);
        Row gain = card.Row(220, 52).At(0, -52);
        gain.Icon(BoostIcon, 44);
        return gain.Figures(34);
    }

    private void BuildStanding()
    {
        panel = Kit.Popup(this, "盛宴", height: 500, PanelWidth).Anchored(0.5f, 0).At(0, 270);
        Text_cur_prestige_wait = Figure(panel.Inset(0, 0), -1, 150, PrestigeIcon, "知名度");
        Text_all_income_wait = Figure(panel.Inset(0, 0), 1, 150, BoostIcon, "盛宴加成");
        // Text_cha and Text_canGet take the same left slot, and Text_cur_income and
        // Text_next_income the same right one. The first of each pair belongs to the wait, the
        // second to a feast that is ready; a new card here needs its own line in the CurPageType
        // setter, or it would cover its neighbour.
        Text_cha = Figure(panel.Card(0, 0), -1, 42, Icons.MainCoin, "还需赚取");
        Text_cur_income = Figure(panel.Card(0, 0), 1, 42, Icons.Clock, "当前收益");
        Text_canGet = Figure(panel.Card(0, 0), -1, 42, PrestigeIcon, "本次知名度");
        Text_next_income = Figure(panel.Card(0, 0), 1, 42, BoostIcon, "本次收益提升");
        (layer_cha, layer_curIncome) = (Text_cha.Parent!, Text_cur_income.Parent!);
        (layer_canGet, layer_next) = (Text_canGet.Parent!, Text_next_income.Parent!);

        // Lies on the same spot as panel_wait_time; Refresh shows the hint exactly when the
        // countdown panel is off.
        text_hint = panel.Text(Terms, 21).Sized(530, 92).At(0, -64);
        panel_wait_time = panel.Plate(Palette.Night, 540, 92).At(0, -64);
        panel_wait_time.Caption("距下次盛宴", 19).Sized(280, 28).At(-116, 24);
        Text_time = panel_wait_time.Caption("", 36).Sized(280, 48).At(-116, -14);
        // The blue face and the video icon are only a start: Refresh sets both again on each pass,
        // according to how the next skip is paid for.
        btn_speed = panel_wait_time.Button("加速", Faces.Blue, OnClick_AddSpeed, 24).Sized(216, 68).At(148, 0);
        img_speed = btn_speed.AddIcon(Icons.Video);
        // Moves the icon ahead of its siblings in the button.
        img_speed.SetSiblingIndex(0);

        btn_open = panel.Button("开办盛宴", Faces.Gold, OnClickOpen, 30).Sized(380, 88).At(0, -174);
        greyEffect_btn_open = btn_open.Attach(new GreyEffectNoLimit());
        btn_open_breatheEffec = btn_open.Attach(new BreatheEffec { fudu = 1.06f });
    }

    private void BuildChoice()
    {
        // Built after the standing panel, so it covers that panel while the player chooses. It is
        // not one of ShowOnly's layers and is switched by itself.
        layer_can = Node.Cover();
        Popup choice = layer_can.Add(new Popup("开办盛宴", OnClick_Close_layer_can)).Sized(580, 630).At(0, 20);
        choice.Text(Terms, 21).Sized(510, 92).At(0, 218);

        // Two cards 252 wide at -131 and 131 leave 10 between them.
        Picture plain = choice.Card(252, 440).At(-131, -60);
        text_plain_gain = Menu(plain, "feast_roast", "普通盛宴");
        btn_plain = plain.Button("举办", Faces.Blue, OnClick_sale_all, 25).Sized(216, 78).At(0, -162);

        Picture doubled = choice.Inset(252, 440).At(131, -60);
        doubled.Rays(260).At(0, 66);
        text_doubled_gain = Menu(doubled, "feast_cake", "双倍盛宴");
        text_free = doubled.Text("", 21).Tinted(Palette.RedShade).Sized(220, 30).At(0, -100);
        btn_keepLevel = doubled.VideoButton("举办", OnClick_sale_keepLevel, 25).Sized(216, 78).At(0, -162);
        // Takes the first child of the button's content as the video mark, so it depends on
        // VideoButton putting that mark first. Open hides it when the first feast is free.
        img_video = btn_keepLevel.Content.Children[0];
        btn_keepLevel_breatheEffec = btn_keepLevel.Attach(new BreatheEffec { fudu = 1.06f });
    }

    private void BuildFeast()
    {
        Panel_rank = Node.Group().Stretched();
        Panel_rank.ClipsChildren = true;
        // The crowd sways without end between -480 and -468, a rise of 12 in 0.35 seconds and
        // back.
        Panel_rank.Image("feast_crowd").At(0, -480).MoveY(-468, 0.35f, Ease.InOutSine).Yoyo();

        rt_rank = Panel_rank.Image("panel_popup").Sized(PanelWidth, 300).At(0, -268);
        img_rank_icon = rt_rank.Bust(188, 224, x: -178, y: 6);
        text_rank_name = rt_rank.Text("", 28, TextAlign.Left).Tinted(Palette.RedShade).Sized(336, 40).At(102, 104);
        text_rank_info = rt_rank.Text("", 20, TextAlign.Left).Sized(336, 78).At(102, 46);
        text_rank_talk = rt_rank.Bubble("", 336, 106).At(104, -54).Text;

        Box plaque = Panel_rank.Plate(Palette.Night, 420, 96, radius: 48).At(0, -56);
        plaque.Rays(190).At(-180, 0);
        plaque.Icon(PrestigeIcon, 124).At(-180, -6);
        plaque.Badge("知名度", Palette.Red, x: 40, y: 48, width: 190, height: 38);
        text_shoulin_rank = plaque.Figures(40).Sized(250, 58).At(40, -8);
        // The aims mirror each other about the vertical, 90 - 28 = 62 from the left and 90 + 28 =
        // 118 from the right, so both shots cross over the middle.
        cannons.Add(Panel_rank.ConfettiShot(aim: 62).At(-320, -100));
        cannons.Add(Panel_rank.ConfettiShot(aim: 118).At(320, -100));

        // Behind the card and the plaque, which have to be read.
        cannons.ForEach(cannon => cannon.SetSiblingIndex(0));
    }

    private void BuildEnd()
    {
        layer_end = Node.Group().Stretched();
        layer_end.ClipsChildren = true;
        Popup result = layer_end.Add(new Popup("盛宴圆满成功", OnClickClose)).Sized(PanelWidth, 540).Anchored(0.5f, 0).At(0, 290);
        Text_end_info = result.SecretarySays("");
        Node figures = result.Add(new Column { Gap = 8 }).At(0, -66);
        // As wide as two Figure halves with their gap, 2 * 138 + 268 = 544; the column places the
        // pair, hence the y of 0 for both figures.
        Node pair = figures.Group(544, 100);
        Text_cur_prestige_end = Figure(pair.Inset(0, 0), -1, 0, PrestigeIcon, "知名度");
        Text_all_income_end = Figure(pair.Inset(0, 0), 1, 0, BoostIcon, "盛宴加成");
        obj_get_goldBrick = figures.DailyGoldBricks("今日首场盛宴另赠");
        btn_end = result.Button("确定", Faces.Gold, OnClick_Close_layer_end).At(0, -200);
        layer_end.ConfettiShot(aim: 90).At(0, 20);
    }
}
