using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Haokui.Desktop;

/// <summary>The last word on quitting: what the save could not take is not dropped without the player's say.</summary>
internal static unsafe class UnsavedQuit
{
    public const string Question = "最近的进度还没能存档。要再试一次吗？";
    public const string TryAgain = "再试一次";
    public const string QuitAnyway = "不保存退出";

    private const int TryAgainButton = 1;

    /// <summary>Writes what is still unsaved, and while that fails asks whether to try again.</summary>
    /// <returns>Whether all was written.</returns>
    public static bool Finish(Preferences preferences, Func<bool> asksToTryAgain)
    {
        preferences.CommitNow();
        while (preferences.IsFailing && asksToTryAgain())
        {
            preferences.CommitNow();
        }

        return !preferences.IsFailing;
    }

    /// <summary>A message box in the game's language, which Enter answers with "try again" and Escape with "quit".</summary>
    public static bool AsksToTryAgain()
    {
        string[] texts = ["Haokui", Question.Translated(), QuitAnyway.Translated(), TryAgain.Translated()];
        nint[] utf8 = [.. texts.Select(Marshal.StringToCoTaskMemUTF8)];
        try
        {
            SDL_MessageBoxButtonData* buttons = stackalloc SDL_MessageBoxButtonData[2];
            buttons[0] = new() { flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT, text = (byte*)utf8[2] };
            buttons[1] = new()
            {
                flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT,
                buttonID = TryAgainButton,
                text = (byte*)utf8[3],
            };
            var box = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING,
                title = (byte*)utf8[0],
                message = (byte*)utf8[1],
                numbuttons = 2,
                buttons = buttons,
            };
            int chosen = 0;
            return SDL_ShowMessageBox(&box, &chosen) && chosen == TryAgainButton;
        }
        finally
        {
            Array.ForEach(utf8, Marshal.FreeCoTaskMem);
        }
    }
}
