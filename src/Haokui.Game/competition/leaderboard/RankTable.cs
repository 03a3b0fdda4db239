/*
 * Holds the rivals' design rows for each scene, as a list and, once loaded, as a dictionary by id.
 */
namespace Haokui.Game;

public sealed class RankTable() : DesignTable<RankTable, RankInfo>("rank", isPerScene: true)
{
    /// <summary>
    /// Fixes the player's id at 26, so rivals must keep to ids 1 to 25.
    /// </summary>
    public const int ConfigCount = 25;

    public IReadOnlyList<RankInfo> rankList => Rows;

    /// <summary>
    /// An unknown id gives an empty row with id 0, which the leaderboard treats as having no panel.
    /// </summary>
    public RankInfo GetRankInfo(int id) => Find(id, static row => row.id, "rank") ?? new RankInfo();

    /// <summary>The first row of each id.</summary>
    public IReadOnlyDictionary<int, RankInfo> DicRank { get; private set; } = new Dictionary<int, RankInfo>();

    public int GetRankConfigCount() => IsLoaded ? Rows.Count : ConfigCount;

    protected override object? Arrange(List<RankInfo> rows) => rows.DistinctBy(row => row.id).ToDictionary(row => row.id);

    protected override void OnLoaded(List<RankInfo> rows, object? arranged) => DicRank = (Dictionary<int, RankInfo>)arranged!;
}
