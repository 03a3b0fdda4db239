/*
 * Builds the list of fame levels, one row for each row of FameTable, under a summary of the profit
 * factor. Rows are made once here, and Open only renews their marks and the total.
 */
namespace Haokui.Game;

public sealed partial class CityLevelInfoPage
{
    internal List<CityFameItem> items = null!;

    private Label text_total = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "名气等级", height: 980);
        Picture summary = panel.Inset(500, 110).At(0, 386);
        summary.Rays(110).At(-188, 0);
        summary.Icon("icon_city", 92).At(-188, 0);
        text_total = summary.Text("", 26).Sized(360, 90).At(54, 0).OnOneLine();

        ListView list = panel.List(500, 778, gap: 6).At(0, -70);
        items = [.. FameTable.Instance.fameList.Select(level => list.Rows.Group(484, 70).Attach(new CityFameItem(level)))];
    }
}
