namespace Haokui.Game;

public sealed partial class ChallengeTipManager
{
    internal Node challengeTipLayer = null!;
    internal Picture img_icon = null!;
    internal Label text_title = null!;
    internal Label text_tip = null!;

    private void Build()
    {
        challengeTipLayer = Node.Group(640, 128).Anchored(0.5f, 1).Pivoted(0.5f, 0).Hidden();
        Picture strip = challengeTipLayer.Image(Faces.Gold).Sized(604, 116).At(0, -2);
        Box window = strip.Plate(Palette.Cream, 124, 92).At(-226, 2);
        window.Rays(88);
        img_icon = window.Icon("", 84).Sized(110, 84);
        text_title = strip.Caption("", 28).Sized(400, 40).At(66, 21);
        text_tip = strip.Text("", 22).Sized(430, 34).At(66, -20);
        strip.Icon(Icons.Sparkle, 26).At(278, 22);
        strip.Icon(Icons.Sparkle, 18).At(-146, 26);
    }
}
