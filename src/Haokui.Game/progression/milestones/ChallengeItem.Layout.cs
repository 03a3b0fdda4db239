/*
 * Builds a milestone's strip: icon, level badge, income text and, at the right end, a check mark.
 * Icon and texts start empty, and the income is kept to one line within a width of 318.
 */
namespace Haokui.Game;

public sealed partial class ChallengeItem
{
    internal Picture img_bg = null!;
    internal Picture img_icon = null!;
    internal Label text_level = null!;
    internal Label text_income = null!;
    internal Picture img_gou = null!;

    protected override void Build()
    {
        img_bg = Node.Image("img_challenge10").Sized(536, 58);
        img_icon = Node.Image("").Sized(58, 45).At(-230, 1);
        text_level = Node.Badge("", Palette.Blue, -151, 2, width: 90, height: 32);
        text_income = Node.Text("", 19, TextAlign.Left).Sized(318, 44).At(60, 2).OnOneLine();
        img_gou = Node.Icon(Icons.Check, 38).At(240, 2);
    }
}
