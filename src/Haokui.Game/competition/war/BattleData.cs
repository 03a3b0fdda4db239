namespace Haokui.Game;

/// <summary>One offer: a rival and the project to fight over.</summary>
public sealed class BattleData
{
    public int BattleId { get; init; }

    public int RankId { get; init; }

    public EBattleState BattleState { get; set; }
}
