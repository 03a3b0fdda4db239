namespace Haokui.Game;

/// <summary>Where a bonus comes from, which decides the factor that a profit bonus goes to.</summary>
public enum EIncomeType
{
    FromInvest = 1,
    FromMilestone = 2,
    FromParcel = 3,
    FromAchievement = 4,
}
