namespace Haokui.Game;

/// <summary>The red dots of the main screen.</summary>
public enum ERedDotType
{
    sign_red,
    task_red,
    reborn_red,
    invest_red,
    income_red,
    battle_red,
    kuozhang_red,
    rank_red,
}
