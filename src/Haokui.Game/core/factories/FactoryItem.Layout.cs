/*
 * Builds the node tree of one factory row and fills the fields through which the rest of the class
 * reaches it. Build stacks three parts: the working face, the picture with its tap area, and the
 * locked face. Texts and sprites start blank; SceneChange and SetUI supply them, and SetUI picks
 * the visible face. The fields are null until Build has run, so the row must not be bound or
 * refreshed earlier.
 */
namespace Haokui.Game;

public sealed partial class FactoryItem
{
    public const float Width = 616;
    public const float Height = 152;

    private const float Radius = 18;
    private const int AnimationFrames = 6;

    private static readonly Color Dusk = Color.Hex(0x8478BE);

    internal Node panel_lock = null!;
    internal Node panel_unlock = null!;
    internal Button panel_bg = null!;
    internal Bar Img_speed = null!;
    internal TiledPicture Img_speed_s = null!;
    internal Bar Img_level_progress = null!;
    internal SpeedBar speedBar = null!;
    internal Label Text_speed = null!;
    internal Label Text_level = null!;
    internal Label Text_num = null!;
    internal Label Text_spend = null!;
    internal Label Text_id = null!;
    internal PushButton btn_levelup = null!;
    internal PushButton btn_lock = null!;
    internal Label text_countdown = null!;
    internal Label text_coin_lock = null!;
    internal Picture img_bg_lock = null!;
    internal Picture img_icon_lock = null!;
    internal Label text_name_lock = null!;
    internal Picture img_bg = null!;
    internal Picture img_building = null!;
    internal UISpriteAnimation ani_main = null!;
    internal UISpriteAnimation ani_sub = null!;

    /// <summary>
    /// The order of the calls is the drawing order: the picture goes over the cream plate, and the
    /// locked face covers both.
    /// </summary>
    protected override void Build()
    {
        Node.Sized(Width, Height).Named($"factory {ID}");
        BuildWorkingFace();
        BuildPicture();
        BuildLockedFace();
    }

    /// <summary>The row's outline and the picture's slanted edge, to be drawn over the picture.</summary>
    private static Box Frame(Node parent)
    {
        Box outline = parent.Plate(Color.Clear, Width, Height, Radius);
        // The picture spans x from -308 to -92. This bar at -100 leans about 8 to either side over
        // its height, so it runs along the picture's right edge.
        outline.Add(new Box(Palette.Ink, radius: 1.5f)).Sized(3, Height - 2).At(-100, 0).Turned(-6);
        return outline;
    }

    private void BuildWorkingFace()
    {
        panel_unlock = Node.Group().Stretched();
        panel_unlock.Add(new Box(Palette.Cream, Radius)).Stretched();
        Text_id = panel_unlock.Text("", 25, TextAlign.Left).Sized(284, 32).At(64, 54);
        text_countdown = panel_unlock.Text("", 19, TextAlign.Right).Tinted(Palette.FadedInk).Sized(90, 28).At(249, 52);

        Node cycle = panel_unlock.Group(380, 34).At(106, 17);
        Img_speed = cycle.Bar(Palette.Green, 380, 34);
        Img_speed_s = new TiledPicture(SpriteManager.Instance.GetSprite("bar_stripes")) { Radius = 17, EdgeUnderLine = Kit.OutlineWidth };
        // SpeedBar is attached to the striped picture's own node, so switching speedBar.Node on or
        // off in ShowBar shows or hides the stripes.
        speedBar = cycle.Add(Img_speed_s).Stretched().Attach(new SpeedBar(Img_speed_s));
        Img_speed_s.Plate(Color.Clear, 380, 34, radius: 17);
        cycle.Coin(28).At(-171, 0);
        Text_speed = cycle.Caption("", 22).Sized(310, 32).At(10, 0);

        // The pivot on the left edge keeps the start of the text in place while PlayLevelEffect
        // scales the label.
        Text_level = panel_unlock.Text("", 21, TextAlign.Left).Sized(138, 28).Pivoted(0, 0.5f).At(-86, -25);
        Img_level_progress = panel_unlock.Bar(Palette.Blue, 142, 16).At(-17, -53);

        btn_levelup = panel_unlock.Button("", Usable, OnClick, size: 22).Sized(230, 64).At(181, -37).Named("level up");
        btn_levelup.Content.Stretched(left: 10, bottom: 6, right: 10, top: 30);
        btn_levelup.Content.Coin(26).SetSiblingIndex(0);
        Text_num = btn_levelup.Text("", 18).Sized(210, 22).At(0, 13);
        Text_spend = btn_levelup.Caption;
    }

    private void BuildPicture()
    {
        // A child of the row and not of panel_unlock, which is why SetUI has to switch it together
        // with that panel.
        panel_bg = Node.Add(new Button(OnClick_bg) { Dips = false }).Sized(216, Height).At(-200, 0).Named("picture");
        img_bg = panel_bg.Image("").Stretched();
        img_building = panel_bg.Image("").Sized(180, 140).At(-4, -2);
        // The animations of both scenes are made here and start hidden; ChangeGif later shows one.
        // Six frames at 6 per second loop once a second. For ID 3 the prefixes are ani_factory3_
        // and ani_factory_sub3_.
        ani_main = Animation($"ani_factory{ID}_");
        ani_sub = Animation($"ani_factory_sub{ID}_");
        // Frame measures from the row's centre, but this parent is centred at -200; the shift of
        // 200 makes up for it.
        Frame(panel_bg).At(200, 0);

        UISpriteAnimation Animation(string prefix) => panel_bg.Image("").Hidden()
            .Attach(new UISpriteAnimation { SpriteFrames = UISpriteAnimation.Frames(prefix, AnimationFrames), FPS = 6, Loop = true });
    }

    private void BuildLockedFace()
    {
        panel_lock = Node.Plate(Palette.NightLight, Width, Height, Radius);
        img_bg_lock = panel_lock.Image("").Sized(216, Height).At(-200, 0).Tinted(Dusk);
        img_icon_lock = panel_lock.Image("").Sized(180, 140).At(-204, -2).Tinted(Dusk);
        Frame(panel_lock);
        panel_lock.Icon(Icons.Lock, 52).At(-100, 0);
        text_name_lock = panel_lock.Caption("", 28).Sized(380, 40).At(100, 38);
        btn_lock = panel_lock.Button("", Usable, OnClickUnlock, size: 26).Sized(264, 64).At(100, -24).Named("unlock");
        btn_lock.AddCoin().SetSiblingIndex(0);
        text_coin_lock = btn_lock.Caption;
    }
}
