/*
 * Holds the milestone rows of a scene, both as one list and grouped by factory. Arrange builds the
 * groups and OnLoaded publishes them.
 */
namespace Haokui.Game;

public sealed class ChallengeTable() : DesignTable<ChallengeTable, ChallengeInfo>("challenge", isPerScene: true)
{
    public IReadOnlyList<ChallengeInfo> challengeList => Rows;

    /// <summary>
    /// An unknown id yields a blank row instead of null.
    /// </summary>
    public ChallengeInfo GetChallengeInfo(int id) => Find(id, static row => row.ID, "challenge") ?? new ChallengeInfo();

    /// <summary>The rows of each factory id, in file order.</summary>
    public IReadOnlyDictionary<int, List<ChallengeInfo>> challengeDic { get; private set; } = new Dictionary<int, List<ChallengeInfo>>();

    /// <summary>
    /// A factory without rows gets no key, so readers need a fallback.
    /// </summary>
    protected override object? Arrange(List<ChallengeInfo> rows) =>
        rows.GroupBy(row => row.facorytID).ToDictionary(group => group.Key, group => group.ToList());

    protected override void OnLoaded(List<ChallengeInfo> rows, object? arranged) =>
        challengeDic = (Dictionary<int, List<ChallengeInfo>>)arranged!;
}
