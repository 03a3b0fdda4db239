namespace Haokui.Game;

/// <summary>One rival of the leaderboard.</summary>
public sealed class RankInfo
{
    public int id { get; init; }

    public string name { get; init; } = "";

    /// <summary>The starting net worth, as numeric text.</summary>
    public string num { get; init; } = "";

    /// <summary>The least share of the player's growth that the rival gains.</summary>
    public float min { get; init; }

    public float max { get; init; }

    public string photo { get; init; } = "";

    public string head { get; init; } = "";

    public string desc1 { get; init; } = "";

    public string desc2 { get; init; } = "";

    /// <summary>The name of the rival's business.</summary>
    public string asset { get; init; } = "";

    /// <summary>The price of acquiring it, as numeric text.</summary>
    public string price { get; init; } = "";

    /// <summary>The sprite of the business.</summary>
    public string icon { get; init; } = "";

    /// <summary>The achievement that acquiring it completes.</summary>
    public int achievement { get; init; }

    /// <summary>The remark before being acquired.</summary>
    public string speak1 { get; init; } = "";

    /// <summary>The remark afterwards.</summary>
    public string speak2 { get; init; } = "";
}
