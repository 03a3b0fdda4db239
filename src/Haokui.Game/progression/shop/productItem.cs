/*
 * Lays out one pack as a card with its picture, its amount of banknotes and a button that runs the
 * action it was given. Payment is left to that action.
 */
namespace Haokui.Game;

/// <summary>One pack on the store's shelf, with its price in the device's currency.</summary>
public sealed class productItem(int productID, int banknotes, Action onTap) : View
{
    internal PushButton button_buy = null!;

    protected override void Build()
    {
        Node.Sized(250, 256).Card(250, 256);
        Node.Rays(170).At(0, 42);
        // The id is part of the picture's name, so pack 1001 needs "img_pack_1001".
        Node.Image($"img_pack_{productID}").Sized(144, 126).At(0, 57);
        Row amount = Node.Row(220, 44).At(0, -26);
        amount.Icon(Icons.Banknote, 44);
        amount.Figures(34).Text = $"{banknotes}";
        button_buy = Node.Button("", Faces.Gold, onTap, 26).Sized(220, 64).At(0, -82);
        button_buy.Caption.Text = GameGlobal.GetPriceString(productID);
    }
}
