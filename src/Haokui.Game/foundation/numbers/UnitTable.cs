/*
 * Gives the unit rows as a list or by power; BigNumber searches the list for unit words.
 */
namespace Haokui.Game;

public sealed class UnitTable() : DesignTable<UnitTable, UnitInfo>("unit")
{
    public IReadOnlyList<UnitInfo> unitList => Rows;

    /// <summary>The last row of each power.</summary>
    public IReadOnlyDictionary<int, UnitInfo> unitDic => Rows.GroupBy(row => row.pow).ToDictionary(same => same.Key, same => same.Last());

    /// <summary>
    /// Regroups all rows on every call; an unlisted power gives null.
    /// </summary>
    public UnitInfo? GetUnitInfo(int pow) => unitDic.GetValueOrDefault(pow);
}
