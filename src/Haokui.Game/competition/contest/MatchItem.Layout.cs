/*
 * Lays out one row of the standings around the fixed rank it was constructed with. The medal or
 * number is therefore chosen once here, while UpdateUI later fills in the name, level, face and
 * colours.
 */
namespace Haokui.Game;

public sealed partial class MatchItem
{
    private const float AvatarSize = 56;

    private static readonly Color color_me = Palette.GoldLight;

    internal Picture img_bg = null!;
    internal Avatar img_head = null!;
    internal Label text_name = null!;
    internal Label text_level = null!;

    protected override void Build()
    {
        // Stretched over the row's node, so the list that creates the row decides its size.
        img_bg = Node.Card(0, 0).Stretched();
        if (RankItem.MedalOf(rank) is { } medal)
        {
            Node.Icon(medal, 56).At(-206, 2);
        }
        else
        {
            Node.Text("", 28).Tinted(Palette.FadedInk).Sized(60, 44).At(-206, 2).Text = $"{rank}";
        }

        img_head = Node.Avatar(AvatarSize).At(-145, 2);
        text_name = Node.Add(new Label { ReadsTags = false, Align = TextAlign.Left, Color = Palette.Ink }).Sized(226, 52).At(10, 2);
        text_name.OnOneLine();
        Node.Icon("img_match_barrel", 44).At(150, 2);
        text_level = Node.Text("", 26, TextAlign.Right).Sized(64, 44).At(206, 2);
    }
}
