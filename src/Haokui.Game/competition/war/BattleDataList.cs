namespace Haokui.Game;

/// <summary>The offers as they are saved. An offer is known by its index here.</summary>
public sealed class BattleDataList
{
    public const int OfferCount = 3;

    public List<BattleData> datas { get; init; } = [];

    /// <summary>Every offer names a project and a rival of the tables.</summary>
    internal bool IsWhole => datas.TrueForAll(offer => offer is not null
        && BattleTable.Instance.battleList.Any(row => row.id == offer.BattleId)
        && RankTable.Instance.DicRank.ContainsKey(offer.RankId));

    /// <summary>Replaces the offers by new ones.</summary>
    public void Refresh()
    {
        List<int> rivals = Draw(RankTable.Instance.rankList.Select(row => row.id));
        List<int> projects = Draw(BattleTable.Instance.battleList.Select(row => row.id));
        datas.Clear();
        datas.AddRange(projects.Zip(rivals, (project, rival) => new BattleData { BattleId = project, RankId = rival }));
    }

    /// <summary>An id comes up twice only when the table has too few.</summary>
    private static List<int> Draw(IEnumerable<int> ids)
    {
        List<int> drawn = [];
        List<int> left = [];
        while (drawn.Count < OfferCount)
        {
            if (left.Count == 0)
            {
                left.AddRange(ids.Distinct());
            }

            drawn.Add(Chance.Pick(left));
            left.Remove(drawn[^1]);
        }

        return drawn;
    }
}
