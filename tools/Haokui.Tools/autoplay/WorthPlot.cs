/*
 * Scales the standings of all runs to shared axes, then collects SVG elements as strings and joins
 * them into one document. Draw first finds the ends of the axes, since its local X and Y need them
 * to turn days and powers of ten into pixels. Grid, labels and curves go into one list in painting
 * order, so the grid lies beneath the curves.
 */
using static System.FormattableString;

namespace Haokui.Tools;

/// <summary>Draws net worth over time as an SVG: a line for Earth and a dashed one for Mars in each playthrough's colour.</summary>
internal static class WorthPlot
{
    private const int Width = 880;
    private const int Height = 460;
    private const int Margin = 60;
    private const int DaysPerLine = 5;
    private const int PowersPerLine = 25;

    private static readonly string[] Colours = ["#D9482B", "#E39B1B", "#3E9B4F", "#2F72C4", "#8B4FC2"];

    public static string Draw(IReadOnlyList<Journal> runs)
    {
        Standing[] all = [.. runs.SelectMany(run => run.Standings)];
        // Max throws on an empty sequence, so at least one run must hold a standing.
        int days = RoundUp(all.Max(standing => standing.Age), DaysPerLine);
        int powers = RoundUp(all.Max(standing => Math.Max(standing.Earth, standing.Mars ?? 0)), PowersPerLine);
        double X(double age) => Margin + (age / days * (Width - (1.5 * Margin)));
        // SVG's y grows downwards, so power 0 lies at 400 and the top power at 30: a full margin
        // below, half of one above.
        double Y(double power) => Height - Margin - (power / powers * (Height - (1.5 * Margin)));

        List<string> marks = [];
        void Text(double x, double y, string anchor, string text, string colour = "#3A2540") =>
            marks.Add(Invariant($"""<text x="{x:f0}" y="{y:f0}" text-anchor="{anchor}" fill="{colour}">{text}</text>"""));
        void Line(IEnumerable<(double Age, double Power)> points, string style)
        {
            string path = string.Join(' ', points.Select(at => Invariant($"{X(at.Age):f0},{Y(at.Power):f0}")));
            marks.Add($"""<polyline points="{path}" fill="none" {style}/>""");
        }

        const string Grid = "stroke=\"#E4DFE6\"";
        for (int day = 0; day <= days; day += DaysPerLine)
        {
            Line([(day, 0), (day, powers)], Grid);
            Text(X(day), Y(0) + 20, "middle", $"{day}");
        }

        for (int power = 0; power <= powers; power += PowersPerLine)
        {
            Line([(0, power), (days, power)], Grid);
            Text(X(0) - 8, Y(power) + 5, "end", $"1E+{power}");
        }

        Text(Width / 2, Height - 14, "middle", "Net worth by days since the start: Earth solid, Mars dashed");
        foreach ((int index, Journal run) in runs.Index())
        {
            // The colours repeat from the sixth run on.
            string colour = Colours[index % Colours.Length];
            string pen = $"stroke=\"{colour}\" stroke-width=\"2\"";
            Line(run.Standings.Select(at => (at.Age, at.Earth)), pen);
            // Standings without a Mars figure are left out, as a zero would draw a false climb
            // from the axis.
            Line(run.Standings.Where(at => at.Mars is not null).Select(at => (at.Age, at.Mars!.Value)), pen + " stroke-dasharray=\"5 4\"");
            Text(X(0) + 14, Y(powers) + 22 + (index * 20), "start", run.Habits.Name, colour);
        }

        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" font-family="sans-serif" font-size="13">
              <rect width="{Width}" height="{Height}" fill="#FFFFFF"/>
              {string.Join("\n  ", marks)}
            </svg>

            """;
    }

    /// <summary>
    /// Goes up to a multiple of the step, so that the last grid line ends the axis: 12.3 in steps
    /// of 5 gives 15, and 15 stays 15.
    /// </summary>
    private static int RoundUp(double value, int step) => (int)Math.Ceiling(value / step) * step;
}
