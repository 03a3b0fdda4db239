using System.Globalization;

namespace Haokui.Game;

public partial struct BigNumber
{
    private static readonly ImmutableArray<string> WordsByFour = ["", "万", "亿", "兆"];
    private static readonly ImmutableArray<string> WordsByThree = ["", "K", "M", "Bn", "Tr"];

    /// <summary>Reads a plain number or one like 1.5E+20. Text that cannot be read is logged and gives zero.</summary>
    public BigNumber(string? text)
    {
        const NumberStyles Styles = NumberStyles.Float | NumberStyles.AllowThousands;
        CultureInfo culture = CultureInfo.InvariantCulture;
        string[] pieces = (text ?? "").Replace("b", "", StringComparison.Ordinal).Split('E');
        bool isNumber = double.TryParse(pieces[0], Styles, culture, out double mantissa);
        if (pieces.Length > 1)
        {
            SetValue(isNumber ? mantissa : 1, int.TryParse(pieces[1], culture, out int exponent) ? exponent : 0);
        }
        else if (isNumber)
        {
            SetValue(mantissa, 0);
        }
        else
        {
            Log.Info($"'{text}' is not a number.");
        }
    }

    /// <summary>A number of a unit word such as "亿" or "aa". An unknown word counts as 1.</summary>
    public BigNumber(double number, string unit)
        : this(number, LevelOfUnit(unit))
    {
    }

    private static bool GroupsByFour => LanguageManager.Choose(cn: true, en: false, vi: true, sp: false, po: false);

    public override readonly string ToString() => ToString(format: null);

    /// <summary>The display text of the current language, with <paramref name="format"/> for the number part.</summary>
    public readonly string ToString(string? format) => NumberPart(format) + (GroupsByFour ? GetPowString() : GetPowString_en());

    public readonly string ToString_onlyDouble() => NumberPart(format: null);

    /// <summary>The suffix where digits are grouped by four.</summary>
    public readonly string GetPowString() => level >= UnitCodes.FirstLevel ? Code() : WordsByFour[Math.Max(0, level) / 4].Translated();

    /// <summary>The suffix where digits are grouped by three.</summary>
    public readonly string GetPowString_en() => level >= UnitCodes.FirstLevel ? Code() : WordsByThree[Math.Max(0, level) / 3];

    /// <summary>The value as whole seconds.</summary>
    public readonly long ToSeconds() => long.CreateSaturating(Math.Round(ToDouble(), 6));

    /// <summary>The value as a duration with days.</summary>
    public readonly string ToTimeString() => GameGlobal.GetTimeString_day(ToSeconds());

    /// <summary>Both fields as they are, for logs.</summary>
    public readonly string ToRawString() => string.Create(CultureInfo.InvariantCulture, $"{number}|{level}");

    private static int LevelOfUnit(string unit) => unit switch
    {
        "" or "个" or "個" => 0,
        "十" => 1,
        "百" => 2,
        "千" => 3,
        "万" or "vạn" => 4,
        "亿" or "trăm" => 8,
        "兆" or "triệu" => 12,
        _ => UnitTable.Instance.unitList.FirstOrDefault(row => row.unit == unit)?.pow ?? 0,
    };

    private readonly string NumberPart(string? format)
    {
        int group = level < UnitCodes.FirstLevel && GroupsByFour ? 4 : 3;
        bool hasSuffix = level >= group;

        // A decimal takes 15 significant digits and rounds halves away from zero.
        decimal shown = decimal.CreateSaturating(number * PowerOfTen(hasSuffix ? level % group : level));
        return shown.ToString(format ?? (hasSuffix ? "f3" : "f0"), Stage.Current.Host.Device.NumberFormat);
    }

    private readonly string Code()
    {
        if (level > UnitCodes.LastLevel)
        {
            OverflowReport.Instance.Write(this);
        }

        return UnitCodes.Of(level);
    }
}
