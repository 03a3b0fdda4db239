using System.Globalization;

namespace Haokui.Game;

/// <summary>One offer on the investment page.</summary>
public sealed partial class InvestItem(Action<InvestItem> ClickCallback) : View
{
    /// <summary>Set before the row is first shown.</summary>
    public InvestInfo investInfo { get; private set; } = null!;

    public void UpdataData(InvestInfo data)
    {
        investInfo = data;
        var target = (EIncome)data.addType;
        img_icon.Show(FactoryManager.Instance.GetIconName(target));
        text_name_income.Text = BonusText.Of(target, $"<color=#FF3C00>{ValueText(data)}</color>");
        text_spend.Text = $"{data.Price}";
        ShowBadge(BadgeText(data));
        Check();
    }

    public void Check()
    {
        btn_tou.IsEnabled = InvestManager.Check(investInfo);
        btn_tou.Face = btn_tou.IsEnabled ? Faces.Gold : Faces.Grey;
    }

    public void OnClick()
    {
        // The button is lit by a check once a second, and the coins may have fallen since.
        Check();
        if (!btn_tou.IsEnabled)
        {
            return;
        }

        ClickCallback(this);
        EffectManager.Instance.PlayGetCoin_particle_Effec();
        GuideManager.Report(EGuideSubStep.TapFirstInvest);
    }

    /// <summary>The value, with a true times sign where it is a factor.</summary>
    internal static string BadgeText(InvestInfo offer) =>
        ValueText(offer) is ['x', .. string factor] ? $"×{factor}" : ValueText(offer);

    // Every language writes a decimal point, whatever the machine's culture.
    internal static string ValueText(InvestInfo offer) => (EIncome)offer.addType switch
    {
        < EIncome.SaleIncomeUp => string.Create(CultureInfo.InvariantCulture, $"x{offer.add}"),
        EIncome.SaleIncomeUp or (>= EIncome.AllCheaper and < EIncome.AllSpeed) =>
            string.Create(CultureInfo.InvariantCulture, $"{offer.add * 100:0.###}%"),
        _ => string.Create(CultureInfo.InvariantCulture, $"+{offer.add}"),
    };
}
