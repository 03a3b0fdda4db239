/*
 * Shows a simulated checkout for one pack and turns the player's choice into PaySuccess or
 * PayFailed. Confirming succeeds, while cancelling or the panel's close button fails. StandIn
 * counts the first choice alone and answers once the panel has slid away.
 */
namespace Haokui.Desktop;

/// <summary>Stands in for a payment: it shows the pack, and takes no money.</summary>
internal sealed class PaymentSheet(int packID) : StandIn(game => game.PaySuccess(), game => game.PayFailed())
{
    internal PushButton confirm = null!;

    protected override void Build()
    {
        Popup panel = SlideIn("收银台", height: 720);
        panel.Image("payment_till").At(-156, 214);
        panel.Bubble("这只是模拟支付，不会扣除任何费用。", 290, 150).At(100, 218);

        Picture pack = panel.Inset(496, 170).At(0, 22);
        pack.Rays(170).At(-130, 0);
        pack.Icon($"img_pack_{packID}", 150).At(-130, 0);
        pack.Figures(54).Sized(250, 70).At(100, 20).Text = $"{StorePage.BanknotesOf(packID)}";
        pack.Text("钞票", 26).Sized(250, 38).At(100, -38);

        Picture bill = panel.Card(496, 130).At(0, -142);
        Line("标价", 28, "").Text = GameGlobal.GetPriceString(packID);
        bill.Add(new Box(Palette.CreamShade)).Sized(440, 3).At(0, 3);
        Line("实付", -24, "分文不取").Tinted(Palette.GreenShade);

        panel.Button("取消", Faces.Blue, () => End(succeeded: false)).Sized(220, 76).At(-122, -276);
        confirm = panel.Button("确认购买", Faces.Gold, () => End(succeeded: true)).Sized(220, 76).At(122, -276);

        // Returns the amount's label so that the caller can fill or tint it. Two halves 220 wide,
        // centred at -110 and 110, span the same 440 as the rule between the lines.
        Label Line(string item, float y, string amount)
        {
            bill.Text(item, 24, TextAlign.Left).Sized(220, 40).At(-110, y);
            return bill.Text(amount, 28, TextAlign.Right).Sized(220, 40).At(110, y);
        }
    }
}
