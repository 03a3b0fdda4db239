namespace Haokui.Game;

/// <summary>A title's picture: a finer hat for every three titles, and one to three stars below it.</summary>
public sealed class TitleEmblem : Node
{
    private const int TitlesPerHat = 3;
    private const int Hats = 8;

    private readonly Picture hat;
    private readonly Picture[] stars;

    public TitleEmblem(float size)
    {
        hat = this.Sized(size, size).Icon("", size).At(0, size * 0.06f);
        Row row = Add(new Row { Gap = 0 }).Sized(size, size * 0.3f).At(0, size * -0.36f);
        stars = [.. Enumerable.Range(0, TitlesPerHat).Select(_ => row.Icon("title_star", size * 0.28f))];
    }

    public void Show(int titleID)
    {
        (int rung, int step) = Math.DivRem(Math.Clamp(titleID - 1, 0, (Hats * TitlesPerHat) - 1), TitlesPerHat);
        hat.Show($"title_hat_{rung + 1}");
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i].IsActive = i <= step;
        }
    }
}
