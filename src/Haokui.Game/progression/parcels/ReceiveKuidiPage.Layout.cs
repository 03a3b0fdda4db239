/*
 * Builds the unpacking window with an empty icon and empty labels, which ShowLottery fills for
 * each parcel in turn.
 */
namespace Haokui.Game;

public sealed partial class ReceiveKuidiPage
{
    internal Picture image_icon = null!;
    internal Label text_name = null!;
    internal Label text_desc = null!;
    internal PushButton button_kai = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "快递到啦", height: 720);
        panel.Rays(340).At(0, 150);
        panel.Image("img_parcel_open").At(0, 20);
        image_icon = panel.Icon("", 200).At(0, 186);

        Picture label = panel.Inset(496, 150).At(0, -138);
        text_name = label.Figures(36).Sized(420, 52).At(0, 36);
        text_desc = label.Text("").Sized(420, 70).At(0, -28);
        // The one button both steps on and closes, depending on whether OnClick finds another
        // parcel.
        button_kai = panel.Button("收下", Faces.Gold, OnClick).At(0, -278);
    }
}
