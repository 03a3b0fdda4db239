/*
 * Lays out the main screen: Build places the factory list, the strip of sky, a header and a
 * footer, and keeps the nodes that change later in fields. Counter, Band and MenuButton make the
 * repeated pieces, and MenuButton also enters its button in Buttons and its dot in redDots. Until
 * Build has run the fields are null and the collections empty, so nothing may read them earlier.
 * Positions count from the parent's centre with y upwards, unless a node is anchored elsewhere.
 */
namespace Haokui.Game;

public sealed partial class PlayPage
{
    private const float HeaderHeight = 270;
    private const float FooterHeight = 116;

    /// <summary>The strip of sky between the header and the list, where the balloon drifts over nothing in use.</summary>
    private const float SkyHeight = 80;
    private const float TargetWidth = 328;

    /// <summary>Leaves only the panel's tab on the screen: the target's place in the chain and its icon.</summary>
    private const float TargetTuckedX = -216;

    private static readonly Color CounterWell = Color.Hex(0x1A1545);

    /// <summary>
    /// In order of factory id, which starts at 1, so factory n is at index n - 1. BuildList only
    /// appends, so it must run once for a page.
    /// </summary>
    internal readonly List<FactoryItem> CurItems = [];
    /// <summary>
    /// Holds a dot for each ERedDotType: the ranking's is set by hand and the other seven come from
    /// MenuButton. A new member of the enum needs a button here as well.
    /// </summary>
    internal readonly Dictionary<ERedDotType, Node> redDots = [];

    /// <summary>What the guide hides.</summary>
    internal readonly List<Node> Buttons = [];

    /// <summary>
    /// These four are icons that the header shows anyway, not nodes of their own, so moving an icon
    /// moves its target too.
    /// </summary>
    internal Node CoinFlyTarget = null!;
    internal Node MoneyFlyTarget = null!;
    internal Node GoldBrickFlyTarget = null!;
    internal Node AchievementFlyTarget = null!;

    internal Label text_coin = null!;
    internal Label Text_money = null!;
    internal Label Text_goldBrick = null!;
    internal Label Text_nickname = null!;
    internal Label Text_title = null!;
    internal Label Text_rank = null!;
    internal Label text_btn_changeSpendMode = null!;
    internal Label Text_double = null!;
    internal Label Text_double_time = null!;
    internal Picture Image_head = null!;
    internal UISpriteAnimation ani_warning = null!;
    internal ScrollView scrollViewRect = null!;
    internal Node sky = null!;

    internal Button button_head = null!;
    internal Button button_title = null!;
    internal Button button_ChongZhi = null!;
    internal Button button_rank = null!;

    /// <summary>The counters and the features along the top, over which nothing floats.</summary>
    private Node header = null!;
    internal Button button_reborn = null!;
    internal Button button_kuo = null!;
    internal Button button_achievement = null!;
    internal Button button_task = null!;
    internal Button button_sign = null!;
    internal Button button_spendMode = null!;
    internal Button button_double = null!;
    internal Button button_invest = null!;
    internal Button button_battle = null!;
    internal Button button_challenge = null!;
    internal Button button_income = null!;
    internal Button button_shop = null!;

    internal Button targetPanel = null!;
    internal Label Text_targetName = null!;
    internal Label Text_targetPlace = null!;
    internal Tip2Effect shakeEffect_target = null!;
    internal Button button_newYear = null!;
    internal Tip2Effect shakeEffect_newYear = null!;
    internal Button item_city = null!;
    internal Button button_bag = null!;
    internal Button button_giftBox = null!;

    internal Node panel_kuaidi = null!;
    internal PushButton btn_kuaidi = null!;
    internal Label text_kuaidi_state = null!;
    internal Label text_kuaidi_tip = null!;
    internal TipEffect img_kuaidi = null!;
    internal Node hand_kuaidi = null!;

    /// <summary>
    /// Looked up at each call, because the rows exist only after BuildList; before that the index
    /// throws.
    /// </summary>
    internal Node obj_guide_factory_1 => CurItems[0].btn_lock;

    internal Node obj_guide_factory_1_levelup => CurItems[0].btn_levelup;

    internal Node obj_guide_factory_2 => CurItems[1].btn_lock;

    internal Node obj_guide_rank => button_rank;

    internal Node obj_guide_double => button_double;

    internal Node obj_guide_invest => button_invest;

    protected override void Build()
    {
        // Shrinks the whole page, so that everything anchored to its top or bottom moves in with
        // it, clear of the notch and the home indicator.
        if (GameGlobal.IsiPhoneX())
        {
            Node.Stretched(bottom: 30, top: 44);
        }

        BuildList();
        // Hung from the top edge, the strip has its centre at -270 - 40 = -310 and so covers -270
        // to -350, which is just where the list begins.
        sky = Node.Group(GameGlobal.GameStageWidth, SkyHeight).Anchored(0.5f, 1).At(0, -HeaderHeight - (SkyHeight / 2)).Named("sky");
        header = Band("bg_header", HeaderHeight, edge: 1);
        BuildProfile(header);
        BuildCounters(header);
        BuildTopButtons(header);
        BuildShelf(header);
        BuildBottomButtons(Band("bg_footer", FooterHeight, edge: 0));
    }

    /// <summary>
    /// Makes a pill-shaped well, its radius being half its height, and returns the label inside it.
    /// The label keeps one height free at either end for icons; a caller may stretch it again to
    /// replace these margins.
    /// </summary>
    private static Label Counter(Node header, float x, float y, float width, float height, float fontSize)
    {
        var well = new Box(CounterWell, height / 2) { OutlineColor = Palette.NightLight, OutlineWidth = 2 };
        header.Add(well).Sized(width, height).At(x, y);
        return well.Text("", fontSize).Tinted(Color.White).Stretched(left: height, right: height);
    }

    /// <summary>A strip along the top (<paramref name="edge"/> 1) or the bottom (0), with a gold line towards the list.</summary>
    private Node Band(string sprite, float height, float edge)
    {
        // The offset is half the height, inwards: (0.5 - 1) * 270 = -135 for the header and 0.5 *
        // 116 = 58 for the footer, so each strip lies flush with its edge of the page. The gold
        // line takes the opposite edge, 1 - edge. Both sprite names go to SwitchImage, so a band's
        // sprite needs a twin with the suffix _sub.
        Node band = Node.Group(GameGlobal.GameStageWidth, height).Anchored(0.5f, edge).At(0, (0.5f - edge) * height);
        band.Image(sprite).Stretched().With(new SwitchImage(sprite, sprite + "_sub"));
        band.Add(new Box(Palette.Gold)).Sized(GameGlobal.GameStageWidth, 6).Anchored(0.5f, 1 - edge);
        return band;
    }

    private void BuildProfile(Node header)
    {
        button_head = header.TapArea(92, 92, OnClickHead).At(-264, 79).Named("profile");
        button_head.Plate(Palette.Gold, 88, 88, 44).Plate(Palette.BlueLight, 76, 76, 38);
        Image_head = button_head.Image("").Sized(66, 68).At(0, 2);
        Text_nickname = header.Caption("", 22, TextAlign.Left).Sized(168, 44).At(-128, 102).OnOneLine();
        button_title = header.TapArea(164, 46, OnClickTitle).At(-132, 58).Named("title");
        Text_title = button_title.Badge("", Palette.Red, 0, 0, 164, 36);
        Text_title.Stretched(left: 6, bottom: 3, right: 6, top: 3).FontSize = 18;
        Buttons.Add(button_title);
    }

    private void BuildCounters(Node header)
    {
        // The left margin clears the coin: the well starts at 138 - 170 = -32, so the text starts
        // at 24, and the coin, 62 wide at -10, ends at 21.
        text_coin = Counter(header, 138, 99, 340, 52, 36).Tinted(Palette.Gold).Stretched(left: 56, right: 16);
        CoinFlyTarget = header.Coin(62).At(-10, 98);
        Text_goldBrick = Counter(header, 44, 48, 112, 34, 22).Stretched(left: 32, right: 10);
        GoldBrickFlyTarget = header.Icon(Icons.GoldBrick, 46).At(-6, 49);
        Text_money = Counter(header, 218, 48, 180, 34, 22);
        MoneyFlyTarget = header.Icon(Icons.Banknote, 48).At(134, 48);
        // Spans 112 to 312 and so covers the whole money counter, which makes the counter itself a
        // way into the store and not just the plus.
        button_ChongZhi = header.TapArea(200, 44, OcClickChongZhi).At(212, 48).Named("store");
        button_ChongZhi.Icon("icon_plus", 42).At(79, 0);
    }

    private void BuildTopButtons(Node header)
    {
        const float Y = -23;
        // Built without MenuButton, since it shows a figure in place of an icon. It therefore sets
        // its own dot and is not entered in Buttons.
        button_rank = header.Button("", Faces.Blue, OcClickRank).Sized(128, 84).At(-246, Y).Named("ranking");
        button_rank.Caption("豪魁排行:", 18).Sized(104, 24).At(0, 18);
        Row place = button_rank.Row(112, 40).At(0, -13);
        place.Icon(FameBadge.Crown, 32);
        Text_rank = place.Figures(34);
        redDots[ERedDotType.rank_red] = button_rank.RedDot().At(-5, -5);

        button_reborn = Top(0, "img_main9", "盛宴", OnClickReborn, ERedDotType.reborn_red);
        button_kuo = Top(1, "img_main2", "扩张", OnClickKuo, ERedDotType.kuozhang_red);
        button_achievement = Top(2, "icon_achievement", "成就", OnClickAchievement);
        button_task = Top(3, "icon_task", "任务", OnClickTask, ERedDotType.task_red);
        button_sign = Top(4, "icon_sign", "签到", OnClickSevenSign, ERedDotType.sign_red);
        // The first child is the icon, because MenuButton adds the picture before the caption.
        // Changing that order would make the caption the target.
        AchievementFlyTarget = button_achievement.Children[0];

        // Columns are 98 apart for buttons 92 wide, which leaves gaps of 6: column 0 is centred at
        // -126 and column 4 at 266.
        Button Top(int column, string icon, string label, Action onTap, ERedDotType? dot = null) =>
            MenuButton(header.TapArea(92, 88, onTap).At(-126 + (98 * column), Y), icon, 64, label, 17, dot);
    }

    private void BuildBottomButtons(Node footer)
    {
        button_double = Bottom(0, "icon_double", "", OnClickDoubleTime);
        button_invest = Bottom(1, "icon_invest", "投资", OnClickInvest, ERedDotType.invest_red);
        button_battle = Bottom(2, "img_main15", "商战", OnClickSubScene, ERedDotType.battle_red);
        button_challenge = Bottom(3, "icon_challenge", "里程碑", OnClickChallenge);
        button_income = Bottom(4, "icon_income", "收益", OnClickIncome, ERedDotType.income_red);
        button_shop = Bottom(5, "icon_mall", "商城", OnClickShop);

        // Finds the caption that MenuButton made, as it returns only the button. Single throws
        // unless exactly one direct child is a Label, so this stays ahead of the badge, which
        // brings another label.
        Text_double = button_double.Children.OfType<Label>().Single();
        Text_double_time = button_double.Badge("", Palette.Red, 0, -12, 96, 28);
        ani_warning = button_double.Image("").At(30, 32)
            .Attach(new UISpriteAnimation { SpriteFrames = UISpriteAnimation.Frames("ani_warning_", 4), FPS = 6, Loop = true });

        // Six places, 105 apart, run from -262 to 263, nearly symmetrical about the middle of the
        // footer.
        Button Bottom(int place, string icon, string label, Action onTap, ERedDotType? dot = null) =>
            MenuButton(footer.TapArea(102, 100, onTap).At(-262 + (105 * place), -4), icon, 74, label, 18, dot);
    }

    /// <summary>
    /// Dresses a tap area that the caller has already sized and placed, and returns that same
    /// button. The dot hangs on the picture, so it keeps to the icon's corner whatever the button's
    /// size. Everything built here lands in Buttons, so a button that the guide must leave visible
    /// cannot be made this way.
    /// </summary>
    private Button MenuButton(Button button, string icon, float iconSize, string label, float fontSize, ERedDotType? dot)
    {
        Picture picture = button.Named(icon).Icon(icon, iconSize).At(0, 12);
        button.Caption(label, fontSize).Sized(button.Size.X + 10, 24).Anchored(0.5f, 0).At(0, 12);
        if (dot is { } type)
        {
            redDots[type] = picture.RedDot().At(-2, -6);
        }

        Buttons.Add(button);
        return button;
    }

    /// <summary>The header's last line: the target panel, the buttons that come and go, and the purchase size.</summary>
    private void BuildShelf(Node header)
    {
        // The line fits between the top buttons, which end at -23 - 44 = -67, and the header's
        // lower edge at -135.
        const float Y = -100;
        // Anchored and pivoted at the left, so x is the position of the panel's left edge. Tucked
        // at -216, it shows 328 - 216 = 112 units: enough for the icon and the place, while the
        // name ends at -4, just off the screen.
        targetPanel = header.TapArea(TargetWidth, 50, OnClickTarget).Anchored(0, 0.5f).Pivoted(0, 0.5f)
            .At(TargetTuckedX, Y).Named("target");
        // The plate is 20 wider than the panel and shifted by -10, so its right edge is flush and
        // the surplus, with the rounded left corners, sticks out on the left.
        targetPanel.Plate(Palette.Cream, TargetWidth + 20, 48, 20).At(-10, 0);
        Text_targetName = targetPanel.Text("", 20, TextAlign.Left).Sized(200, 42).At(-52, 0).OnOneLine();
        Text_targetPlace = targetPanel.Text("", 20).Tinted(Palette.FadedInk).Sized(56, 42).Anchored(1, 0.5f).At(-78, 0);
        shakeEffect_target = targetPanel.Icon("icon_target", 40).Anchored(1, 0.5f).At(-25, 0).Attach(new Tip2Effect());
        Buttons.Add(targetPanel);

        // Four buttons of 46 fill the width of 184 exactly. Aligned right, a shorter row stays
        // next to the purchase size button, which begins at 199, while the row ends at 194.
        Row shelf = header.Add(new Row { Gap = 0, Align = TextAlign.Right }).Sized(184, 52).At(102, Y);
        button_newYear = shelf.IconButton("icon_newYear", 46, OnClickNewYear);
        shakeEffect_newYear = button_newYear.Attach(new Tip2Effect());
        item_city = shelf.IconButton("icon_city", 46, OnClickCityMain);
        button_bag = shelf.IconButton("icon_bag", 46, OnClickBag);
        button_giftBox = shelf.IconButton("icon_giftBox", 46, OnClickGiftBox);

        PushButton size = header.Button("", Faces.Gold, OnClickChangeSpendMode, 24).Sized(112, 60).At(255, Y + 1).Named("purchase size");
        // Pushes the changing caption down to make room for the fixed word above it, which takes
        // up 6 to 26 of the button's 60 units from the top.
        size.Content.Stretched(left: 8, bottom: 7, right: 8, top: 27);
        size.Text("升级", 18).Sized(100, 20).At(0, 14);
        (button_spendMode, text_btn_changeSpendMode) = (size, size.Caption);
        Buttons.Add(button_spendMode);
    }

    private void BuildList()
    {
        // The height of 0 is only a start; stretching sets it from the space that the footer, the
        // header and the sky leave.
        ListView list = Node.List(GameGlobal.GameStageWidth, 0, gap: 10).Stretched(bottom: FooterHeight, top: HeaderHeight + SkyHeight);
        list.HideWell();
        scrollViewRect = list.Scroll;
        CurItems.AddRange(Enumerable.Range(1, FactoryManager.OilCompany).Select(id => list.Rows.Group().Attach(new FactoryItem(id))));

        // Added to the same rows after the factories, so it comes last in the list, in the size of
        // a factory row. It is not in CurItems, so the indexes there still match the factories.
        panel_kuaidi = list.Rows.Card(FactoryItem.Width, FactoryItem.Height).Tinted(Palette.GoldLight).Hidden();
        img_kuaidi = panel_kuaidi.Icon("icon_kuaidi", 116).At(-226, 0).Attach(new TipEffect());
        text_kuaidi_tip = panel_kuaidi.Text("", 24).Sized(250, 120).At(-30, 2);
        btn_kuaidi = panel_kuaidi.Button("", Faces.Gold, OnClickKaidi).Sized(176, 72).At(202, 2).Named("parcels");
        text_kuaidi_state = btn_kuaidi.Caption;
        hand_kuaidi = panel_kuaidi.Image(Icons.Hand).At(262, -44).Turned(20).Hidden().With(new HandArraw());
    }
}
