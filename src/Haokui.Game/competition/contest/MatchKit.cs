namespace Haokui.Game;

/// <summary>Layout that the contest's pages share.</summary>
internal static class MatchKit
{
    /// <summary>Adds a prize to the row: banknotes, whose amount is the result, and the gold bricks that everyone gets.</summary>
    public static Label Prize(this Row row, float iconSize)
    {
        row.Group(6, 0);
        row.Icon(Icons.Banknote, iconSize);
        Label banknotes = row.Figures(iconSize * 0.6f);
        row.Group(12, 0);
        row.Icon(Icons.GoldBrick, iconSize);
        row.Figures(iconSize * 0.6f).Text = $"{MatchPrize.GoldBricks}";
        return banknotes;
    }
}
