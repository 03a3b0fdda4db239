/*
 * Lays out the opening popup: the building's picture, its name, the fame and coins it brings, and
 * one button to receive them. Build leaves the picture and the changing texts empty, and Open
 * fills them.
 */
namespace Haokui.Game;

public sealed partial class CityKaiyePage
{
    internal Picture Image_icon = null!;
    internal Label Text_info = null!;
    internal Label Text_fame = null!;
    internal Label Text_reward = null!;
    internal PushButton btn_receive = null!;
    internal Node btn_video = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "盛大开业", height: 860);
        Node stage = panel.Plate(Palette.BlueLight, 496, 380).At(0, 186);
        stage.Rays(376);
        stage.Image("city_bunting").At(0, 152);
        Image_icon = stage.Group(370, 340).At(0, -10).Image("");

        Text_info = panel.Text("", 28).Sized(490, 46).At(0, -38);
        Row fame = panel.Row(400, 44).At(0, -88);
        fame.Icon(FameBadge.Star, 42);
        fame.Text("名气", 26);
        fame.Figures(32).Text = "+";
        Text_fame = fame.Figures(32);
        Text_reward = panel.CoinAmount(y: -200);

        btn_receive = panel.VideoButton("领取", OnClickReceive).At(0, -346);
        // The first child of the button's content is the video mark, which Open hides for the
        // first building.
        btn_video = btn_receive.Content.Children[0];
    }
}
