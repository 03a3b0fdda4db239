/*
 * Looks up factory rows by ID; a miss yields an empty FactoryInfo instead of null.
 */
namespace Haokui.Game;

public sealed class FactoryTable() : DesignTable<FactoryTable, FactoryInfo>("factory", isPerScene: true)
{
    public IReadOnlyList<FactoryInfo> factoryList => Rows;

    public FactoryInfo GetFactoryInfo(int id) => Find(id, static row => row.ID, "FACTORY") ?? new FactoryInfo();
}
