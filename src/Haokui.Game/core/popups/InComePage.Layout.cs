/*
 * Builds the hourly income popup around two groups that share one panel: the countdown with its
 * banknote button, and the safe with its video button. Refresh shows one of them at a time and
 * fills the labels that are created here without a value. The buttons lead to OnClickSpeedUp and
 * OnClick.
 */
namespace Haokui.Game;

public sealed partial class InComePage
{
    internal Node layer_wait = null!;
    internal Node layer_can = null!;
    internal Node obj_get_goldBrick = null!;
    internal Label Text_countdown = null!;
    internal Label text_income = null!;
    internal PushButton btn_speedUp = null!;
    internal Label text_speedUpPrice = null!;
    internal PushButton btn_collect = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "一小时收益", height: 720);

        layer_wait = panel.Group();
        layer_wait.Image("income_hourglass").At(-140, 166);
        layer_wait.Text("距下次领取", 24).Sized(270, 70).At(106, 206);
        Text_countdown = layer_wait.Plate(Palette.Night, 260, 76).At(106, 128).Caption("", 44).Sized(240, 62);
        btn_speedUp = layer_wait.Button("加速", Faces.Blue, OnClickSpeedUp).Sized(320, 82).At(0, -276);
        btn_speedUp.AddIcon(Icons.Banknote);
        // Refresh writes the price here, since it falls by one banknote for each 360 seconds that
        // pass.
        text_speedUpPrice = btn_speedUp.AddText();

        layer_can = panel.Group();
        layer_can.Rays(380).At(0, 160);
        layer_can.Image("income_safe").At(-16, 172).Icon("img_coin_pile", 170).At(34, -12)
            .With(new SwitchImage("img_coin_pile", "img_coin_pile_sub"));
        btn_collect = layer_can.VideoButton("领取", OnClick).At(0, -276);

        // Added to the panel and not to either group, so the amount stays in view during the wait
        // too.
        Node offer = panel.Add(new Column { Gap = 10 }).At(0, -94);
        Picture field = offer.Inset(496, 160);
        field.Text("所有公司一小时的收益，一次领取", 22).Sized(456, 62).At(0, 38);
        Row amount = field.Row(456, 66).At(0, -32);
        amount.Coin(60);
        text_income = amount.Figures(48);
        // Refresh hides this once the day's first collection has set
        // DailyIsReceiveGoldBrick_income.
        obj_get_goldBrick = offer.DailyGoldBricks("今日首次领取另赠");
    }
}
