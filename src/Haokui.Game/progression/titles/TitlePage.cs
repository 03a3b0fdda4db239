namespace Haokui.Game;

/// <summary>The whole ladder of titles, with the current one marked and in view.</summary>
[Page(DialogConfig.PAGE_TITLE)]
public sealed partial class TitlePage : BasePage
{
    private TitleItem? curSelectItem;

    public override void Open(object[] args)
    {
        base.Open(args);
        curSelectItem?.IsSelect = false;
        curSelectItem = items.Find(item => item.TitleID == GameManager.CurSceneData.CurTitleID);
        if (curSelectItem is not null)
        {
            curSelectItem.IsSelect = true;
            sv_panel.Scroll.Offset = sv_panel.Scroll.OffsetCentring(curSelectItem.Node);
        }
    }
}
