using System.Runtime.InteropServices;

namespace Haokui.Desktop;

internal static partial class Program
{
    private const int ParentProcess = -1;

    private static int Main(string[] args)
    {
        // A windowed program on Windows has no console of its own: it writes to the one it was started from, if any. Elsewhere
        // a player who starts the game from a menu sees no terminal, so the message box is shown as well.
        bool isConsoleOnly = OperatingSystem.IsWindows() && AttachConsole(ParentProcess);
        Options? options = null;
        try
        {
            options = Options.Parse(args);
            if (options.ShowsHelp)
            {
                Console.WriteLine(Options.Help);
                return 0;
            }

            return Play(options) ? 0 : 1;
        }
        catch (CannotStartException failure)
        {
            string message = failure.Message.ReplaceLineEndings(" ");
            Console.Error.WriteLine(message);
            if (options is not null)
            {
                NoteRefusal(options.DataFolder, message);
            }

            if (!isConsoleOnly)
            {
                NoticeBox.Tell(message);
            }

            return 1;
        }
    }

    /// <summary>
    /// Writes why the game did not start to the log of its folder, where the folder can be written: a second game's line joins
    /// the log of the game that holds the folder. As information, since the game itself did nothing wrong.
    /// </summary>
    private static void NoteRefusal(string folder, string message) =>
        new LogFile(Path.Combine(folder, LogFile.Name), TimeProvider.System)
            .Write(new LogEntry(LogType.Info, "The game did not start: " + message, ""));

    /// <summary>Tells the player that the game has to end, on standard error where no box can be shown.</summary>
    private static void Tell(string message)
    {
        if (!NoticeBox.Tell(message, "确定".Translated()))
        {
            Console.Error.WriteLine(message);
        }
    }

    /// <returns>Whether it ended as the player asked, rather than by a failure.</returns>
    private static bool Play(Options options)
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
        void Run()
        {
            loop.Run();
            while (!unsaved.MayQuit())
            {
                host.CancelQuit();
                loop.Run();
            }
        }

        // After a failure the frame in which it came may be half done, and is not saved.
        if (!Crash.Survive(Run, host.Log, Tell))
        {
            return false;
        }

        stage.Quit();
        host.Preferences.CommitNow();
        return true;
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
