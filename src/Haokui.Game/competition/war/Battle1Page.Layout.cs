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
        panel.Image("img_battle_banner").At(0, 326);

        Image_power_progress = panel.Bar(Palette.Blue, 320, 40).At(-72, 218);
        Text_power = Image_power_progress.Caption("", 22);
        panel.Icon("img_power", 68).At(-232, 218);
        row_countdown = panel.Row(320, 28).At(-72, 181);
        row_countdown.Icon(Icons.Clock, 24);
        row_countdown.Text("下一点体力", 18).Tinted(Palette.FadedInk);
        Text_power_countdown = row_countdown.Text("", 18);
        btn_buyPower = panel.Button("购买", Faces.Blue, OnClickBuyPower, 24).Sized(150, 64).At(185, 212);

        Row stake = panel.Inset(520, 68).At(0, 126).Row(490, 50);
        stake.Text("商战本金", 24);
        stake.Coin(42);
        Text_need_coin = stake.Figures(32);

        Column rows = panel.Add(new Column { Gap = 10 }).Pivoted(0.5f, 1).At(0, 78);
        for (int index = 0; index < BattleDataList.OfferCount; index++)
        {
            items.Add(rows.Card(520, 152).Attach(new BattleItem(index)));
        }
    }
}
