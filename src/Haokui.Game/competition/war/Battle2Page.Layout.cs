/*
 * Builds the page where the player picks one of two sides to invest in: the rival's portrait and
 * details on top, a description, then two cards with a "VS" between them. AddOption makes both
 * cards and records their changing parts in options, so the order of its calls fixes the indexes.
 */
namespace Haokui.Game;

public sealed partial class Battle2Page
{
    internal readonly List<(Label Name, Picture Icon, PushButton Button)> options = [];
    internal Label text_title = null!;
    internal Picture Image_rank_icon = null!;
    internal Label text_rank_name = null!;
    internal Label text_rank_coin = null!;
    internal Label text_rank_info = null!;
    internal Label layer_2_text_desc = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "", height: 880, width: 580);
        text_title = panel.Title;

        Picture rival = panel.Inset(520, 210).At(0, 284);
        Image_rank_icon = rival.Bust(164, 182, x: -164, y: 0);
        text_rank_name = rival.Text("", 28, TextAlign.Left).Sized(310, 40).At(90, 62);
        text_rank_coin = rival.Text("", 21, TextAlign.Left).Tinted(Palette.RedShade).Sized(310, 30).At(90, 24);
        text_rank_info = rival.Text("", 22, TextAlign.Left).Sized(310, 86).At(90, -46);
        text_rank_info.IsTopAligned = true;

        layer_2_text_desc = panel.Text("", 23).Sized(500, 104).At(0, 116);
        panel.Badge("选一方投资，对手会拿走另一方", Palette.Night, 0, 36, 520, height: 38);
        // The left card becomes options[0] and the right one options[1]. At 252 wide and centred
        // on -134 and 134, they leave a gap of 16.
        AddOption(panel, OnClick_1, -134, Palette.BlueLight);
        AddOption(panel, OnClick_2, 134, Palette.GreenLight);
        // Added after the cards so that it is drawn over their inner edges, being wider than the
        // gap.
        panel.Icon("img_battle_vs", 76).At(0, -126);
    }

    private void AddOption(Node panel, Action onTap, float x, Color backdrop)
    {
        Picture card = panel.Card(252, 396).At(x, -198);
        Picture icon = card.Plate(backdrop, 224, 220).At(0, 74).Icon("", 184);
        Label name = card.Text("", 24).Sized(228, 60).At(0, -70).OnOneLine();
        PushButton button = card.Button("", Faces.Gold, onTap, 25).Sized(224, 76).At(0, -142);
        // The coin is added after the button's caption, so it is moved to the front to stand
        // before it.
        button.AddCoin().SetSiblingIndex(0);
        options.Add((name, icon, button));
    }
}
