/*
 * Keeps the three amounts in fields from Open until the video has ended, when OnSuccess pays each
 * that is not zero. The amounts shown and the amounts paid thus come from the same fields.
 */
namespace Haokui.Game;

/// <summary>Offers a reward that was just paid once more, for a video. It opens with [coins, banknotes, gold bricks].</summary>
[Page(DialogConfig.PAGF_DOUBLELOGINREWARD)]
public sealed partial class ReceiveDoubleLoginRewardPage : BasePage
{
    private BigNumber coin;
    private int money;
    private int goldBrick;

    /// <summary>
    /// With fewer than three arguments the amounts take their default values. Otherwise the
    /// arguments must be exactly a BigNumber, an int and an int, or the casts throw.
    /// </summary>
    public override void Open(object[] args)
    {
        base.Open(args);
        (coin, money, goldBrick) = args.Length < 3 ? default : ((BigNumber)args[0], (int)args[1], (int)args[2]);
        (obj_coin.IsActive, text_coin.Text) = (!coin.IsZero, $"x{coin}");
        (obj_money.IsActive, text_money.Text) = (money > 0, $"x{money}");
        (obj_gold.IsActive, text_gold.Text) = (goldBrick > 0, $"x{goldBrick}");
        FitAmounts();
    }

    public void OnClickReceive()
    {
        // Taken at the tap, as the touch point may have changed by the time the video ends.
        EffectManager.Instance.GoldBrickFlyBeginPos = EffectManager.TouchPoint;
        ViewVideoManager.Request("AdsRiseReceiveDoubleLoginReward", "AdsFailedDoubleLoginReward", OnSuccess);
    }

    private void OnSuccess()
    {
        if (money > 0)
        {
            GameData.Moneys += money;
        }

        if (!coin.IsZero)
        {
            GameManager.CurSceneData.Coin += coin;
            Rewards.FlyCoins();
        }

        if (goldBrick > 0)
        {
            GameData.GoldBrick += goldBrick;
        }

        Rewards.Toast(coin, money, goldBrick);
        Close();
    }
}
