/*
 * Lays out the purchase popup: a stepper with a fill button, the price, and the cancel and buy
 * buttons, all wired straight to the OnClick methods. The amount and price labels start blank. The
 * buyPower setter writes to both, so Build must have run before that property is first set.
 */
namespace Haokui.Game;

public sealed partial class BuyPowerPage
{
    internal Label text_buyPower = null!;
    internal Label Text_needMoney = null!;
    internal PushButton btn_subtract = null!;
    internal PushButton btn_plus = null!;
    internal PushButton btn_max = null!;
    internal PushButton btn_ok = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "购买体力", height: 660);
        panel.Rays(260).At(0, 174);
        panel.Icon("img_power_drink", 210).At(0, 176);

        Picture field = panel.Inset(496, 110).At(0, 2);
        btn_subtract = StepButton(field, "−", OnClickSubtract).At(-194, 0);
        Row amount = field.Plate(Color.White, 150, 68).At(-70, 0).Row(136, 56);
        amount.Icon("img_power", 44);
        text_buyPower = amount.Text("", 36);
        btn_plus = StepButton(field, "+", OnClickPlus).At(54, 0);
        btn_max = field.Button("加满", Faces.Blue, OnClickMax, 24).Sized(128, 72).At(166, 0);

        Row price = panel.Row(480, 64).At(0, -112);
        price.Text("总价", 26);
        price.Icon(Icons.Banknote, 60);
        Text_needMoney = price.Figures(42);

        panel.Button("取消", Faces.Blue, OnClickClose).Sized(220, 76).At(-122, -236);
        btn_ok = panel.Button("购买", Faces.Gold, OnClickOK).Sized(220, 76).At(122, -236);
    }

    /// <summary>
    /// Shared by minus and plus so that both keep one size and face; the sign is put on the caption
    /// after the button is made.
    /// </summary>
    private static PushButton StepButton(Node parent, string sign, Action onTap)
    {
        PushButton button = parent.Button("", Faces.Blue, onTap, 38).Sized(76, 72);
        button.Caption.Text = sign;
        return button;
    }
}
