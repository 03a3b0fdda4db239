using System.Globalization;

namespace Haokui.Game;

/// <summary>A bonus in words, such as "Pig Farm profit x2".</summary>
public static class BonusText
{
    public static string Of(EIncome target, string valueText) =>
        FactoryManager.Instance.GetIncomeString(target) + GameGlobal.GetSpaceForLanguage() + valueText;

    /// <summary>Writes the value as a factor, a gain or a percentage, as suits the target.</summary>
    public static string Of(EIncome target, float value) => Of(target, target switch
    {
        >= EIncome.CoinIncrease and < EIncome.AllCheaper => string.Create(CultureInfo.InvariantCulture, $"+{value}"),
        >= EIncome.AllCheaper and < EIncome.AllSpeed => string.Create(CultureInfo.InvariantCulture, $"{value * 100:0.00}%"),
        _ => string.Create(CultureInfo.InvariantCulture, $"x{value}"),
    });
}
