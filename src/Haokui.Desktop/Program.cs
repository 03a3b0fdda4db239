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
        if (host.SaveCondition != SaveCondition.Sound)
        {
            TellOfDamage(host.SaveCondition);
        }

        new FrameLoop(host, stage).Run();
        stage.Quit();
        host.Preferences.CommitNow();
    }

    private static void TellOfDamage(SaveCondition condition) => GameUIManager.Instance.SwitchPage(
        DialogConfig.PAGE_MESSAGE_BOX2,
        (condition == SaveCondition.RestoredFromCopy ? "存档已损坏，已为您恢复上一次的备份。" : "存档已损坏且没有备份，只好重新开始。").Translated());

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
