namespace Haokui.Game;

/// <summary>What the daily tasks count, by their id in the task table.</summary>
public enum ETask
{
    Investments = 1,
    Breaks = 2,
    Factory1Levels = 3,
    Factory2Levels = 4,
    AnyLevels = 5,
    HourIncomes = 6,
    Milestones = 7,
    Factory6Levels = 8,
    Factory3Levels = 9,
    SpecialEvents = 10,
    DoubleTimes = 11,
    BranchFactory1Levels = 12,
    BranchFactory2Levels = 13,
    BranchFactory6Levels = 14,
    BranchFactory3Levels = 15,
    Rents = 16,
    Parcels = 17,
}
