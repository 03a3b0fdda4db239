/*
 * Builds the popup with one row each for coins, banknotes and gold bricks. Open hides the rows
 * that have nothing to show and then calls FitAmounts to enlarge the rest.
 */
namespace Haokui.Game;

public sealed partial class ReceiveDoubleLoginRewardPage
{
    internal Row obj_coin = null!;
    internal Row obj_money = null!;
    internal Row obj_gold = null!;
    internal Label text_coin = null!;
    internal Label text_money = null!;
    internal Label text_gold = null!;
    internal PushButton button_receive = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "好事成双", height: 660);
        panel.Rays(240).At(0, 180);
        panel.Image("img_reward_twice").At(0, 190);
        panel.Text("看一段视频，同样的奖励再拿一份！").Sized(460, 70).At(0, 58);

        Column amounts = panel.Inset(496, 190).At(0, -82).Add(new Column());
        (obj_coin, obj_money, obj_gold) = (amounts.Row(420, 56), amounts.Row(420, 56), amounts.Row(420, 56));
        obj_coin.Coin(48);
        obj_money.Icon(Icons.Banknote, 56);
        obj_gold.Icon(Icons.GoldBrick, 56);
        (text_coin, text_money, text_gold) = (obj_coin.Figures(38), obj_money.Figures(38), obj_gold.Figures(38));
        button_receive = panel.VideoButton("再领一份", OnClickReceive).Sized(380, 82).At(0, -246);
    }

    /// <summary>The fewer kinds of reward there are, the larger each is shown.</summary>
    private void FitAmounts()
    {
        // Only active rows count, so Open must show or hide them before it calls this method.
        Node[] rows = [.. obj_coin.Parent!.Children.Where(row => row.IsActive)];
        // One row is 120 high, two are 80 each and three are 56 each.
        float height = rows.Length switch { 1 => 120, 2 => 80, _ => 56 };
        foreach (Node row in rows)
        {
            // Child 0 is the icon, because Build adds it before the figures; anything put ahead of
            // it would be made square in its place.
            row.Sized(460, height).Children[0].Sized(height, height);
            // Single throws unless the row holds exactly one Label. Heights of 120, 80 and 56 give
            // font sizes of 79, 53 and 37.
            row.Children.OfType<Label>().Single().FontSize = MathF.Round(height * 0.66f);
        }
    }
}
