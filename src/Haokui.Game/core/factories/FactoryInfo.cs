namespace Haokui.Game;

/// <summary>One factory of a scene.</summary>
public sealed class FactoryInfo
{
    public int ID { get; init; }

    public string name { get; init; } = "";

    /// <summary>Coins per level and production cycle.</summary>
    public float baseOut { get; init; }

    /// <summary>Level n costs this times <see cref="spendUp"/> to the power n.</summary>
    public float baseSpend { get; init; }

    public float spendUp { get; init; }

    /// <summary>Seconds per cycle before any speed-up.</summary>
    public int baseSpeed { get; init; }

    /// <summary>Coins of the grand opening.</summary>
    public float reward { get; init; }
}
