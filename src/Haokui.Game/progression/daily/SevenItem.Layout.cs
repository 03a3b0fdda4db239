/*
 * Builds a tile in one of two shapes: small for the days before the last, wide for the last, which
 * has a longer text and a picture of its own. The background has no picture until IsReceive is
 * set.
 */
namespace Haokui.Game;

public sealed partial class SevenItem
{
    internal Picture ImgBackGroud = null!;
    internal Picture ImgGet = null!;
    internal Box img_focus = null!;
    internal Label TxtNum = null!;
    internal Label TxtDay = null!;

    protected override void Build()
    {
        // Reaches 5 beyond the tile on each side, which leaves a rim around the background.
        img_focus = Node.Add(new Box(Palette.GoldShade, 21)).Stretched(-5, -5, -5, -5);
        ImgBackGroud = Node.Image("").Stretched();
        if (Day < NewYearPage.Days)
        {
            Node.Sized(156, 160);
            TxtDay = Node.Text(DayText, 21).Sized(140, 30).At(0, 58);
            // Two days share a picture: days 1 and 2 use 1001, days 3 and 4 use 1002, days 5 and 6
            // use 1003.
            Node.Image($"img_pack_{1001 + ((Day - 1) / 2)}").Sized(104, 91).At(0, 6);
            TxtNum = Node.Figures(28).Sized(140, 38).At(0, -51);
        }
        else
        {
            Node.Sized(496, 150);
            Node.Image("img_sign_rat").At(-176, 3);
            TxtDay = Node.Text(DayText, 21).Sized(330, 58).At(62, 38);
            Node.Image("img_pack_1004").Sized(88, 77).At(4, -28);
            TxtNum = Node.Figures(38).Sized(140, 50).At(118, -28);
        }

        TxtNum.Text = $"X{income}";
        ImgGet = Node.Icon(Icons.Check, 52).Anchored(1, 0.5f).At(-34, 0);
    }
}
