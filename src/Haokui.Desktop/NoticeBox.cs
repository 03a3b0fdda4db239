using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Haokui.Desktop;

/// <summary>
/// Shows the player one line and an OK button, outside the game's own pages: why the game did not start, or that it has to end.
/// Windows and macOS draw their own boxes in every script. X11's draws only with the server's core fonts, which seldom have
/// Chinese, and Vietnamese or accented letters come out as garbage, so elsewhere the box is a small window painted in memory
/// with the game's own font, as the game paints its own.
/// </summary>
internal static unsafe class NoticeBox
{
    internal enum Way
    {
        /// <summary>The system's box, which SDL asks for.</summary>
        System,

        /// <summary>A window of the game's, painted in memory, with SDL's box should it fail.</summary>
        Painted,
    }

    public static Way Here => OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? Way.System : Way.Painted;

    /// <summary>Waits until the player answers. Without a display nothing shows, and nothing waits.</summary>
    /// <param name="ok">The button's text, in the player's language where it is known.</param>
    /// <returns>Whether the line was shown.</returns>
    public static bool Tell(string message, string ok = "OK") =>
        (Here == Way.Painted && Painted(message, ok))
        || SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);

    private const string Title = "Haokui";

    private static bool Painted(string message, string ok)
    {
        if (!GameWindow.OpenDisplay())
        {
            return false;
        }

        SDL_Window* window = null;
        try
        {
            var look = new BoxLayout(message, ok);
            float scale = Math.Clamp(SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()), 1, 4);
            window = SDL_CreateWindow(Title, (int)MathF.Ceiling(look.Size.X * scale), (int)MathF.Ceiling(look.Size.Y * scale), 0);
            if (window is null)
            {
                return false;
            }

            using var surface = new WindowSurface(window);
            SDL_RaiseWindow(window);

            // What the window before it left unread, a quit among it, is not an answer to this one.
            SDL_PumpEvents();
            SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
            Paint(surface, look, scale);
            SDL_WindowID shown = SDL_GetWindowID(window);
            SDL_Event incoming;
            while (SDL_WaitEvent(&incoming))
            {
                switch (incoming.Type)
                {
                    case SDL_EventType.SDL_EVENT_KEY_DOWN when incoming.key.key
                        is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER or SDL_Keycode.SDLK_ESCAPE:
                    case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when incoming.button.windowID == shown
                        && incoming.button.Button == SDLButton.SDL_BUTTON_LEFT
                        && look.Button.Contains(incoming.button.x / scale, incoming.button.y / scale):
                    case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EventType.SDL_EVENT_QUIT:
                        return true;
                    case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED when incoming.window.windowID == shown:
                        surface.Expose();
                        Paint(surface, look, scale);
                        break;
                }
            }

            return false;
        }
        catch (CannotStartException)
        {
            // The window's pixels, or the game's font, could not be had.
            return false;
        }
        finally
        {
            if (window is not null)
            {
                SDL_DestroyWindow(window);
            }

            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }

    private static void Paint(WindowSurface surface, BoxLayout look, float scale)
    {
        SKCanvas canvas = surface.Begin(out _);
        canvas.Save();
        canvas.Scale(scale);
        look.Draw(canvas);
        canvas.Restore();
        surface.Show([]);
    }
}

/// <summary>Where the line and the button stand in the box, in its own units, which are pixels at a display's usual scale.</summary>
internal sealed class BoxLayout
{
    public const float FontSize = 18;

    /// <summary>Smaller than this the line is hard to read, and is wrapped into more lines instead.</summary>
    public const float SmallestFontSize = 15;

    private const float Margin = 24;
    private const float Gap = 20;
    private const float MostLines = 4;

    /// <summary>A line too long for the narrowest, such as one that names a deep folder, widens the box.</summary>
    private static readonly float[] Widths = [460, 620, 780];

    private static readonly Vector2 ButtonSize = new(120, 38);
    private static readonly Color Paper = Color.Hex(0xFFF7E8);
    private static readonly Color Ink = Color.Hex(0x4A3322);
    private static readonly Color ButtonColor = Color.Hex(0xE9822B);

    private readonly TextBlock label;

    public BoxLayout(string message, string ok)
    {
        Width = Widths[^1];
        foreach (float width in Widths)
        {
            Line = new TextBlock(message, FontSize, new Vector2(width - (2 * Margin), FontSize * 1.28f * MostLines));
            if (Line.Fits && Line.FontSize >= SmallestFontSize)
            {
                Width = width;
                break;
            }
        }

        label = new TextBlock(ok, FontSize, ButtonSize - new Vector2(16, 8));
        float buttonTop = Margin + Line.Size.Y + Gap;
        Button = new SKRect((Width - ButtonSize.X) / 2, buttonTop, (Width + ButtonSize.X) / 2, buttonTop + ButtonSize.Y);
        Size = new Vector2(Width, Button.Bottom + Margin);
    }

    public float Width { get; }

    public TextBlock Line { get; private set; } = null!;

    public SKRect Button { get; }

    public Vector2 Size { get; }

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(Convert(Paper));
        canvas.Save();
        canvas.Translate((Width - Line.Size.X) / 2, Margin);
        Line.Draw(canvas, Ink);
        canvas.Restore();

        using var paint = new SKPaint { IsAntialias = true, Color = Convert(ButtonColor) };
        canvas.DrawRoundRect(Button, ButtonSize.Y / 2, ButtonSize.Y / 2, paint);
        canvas.Save();
        canvas.Translate(Button.MidX - (label.Size.X / 2), Button.MidY - (label.Size.Y / 2));
        label.Draw(canvas, Color.White);
        canvas.Restore();
    }

    private static SKColor Convert(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);
}
