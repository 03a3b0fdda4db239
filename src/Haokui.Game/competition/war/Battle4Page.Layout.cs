/*
 * Builds the result page: a title and ribbon, the chosen option with its yield, the coins won or
 * lost, and the rival's reaction below. Nearly all texts start empty and are filled when the page
 * opens. What belongs to a victory alone is grouped under img_caidai and panel_getGold, so that
 * ShowOutcome can hide it by switching two nodes.
 */
namespace Haokui.Game;

public sealed partial class Battle4Page
{
    internal Label text_title = null!;
    internal Picture layer_4_Image_title_bg = null!;
    internal Node img_caidai = null!;
    internal Picture layer_4_icon = null!;
    internal Label layer_4_text_name = null!;
    internal Label layer_4_text_income_p = null!;
    internal Picture layer_4_Image_income_bg = null!;
    internal Label layer_4_text_win_fail = null!;
    internal Label layer_4_text_get_coin = null!;
    internal Node panel_getGold = null!;
    internal Picture Image_rank_icon = null!;
    internal Label Text_rankName = null!;
    internal Label Text_rank_coin = null!;
    internal Label Text_talk = null!;
    internal PushButton btn_ok = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "", height: 800, width: 580).At(0, -50);
        // The popup's own title label is reused, so the panel is built with an empty title and
        // ShowOutcome writes the result into it.
        text_title = panel.Title;
        layer_4_Image_title_bg = panel.Image("img_battle10").Sized(360, 130).At(0, 500);

        img_caidai = panel.Image("img_caidai").At(0, 250);
        // The rays are a child of the ribbon and vanish with it after a lost war.
        img_caidai.Rays(180).At(0, 24);
        layer_4_icon = panel.Icon("", 150).At(0, 274);
        Row option = panel.Row(500, 48).At(0, 170);
        layer_4_text_name = option.Text("", 26);
        layer_4_text_income_p = option.Text("", 32);

        layer_4_Image_income_bg = panel.Image("panel_battle_red").Sized(520, 92).At(0, 92);
        Row result = layer_4_Image_income_bg.Row(490, 60).At(0, 3);
        layer_4_text_win_fail = result.Caption("", 24);
        result.Coin(44);
        layer_4_text_get_coin = result.Figures(34);
        // The brick and its figure share this group. The fixed +1 matches the single gold brick
        // that Receive grants for a win, so the two must change together.
        panel_getGold = result.Group(100, 56);
        panel_getGold.Icon(Icons.GoldBrick, 50).At(-16, 0);
        panel_getGold.Figures(28).Sized(44, 44).At(32, 0).Text = "+1";

        Picture rival = panel.Inset(520, 290).At(0, -114);
        Image_rank_icon = rival.Bust(164, 182, x: -164, y: 40);
        Text_rankName = rival.Text("", 22).Sized(170, 70).At(-164, -94);
        // Keeps the label inside the bubble, not the bubble, since only the remark changes.
        Text_talk = rival.Bubble("", 296, 170).At(98, 42).Text;
        // Tall enough for more than one line, as HandleOtherResult returns the amount and the net
        // worth change separated by a line break.
        Text_rank_coin = rival.Text("", 21).Sized(310, 80).At(94, -94);

        btn_ok = panel.Button("确定", Faces.Gold, OnClickClose).At(0, -320);
    }
}
