/*
 * Serves the rows of the "battle" design table, whole or by id.
 */
namespace Haokui.Game;

public sealed class BattleTable() : DesignTable<BattleTable, BattleInfo>("battle")
{
    public IReadOnlyList<BattleInfo> battleList => Rows;

    public BattleInfo? GetBattleInfo(int id) => Find(id, static row => row.id, "battle");
}
