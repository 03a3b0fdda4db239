/*
 * Leads both meals through one path. Claim gets the card, a report name and an action that sets
 * the meal's saved flag; after the video it sets the flag, pays the same reward for either meal
 * and redraws both cards.
 */
namespace Haokui.Game;

/// <summary>The morning and the evening claim, each once a day for a video.</summary>
[Page(DialogConfig.PAGE_SEVEN_SIGN)]
public sealed partial class SevenPage : BasePage
{
    public const int Banknotes = 10;

    private const int IncomeSeconds = 600;

    public override void Open(object[] args)
    {
        base.Open(args);
        UpdataUI();
    }

    public void OnClick_1_n() => Claim(morning, "AdsRiseSign_morning", () => GameData.IsReceiveMoney_login_1_n = true);

    public void OnClick_2_n() => Claim(evening, "AdsRiseSign_afternoon", () => GameData.IsReceiveMoney_login_2_n = true);

    private static void GetReward()
    {
        GameData.Moneys += Banknotes;
        // Worked out at payment, so the coins follow the income at that moment.
        BigNumber coins = FactoryManager.Instance.GetIncome(IncomeSeconds);
        GameManager.CurSceneData.Coin += coins;
        Rewards.FlyCoins();
        Rewards.Toast(coins, Banknotes);
    }

    private void Claim(MealCard meal, string report, Action markTaken)
    {
        // A taken card still shows its button during its hours, so a second tap is stopped here.
        if (!meal.IsTaken)
        {
            ViewVideoManager.Request(report, null, () =>
            {
                // Must come before UpdataUI, which passes the saved flag on to the card's IsTaken.
                markTaken();
                GetReward();
                UpdataUI();
            });
        }
    }

    private void UpdataUI()
    {
        morning.UpdataUI(GameData.IsReceiveMoney_login_1_n);
        evening.UpdataUI(GameData.IsReceiveMoney_login_2_n);
    }
}
