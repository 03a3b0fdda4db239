namespace Haokui.Game;

/// <summary>Sells power for banknotes, never beyond the maximum.</summary>
[Page(DialogConfig.PAGE_BUY_POWER)]
public sealed partial class BuyPowerPage : BasePage
{
    private const int singlePrice = 5;

    private static int MissingPower => Math.Max(0, GameGlobal.PowerMax - GameData.Power);

    private int BuyPower
    {
        get;
        set
        {
            field = value;
            (text_buyPower.Text, Text_needMoney.Text) = ($"{value}", $"{Cost}");
        }
    }

    private int Cost => BuyPower * singlePrice;

    public override void Open(object[] args)
    {
        base.Open(args);
        BuyPower = 1;
    }

    public void OnClickPlus()
    {
        if (BuyPower < MissingPower)
        {
            BuyPower++;
        }
        else
        {
            GameManager.Instance.ShowFlyMsg("无需再增加购买多余体力!".Translated());
        }
    }

    public void OnClickSubtract() => BuyPower = Math.Max(0, BuyPower - 1);

    public void OnClickMax() => BuyPower = MissingPower;

    public void OnClickOK()
    {
        if (MissingPower == 0 || BuyPower > MissingPower)
        {
            GameManager.Instance.ShowFlyMsg((MissingPower == 0 ? "体力已满，无需购买！" : "购买后体力超出体力上限，将自动调整").Translated());
            BuyPower = MissingPower;
        }
        else if (GameData.Moneys < Cost)
        {
            GameManager.Instance.ShowFlyMsg($"{"钞票不够哦,购买{0}点体力需要".Translated(BuyPower)}|money#{Cost}");
        }
        else if (BuyPower > 0)
        {
            GameData.Moneys -= Cost;
            GameData.Power += BuyPower;
            GameManager.Instance.ShowFlyMsg("成功购买{0}点体力！".Translated(BuyPower));
            Close();
        }
    }
}
