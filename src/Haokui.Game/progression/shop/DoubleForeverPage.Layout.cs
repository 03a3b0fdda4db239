/*
 * Builds the popup that leads to the store: a poster, a line for the price and a bar for the
 * purchases so far. Open writes the price line and the bar's fill, so Build leaves both blank and
 * must have run before it.
 */
namespace Haokui.Game;

public sealed partial class DoubleForeverPage
{
    internal Bar img_progress = null!;
    internal Label text_Price = null!;
    internal PushButton button_store = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "永久双倍特权", height: 680);
        Box poster = panel.Plate(Palette.Night, 496, 290, radius: 20).At(0, 143);
        poster.Rays(200).At(0, 42);
        poster.Image("img_double_forever").At(0, 42);
        poster.Figures(56).At(178, 78).Turned(-10).Text = "x2";
        poster.Caption("所有公司的收益永远翻倍！", 26).Sized(460, 74).At(0, -98);

        text_Price = panel.Text("", 25).Sized(480, 76).At(0, -56);
        img_progress = panel.Bar(Palette.Gold, 440, 34).At(14, -136);
        panel.Icon(Icons.Banknote, 68).At(-208, -134);
        button_store = panel.Button("去商店", Faces.Gold, OnClick).Sized(320, 82).At(0, -246);
    }
}
