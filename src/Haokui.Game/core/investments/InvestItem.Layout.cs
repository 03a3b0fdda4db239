namespace Haokui.Game;

public sealed partial class InvestItem
{
    internal Label text_name_income = null!;
    internal Label text_spend = null!;
    internal Picture img_icon = null!;
    internal PushButton btn_tou = null!;

    protected override void Build()
    {
        Picture card = Node.Sized(516, 118).Card(516, 118);
        img_icon = card.Add(new Box(Palette.BlueLight.WithAlpha(0.6f), 12)).Sized(116, 94).At(-188, 2).Image("").Sized(103, 80);
        // The bonus runs across the whole card, so that a long company name in a Latin language keeps to one line.
        text_name_income = card.Text("", 20, TextAlign.Left).Sized(364, 30).At(64, 32);
        Row price = card.Row(228, 34, TextAlign.Left).At(-4, -24);
        price.Coin(32);
        text_spend = price.Text("", 24);
        btn_tou = card.Button("投资", Faces.Gold, OnClick, 23).Sized(124, 56).At(184, -22);
    }
}
