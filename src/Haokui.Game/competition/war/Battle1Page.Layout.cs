/*
 * Builds the war popup from top to bottom: the banner with the stake, the power bar with its
 * countdown and buy button, then a column of offers. The figures stay blank until Open fills them,
 * and each offer fills its own card through BattleItem.
 */
namespace Haokui.Game;

public sealed partial class Battle1Page
{
    internal readonly List<BattleItem> items = [];
    internal Bar Image_power_progress = null!;
    internal Label Text_power = null!;
    internal Row row_countdown = null!;
    internal Label Text_power_countdown = null!;
    internal PushButton btn_buyPower = null!;
    internal Label Text_need_coin = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "商战", height: 880, width: 580);
        // Our shop and a rival's come to blows; what each war puts at stake lies on the street in front of them.
        Picture scene = panel.Image("img_battle_banner").At(0, 296);
        Row stake = scene.Inset(400, 54).At(0, -63).Row(380, 46);
        stake.Text("商战本金", 24);
        stake.Coin(42);
        Text_need_coin = stake.Figures(32);

        Image_power_progress = panel.Bar(Palette.Blue, 320, 40).At(-72, 150);
        Text_power = Image_power_progress.Caption("", 22);
        panel.Icon("img_power", 68).At(-232, 150);
        row_countdown = panel.Row(320, 28).At(-72, 113);
        row_countdown.Icon(Icons.Clock, 24);
        row_countdown.Text("下一点体力", 18).Tinted(Palette.FadedInk);
        Text_power_countdown = row_countdown.Text("", 18);
        btn_buyPower = panel.Button("购买", Faces.Blue, OnClickBuyPower, 24).Sized(150, 64).At(185, 144);

        // Pivoted at its top edge, so the cards stack downwards from 78 whatever their number.
        Column rows = panel.Add(new Column { Gap = 10 }).Pivoted(0.5f, 1).At(0, 78);
        // The index given to each item is the key by which RefreshItems fetches its offer, so it
        // must run from 0.
        for (int index = 0; index < BattleDataList.OfferCount; index++)
        {
            items.Add(rows.Card(520, 152).Attach(new BattleItem(index)));
        }
    }
}
