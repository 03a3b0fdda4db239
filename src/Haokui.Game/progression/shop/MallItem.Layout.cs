namespace Haokui.Game;

public sealed partial class MallItem
{
    internal PushButton button_buy = null!;

    protected override void Build()
    {
        Node.Sized(168, 276).Card(168, 276);
        Node.Image(picture).Sized(148, 130).At(0, 66);
        Node.Text("", 20).Sized(154, 54).At(0, -27).Text =
            type == HoursOfIncome ? "{0}小时收益".Translated(income) : "员工+{0}\n收益x{1}".Translated(people, income);
        button_buy = Node.Button("", Faces.Gold, OnClick, 25).Sized(150, 66).At(0, -91);
        button_buy.AddIcon(Icons.Banknote).SetSiblingIndex(0);
        button_buy.Caption.Text = $"{price}";
    }
}
