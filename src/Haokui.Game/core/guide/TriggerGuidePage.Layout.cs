/*
 * Builds the tip pop-up with its texts empty and keeps the changing controls in fields, which Open
 * fills for the tip at hand. Only the button's caption is fixed here.
 */
namespace Haokui.Game;

public sealed partial class TriggerGuidePage
{
    internal Label Text_title = null!;
    internal Label Text_tip_1 = null!;
    internal Label Text_tip_2 = null!;
    internal Label Text_tip_3 = null!;
    internal Label Text_btn_name = null!;
    internal Picture Image_btn_icon = null!;
    internal Picture Image_btn_icon_sub = null!;
    internal Node layer_man = null!;
    internal Node layer_woman = null!;
    internal PushButton btn_ok = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "", height: 680);
        Text_title = panel.Title;
        // Both portraits stand on the same spot, so just one may be active at a time; Open picks
        // it by the tip's IsByMentor.
        layer_man = panel.Image("img_mentor").At(-160, 190);
        layer_woman = panel.Image(Icons.Secretary).At(-160, 190);
        Text_tip_1 = panel.Bubble("", 300, 166).At(98, 198).Text;

        Box sign = panel.Plate(Palette.Night, 496, 180, radius: 20).At(0, 10);
        Text_tip_2 = sign.Caption("", 26).Sized(250, 140).At(-104, 0);
        sign.Rays(170).At(136, 4);
        Image_btn_icon = sign.Icon("", 108).At(136, 18);
        // The dot belongs to the icon, and Open shows it for the RankSale tip only.
        Image_btn_icon_sub = Image_btn_icon.RedDot();
        Text_btn_name = sign.Caption("", 24).Sized(200, 34).At(136, -58);

        Text_tip_3 = panel.Text("", 24).Sized(480, 106).At(0, -144);
        btn_ok = panel.Button("知道了", Faces.Gold, OnClick).At(0, -254);
    }
}
