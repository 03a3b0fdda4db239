/*
 * Builds one row of the title list, with the emblem, the name and the coins needed on a card.
 */
namespace Haokui.Game;

public sealed partial class TitleItem
{
    internal Label text_title = null!;
    internal Label text_need = null!;
    internal Picture img_bg = null!;
    private TitleEmblem emblem = null!;

    protected override void Build()
    {
        Node.Sized(480, 96).Card(480, 96);
        // This gold card carries the "当前" badge, so showing or hiding it switches both. It is
        // added before the emblem and texts so that they stay on top.
        img_bg = Node.Card(480, 96).Tinted(Palette.GoldLight).Hidden();
        img_bg.Badge("当前", Palette.Red, 166, -14, width: 116);
        emblem = Node.Add(new TitleEmblem(78)).At(-184, 3);
        text_title = Node.Text("", 25, TextAlign.Left).Sized(340, 36).At(44, 21);
        Row need = Node.Row(220, 32, TextAlign.Left).At(-16, -16);
        need.Coin(28);
        text_need = need.Text("", 21).Tinted(Palette.FadedInk);
    }
}
