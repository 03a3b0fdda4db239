/*
 * Shows one tab of achievements at a time. Open starts on tab 1, and ChangePage swaps the tab
 * faces, returns the old rows to the pool and takes rows from it for the new tab's data. Close
 * forgets the tab and marks the finished achievements as seen.
 */
namespace Haokui.Game;

/// <summary>The page of the scene's achievements, in four tabs.</summary>
[Page(DialogConfig.PAGE_ACHIEVEMENT)]
public sealed partial class Achievement : BasePage
{
    internal readonly List<AchieveItem> items = [];

    /// <summary>The tab shown, from 1; 0 while the page is closed.</summary>
    private int curPage;

    public override void Open(object[] args)
    {
        base.Open(args);
        Listen.To(NotifyConfig.UPDATE_ACHIEVEMENT_UI, () => items.ForEach(item => item.Refresh()));
        ChangePage(1);
    }

    public override void Close()
    {
        base.Close();
        // Without this, the next Open would find tab 1 still current, and ChangePage would return
        // early with the old rows in place.
        curPage = 0;
        AchievementManager.Instance.HideNew();
    }

    public void OnClick_page_1() => ChangePage(1);

    public void OnClick_page_2() => ChangePage(2);

    public void OnClick_page_3() => ChangePage(3);

    public void OnClick_page_4() => ChangePage(4);

    public void ChangePage(int page)
    {
        if (page == curPage)
        {
            return;
        }

        curPage = page;
        for (int i = 0; i < tabFaces.Count; i++)
        {
            tabFaces[i].Show(i + 1 == page ? "back_ach_2" : "back_ach_1");
        }

        // The rows go back to the pool before items is cleared, as the list holds the references
        // needed to return them.
        items.ForEach(item => GeneralUtils.RecylseToPool(item.Node, isRestParent: true));
        items.Clear();
        // A tab without achievements has no key in the dictionary and shows an empty list.
        foreach (AchievementData data in AchievementManager.Instance.AchDataDic.GetValueOrDefault(page) ?? [])
        {
            AchieveItem item = GeneralUtils.CloneObjectFromPool<AchieveItem>(RowTemplate, list.Rows);
            item.UpdataUI(data);
            items.Add(item);
        }

        list.ScrollToTop();
    }
}
