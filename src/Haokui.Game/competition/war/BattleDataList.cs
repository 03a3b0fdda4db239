namespace Haokui.Game;

/// <summary>The offers as they are saved. An offer is known by its index here.</summary>
public sealed class BattleDataList
{
    public const int OfferCount = 3;

    public List<BattleData> datas { get; set; } = [];

    /// <summary>Every offer has a row in the list to be fought from, and names a project and a rival of the tables.</summary>
    internal bool IsWhole => datas.Count <= OfferCount && datas.TrueForAll(offer => offer is not null
        && BattleTable.Instance.battleList.Any(row => row.id == offer.BattleId)
        && RankTable.Instance.DicRank.ContainsKey(offer.RankId));

    /// <summary>Replaces the offers by new ones.</summary>
    public void Refresh()
    {
        List<int> rivals = Chance.Deal(RankTable.Instance.rankList.Select(row => row.id), OfferCount);
        List<int> projects = Chance.Deal(BattleTable.Instance.battleList.Select(row => row.id), OfferCount);
        datas.Clear();
        datas.AddRange(projects.Zip(rivals, (project, rival) => new BattleData { BattleId = project, RankId = rival }));
    }
}
