/*
 * Builds the popup for a climb: the place inside a wreath, a speech bubble for praise, and two
 * amounts side by side. It leaves these texts blank for Open to fill, and ties the button to
 * OnClickReceive.
 */
namespace Haokui.Game;

public sealed partial class RankRewardPage
{
    internal Label text_rank = null!;
    internal Label text_tip = null!;
    internal Label text_money = null!;
    internal Label text_ding = null!;
    internal PushButton btn_receive = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "排名上升", height: 760);
        panel.Rays(340).At(0, 196);
        text_rank = panel.Image("rank_wreath").At(0, 216).Caption("", 68).Sized(116, 96).At(0, -4);

        panel.Icon(Icons.Secretary, 160).At(-164, 12);
        text_tip = panel.Bubble("", 326, 136).At(84, 16).Text;

        Picture prize = panel.Inset(496, 136).At(0, -134);
        text_money = Amount(Icons.Banknote, x: -118);
        text_ding = Amount(Icons.GoldBrick, x: 118);
        btn_receive = panel.Button("领取", Faces.Gold, OnClickReceive).At(0, -282);

        // Adds an icon with a blank figure to the prize box and returns the figure's label. The
        // two calls sit at -118 and 118, even about the centre.
        Label Amount(string icon, float x)
        {
            Row row = prize.Row(220, 100).At(x, 0);
            row.Icon(icon, 96);
            return row.Figures(44);
        }
    }
}
