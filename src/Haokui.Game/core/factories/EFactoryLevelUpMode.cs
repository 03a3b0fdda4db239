namespace Haokui.Game;

/// <summary>How many levels one purchase buys: 1, 10, 100 or all that the coins allow.</summary>
public enum EFactoryLevelUpMode
{
    one = 1,
    ten = 2,
    handred = 3,
    max = 4,
}
