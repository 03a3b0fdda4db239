/*
 * Shows a factory's icon and next milestone level and reports taps. A tap does not select the
 * item: OnClick only hands it to ClickCallback, if there is one.
 */
namespace Haokui.Game;

/// <summary>A factory's button on the milestone page, with the level of its next milestone.</summary>
public sealed partial class ChallengeIconItem : View
{
    public static readonly Color SelectedColor = Color.Hex(0x6C7DBA);

    public required int factoryID { get; init; }

    public Action<ChallengeIconItem>? ClickCallback { get; init; }

    public bool IsSelect
    {
        get;
        // Tints the card at once, so Build must have run before this is set.
        set
        {
            field = value;
            img_bg.Color = value ? SelectedColor : Color.White;
        }
    }

    public void UpdataData()
    {
        // Without data for the factory, the icon and level stay as they were.
        if (FactoryManager.Instance.GetFactoryData(factoryID) is not null)
        {
            img_icon.Show(FactoryManager.Instance.GetIconName(factoryID));
            text_level.Text = $"{ChallengeManager.Instance.GetNextLevel(factoryID)}";
        }
    }

    public void OnClick() => ClickCallback?.Invoke(this);
}
