namespace Haokui.Game;

/// <summary>One kind of parcel.</summary>
public sealed class LotteryInfo
{
    public int id { get; init; }

    /// <summary>An <see cref="EIncome"/>.</summary>
    public int type { get; init; }

    public string product { get; init; } = "";

    public string desc { get; init; } = "";

    /// <summary>What each copy adds to the parcel factor.</summary>
    public int value { get; init; }
}
