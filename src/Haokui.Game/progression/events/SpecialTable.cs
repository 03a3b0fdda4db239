/*
 * Holds the events of the current scene, so a row kept across a scene switch may no longer be in
 * the list.
 */
namespace Haokui.Game;

public sealed class SpecialTable() : DesignTable<SpecialTable, SpecialInfo>("special", isPerScene: true)
{
    public IReadOnlyList<SpecialInfo> specialList => Rows;

    /// <summary>
    /// An unknown id gives a blank row, not null.
    /// </summary>
    public SpecialInfo GetSpecialInfo(int id) => Find(id, static row => row.id, "special") ?? new SpecialInfo();

    protected override string FallbackFile => "special";
}
