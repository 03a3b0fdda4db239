/*
 * Finds a target by id, and gives an empty TargetInfo where Find returns null.
 */
namespace Haokui.Game;

public sealed class TargetTable() : DesignTable<TargetTable, TargetInfo>("target")
{
    public IReadOnlyList<TargetInfo> targetList => Rows;

    public TargetInfo GetTargetInfo(int id) => Find(id, static row => row.id, "target") ?? new TargetInfo();
}
