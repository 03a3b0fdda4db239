using System.Globalization;

namespace Haokui.Tools;

/// <summary>How far the player had come at the end of a visit.</summary>
/// <param name="Age">Days since the first start.</param>
/// <param name="Earth">The power of ten of the net worth there.</param>
/// <param name="Mars">The same, or null before the first trip.</param>
/// <param name="Steps">The milestones and titles gained so far, in both scenes.</param>
internal sealed record Standing(
    int Day, double Age, double Earth, double? Mars, int EarthPlace, int MarsPlace, int OilLevel, int Fame, int Steps)
{
    /// <param name="last">Knows the place in the scene that is not in play.</param>
    public static Standing Now(int day, double age, Standing? last)
    {
        (SceneData earth, SceneData mars) = (GameData.SceneData_main, GameData.SceneData_sub);
        int place = RankManager.Instance.GetMaRank();
        return new Standing(
            day,
            age,
            PowerOf(earth.TotalCoin),
            mars.TotalCoin.IsZero ? null : PowerOf(mars.TotalCoin),
            GameData.IsSub ? last!.EarthPlace : place,
            GameData.IsSub ? place : last?.MarsPlace ?? RankManager.PlayerIndex,
            FactoryManager.Instance.GetShiyouFactoryLevel(),
            GameData.CityFame,
            earth.Challenge + mars.Challenge + earth.CurTitleID + mars.CurTitleID);
    }

    /// <summary>Whether there is a new milestone, place, title or building.</summary>
    public bool IsAheadOf(Standing earlier) =>
        Steps > earlier.Steps || Fame > earlier.Fame || EarthPlace < earlier.EarthPlace || MarsPlace < earlier.MarsPlace;

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"day {Day,3}  Earth 10^{Earth,-5:f1} place {EarthPlace,2}  Mars 10^{Mars ?? 0,-5:f1} place {MarsPlace,2}  " +
        $"oil {OilLevel,5}  fame {Fame,5}  steps {Steps}");

    private static double PowerOf(BigNumber amount) => amount.level + Math.Log10(amount.number);
}
