namespace Haokui.Game;

/// <summary>How far an offer has been fought. Saved as its number.</summary>
public enum EBattleState
{
    NotStarted,
    InProgress,
    Won,
    Lost,
}
