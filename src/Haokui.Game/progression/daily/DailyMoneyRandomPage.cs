/*
 * Pays out the bag in two steps. OnClickReceive only asks for the video; the amount is not drawn
 * until OnSuccess, which pays it, marks the bag as received and hides the play page's button for
 * it.
 */
namespace Haokui.Game;

/// <summary>The daily bag: a random number of banknotes for a video.</summary>
[Page(DialogConfig.PAGE_DAILY_MONEY_RANDOM)]
public sealed partial class DailyMoneyRandomPage : BasePage
{
    private const int Least = 20;
    private const int Most = 99;

    /// <summary>Small amounts are the likeliest.</summary>
    public static int GetRandomMoney() => Chance.Range(1, 100) switch
    {
        <= 50 => Chance.Range(Least, 50),
        <= 80 => Chance.Range(50, 75),
        _ => Chance.Range(75, Most + 1),
    };

    public void OnClickReceive() => ViewVideoManager.Request("AdsRiseDailyMoneyRandom", "AdsFailedDailyMoneyRandom", OnSuccess);

    private void OnSuccess()
    {
        // Drawn once and kept, since a second draw could make the toast name another amount than
        // was paid.
        int amount = GetRandomMoney();
        GameData.Moneys += amount;
        Rewards.Toast(banknotes: amount);
        GameData.DailyMoneyRandomReceive = true;
        PlayPage.Instance?.HideButton_bag();
        Close();
    }
}
