using System.Diagnostics;
using System.Text.Json;

namespace Haokui.Tools;

/// <summary>Measures an empty window and a late game, each in a process of its own, and prints the figures beside their goals.</summary>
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

        arguments.Operands();
        if (!OperatingSystem.IsLinux())
        {
            throw new ToolException("The benchmark reads its figures from /proc, so it runs only on Linux.");
        }

        using VirtualScreen? screen = VirtualScreen.StartIfNeeded();
        string folder = Directory.CreateTempSubdirectory("haokui-bench").FullName;
        try
        {
            LateGame.SaveTo(folder);
            var empty = Measure<EmptyFigures>("empty", folder);
            var game = Measure<GameFigures>("game", folder);
            BenchReport.Print(empty, game, MedianStart("empty-start", folder), MedianStart("game-start", folder));
            return 0;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static object Probe(string name, string folder)
    {
        using IProbe probe = name.StartsWith("empty", StringComparison.Ordinal) ? new EmptyProbe() : new GameProbe(folder);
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
