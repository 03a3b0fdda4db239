/*
 * Lays out the bag's popup: its picture, the range of amounts and a single button, which hands the
 * tap to OnClickReceive.
 */
namespace Haokui.Game;

public sealed partial class DailyMoneyRandomPage
{
    internal PushButton button_receive = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "每日福袋", height: 640);
        panel.Rays(340).At(0, 130);
        panel.Icon("img_lucky_bag", 260).At(0, 140).With(new Tip2Effect());
        panel.Text("每天一个福袋，看看今天的手气！").Sized(440, 70).At(0, -34);

        Row amount = panel.Inset(340, 90).At(0, -122).Row(310, 70);
        amount.Icon(Icons.Banknote, 70);
        // Least and Most also bound the draw in GetRandomMoney, so the text follows a change of
        // either.
        amount.Figures(46).Text = $"{Least} - {Most}";
        button_receive = panel.VideoButton("打开", OnClickReceive).Sized(340, 82).At(0, -236);
    }
}
