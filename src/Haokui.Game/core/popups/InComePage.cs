/*
 * Runs the hourly income popup from the countdown kept in the scene's data, which Refresh reads
 * again on opening and on each tick of the interval while the page is open. Collecting goes from
 * OnClick, which fixes the amount, through a video request to OnSuccess, which pays it, restarts
 * the wait and closes the page. Speeding up goes through SpeedUp, which sets the countdown to zero
 * only after payment.
 */
namespace Haokui.Game;

/// <summary>Pays an hour of the scene's output for a video, every three hours.</summary>
[Page(DialogConfig.PAGE_INCOME)]
public sealed partial class InComePage : BasePage
{
    private const int PaidSeconds = 3600;
    private const int WaitSeconds = 10800;
    /// <summary>
    /// A full wait costs 10800 / 360 = 30 banknotes.
    /// </summary>
    private const int SecondsPerBanknote = 360;

    private readonly Interval time = new(1);

    /// <summary>
    /// Set in OnClick and paid in OnSuccess, so output that changes during the video does not alter
    /// the payment.
    /// </summary>
    private BigNumber income;

    private static SceneData Scene => GameManager.CurSceneData;

    public override void Open(object[] args)
    {
        base.Open(args);
        Refresh();
    }

    public void OnClick()
    {
        income = FactoryManager.Instance.GetIncome(PaidSeconds);
        // Without output the page closes before a video is requested, and the countdown stays as
        // it was.
        if (income <= BigNumber.Zero)
        {
            Close();
            return;
        }

        EffectManager.Instance.FlyGoldBricksFromTouch();
        ViewVideoManager.Request("AdsRiseInCome", "AdsFailedInCome", OnSuccess);
    }

    public void OnSuccess()
    {
        Scene.Earn(income);
        Scene.IncomeCountdown = WaitSeconds;
        Rewards.FlyCoins();
        TaskManager.Report(ETask.HourIncomes);
        // HandleCrossDay clears this flag, so the first collection after a day change takes the
        // other branch and adds the gold bricks.
        if (GameData.DailyIsReceiveGoldBrick_income)
        {
            Rewards.Toast(income, heading: "恭喜您获得了一小时收益");
        }
        else
        {
            GameData.GoldBrick += GameGlobal.AwardGoldBrick;
            GameData.DailyIsReceiveGoldBrick_income = true;
            Rewards.Toast(income, goldBricks: GameGlobal.AwardGoldBrick);
        }

        Close();
    }

    public void OnClickSpeedUp()
    {
        // The countdown is passed as a function because SpeedUp reads it again when the player
        // agrees; if it has run out by then, nothing is charged.
        SpeedUp.Offer(() => Scene.IncomeCountdown, SecondsPerBanknote, () =>
        {
            Scene.IncomeCountdown = 0;
            Refresh();
        });
        SoundManager.Instance.PlayEx(EnFx.click);
    }

    protected override void OnFrame(float deltaTime)
    {
        if (IsOpen && time.Tick(deltaTime))
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        // Zero already counts as ready. With 3661 seconds left, the waiting group shows 01:01:01
        // and a price of 11, as 3661 / 360 is rounded up.
        layer_wait.IsActive = Scene.IncomeCountdown > 0;
        layer_can.IsActive = !layer_wait.IsActive;
        Text_countdown.Text = GameGlobal.GetTimeString(Scene.IncomeCountdown);
        text_speedUpPrice.Text = $"{SpeedUp.PriceOf(Scene.IncomeCountdown, SecondsPerBanknote)}";
        text_income.Text = $"{FactoryManager.Instance.GetIncome(PaidSeconds)}";
        obj_get_goldBrick.IsActive = !GameData.DailyIsReceiveGoldBrick_income;
    }
}
