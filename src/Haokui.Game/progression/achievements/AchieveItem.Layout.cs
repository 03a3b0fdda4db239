/*
 * Builds the card of an achievement row and keeps the parts that Refresh fills later, which is why
 * the texts and the icon start empty.
 */
namespace Haokui.Game;

public sealed partial class AchieveItem
{
    internal Picture ImgIcon = null!;
    internal Label TxtProgress = null!;
    internal Bar img_progress = null!;
    internal Label text_ach_name = null!;
    internal Label text_ach_pro_name = null!;
    internal Label text_ach_income = null!;
    internal Node img_new = null!;

    protected override void Build()
    {
        Node.Sized(520, 140).Card(520, 140);
        ImgIcon = Node.Inset(114, 114).At(-191, 2).Icon("", 96);
        text_ach_pro_name = Node.Text("", 23, TextAlign.Left).Tinted(Palette.RedShade).Sized(370, 32).At(63, 46);
        text_ach_name = Node.Text("", 18, TextAlign.Left).Sized(370, 27).At(63, 18);
        text_ach_income = Node.Text("", 17, TextAlign.Left).Tinted(Palette.GreenInk).Sized(370, 26).At(63, -8);
        img_progress = Node.Bar(Palette.Blue, 370, 28).At(63, -40);
        TxtProgress = img_progress.Caption("", 17).Stretched();
        // The parent of what Badge returns is turned and kept, so that Refresh switches the whole
        // badge and not just its inner part.
        img_new = Node.Badge("新", Palette.Red, -214, 52, width: 80, height: 30).Parent!.Turned(12);
    }
}
