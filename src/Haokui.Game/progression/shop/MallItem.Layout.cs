/*
 * Lays out one offer as a card with its picture, effect and price, all taken from the constructor.
 * ShowPrice recolours button_buy, so it needs Build to have run.
 */
namespace Haokui.Game;

public sealed partial class MallItem
{
    /// <summary>
    /// MallPage also sizes and places its shelves by this.
    /// </summary>
    public const float Height = 256;

    internal PushButton button_buy = null!;

    protected override void Build()
    {
        Node.Sized(168, Height).Card(168, Height);
        Node.Image(picture).Sized(137, 120).At(0, 62);
        Node.Text("", 20).Sized(154, 54).At(0, -28).Text =
            type == HoursOfIncome ? "{0}小时收益".Translated(income) : "员工+{0}\n收益x{1}".Translated(people, income);
        button_buy = Node.Button("", Faces.Gold, OnClick, 25).Sized(150, 66).At(0, -86);
        button_buy.AddIcon(Icons.Banknote).SetSiblingIndex(0);
        button_buy.Caption.Text = $"{price}";
    }
}
