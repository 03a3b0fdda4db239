/*
 * Looks up fame levels by id; an unknown id gives the first row.
 */
namespace Haokui.Game;

public sealed class FameTable() : DesignTable<FameTable, FameInfo>("fame")
{
    public IReadOnlyList<FameInfo> fameList => Rows;

    public FameInfo GetFameInfo(int id) => Find(id, static row => row.id, "fame") ?? Rows[0];
}
