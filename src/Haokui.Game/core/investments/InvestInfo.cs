namespace Haokui.Game;

/// <summary>One investment offer.</summary>
public sealed class InvestInfo
{
    private BigNumber? price;

    public int ID { get; init; }

    /// <summary>An <see cref="EIncome"/>.</summary>
    public int addType { get; init; }

    public float add { get; init; }

    /// <summary>The price, as numeric text.</summary>
    public string spend { get; init; } = "";

    internal BigNumber Price => price ??= new BigNumber(spend);
}
