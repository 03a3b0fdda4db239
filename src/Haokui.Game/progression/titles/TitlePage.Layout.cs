/*
 * Makes and fills one row for each title in the table. Open then only moves the mark among these
 * rows and scrolls to it, finding the row by its TitleID.
 */
namespace Haokui.Game;

public sealed partial class TitlePage
{
    internal readonly List<TitleItem> items = [];
    internal ListView sv_panel = null!;

    protected override void Build()
    {
        Popup panel = Kit.Popup(this, "称号", height: 960);
        panel.SecretarySays("手里的金币越多，称号就越响亮。花掉了也不会降级哦！");
        sv_panel = panel.List(500, 676).At(0, -112);
        foreach (TitleInfo title in TitleTable.Instance.titleList)
        {
            TitleItem item = sv_panel.Rows.Group().Attach(new TitleItem());
            item.SetData(title);
            items.Add(item);
        }
    }
}
