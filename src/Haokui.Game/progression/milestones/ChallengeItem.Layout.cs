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
        img_icon = Node.Image("").Sized(58, 45).At(-228, 1);
        text_level = Node.Badge("", Palette.Blue, -145, 2, width: 96, height: 32);
        text_income = Node.Text("", 19, TextAlign.Left).Sized(304, 46).At(66, 2);
        img_gou = Node.Icon(Icons.Check, 38).At(240, 2);
    }
}
