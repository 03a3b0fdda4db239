namespace Haokui.Game;

/// <summary>One stage of a city building.</summary>
public sealed class CityInfo
{
    public int id { get; init; }

    /// <summary>The name.</summary>
    public string build { get; init; } = "";

    public int cost { get; init; }

    public int fame { get; init; }

    /// <summary>The rent, in minutes of income.</summary>
    public int output { get; init; }

    public int nextBuild { get; init; }

    /// <summary>Its rent and its opening reward, at the present income of the scene in play.</summary>
    public BigNumber GetIncome() => FactoryManager.Instance.GetIncome(output * 60);
}
