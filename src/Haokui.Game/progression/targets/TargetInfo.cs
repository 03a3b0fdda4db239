namespace Haokui.Game;

/// <summary>One target of the chain.</summary>
public sealed class TargetInfo
{
    public int id { get; init; }

    public string title { get; init; } = "";

    public string subTitle { get; init; } = "";

    public string desc { get; init; } = "";

    public string condition { get; init; } = "";

    /// <summary>The amount to reach.</summary>
    public int value { get; init; }

    /// <summary>Banknotes.</summary>
    public int reward { get; init; }
}
