using System.ComponentModel;
using System.Diagnostics;

namespace Haokui.Tools;

/// <summary>An Xvfb on a free display, which this process and its children use from then on.</summary>
internal sealed class VirtualScreen : IDisposable
{
    private readonly Process server;

    private VirtualScreen()
    {
        // At this height the window shows the layout at one pixel a unit.
        const string Options = "-displayfd 1 -screen 0 1280x1184x24 -nolisten tcp -noreset";
        var start = new ProcessStartInfo("Xvfb", Options) { RedirectStandardOutput = true };
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new ToolException("There is no display, and no Xvfb to make one. On Debian its package is xvfb.");
        }

        Environment.SetEnvironmentVariable("DISPLAY", ":" + server.StandardOutput.ReadLine());
        Environment.SetEnvironmentVariable("SDL_VIDEO_DRIVER", "x11");
        Environment.SetEnvironmentVariable(ThisProcess.DisplayServer, $"{server.Id}");
    }

    public static VirtualScreen? StartIfNeeded() =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ? new VirtualScreen() : null;

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }
}
