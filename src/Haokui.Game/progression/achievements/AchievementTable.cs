/*
 * Serves the achievement rows of the scene in file order, by id and grouped by counter type.
 * Arrange builds the groups and OnLoaded publishes them, so the cast there must match the type
 * that Arrange returns.
 */
namespace Haokui.Game;

public sealed class AchievementTable() : DesignTable<AchievementTable, AchievementInfo>("achievement", isPerScene: true)
{
    public IReadOnlyList<AchievementInfo> achievementList => Rows;

    /// <summary>
    /// An unknown id gives a blank row, with type 0 and income 0, and not null.
    /// </summary>
    public AchievementInfo GetAchievementInfo(int id) => Find(id, static row => row.ID, "Achievement") ?? new AchievementInfo();

    /// <summary>The rows of each counter type, in file order.</summary>
    public IReadOnlyDictionary<int, List<AchievementInfo>> achievementDic { get; private set; } =
        new Dictionary<int, List<AchievementInfo>>();

    protected override object? Arrange(List<AchievementInfo> rows) =>
        rows.GroupBy(row => row.c_type).ToDictionary(group => group.Key, group => group.ToList());

    protected override void OnLoaded(List<AchievementInfo> rows, object? arranged) =>
        achievementDic = (Dictionary<int, List<AchievementInfo>>)arranged!;
}
