/*
 * Builds the city page from the back to the front: the scrolling town, the header and footer
 * strips, then the notice's line. The helpers fill the fields that the page's Updata methods write
 * to later, so texts start empty here. The footer holds two groups in the same place, one for
 * building and one for a finished city, and UpdataBottom shows just one of them.
 */
namespace Haokui.Game;

public sealed partial class CityPage
{
    private const float HeaderHeight = 150;
    private const float FooterHeight = 164;

    /// <summary>How near to the notice's line a toast or a banner comes before the line makes way for it.</summary>
    private const float NoticeMargin = 12;

    /// <summary>
    /// Ordered by depth in the town, not by position, so look one up with ItemAt and not by index.
    /// </summary>
    internal List<CityItem> items = null!;
    internal ScrollView scrollRect = null!;
    internal Label text_goldBrick = null!;
    internal Node img_goldBrick_flyTarget = null!;
    internal Button btn_fame = null!;
    internal Label text_fame = null!;
    internal Bar Image_fame_progress = null!;
    internal FameBadge obj_star = null!;
    internal Button btn_help = null!;
    internal Button btn_close = null!;
    internal Label text_tip_top = null!;
    private Box notice = null!;
    private Box header = null!;
    internal Node panel_bottom = null!;
    internal PushButton btn_build = null!;
    internal Label text_tip_bottom = null!;
    internal Node panel_bottom_over = null!;
    internal Node Image_handle = null!;

    private Node emptyStar = null!;
    internal Label text_fameName = null!;
    private Label text_fameLimit = null!;
    private Picture img_next = null!;
    private Bar bar_next = null!;
    private Label text_next = null!;
    private Label text_nextFame = null!;

    protected override void Build()
    {
        BuildTown();
        // The field is set before the header is filled, and the page's Header property returns
        // this same strip.
        BuildHeader(header = Strip(HeaderHeight, edge: 1));
        BuildFooter(Strip(FooterHeight, edge: 0));
        notice = Node.Plate(Palette.Cream, 600, 42, radius: 21).Anchored(0.5f, 1).At(0, -HeaderHeight - 34);
        text_tip_top = notice.Text("", 20).Stretched(left: 16, right: 16);
    }

    /// <summary>The notice's line under the header, which makes way for a toast or a banner.</summary>
    private Rect NoticeBand => notice.WorldRect.Grown(NoticeMargin);

    private void BuildTown()
    {
        var town = new Node { SizeDelta = TownPlan.PictureSize };
        // The insets equal the heights of the strips, so the town scrolls between them and not
        // beneath them.
        scrollRect = Node.Add(new ScrollView(town)).Stretched(bottom: FooterHeight, top: HeaderHeight);
        town.Image("city_ground");
        // The order of these layers matters: cars drive over the ground but behind the buildings,
        // and the signs come last so that no building covers them.
        town.Group().Attach(new CarManager());
        Node buildings = town.Group();
        Node signs = town.Group();
        // The farthest lot comes first, so that nearer buildings are drawn over those behind.
        // Position 12 on block (1, 1) has Y 540 - 184 = 356 and leads; position 11 on block (5, 6)
        // has Y 540 - 1012 = -472 and ends the list.
        items = [.. Enumerable.Range(1, CityDataList.Positions).OrderByDescending(index => TownPlan.PlaceOf(index).Y)
            .Select(index => buildings.Group().Attach(new CityItem(index, signs)))];
    }

    /// <param name="edge">0 for the foot of the screen, 1 for its head.</param>
    private Box Strip(float height, float edge)
    {
        // Using the edge as both anchor and pivot keeps the strip flush with the screen's border
        // and wholly inside it.
        Box strip = Node.Add(new Box(Palette.NightShade)).Sized(GameGlobal.GameStageWidth, height).Anchored(0.5f, edge).Pivoted(0.5f, edge);
        // The gold line takes the opposite edge, the one that faces the town: the header's lower
        // edge and the footer's upper one.
        strip.Add(new Box(Palette.Gold)).Sized(GameGlobal.GameStageWidth, 6).Anchored(0.5f, 1 - edge);
        return strip;
    }

    private void BuildHeader(Node header)
    {
        header.Caption("豪魁城市", 32, TextAlign.Left).Sized(300, 50).At(-150, 36);
        text_goldBrick = header.Plate(Palette.Track, 124, 40, radius: 20).At(98, 36).Caption("", 26).Stretched(left: 34, right: 10);
        img_goldBrick_flyTarget = header.Icon(Icons.GoldBrick, 58).At(40, 38);
        btn_help = header.IconButton("btn_help", 58, OnClickShowHelp).At(208, 36);
        btn_close = header.CloseButton(OnClickClose).At(276, 36);

        btn_fame = header.TapArea(616, 58, OnClickShowLevelInfo).At(0, -34);
        btn_fame.Plate(Palette.Night, 616, 54, radius: 27);
        // This grey star shares its place with the badge below; UpdataFame shows one or the other,
        // the badge from level id 2 on.
        emptyStar = btn_fame.Icon(FameBadge.Star, 46).At(-274, 2).Tinted(Color.White.WithAlpha(0.5f));
        emptyStar.IsGrey = true;
        obj_star = btn_fame.Add(new FameBadge(64)).At(-274, 2);
        text_fameName = btn_fame.Caption("", 21, TextAlign.Left).Sized(196, 50).At(-138, 0).OnOneLine();
        Image_fame_progress = btn_fame.Bar(Palette.GoldShade, 250, 32).At(88, 0);
        Row figures = Image_fame_progress.Row(236, 30);
        figures.Caption("名气", 19);
        text_fame = figures.Caption("", 19);
        // Kept apart from the fame itself, because it goes blank at the top level, where no limit
        // is left.
        text_fameLimit = figures.Caption("", 19);
        btn_fame.Badge("查看", Palette.Blue, 260, 0, width: 76, height: 36);
    }

    private void BuildFooter(Node footer)
    {
        panel_bottom = footer.Group();
        // ShowBuilding fits the picture to its parent, so the inner group sets the size. For a
        // first-stage building the factor is the lesser of 124 / 240 and 126 / 189, about 0.52,
        // which makes the sprite 124 wide.
        img_next = panel_bottom.Inset(140, 140).At(-238, -2).Group(124, 126).Image("");
        panel_bottom.Icon(Icons.GoldBrick, 44).At(-130, 48);
        bar_next = panel_bottom.Bar(Palette.Green, 280, 30).At(38, 46);
        text_next = bar_next.Caption("", 20).Stretched();
        panel_bottom.Icon(FameBadge.Star, 38).At(214, 47);
        text_nextFame = panel_bottom.Figures(26, TextAlign.Left).Sized(72, 36).At(274, 46);
        btn_build = panel_bottom.Button("", Faces.Gold, OnClickBuild, size: 26).Sized(464, 90).At(76, -27);
        btn_build.AddIcon("city_hammer").SetSiblingIndex(0);
        text_tip_bottom = btn_build.Caption;
        // Hidden until the secretary's first message is answered. While it is active OnClickClose
        // refuses to leave, and the first tap on the build button hides it. The group carries the
        // turn and the icon inside it the motion.
        Image_handle = panel_bottom.Group().At(136, 64).Turned(180).Hidden();
        Image_handle.Icon(Icons.Hand, 96).With(new UpDownEffect { IsAutoPlay = true });

        panel_bottom_over = footer.Group();
        panel_bottom_over.Rays(150).At(-228, -2);
        panel_bottom_over.Icon(FameBadge.Crown, 100).At(-228, -2);
        panel_bottom_over.Caption("城市已全部建成！", 32).Tinted(Palette.Gold).Sized(450, 50).At(76, 22);
        panel_bottom_over.Caption("别忘了每天来收租金", 22).Sized(450, 40).At(76, -26);
    }
}
