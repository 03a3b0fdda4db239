/*
 * Starts the built program as a separate process and checks how it refuses to run. Each case sets
 * up one obstacle: a save folder already held, no display, or a plain file where the folder should
 * be. The exit status must be 1, and the message on standard error must also stand in the log,
 * unless the folder cannot hold one.
 */
using System.Diagnostics;

namespace Haokui.Tests;

/// <summary>The real program, started without a display, where no message box can show: only the log can tell the player.</summary>
public sealed class RefusedStartTests
{
    [Theory]
    [InlineData("a second game", "is already running")]
    [InlineData("no display", "There is no display")]
    [InlineData("a file for a folder", null)]
    public void A_refused_start_is_written_to_the_log_where_the_folder_can_be_written(string refusal, string? logged)
    {
        using var temporary = new TemporaryFolder();
        string folder = temporary.Path;
        SaveFolder? holder = null;
        if (refusal == "a second game")
        {
            // Held by the test itself, so the started program finds the folder taken.
            holder = new SaveFolder(folder, TimeProvider.System, new LogBook());
        }
        else if (refusal == "a file for a folder")
        {
            folder = temporary["save"];
            File.WriteAllText(folder, "not a folder");
        }

        // The holder must outlive the program, or the folder would be free again. It is null in
        // the other cases, which using accepts.
        using (holder)
        {
            (int status, string said) = Start(folder);

            Assert.Equal(1, status);
            string log = Path.Combine(folder, LogFile.Name);
            if (logged is null)
            {
                Assert.False(File.Exists(log));
                Assert.NotEmpty(said);
            }
            else
            {
                // Trim drops the line end that follows the message on standard error.
                Assert.Contains($"Info: The game did not start: {said.Trim()}", File.ReadAllText(log), StringComparison.Ordinal);
                Assert.Contains(logged, said, StringComparison.Ordinal);
            }
        }
    }

    /// <returns>The exit status and what the program wrote to standard error.</returns>
    private static (int Status, string Said) Start(string folder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Desktop.Options).Assembly.Location, "--data-dir", folder])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // Both are removed so that a desktop running the tests, under X11 or Wayland, does not
        // lend the program its display.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using Process game = Process.Start(start)!;
        // Read before waiting: a program stuck on a full error pipe would never exit.
        string said = game.StandardError.ReadToEnd();
        Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)), "The game did not end.");
        return (game.ExitCode, said);
    }
}
