/*
 * Shows a window of milestone rows for the selected factory, or for all factories when none is
 * selected. Opening and tapping both end in Select, which has ChallengeManager rebuild its shared
 * list and then copies that list into the row pool.
 */
namespace Haokui.Game;

/// <summary>The milestones of one factory or of all together, as they stood when chosen.</summary>
[Page(DialogConfig.PAGE_CHALLENGE)]
public sealed partial class ChallengePage : BasePage
{
    /// <summary>Null while all factories are selected.</summary>
    private ChallengeIconItem? curSelectIconItem;

    public override void Open(object[] args)
    {
        base.Open(args);
        iconItems.ForEach(icon => icon.UpdataData());
        Select(iconItems[0]);

        ChallengeManager milestones = ChallengeManager.Instance;
        (int reached, int all) = (milestones.GetCurNum(), milestones.GetAllNum());
        text_all_level.Text = $"lv.{milestones.GetNextLevel(ChallengeManager.AllFactories)}";
        text_pregress.Text = $"{reached}/{all}";
        // The cast comes before the division, since whole numbers would give 0 until the last
        // milestone: 30 of 120 must give 0.25.
        img_progress.Fill = (float)reached / all;
    }

    public void OnClickIconItem(ChallengeIconItem icon)
    {
        if (icon != curSelectIconItem)
        {
            Select(icon);
            SoundManager.Instance.PlayEx(EnFx.click);
        }
    }

    public void OnClickAll() => Select(null);

    public void handleClick()
    {
        List<ChallengeInfo> window = ChallengeManager.Instance.curCanShowItem;
        for (int i = 0; i < items.Count; i++)
        {
            // Surplus rows are hidden: a window of 4 leaves places 4 to 9 inactive.
            items[i].Node.IsActive = i < window.Count;
            if (i < window.Count)
            {
                items[i].UpdataData(window[i]);
            }
        }
    }

    private void Select(ChallengeIconItem? icon)
    {
        // The old icon is cleared first, so selecting the same icon again, as reopening can do,
        // still leaves it selected.
        curSelectIconItem?.IsSelect = false;
        curSelectIconItem = icon;
        icon?.IsSelect = true;
        img_all.Color = icon is null ? ChallengeIconItem.SelectedColor : Color.White;
        // Must run before handleClick, which reads the list that this call rebuilds.
        ChallengeManager.Instance.GetCanShowItemList(icon?.factoryID ?? ChallengeManager.AllFactories);
        handleClick();
    }
}
