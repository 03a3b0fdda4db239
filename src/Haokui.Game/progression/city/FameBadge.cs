namespace Haokui.Game;

/// <summary>A fame level's number on a star or, for the highest levels, a crown.</summary>
public sealed class FameBadge : Node
{
    public const string Star = "img_star_city";
    public const string Crown = "img_guan_city";

    private const int FirstCrownID = 7;

    public FameBadge(float size)
    {
        Icon = this.Sized(size, size).Icon(Star, size);
        Number = this.Caption("", size * 0.4f).Sized(size, size * 0.6f).At(0, -size * 0.05f);
    }

    public Picture Icon { get; }

    public Label Number { get; }

    /// <summary>The first row of the fame table is level 0, which has no picture.</summary>
    public void Show(int fameID)
    {
        Number.Text = $"{Math.Max(0, fameID - 1)}";
        Icon.Show(fameID < 2 ? "" : fameID < FirstCrownID ? Star : Crown);
    }
}
