/*
 * Builds the store's shelves, two cards to a row, and keeps each card in products under its pack's
 * id. A tap hands that id as text to OnPurchaseClicked, which finds the pack by it.
 */
namespace Haokui.Game;

public sealed partial class StorePage
{
    internal Dictionary<int, productItem> products = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "钞票商店", height: 940, width: 580);
        panel.Image("img_store_awning").At(0, 388);
        Column shelves = panel.Add(new Column { Gap = 10, PerRow = 2 }).At(0, -42);
        products = Packs.ToDictionary(
            pack => pack.Id,
            pack => shelves.Group().Attach(new productItem(pack.Id, pack.Banknotes, () => OnPurchaseClicked($"{pack.Id}"))));
    }
}
