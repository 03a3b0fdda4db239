/*
 * Builds the button with its card, icon and level badge. Icon and level stay empty until
 * UpdataData fills them.
 */
namespace Haokui.Game;

public sealed partial class ChallengeIconItem
{
    internal Button button = null!;
    internal Picture img_bg = null!;
    internal Picture img_icon = null!;
    internal Label text_level = null!;

    protected override void Build()
    {
        button = Node.TapArea(104, 100, OnClick);
        img_bg = button.Card(104, 100);
        img_icon = button.Image("").Sized(86, 66).At(0, 11);
        text_level = button.Badge("", Palette.Night, 0, -31, width: 72, height: 28);
    }
}
