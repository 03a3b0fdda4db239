/*
 * Builds the nodes of one leaderboard row: a heading that takes the tap, and below it a panel with
 * the rival's portrait, remarks and business. The fields start as null! and are filled by
 * BuildHeading and BuildPanel, so nothing may touch them before Build has run. Build sets layout
 * and fixed captions; UpdateUI later fills the heading from the board, and SetSub fills the panel
 * when it opens.
 */
namespace Haokui.Game;

public sealed partial class RankItem
{
    private const float Width = 540;
    private const float AvatarSize = 72;

    /// <summary>
    /// The open size of the panel. OpenSub grows to it and CloseSub shrinks its height to 0, while
    /// the field inside keeps this size throughout.
    /// </summary>
    private static readonly Vector2 PanelSize = new(Width, 374);
    /// <summary>
    /// Backs the three medal places in UpdateUI, except where the row is the player's, which is
    /// gold in the list and clear below it.
    /// </summary>
    private static readonly Color color_blue = Color.Hex(0xD2EEFF);

    internal Button btn_row = null!;
    internal Picture img_bg = null!;
    internal Picture ImgIndexBackGround = null!;
    internal Label TxtRank = null!;
    internal Avatar Img_head = null!;
    internal Label TxtName = null!;
    internal Label TxtMoney = null!;
    internal Picture btn_sub = null!;
    internal Picture img_red = null!;

    internal Node rt_panel = null!;
    internal Picture img_photo = null!;
    internal Bubble rt_npc_talk = null!;
    internal Label Text_npc_talk = null!;
    internal Label text_desc1 = null!;
    internal Label text_desc2 = null!;
    internal Picture img_build = null!;
    internal Label Text_buildName = null!;
    internal Label text_build_price = null!;
    internal PushButton btn_sale = null!;
    internal Picture img_locked = null!;
    internal Node img_saled = null!;

    /// <summary>Adds a row, which grows as its panel opens.</summary>
    public static RankItem AddTo(Node parent, int place) =>
        parent.Add(new Column { Gap = 2 }).Sized(Width, 0).Attach(new RankItem { RankIndex = place });

    protected override void Build()
    {
        BuildHeading();
        BuildPanel();
        // Has to come last, because closing writes to both btn_sub from the heading and rt_panel
        // from the panel. It leaves the row shut without a tween.
        CloseSub_now();
    }

    private void BuildHeading()
    {
        // The whole heading is the button, and the arrow in btn_sub is a plain icon on it.
        // UpdateUI disables the button when the entry's Info.id is 0, as it is for the player.
        btn_row = Node.Add(new Button(OnClickJia) { Dips = false }).Sized(Width, 92);
        img_bg = btn_row.Card(0, 0).Stretched();
        ImgIndexBackGround = btn_row.Icon("", 62).At(-226, 3);
        TxtRank = btn_row.Text("", 30).Sized(60, 44).At(-226, 3);
        Img_head = btn_row.Avatar(AvatarSize).At(-152, 2);
        // The name can be the player's own GameData.NameSelf, so it is shown as typed, without
        // reading tags in it.
        TxtName = btn_row.Add(new Label { ReadsTags = false, FontSize = 24, Align = TextAlign.Left, Color = Palette.Ink });
        TxtName.Sized(300, 34).At(48, 20);
        btn_row.Coin(28).At(-89, -14);
        TxtMoney = btn_row.Text("", 22, TextAlign.Left).Tinted(Palette.FadedInk).Sized(260, 32).At(60, -14);
        btn_sub = btn_row.Icon("", 52).At(226, 2);
        img_red = btn_sub.RedDot().At(-5, -5);
    }

    private void BuildPanel()
    {
        // The pivot is at the top edge, so a change of height opens the panel downwards from the
        // heading.
        rt_panel = Node.Group().Pivoted(0.5f, 1);
        // The field stays 374 high while the panel's height runs between 0 and 374; without
        // clipping it would show in full during the tween.
        rt_panel.ClipsChildren = true;
        // Anchored to the panel's top and moved down by half its height, 374 / 2 = 187, so the two
        // top edges meet and the top of the field is revealed first.
        Picture field = rt_panel.Inset(PanelSize.X, PanelSize.Y).Anchored(0.5f, 1).At(0, -PanelSize.Y / 2);

        img_photo = field.Image("").Sized(168, 184).At(-166, 48);
        rt_npc_talk = field.Bubble("", 316, 88).At(96, 128);
        Text_npc_talk = rt_npc_talk.Text;
        Text_npc_talk.FontSize = 20;
        text_desc1 = Description(y: 52);
        text_desc2 = Description(y: -4);

        Picture offer = field.Card(516, 134).At(0, -109);
        img_build = offer.Icon("", 116).At(-186, 3);
        Text_buildName = offer.Text("", 23, TextAlign.Left).Sized(194, 64).At(-21, 24);
        offer.Coin(30).At(-103, -28);
        text_build_price = offer.Text("", 23, TextAlign.Left).Sized(152, 34).At(-6, -28);
        btn_sale = offer.Button("收购", Faces.Gold, OcClickSale, size: 24).Sized(166, 72).At(162, 2);
        // Being a child of btn_sale, the lock disappears with it once the business is sold; while
        // the button shows, SetSub lights the lock when the face is grey.
        img_locked = btn_sale.Icon(Icons.Lock, 38).Anchored(1, 1).At(-12, -4);

        // The stamp lies at the same spot as btn_sale. SetSub shows one or the other, depending on
        // IsSaled.
        Box stamp = offer.Plate(Color.Clear, 156, 58, radius: 10).At(162, 2).Turned(8);
        (stamp.OutlineColor, stamp.OutlineWidth) = (Palette.RedShade, 5);
        stamp.Text("已收购", 25).Tinted(Palette.RedShade).Sized(138, 38);
        img_saled = stamp;

        // Adds one remark with its sparkle to the field. The text is 300 wide and centred at 106,
        // so it starts at -44, just right of the sparkle, which ends at -49.
        Label Description(float y)
        {
            field.Icon(Icons.Sparkle, 18).Tinted(Palette.GoldShade).At(-58, y);
            return field.Text("", 19, TextAlign.Left).Sized(300, 50).At(106, y);
        }
    }
}
