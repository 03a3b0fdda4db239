namespace Haokui.Game;

/// <summary>One title.</summary>
public sealed class TitleInfo
{
    public int id { get; init; }

    public string name { get; init; } = "";

    /// <summary>The threshold, in <see cref="unit"/>.</summary>
    public int num { get; init; }

    public string unit { get; init; } = "";

    public BigNumber Threshold() => new(num, unit);
}
