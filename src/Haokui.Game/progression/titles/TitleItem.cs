/*
 * Shows one title, given through SetData, and can be marked as the current one. The highlight's
 * own visibility is the mark, so no separate flag can drift from it.
 */
namespace Haokui.Game;

/// <summary>One rung of the ladder of titles.</summary>
public sealed partial class TitleItem : View
{
    public int TitleID { get; private set; }

    public bool IsSelect
    {
        get => img_bg.IsActive;
        set => img_bg.IsActive = value;
    }

    public void SetData(TitleInfo title)
    {
        TitleID = title.id;
        emblem.Show(title.id);
        text_title.Text = title.name;
        text_need.Text = $"{title.Threshold()}";
    }
}
