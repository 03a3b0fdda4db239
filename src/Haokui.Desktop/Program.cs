using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Haokui.Desktop;

internal static unsafe partial class Program
{
    private const int ParentProcess = -1;

    private static int Main(string[] args)
    {
        // A windowed program on Windows has no console of its own: it writes to the one it was started from, if any.
        bool hasConsole = !OperatingSystem.IsWindows() || AttachConsole(ParentProcess);
        try
        {
            var options = Options.Parse(args);
            if (options.ShowsHelp)
            {
                Console.WriteLine(Options.Help);
                return 0;
            }

            Play(options);
            return 0;
        }
        catch (CannotStartException failure)
        {
            string message = failure.Message.ReplaceLineEndings(" ");
            Console.Error.WriteLine(message);
            if (!hasConsole)
            {
                SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Haokui", message, null);
            }

            return 1;
        }
    }

    private static void Play(Options options)
    {
        using var host = new DesktopHost(options);
        using var stage = new Stage(host, GameScene.LayoutSize);
        GameScene.Build(stage);
        if (NoticeOf(host.SaveCondition) is { } notice)
        {
            GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_MESSAGE_BOX2, notice.Translated());
        }

        var loop = new FrameLoop(host, stage);
        var unsaved = new UnsavedQuit(host.Preferences, host.RequestQuit);
        loop.Run();
        while (!unsaved.MayQuit())
        {
            host.CancelQuit();
            loop.Run();
        }

        stage.Quit();
        host.Preferences.CommitNow();
    }

    /// <summary>What the player is told of a save that was moved aside.</summary>
    internal static string? NoticeOf(SaveCondition condition) => condition switch
    {
        SaveCondition.RestoredFromCopy => "存档无法使用，已原样另存，并恢复了最近一份完好的备份。",
        SaveCondition.RestoredMissing => "存档不见了，已恢复最近一份完好的备份。",
        SaveCondition.StartedOver => "存档无法使用，已原样另存；没有完好的备份，只好重新开始。",
        _ => null,
    };

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
