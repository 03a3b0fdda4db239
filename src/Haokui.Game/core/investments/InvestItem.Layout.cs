namespace Haokui.Game;

public sealed partial class InvestItem
{
    internal Label text_name_income = null!;
    internal Label text_spend = null!;
    internal Picture img_icon = null!;
    internal Label text_badge = null!;
    internal PushButton btn_tou = null!;

    private const float ArtWidth = 116;
    private const float BadgeY = -34;

    protected override void Build()
    {
        Picture card = Node.Sized(516, 118).Card(516, 118);
        Box art = card.Add(new Box(Palette.BlueLight.WithAlpha(0.6f), 12)).Sized(ArtWidth, 94).At(-188, 2);
        img_icon = art.Image("").Sized(103, 80);

        // The bonus on the art tells apart the offers of one company, whose pictures are the same.
        text_badge = art.Badge("", Palette.Red, 0, BadgeY, width: 0, height: 32);

        // The bonus runs across the whole card, so that a long company name in a Latin language keeps to one line.
        text_name_income = card.Text("", 24, TextAlign.Left).Sized(364, 36).At(64, 30).OnOneLine();
        Row price = card.Row(228, 34, TextAlign.Left).At(-4, -24);
        price.Coin(32);
        text_spend = price.Text("", 24);
        btn_tou = card.Button("投资", Faces.Gold, OnClick, 23).Sized(124, 56).At(184, -22);
    }

    /// <summary>The pill keeps to the art's right edge and grows to the left with its text.</summary>
    private void ShowBadge(string text)
    {
        text_badge.Text = text;
        float width = MathF.Ceiling(Math.Clamp(text_badge.PreferredWidth + 22, 56, ArtWidth));
        text_badge.Parent!.Sized(width, 32).At((ArtWidth - width) / 2, BadgeY);
    }
}
