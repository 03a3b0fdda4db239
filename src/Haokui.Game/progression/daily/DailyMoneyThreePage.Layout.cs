/*
 * Builds three places side by side, each with two views on the same spot: the full box, which can
 * be tapped, and the emptied one. ShowBoxes makes one view of each pair active.
 */
namespace Haokui.Game;

public sealed partial class DailyMoneyThreePage
{
    /// <summary>
    /// In box order, with box 1 at index 0. ShowBoxes pairs this list with emptied by index, so
    /// both must grow together.
    /// </summary>
    internal readonly List<Button> items = [];

    private readonly List<Node> emptied = [];

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "每日礼盒", height: 600, width: 580);
        panel.SecretarySays("老板，客户们送来了礼盒，每天都有三个！");
        Action[] opens = [OnClick_1, OnClick_2, OnClick_3];
        foreach (int box in Enumerable.Range(1, Boxes))
        {
            Action open = opens[box - 1];
            // Counted from the middle box: boxes 1, 2 and 3 sit at x = -176, 0 and 176.
            Picture place = panel.Inset(164, 304).At((box - 2) * 176, -110);
            Button item = place.TapArea(164, 304, open);
            item.Rays(160).At(0, 62);
            item.Image($"img_daily_box{box}").At(0, 72);
            Row amount = item.Row(140, 46).At(0, -30);
            amount.Icon(Icons.Banknote, 46);
            amount.Figures(30).Text = $"x{Banknotes}";
            item.VideoButton("打开", open, 22).Sized(146, 70).At(0, -104);
            items.Add(item);

            Node empty = place.Group();
            empty.Image("img_daily_box_empty").At(0, 72);
            empty.Icon(Icons.Check, 52).At(0, -44);
            empty.Text("已领取", 22).Tinted(Palette.FadedInk).Sized(146, 34).At(0, -100);
            emptied.Add(empty);
        }
    }
}
