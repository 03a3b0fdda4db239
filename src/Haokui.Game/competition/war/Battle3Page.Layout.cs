/*
 * Builds the nodes of the running war, sizes the news and plays the entrance of the two sides.
 * Build runs the page's parts from top to bottom with empty labels, which the page's other methods
 * fill from the war record. ShowNews must get the whole text each time, since it replaces the
 * label and measures it again. playVSEffect can be started again at any time, because it stops the
 * earlier run and resets the positions first.
 */
namespace Haokui.Game;

public sealed partial class Battle3Page
{
    /// <summary>
    /// ShowYield multiplies the fill ratio by this width to place the fire marker, so the bar and
    /// the marker agree only while both use it.
    /// </summary>
    internal const float pregress_width = 420;

    internal BattleSide panel_my = null!;
    internal BattleSide panel_npc = null!;
    internal Picture img_vs = null!;
    internal Label text_countdown = null!;
    internal Label Text_income = null!;
    internal Picture Image_upOrDown = null!;
    internal Bar Image_vs_pregress = null!;
    internal Picture Image_fire = null!;
    internal Label text_baogao = null!;
    internal PushButton layer_3_btn_viewVideo = null!;
    internal Label layer_3_Text_curViewVideoNum = null!;
    internal PushButton layer_3_btn_viewResult = null!;

    private const float SideX = 142;
    private const float OffStageX = 400;
    private const float NewsWidth = 480;
    private const float HintHeight = 150;

    private ListView news = null!;
    private Node newsHint = null!;
    private BreatheEffec layer_3_btn_viewVideo_breatheEffec = null!;
    private BreatheEffec layer_3_btn_viewResult_breatheEffec = null!;
    /// <summary>
    /// Held so that a new entrance can stop the one before it; null until the first has been
    /// played.
    /// </summary>
    private Tween? entrance;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "商战进行中", height: 960, width: 580);
        Picture arena = panel.Image("img_battle_arena").At(0, 300);
        // The two sides start 400 units from the centre, and clipping hides whatever lies beyond
        // the arena's edge until they move in.
        arena.ClipsChildren = true;
        panel_my = arena.Add(new BattleSide());
        panel_npc = arena.Add(new BattleSide());
        img_vs = arena.Icon("img_battle_vs", 112);

        Row clock = panel.Plate(Palette.Night, 184, 44, radius: 22).At(0, 156).Row(170, 36);
        clock.Icon(Icons.Clock, 30);
        text_countdown = clock.Caption("", 24);

        Row yield = panel.Row(520, 46).At(0, 104);
        Text_income = yield.Text("", 26);
        Image_upOrDown = yield.Icon("", 36);

        // The rival's red shows wherever the player's blue has not reached.
        Image_vs_pregress = panel.Bar(Palette.Blue, pregress_width, 32).At(0, 44);
        Image_vs_pregress.Add(new Box(Palette.Red, 15)).Stretched(1.5f, 1.5f, 1.5f, 1.5f).SetSiblingIndex(1);
        // Anchored to the bar's left edge, so X counts from there: 0 is the empty end and 420 the
        // full one.
        Image_fire = Image_vs_pregress.Image("img_battle_fire").Sized(44, 54).Anchored(0, 0.5f).At(0, 8);

        news = panel.List(520, 330).At(0, -156);
        news.Well.Color = Color.White;
        text_baogao = news.Rows.Text("", 21, TextAlign.Left);
        text_baogao.IsTopAligned = true;
        // Anchored to the bottom of the list and raised by half its height, 75, so that the hint
        // stands on the lower edge.
        newsHint = news.Group(520, HintHeight).Anchored(0.5f, 0).At(0, HintHeight / 2);
        newsHint.Image(Icons.Secretary).Sized(137, HintHeight).At(-172, 3);
        newsHint.Bubble("每分钟都有新消息，老板，我帮您盯着！", 330, 104).At(76, -4);

        // The buttons take 270 + 20 + 220 = 510 of the 520 units, so there is little room to widen
        // either.
        Row buttons = panel.Add(new Row { Gap = 20 }).Sized(520, 82).At(0, -392);
        layer_3_btn_viewVideo = buttons.VideoButton("收益+20%", OnClick_viewVideo, 24).Sized(270, 82);
        layer_3_Text_curViewVideoNum = layer_3_btn_viewVideo.Badge("", Palette.Night, 96, 42, 68, height: 32);
        layer_3_btn_viewResult = buttons.Button("查看结果", Faces.Gold, OnClick_receive, 26).Sized(220, 82);
        // Both pulses are only attached here; Open and OnHandleCountdownOver decide which one
        // runs.
        layer_3_btn_viewVideo_breatheEffec = layer_3_btn_viewVideo.Attach(new BreatheEffec { fudu = 1.06f });
        layer_3_btn_viewResult_breatheEffec = layer_3_btn_viewResult.Attach(new BreatheEffec { fudu = 1.06f });
    }

    private void ShowNews(string text)
    {
        text_baogao.Text = text;
        // The height is measured at the fixed width of 480, so long news wrap and make the rows
        // taller, and the list can scroll them. The hint below depends on this new height: in a
        // list 330 high it stays while the rows take 180 or less.
        text_baogao.Sized(NewsWidth, text_baogao.PreferredHeight(NewsWidth) + 4);
        // The newest line stands first, so the top is where the player has to look after an
        // update.
        news.ScrollToTop();

        // The secretary keeps the well company until the news need the room.
        newsHint.IsActive = news.Rows.Size.Y + HintHeight <= news.Size.Y;
    }

    private void playVSEffect()
    {
        // Without this an unfinished entrance would go on moving the same nodes against the new
        // one.
        entrance?.Kill();
        (panel_my.X, panel_npc.X) = (-OffStageX, OffStageX);
        // The sign waits hidden off centre; the sequence shows it once the sides have arrived and
        // then moves it to the middle.
        img_vs.At(252, 238).Hidden();
        SoundManager.Instance.PlayEx(EnFx.xiu);
        entrance = panel_my.MoveX(-SideX, 0.6f, Ease.InOutBounce)
            .And().On(panel_npc).MoveX(SideX, 0.6f, Ease.InOutBounce)
            .Then(() => img_vs.IsActive = true)
            .Then(() => SoundManager.Instance.PlayEx(EnFx.xiu))
            .On(img_vs).Move(Vector2.Zero, 0.5f, Ease.InOutBack);
    }
}
