using static System.FormattableString;

namespace Haokui.Tools;

/// <summary>
/// The picture of each title: every three titles share a hat, and the three are told apart by the medal it sits on, a blue
/// disc, a red shield and a golden star with ribbons.
/// </summary>
internal sealed class TitleEmblems : ISpriteFamily
{
    private const int Hats = 8;
    private const int Medals = 3;

    /// <summary>The hats are drawn on 96 units; this puts one on the medal's face.</summary>
    private const double HatScale = 0.9;

    private static readonly (int X, int Y)[] HatPlaces = [(17, 10), (17, 8), (17, 3)];

    public IEnumerable<(string Path, string Svg)> Draw() =>
        from hat in Enumerable.Range(1, Hats)
        from medal in Enumerable.Range(1, Medals)
        select ($"goals/titles/title_{((hat - 1) * Medals) + medal}", Compose(hat, medal));

    private static string Compose(int hat, int medal)
    {
        (int x, int y) = HatPlaces[medal - 1];
        return Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="120" height="120" viewBox="0 0 120 120">
            {SpriteParts.Read("titles", $"frame-{medal}")}
            <g transform="translate({x} {y}) scale({HatScale})">{SpriteParts.Read("titles", $"hat-{hat}")}</g>
            </svg>
            """);
    }
}
