/*
 * Serves the "title" rows as a list or by id; an id without a row gives a blank TitleInfo, not
 * null.
 */
namespace Haokui.Game;

public sealed class TitleTable() : DesignTable<TitleTable, TitleInfo>("title")
{
    public IReadOnlyList<TitleInfo> titleList => Rows;

    public TitleInfo GetTitleInfo(int id) => Find(id, static row => row.id, "Title") ?? new TitleInfo();
}
