namespace Haokui.Game;

/// <summary>One offer of the mall. It takes the payment; the page delivers.</summary>
/// <param name="type"><see cref="HoursOfIncome"/> or <see cref="IncomeRise"/>.</param>
/// <param name="income">The hours, or the rise of the income factor.</param>
/// <param name="people">The employees that come with it.</param>
public sealed partial class MallItem(int type, int income, int price, int people, string picture) : View
{
    public const int HoursOfIncome = 1;
    public const int IncomeRise = 2;

    public int Price => price;

    /// <summary>An offer out of reach is grey, so that those within reach stand out; a tap on it still says why.</summary>
    public void ShowPrice() => button_buy.Face = GameData.Moneys >= price ? Faces.Gold : Faces.Grey;

    public void OnClick()
    {
        if (GameData.Moneys < price)
        {
            GameManager.Instance.ShowFlyMsg("钞票不够哦".Translated());
        }
        else
        {
            GameData.Moneys -= price;
            GameData.Peoples += people;
            NotificationManager.Instance.Broadcast(NotifyConfig.SHOP_BUY, type, income);
        }

        SoundManager.Instance.PlayEx(EnFx.click);
    }
}
