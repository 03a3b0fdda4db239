/*
 * Builds one fighter's nodes once, empty, in the constructor, with name and head above the option
 * and its caption below. Show then refills those same nodes, so it can be called repeatedly
 * without rebuilding anything.
 */
namespace Haokui.Game;

/// <summary>One side of the running war: who fights, and with which option.</summary>
internal sealed class BattleSide : Node
{
    private readonly Picture headPicture;
    private readonly Label bossLabel;
    private readonly Picture optionPicture;
    private readonly Label optionLabel;

    public BattleSide()
    {
        optionPicture = this.Plate(Palette.Cream, 148, 148, radius: 74).At(0, -8).Icon("", 128);
        optionLabel = this.Caption("", 22).Sized(216, 34).At(0, -102);

        Row boss = this.Row(212, 52).At(0, 96);
        headPicture = boss.Icon("", 50);
        // With tags off, a name that contains tag characters is printed as typed instead of being
        // read as markup.
        bossLabel = boss.Add(new Label { FontSize = 20, ReadsTags = false, Color = Color.White, OutlineColor = Palette.Ink });
    }

    public void Show(string boss, string head, string option, string icon)
    {
        (bossLabel.Text, optionLabel.Text) = (boss, option);
        headPicture.Show(head);
        optionPicture.Show(icon);
    }
}
