using static System.FormattableString;

namespace Haokui.Tools;

/// <summary>Holds playthroughs against what the game's pace should be.</summary>
internal static class Verdict
{
    private const int LongestWaitSeconds = 45;

    /// <summary>How many times as long as the regular player one who watches no video may take.</summary>
    private const int NoVideoSlack = 3;

    /// <summary>A Markdown table with a column for each playthrough.</summary>
    public static string Table(IReadOnlyList<Journal> runs)
    {
        string[] Line(string name, string aim, Func<Journal, string> cell) => [name, aim, .. runs.Select(cell)];
        string[][] lines =
        [
            Line("", "aim", run => run.Habits.Name),
            .. Landmark.All.Select(landmark => Line(landmark.Name, landmark.Window, run => When(run, landmark))),
            Line("longest wait to buy, first 15 min", $"{LongestWaitSeconds} s", run => Invariant($"{run.LongestWait.TotalSeconds:f0} s")),
            Line("days with nothing new", "0", run => $"{run.EmptyDays().Count()}"),
            Line("wars won, mean yield", "", run => Invariant(
                $"{run.WarYields.Count(yield => yield > 0)} of {run.WarYields.Count}, {run.WarYields.DefaultIfEmpty().Average():+0;-0}%")),
            Line("best place in a contest", "", run => run.ContestPlaces.Count > 0 ? $"{run.ContestPlaces.Min()}" : "-"),
        ];
        int[] widths = [.. lines[0].Select((_, column) => lines.Max(line => line[column].Length))];
        string[] rule = [.. widths.Select(width => new string('-', width))];
        return string.Join('\n', lines.Take(1).Append(rule).Concat(lines.Skip(1))
            .Select(line => $"| {string.Join(" | ", line.Select((cell, column) => cell.PadRight(widths[column])))} |"));
    }

    /// <summary>
    /// Every aim missed. A player without videos is held against the regular one of that seed, or else the windows' ends.
    /// </summary>
    public static IEnumerable<string> Misses(IReadOnlyList<Journal> runs) => runs.SelectMany(run => (run.Habits switch
    {
        { SavesForContest: true } => run.ContestPlaces.Contains(1) ? [] : ["won no contest"],
        { WatchesVideos: true } => MissesOfRegular(run),
        _ => MissesWithoutVideos(run, runs.FirstOrDefault(other => other.Habits == run.Habits with { WatchesVideos = true })),
    }).Select(miss => $"{run.Habits.Name}: {miss}"));

    private static string When(Journal run, Landmark landmark) =>
        run.Reached.TryGetValue(landmark, out double at) ? landmark.Describe(Invariant($"{at:0.#}")) : "-";

    private static IEnumerable<string> MissesOfRegular(Journal run) =>
    [
        .. Outside(run, landmark => (landmark.From, landmark.To)),
        .. run.EmptyDays().Select(day => $"nothing new on day {day}"),
        .. run.LongestWait.TotalSeconds > LongestWaitSeconds ? ["too long a wait to buy something"] : Array.Empty<string>(),
    ];

    private static IEnumerable<string> MissesWithoutVideos(Journal run, Journal? regular) =>
        Outside(run, landmark => (0, NoVideoSlack * (regular?.Reached.GetValueOrDefault(landmark, landmark.To) ?? landmark.To)));

    /// <summary>The landmarks outside their windows. One that a run was stopped short of is no miss.</summary>
    private static IEnumerable<string> Outside(Journal run, Func<Landmark, (double From, double To)> windowOf) => Landmark.All
        .Where(landmark => windowOf(landmark) is var (from, to)
            && (run.Reached.TryGetValue(landmark, out double at) ? at < from || at > to : landmark.IsInMinutes || run.Habits.Days >= to))
        .Select(landmark => $"{landmark.Name}: {When(run, landmark)}");
}
