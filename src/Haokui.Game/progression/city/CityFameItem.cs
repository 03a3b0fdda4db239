/*
 * Draws the row of one fame level from its FameInfo in Build; after that, IsSelect switches the
 * green card that marks a reached level.
 */
namespace Haokui.Game;

/// <summary>One row of the list of fame levels.</summary>
public sealed class CityFameItem(FameInfo level) : View
{
    /// <summary>
    /// Set in Build, so IsSelect can be used only after that has run.
    /// </summary>
    private Node img_bg = null!;

    public int id => level.id;

    /// <summary>The level is reached.</summary>
    public bool IsSelect
    {
        get => img_bg.IsActive;
        set => img_bg.IsActive = value;
    }

    protected override void Build()
    {
        Node.Card(0, 0).Stretched();
        img_bg = Node.Card(0, 0).Stretched().Tinted(Palette.GreenLight);
        // The check mark is a child of the green card, so IsSelect shows and hides the two
        // together.
        img_bg.Icon(Icons.Check, 38).At(208, 2);
        if (level == FameTable.Instance.fameList[0])
        {
            // The badge has no picture for level 0.
            Node.Icon(FameBadge.Star, 56).At(-202, 2).IsGrey = true;
        }

        Node.Add(new FameBadge(56)).At(-202, 2).Show(level.id);
        Node.Text("", 22, TextAlign.Left).Sized(250, 30).At(-38, 15).Text = level.name;
        Node.Text("", 18, TextAlign.Left).Sized(250, 26).At(-38, -11).Text = $"{"名气".Translated()} {level.fame}";
        Node.Coin(32).At(106, 2);
        Node.Figures(28, TextAlign.Left).Sized(56, 40).At(156, 2).Text = $"x{level.addition}";
    }
}
