/*
 * Runs the mall's six offers, which are created with the page and attached to its shelves by
 * Build. A tapped MallItem takes the banknotes, adds its employees and broadcasts SHOP_BUY; OnBuy
 * then delivers by the type it is given. Staff raise GameData.ShopIncome, while hours are paid out
 * at once as coins to the current scene.
 */
namespace Haokui.Game;

/// <summary>Sells hours of income, and employees who raise every factory's output for good.</summary>
[Page(DialogConfig.PAGE_SHOP)]
public sealed partial class MallPage : BasePage
{
    private const int SecondsPerHour = 3600;

    internal readonly MallItem[] hours =
    [
        new(MallItem.HoursOfIncome, income: 2, price: 60, people: 0, "img_mall_hourglass"),
        new(MallItem.HoursOfIncome, income: 8, price: 200, people: 0, "img_mall_alarm"),
        new(MallItem.HoursOfIncome, income: 24, price: 500, people: 0, "img_mall_calendar"),
    ];

    internal readonly MallItem[] staff =
    [
        new(MallItem.IncomeRise, income: 2, price: 600, people: 1, "img_mall_intern"),
        new(MallItem.IncomeRise, income: 5, price: 1200, people: 10, "img_mall_team"),
        new(MallItem.IncomeRise, income: 12, price: 2500, people: 30, "img_mall_board"),
    ];

    public override void Open(object[] args)
    {
        base.Open(args);
        ShowStaff();
        ShowPrices();
        Listen.To<int, int>(NotifyConfig.SHOP_BUY, OnBuy);
        // One balance decides the face of all the offers, so any change to it repaints both
        // shelves.
        Listen.To(NotifyConfig.MONEY_CHANGE, ShowPrices);
    }

    private void ShowPrices()
    {
        foreach (MallItem offer in hours.Concat(staff))
        {
            offer.ShowPrice();
        }
    }

    /// <summary>
    /// Payment is already taken when this runs. From the neutral 1, a rise of 2 makes the factor 2,
    /// and a further rise of 5 makes it 7.
    /// </summary>
    private void OnBuy(int type, int income)
    {
        if (type == MallItem.IncomeRise)
        {
            // The first rise replaces the neutral factor; later ones add to it.
            GameData.ShopIncome += GameData.ShopIncome == 1 ? income - 1 : income;
            // MallItem adds the employees before it broadcasts, so this shows the new head count
            // too.
            ShowStaff();
            NotificationManager.Instance.Broadcast(NotifyConfig.UPDATA_FACTORYITEM_UI);
            GameManager.Instance.ShowFlyMsg("购买成功！".Translated());
        }
        else if (type == MallItem.HoursOfIncome)
        {
            // Asks for the income of that many seconds: 8 hours are 8 * 3600 = 28800.
            BigNumber coins = FactoryManager.Instance.GetIncome(income * SecondsPerHour);
            GameManager.CurSceneData.Earn(coins);
            Rewards.Toast(coins);
            Rewards.FlyCoins();
        }
    }

    private void ShowStaff()
    {
        TxtBuff.Text = $"{GameData.ShopIncome}";
        text_people.Text = "当前员工{0}人".Translated(GameData.Peoples);
    }
}
