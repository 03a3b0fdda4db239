namespace Haokui.Game;

/// <summary>A fame level's number on a star or, for the highest levels, a crown.</summary>
public sealed class FameBadge : Node
{
    public const string Star = "img_star_city";
    public const string Crown = "img_guan_city";

    private const int FirstStarID = 2;
    private const int FirstCrownID = 7;

    private readonly Picture img_star;
    private readonly Label text_star;

    public FameBadge(float size)
    {
        img_star = this.Sized(size, size).Icon(Star, size);
        text_star = this.Caption("", size * 0.4f).Sized(size, size * 0.6f).At(0, -size * 0.05f);
    }

    /// <summary>The first row of the fame table is level 0, which has no picture.</summary>
    public void Show(int fameID)
    {
        text_star.Text = $"{Math.Max(0, fameID - 1)}";
        img_star.Show(fameID < FirstStarID ? "" : fameID < FirstCrownID ? Star : Crown);
    }
}
