using System.Diagnostics;
using System.Text.Json;
using Haokui.Desktop;

namespace Haokui.Tools;

/// <summary>
/// Measures two empty windows, one drawn in memory and one through OpenGL, and a late game, each in a process of its own, and
/// prints the figures beside their goals, as ratios to the empty window that draws the way the game does.
/// With <c>--runs N</c> both are measured N times, in turn, and the processor's figures show their spread.
/// </summary>
internal static class BenchCommand
{
    private const int Starts = 9;

    public static int Run(Arguments arguments)
    {
        if (arguments.Option("--probe") is { } probe)
        {
            Console.WriteLine(JsonSerializer.Serialize(Probe(probe, arguments.Operands(atLeast: 1)[0])));
            return 0;
        }

        int runs = Math.Max(1, arguments.Number("--runs", 2));
        arguments.Operands();
        if (!OperatingSystem.IsLinux())
        {
            throw new ToolException("The benchmark reads its figures from /proc, so it runs only on Linux.");
        }

        using VirtualScreen? screen = VirtualScreen.StartIfNeeded();
        string folder = Directory.CreateTempSubdirectory("haokui-bench").FullName;
        string early = Directory.CreateTempSubdirectory("haokui-bench").FullName;
        try
        {
            var measured = new List<BenchRun>();
            for (int run = 0; run < runs; run++)
            {
                // Each run plays the same saves from their start.
                LateGame.SaveTo(folder);
                LateGame.SaveEarlyTo(early);
                measured.Add(new BenchRun(
                    Measure<EmptyFigures>("empty-memory", folder),
                    Measure<EmptyFigures>("empty-opengl", folder),
                    Measure<GameFigures>("game", folder),
                    Measure<EarlyFigures>("early", early)));
            }

            // Once, as the play takes ten minutes of its own.
            LateGame.SaveTo(folder);
            double played = Measure<double>("play", folder);
            Starts starts = new(MedianStart("empty-memory-start", folder), MedianStart("empty-opengl-start", folder), MedianStart("game-start", folder));
            BenchReport.Print(measured, played, starts);
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(early, recursive: true);
        }
    }

    private static object Probe(string name, string folder)
    {
        using IProbe probe = name switch
        {
            _ when name.StartsWith("empty-memory", StringComparison.Ordinal) => new EmptyProbe(Drawing.Memory),
            _ when name.StartsWith("empty-opengl", StringComparison.Ordinal) => new EmptyProbe(Drawing.OpenGl),
            "play" => new PlayProbe(folder),
            _ => new GameProbe(folder, isEarly: name == "early"),
        };
        probe.Frame();
        return name.EndsWith("start", StringComparison.Ordinal) ? ThisProcess.AgeInMilliseconds : probe.Measure();
    }

    private static double MedianStart(string probe, string folder) =>
        Enumerable.Range(0, Starts).Select(_ => Measure<double>(probe, folder)).Median();

    private static T Measure<T>(string probe, string folder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", "--probe", probe, folder])
        {
            RedirectStandardOutput = true,
        };

        // A silent device that pulls samples as a real one would.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";

        start.Environment[ThisProcess.StartedAt] = $"{Stopwatch.GetTimestamp()}";
        using Process process = Process.Start(start)!;
        string figures = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 ? JsonSerializer.Deserialize<T>(figures)! : throw new ToolException($"The probe \"{probe}\" failed.");
    }
}
