using System.Globalization;

namespace Haokui.Game;

/// <summary>How yields are written. As on a Chinese stock ticker, a gain is red and a loss green.</summary>
internal static class BattleText
{
    private const string Gain = "#B74123";

    /// <summary>Opens the colour of a change, and gives a gain its plus sign.</summary>
    public static string Tag(float change, string gainColor = Gain) => change > 0 ? $"<color={gainColor}>+" : "<color=#437C34>";

    public static string Number(float change) => change.ToString("0.00", CultureInfo.InvariantCulture);

    public static string Percent(float change, string gainColor = Gain) => $"{Tag(change, gainColor)}{Number(change)}%</color>";
}
