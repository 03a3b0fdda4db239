using System.Diagnostics;
using System.Globalization;

namespace Haokui.Tools;

/// <summary>The real game in a window of the current X display, clicked by xdotool. Disposing it is a <c>kill -9</c>.</summary>
internal sealed class GameProcess : IDisposable
{
    /// <summary>What the game logs when its loading page has ended.</summary>
    private const string PlayBegan = "HandleOfflineTime";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process game;
    private readonly string logPath;
    private Process? clicker;

    public GameProcess(string folder)
    {
        logPath = Path.Combine(folder, "haokui.log");
        File.Delete(logPath);
        game = Process.Start("dotnet", [typeof(Desktop.Options).Assembly.Location, "--data-dir", folder, "--language", "en"]);
    }

    public string Log => File.Exists(logPath) ? File.ReadAllText(logPath) : "";

    /// <summary>Waits for the main screen, and then clicks on a world position for as long as the game lives.</summary>
    public void KeepClicking(Vector2 point)
    {
        for (var waited = Stopwatch.StartNew(); !Log.Contains(PlayBegan, StringComparison.Ordinal); Thread.Sleep(50))
        {
            if (game.HasExited || waited.Elapsed > Patience)
            {
                throw new ToolException("The game did not get to its main screen.\n" + Log);
            }
        }

        using Process search = Xdotool($"search --pid {game.Id} --all --name ^Haokui$ getwindowgeometry --shell");
        var window = search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('=')).ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        Vector2 pixel = new Vector2(point.X, GameScene.LayoutSize.Y - point.Y) * window["HEIGHT"] / GameScene.LayoutSize.Y;
        clicker = Xdotool($"mousemove --window {window["WINDOW"]} {(int)pixel.X} {(int)pixel.Y} click --repeat 1000 --delay 15 1");
    }

    public void Dispose()
    {
        foreach (Process process in new[] { game, clicker }.OfType<Process>())
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }

    private static Process Xdotool(string command) =>
        Process.Start(new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true })!;
}
