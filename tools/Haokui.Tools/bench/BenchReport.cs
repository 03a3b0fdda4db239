using Haokui.Desktop;

namespace Haokui.Tools;

/// <summary>Prints the figures as a Markdown table.</summary>
internal static class BenchReport
{
    private const double Kilobyte = 1024;

    /// <param name="runs">Each run's empty windows and games, measured one after the other. The first run fills the main table.</param>
    /// <param name="played">The megabytes after ten minutes of play, measured once.</param>
    public static void Print(IReadOnlyList<BenchRun> runs, double played, Starts starts)
    {
        (EmptyFigures empty, GameFigures game) = (runs[0].Empty, runs[0].Game);
        Console.WriteLine($"The game drew {(game.Drawing == Drawing.Memory ? "in memory" : "through OpenGL")}, and is set against the empty window that draws so.\n");
        Console.WriteLine("| figure | measured | goal | |\n|---|---|---|---|");
        foreach (bool withServer in empty.Frames.ServerCores > 0 ? [false, true] : new[] { false })
        {
            string share = withServer ? ", with the display server's share" : "";
            Cores(runs, $"processor, left open on the main screen, early save{share}", run => run.Early.Main, 2, withServer);
            Cores(runs, $"processor, left open on a pop-up, early save{share}", run => run.Early.Popup, 1, withServer);
            Cores(runs, $"processor, left open on the main screen, late save{share}", run => run.Game.Main, 3, withServer);
            Cores(runs, $"processor, left open on a pop-up, late save{share}", run => run.Game.Popup, 1.5, withServer);
            Cores(runs, $"processor, the late game as it is, pop-ups and cards included{share}", run => run.Game.AsItIs, 2, withServer);
        }

        double emptyStart = game.Drawing == Drawing.Memory ? starts.Memory : starts.OpenGl;
        Relative("process start to first frame", starts.Game, emptyStart, "ms", times: 2);
        foreach ((string name, Stretch play) in new[] { ("main screen", game.Main), ("city", game.City) })
        {
            Relative($"median frame, {name}", play.Median, empty.Frames.Median, "ms", times: 5);
            Absolute($"99th percentile, {name}", play.Percentile99, 16, "ms");
        }

        Memory(runs, "memory after the start", [.. runs.Select(run => run.Game.StartMegabytes)], times: 2);
        Memory(runs, "memory after opening every page", [.. runs.Select(run => run.Game.Megabytes)], times: 2);
        Memory(runs, $"memory after {PlayProbe.Length.TotalMinutes:0} minutes of play", [played], times: 2);
        Absolute("game logic and save, time per frame", game.Main.Logic, 0.2, "ms");
        Absolute("game logic and save, allocated per frame", game.Main.LogicBytes / Kilobyte, 4, "KB");
        Absolute("first opening of any page", game.Openings.Values.Max(), 50, "ms");
        Absolute("written to disk", game.Main.DiskBytesPerSecond / Kilobyte, 100, "KB/s");
        Absolute("processor while minimised", game.Minimised, 1, "% of a core");
        Absolute(
            "processor while hidden, beside the logic and save's of the main screen",
            game.Hidden,
            Math.Round(1.5 * game.Main.Logic * GameProbe.Second / 10, 1),
            "% of a core");

        IEnumerable<string> slowest =
            game.Openings.OrderByDescending(page => page.Value).Take(5).Select(page => $"{page.Key} {page.Value:0}");
        Console.WriteLine($"""

            - The empty windows, the median over runs: in memory {Floor(runs, run => run.MemoryFloor)}, start {starts.Memory:0} ms; through OpenGL {Floor(runs, run => run.OpenGlFloor)}, start {starts.OpenGl:0} ms.
            - First openings of {game.Openings.Count} pages, in ms: median {game.Openings.Values.Median():0}; {string.Join(", ", slowest)}.
            - Scrolling, in ms a frame: median {game.Scrolling.Median:0.0}, 99th percentile {game.Scrolling.Percentile99:0.0}.
            - Processor a frame, all threads, in ms: {Processor(empty.Frames, game.Main, game.Scrolling, game.City)}.
            - Load in the last minute: {File.ReadAllText("/proc/loadavg").Split(' ')[0]} on {Environment.ProcessorCount} cores.
            """);
    }

    /// <summary>A share of the processor as a ratio to the empty window's of the same run: the median and the spread over runs.</summary>
    private static void Cores(IReadOnlyList<BenchRun> runs, string figure, Func<BenchRun, Stretch> stretch, double times, bool withServer)
    {
        double Of(Stretch part) => part.Cores + (withServer ? part.ServerCores : 0);
        double[] cores = [.. runs.Select(run => Of(stretch(run)))];
        double[] empties = [.. runs.Select(run => Of(run.Empty.Frames))];
        (double ratio, string spread) = RatioOf(cores, empties);
        Row(figure, $"{cores.Median():0.000} cores, {ratio:0.00} × {empties.Median():0.000}{spread}", $"≤ {times} × the empty window", ratio <= times);
    }

    /// <summary>Resident memory as a ratio to the empty window's, as <see cref="RatioOf"/> gives it.</summary>
    private static void Memory(IReadOnlyList<BenchRun> runs, string figure, double[] megabytes, double times)
    {
        double[] empties = [.. runs.Select(run => run.Empty.Megabytes)];
        (double ratio, string spread) = RatioOf(megabytes, empties);
        Row(figure, $"{megabytes.Median():0} MB, {ratio:0.00} × {empties.Median():0} MB{spread}", $"≤ {times} × the empty window", ratio <= times);
    }

    private static string Floor(IReadOnlyList<BenchRun> runs, Func<BenchRun, EmptyFigures> floor)
    {
        double Median(Func<EmptyFigures, double> figure) => runs.Select(run => figure(floor(run))).Median();
        return $"{Median(empty => empty.Frames.Cores):0.000} cores ({Median(empty => empty.Frames.Cores + empty.Frames.ServerCores):0.000} "
            + $"with the display server's share), {Median(empty => empty.Megabytes):0} MB";
    }

    /// <summary>
    /// The median ratio of each run's figure to its empty window's, and their spread where there are several. A figure measured
    /// once is set against the median of the empty windows.
    /// </summary>
    private static (double Ratio, string Spread) RatioOf(double[] values, double[] empties)
    {
        double[] ratios = values.Length == empties.Length
            ? [.. values.Zip(empties, (value, empty) => value / empty)]
            : [.. values.Select(value => value / empties.Median())];
        return (ratios.Median(), ratios.Length > 1 ? $" ({ratios.Min():0.00} to {ratios.Max():0.00} over {ratios.Length} runs)" : "");
    }

    private static string Processor(Stretch empty, Stretch main, Stretch scrolling, Stretch city) =>
        $"empty {empty.Processor:0.0}, main screen {main.Processor:0.0}, scrolling {scrolling.Processor:0.0}, city {city.Processor:0.0}";

    private static void Relative(string figure, double value, double empty, string unit, double times) => Row(
        figure,
        $"{Round(value)} {unit}, {value / empty:0.0} × {Round(empty)} {unit}",
        $"≤ {times} × the empty window",
        value <= empty * times);

    private static void Absolute(string figure, double value, double goal, string unit) =>
        Row(figure, $"{Round(value)} {unit}", $"≤ {goal} {unit}", value <= goal);

    private static void Row(string figure, string measured, string goal, bool isMet) =>
        Console.WriteLine($"| {figure} | {measured} | {goal} | {(isMet ? "met" : "**missed**")} |");

    private static double Round(double value) => Math.Round(value, value < 1 ? 2 : value < 20 ? 1 : 0);
}

/// <summary>
/// One run of the benchmark: the two empty windows, the late game and the early one, each in a process of its own. The game is set
/// against the empty window that draws as it did.
/// </summary>
internal sealed record BenchRun(EmptyFigures MemoryFloor, EmptyFigures OpenGlFloor, GameFigures Game, EarlyFigures Early)
{
    public EmptyFigures Empty => Game.Drawing == Drawing.Memory ? MemoryFloor : OpenGlFloor;
}

/// <summary>The medians of the starts to the first frame, in milliseconds.</summary>
internal sealed record Starts(double Memory, double OpenGl, double Game);
