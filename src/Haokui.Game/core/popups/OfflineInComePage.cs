namespace Haokui.Game;

/// <summary>
/// Offers what the scene earned during a long absence: once for closing the page, twice for a video. It opens with the amount.
/// </summary>
[Page(DialogConfig.PAGE_OFFLINE_INCOME)]
public sealed partial class OfflineInComePage : BasePage
{
    private BigNumber income;

    /// <summary>What the scene has stored by its turn, which a further absence may have added to.</summary>
    public override bool StillApplies(object[] args)
    {
        args[0] = GameManager.CurSceneData.OfflineIncome;
        return !GameManager.CurSceneData.OfflineIncome.IsZero;
    }

    public override void Open(object[] args)
    {
        base.Open(args);
        income = (BigNumber)args[0];
        TxtInCome.Text = income.ToString();
    }

    public void OnClick_double() =>
        ViewVideoManager.Request("AdsRiseOfflineInCome x2", "AdsFailedOfflineIncome", () => OnSuccess(2, "恭喜您获得双倍离线收益"));

    public override void OnClickClose() => OnSuccess(1, "恭喜您获得单倍离线收益");

    private void OnSuccess(int p, string heading)
    {
        if (!IsOpen)
        {
            return;
        }

        Close();
        // Only what the page showed: an absence while it was open has added the rest, which waits for its own turn.
        GameManager.CurSceneData.OfflineIncome -= income;
        GameManager.CurSceneData.Earn(income * p);
        Rewards.FlyCoins();
        Rewards.Toast(income * p, heading: heading);
    }
}
