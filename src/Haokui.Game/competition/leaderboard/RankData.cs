namespace Haokui.Game;

/// <summary>One entry of the leaderboard: a rival or the player.</summary>
public sealed class RankData(int id, BigNumber cash, bool isSaled = false)
{
    /// <summary>The rival's row in the rank table, or <see cref="RankManager.PlayerIndex"/>.</summary>
    public int ID { get; } = id;

    public bool IsPlayer => ID == RankManager.PlayerIndex;

    /// <summary>The rival's row; an empty one, with id 0, for the player and for a rival that the table lacks.</summary>
    public RankInfo Info { get; } = id < RankManager.PlayerIndex ? RankTable.Instance.GetRankInfo(id) : new RankInfo();

    public string Name => IsPlayer ? GameData.NameSelf : Info.name;

    /// <summary>The place; 1 is the first.</summary>
    public int RankIndex { get; set; } = id;

    /// <summary>Net worth.</summary>
    public BigNumber Cash { get; set; } = cash;

    /// <summary>The player has acquired this rival's business.</summary>
    public bool IsSaled { get; set; } = isSaled;

    public override string ToString() => $"{RankIndex},{Name},{Cash},{ID},{(IsSaled ? 1 : 0)}";
}
