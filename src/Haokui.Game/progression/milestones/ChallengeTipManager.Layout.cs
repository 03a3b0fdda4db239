/*
 * Builds the banner as two nested nodes: the layer is faded, moved and switched on or off, while
 * the gold strip inside it is scaled and measured when a place is sought.
 */
namespace Haokui.Game;

public sealed partial class ChallengeTipManager
{
    internal Node challengeTipLayer = null!;
    internal Picture img_icon = null!;
    internal Label text_title = null!;
    internal Label text_tip = null!;
    private Picture strip = null!;

    private void Build()
    {
        // Starts hidden; Play activates it once there is room.
        challengeTipLayer = Node.Group(640, 216).Anchored(0.5f, 1).Pivoted(0.5f, 0).Hidden();
        strip = challengeTipLayer.Image(Faces.Gold).Sized(632, 108).At(0, -54);
        Box window = strip.Plate(Palette.Cream, 116, 82).At(-242, 2);
        window.Rays(80);
        img_icon = window.Image("").Sized(102, 74);
        text_title = strip.Caption("", 28).Sized(400, 40).At(58, 18);
        text_tip = strip.Text("", 22).Sized(470, 34).At(58, -20);
        strip.Icon(Icons.Sparkle, 26).At(284, 18);
        strip.Icon(Icons.Sparkle, 18).At(-160, 22);
    }
}
