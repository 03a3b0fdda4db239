/*
 * Runs the power purchase. The step and fill buttons only change buyPower, whose setter redraws
 * amount and price; nothing is paid until OnClickOK has checked the amount against the missing
 * power and then the price against the banknotes. Open starts at 1 even with full power, so that
 * first check is needed.
 */
namespace Haokui.Game;

/// <summary>Sells power for banknotes, never beyond the maximum.</summary>
[Page(DialogConfig.PAGE_BUY_POWER)]
public sealed partial class BuyPowerPage : BasePage
{
    private const int singlePrice = 5;

    private static int MissingPower => Math.Max(0, GameGlobal.PowerMax - GameData.Power);

    private int buyPower
    {
        get;
        set
        {
            // Stored first, because Cost reads buyPower: 3 points give a price of 15.
            field = value;
            (text_buyPower.Text, Text_needMoney.Text) = ($"{value}", $"{Cost}");
        }
    }

    private int Cost => buyPower * singlePrice;

    public override void Open(object[] args)
    {
        base.Open(args);
        buyPower = 1;
    }

    public void OnClickPlus()
    {
        if (buyPower < MissingPower)
        {
            buyPower++;
        }
        else
        {
            GameManager.Instance.ShowFlyMsg("无需再增加购买多余体力!".Translated());
        }
    }

    public void OnClickSubtract() => buyPower = Math.Max(0, buyPower - 1);

    public void OnClickMax() => buyPower = MissingPower;

    public void OnClickOK()
    {
        if (MissingPower == 0 || buyPower > MissingPower)
        {
            GameManager.Instance.ShowFlyMsg((MissingPower == 0 ? "体力已满，无需购买！" : "购买后体力超出体力上限，将自动调整").Translated());
            // Only corrects the amount; buying takes another tap. With 2 missing and 5 chosen it
            // drops to 2, with none missing to 0.
            buyPower = MissingPower;
        }
        else if (GameData.Moneys < Cost)
        {
            GameManager.Instance.ShowFlyMsg($"{"钞票不够哦,购买{0}点体力需要".Translated(buyPower)}|money#{Cost}");
        }
        else if (buyPower > 0)
        {
            GameData.Moneys -= Cost;
            GameData.Power += buyPower;
            GameManager.Instance.ShowFlyMsg("成功购买{0}点体力！".Translated(buyPower));
            Close();
        }
    }
}
