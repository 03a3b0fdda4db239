namespace Haokui.Game;

/// <summary>One source text with its translations.</summary>
public sealed class LanguageInfo
{
    /// <summary>The simplified-Chinese source text, which is the key.</summary>
    public string jian { get; init; } = "";

    /// <summary>Vietnamese.</summary>
    public string fan { get; init; } = "";

    public string en { get; init; } = "";

    public string sp { get; init; } = "";

    public string po { get; init; } = "";
}
