/*
 * Builds the nodes of the loading page and leaves the logo, the tip and the percentage empty,
 * because Open, UpdataUI and the Progress setter fill them in whenever the page opens.
 */
namespace Haokui.Game;

public sealed partial class LoadingPage
{
    internal Bar img_progress = null!;
    internal Label text_progress = null!;
    internal Label text_tip = null!;
    internal Picture img_bg = null!;
    internal Picture img_logo = null!;
    internal Picture img_role = null!;
    internal Picture img_role_chun = null!;
    internal Picture bg = null!;
    internal Node obj_layer1 = null!;

    protected override void Build()
    {
        bg = (Picture)root.img_bg;
        // Open shows this group at the start and hides it in a scene switch, so it holds the glow
        // and both figures, while the logo and the bar stay outside.
        obj_layer1 = Node.Group().Stretched();
        img_bg = obj_layer1.Image(Glow).Stretched();
        img_role = obj_layer1.Image(Tycoon).At(0, -90);
        img_role_chun = obj_layer1.Image("img_role_chun").At(0, -90);
        img_logo = Node.Image("").At(0, 384);

        Box frame = Node.Plate(Palette.Cream, 532, 52, radius: 26).At(0, -390);
        img_progress = frame.Bar(Palette.Gold, 518, 38);
        text_progress = img_progress.Caption("", 24);
        text_tip = Node.Caption("", 22).Sized(584, 104).At(0, -478);
        Node.Text("", 16, TextAlign.Right).Tinted(Color.White.WithAlpha(0.6f)).At(156, -548).With(new VersionUtils());
    }
}
