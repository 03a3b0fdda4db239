using System.Drawing;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Haokui.Desktop;

/// <summary>
/// A resizable window in which Skia draws a letterboxed layout, through OpenGL on a graphics card and in memory where OpenGL would
/// be drawn by the processor anyway or cannot be had. It opens where it was left, as long as that is still on a display, and
/// switches to and from full screen.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    /// <summary>Room left for the title bar, which the display's usable area does not allow for.</summary>
    private const int FrameAllowance = 48;

    /// <summary>Names a <see cref="Drawing"/> to take whatever the renderer, for comparing the two.</summary>
    private const string DrawingVariable = "HAOKUI_DRAWING";

    private static readonly SKColor Letterbox = new(0x1B, 0x16, 0x3A);

    private readonly Vector2 layout;
    private readonly SDL_Window* window;
    private readonly IPresenter presenter;
    private readonly Screen screen;
    private readonly SDL_Cursor* hand;
    private bool showsHand;
    private Rectangle windowed;
    private bool isFullScreen;

    /// <param name="remembered">Where it was at the end of the last run, asked once the display is open, so that it may be read meanwhile.</param>
    /// <param name="drawing">Null to draw in memory if OpenGL is a software renderer, unless the environment says otherwise.</param>
    /// <exception cref="CannotStartException">There is no display, or neither OpenGL nor the window's pixels on it.</exception>
    public GameWindow(string title, Vector2 layout, Func<WindowPlace?>? remembered = null, Drawing? drawing = null)
    {
        this.layout = layout;
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, title);

        // Task bars group and name windows by this, which would otherwise be the runtime's name.
        SDL_SetHint(SDL_HINT_APP_ID, title);

        if (!OpenDisplay())
        {
            throw new CannotStartException("There is no display to open a window on.");
        }

        drawing ??= Presenters.Wished(Environment.GetEnvironmentVariable(DrawingVariable));

        var least = new Size((int)layout.X / 4, (int)layout.Y / 4);
        WindowPlace? place = remembered?.Invoke()?.OnScreen(UsableDisplays(), least);
        Vector2 size = place is null ? FirstSize(layout) : new Vector2(place.Bounds.Width, place.Bounds.Height);
        presenter = Presenters.Open(title, size, drawing, SDL_GetCurrentVideoDriver() == "x11", out window, out string told);
        HowItDraws = told;
        screen = new Screen(Letterbox, presenter.Gpu);
        SDL_SetWindowMinimumSize(window, least.Width, least.Height);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        Show(place);
    }

    /// <summary>How it draws: in memory, or through OpenGL.</summary>
    public Drawing Drawing => presenter.Gpu is null ? Drawing.Memory : Drawing.OpenGl;

    /// <summary>How it draws, and why, for the log.</summary>
    public string HowItDraws { get; }

    /// <summary>It has the keyboard, or the pointer is over it.</summary>
    public bool IsInFront =>
        (SDL_GetWindowFlags(window) & (SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS | SDL_WindowFlags.SDL_WINDOW_MOUSE_FOCUS)) != 0;

    /// <summary>Where it stands, or where it stood before it filled the screen or was maximised, for the next run.</summary>
    public WindowPlace Place
    {
        get
        {
            NotePlace();
            return new WindowPlace(windowed, isFullScreen);
        }
    }

    private Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>Where the layout lies in the window's pixels now.</summary>
    public Viewport Viewport => Viewport.Fit(layout, PixelSize);

    /// <summary>The world position of a point in window coordinates.</summary>
    public Vector2 ToLayout(float x, float y) =>
        Viewport.Fit(layout, PixelSize).ToLayout(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    /// <summary>
    /// Paints what has changed, and shows it: only the changed areas where the window keeps its picture. A picture that the
    /// window still shows is not shown again.
    /// </summary>
    public void Draw(Stage stage)
    {
        SKCanvas canvas = presenter.Begin(out bool keptLastPicture);
        screen.Show(stage, canvas, keptLastPicture, presenter.Alongside);
        presenter.Show(screen.Painted);
    }

    /// <summary>Whether something moved in the last picture that <see cref="Draw"/> painted, rather than changed in place.</summary>
    public bool HasMotion => screen.HasMotion;

    /// <summary>Whether the last picture changed anything but what lies under a shade.</summary>
    public bool HasChangeInSight => screen.HasChangeInSight;

    /// <summary>Shows the whole picture again at the next drawing, since the system has lost some of what the window showed.</summary>
    public void Expose() => presenter.Expose();

    /// <summary>The canvas of the next picture, at the window's present size, for <see cref="Present"/> to show whole.</summary>
    public SKCanvas BeginFrame() => presenter.Begin(out _);

    /// <summary>Shows the picture: only <paramref name="areas"/>, if they are given and the window keeps its picture, and otherwise the whole of it.</summary>
    /// <param name="areas">In pixels from the top left.</param>
    public void Present(IReadOnlyList<SKRectI>? areas = null)
    {
        if (areas is null)
        {
            presenter.Expose();
        }

        presenter.Show(areas ?? []);
    }

    public void SetIcon(SKImage? image)
    {
        if (image is not null)
        {
            using SKBitmap straight = StraightAlpha(image);
            SDL_Surface* icon = SDL_CreateSurfaceFrom(
                straight.Width, straight.Height, SDL_PIXELFORMAT_RGBA32, straight.GetPixels(), straight.RowBytes);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }

    /// <summary>
    /// The pixels of an image as SDL takes an icon's, in straight alpha: colours as they are, not multiplied by their opacity,
    /// which would darken the edges.
    /// </summary>
    internal static SKBitmap StraightAlpha(SKImage image)
    {
        var straight = new SKBitmap(new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        image.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return straight;
    }

    public void ShowHandCursor(bool isHand)
    {
        if (isHand != showsHand)
        {
            showsHand = isHand;
            SDL_SetCursor(isHand ? hand : SDL_GetDefaultCursor());
        }
    }

    /// <summary>Fills the screen, still letterboxed, or goes back to the window as it was.</summary>
    public void ToggleFullScreen()
    {
        NotePlace();
        isFullScreen = !isFullScreen;
        SDL_SetWindowFullscreen(window, isFullScreen);

        // Without a window manager nothing else would put it back.
        if (!isFullScreen)
        {
            SDL_SetWindowPosition(window, windowed.X, windowed.Y);
            SDL_SetWindowSize(window, windowed.Width, windowed.Height);
        }
    }

    /// <summary>Remembers the window's place and size while it is an ordinary window.</summary>
    /// <remarks>Going to full screen may move the window before it says so, which is why the wish is asked first.</remarks>
    public void NotePlace()
    {
        const SDL_WindowFlags NotPlain =
            SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MAXIMIZED | SDL_WindowFlags.SDL_WINDOW_MINIMIZED;
        if (!isFullScreen && !Has(NotPlain))
        {
            int x, y, width, height;
            SDL_GetWindowPosition(window, &x, &y);
            SDL_GetWindowSize(window, &width, &height);
            windowed = new Rectangle(x, y, width, height);
        }
    }

    /// <summary>
    /// Starts SDL's video on a display that shows something, for a window whose pixels are painted in memory or through OpenGL.
    /// Each success is to be matched by <c>SDL_QuitSubSystem</c> or <c>SDL_Quit</c>.
    /// </summary>
    internal static bool OpenDisplay()
    {
        // Trying Wayland where there is none makes its library complain on the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            return false;
        }

        // Without a display SDL falls back to drivers that show nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            return false;
        }

        // Otherwise SDL may give the window's pixels through a renderer of its own, which would load OpenGL after all.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        return true;
    }

    /// <summary>Ends a wait for events. Any thread may call it.</summary>
    public void WakeUp()
    {
        var nudge = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&nudge);
    }

    public void Dispose()
    {
        screen.Dispose();
        presenter.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>The usable areas of the displays, the primary first.</summary>
    private static List<Rectangle> UsableDisplays()
    {
        SDL_DisplayID primary = SDL_GetPrimaryDisplay();
        List<Rectangle> areas = [];
        using SDLArray<SDL_DisplayID>? displays = SDL_GetDisplays();
        for (int i = 0; i < (displays?.Count ?? 0); i++)
        {
            SDL_Rect usable;
            if (SDL_GetDisplayUsableBounds(displays![i], &usable))
            {
                areas.Insert(displays[i] == primary ? 0 : areas.Count, new Rectangle(usable.x, usable.y, usable.w, usable.h));
            }
        }

        return areas;
    }

    private bool Has(SDL_WindowFlags flags) => (SDL_GetWindowFlags(window) & flags) != 0;

    private void Show(WindowPlace? place)
    {
        if (place is not null)
        {
            SDL_SetWindowPosition(window, place.Bounds.X, place.Bounds.Y);
        }

        SDL_ShowWindow(window);
        NotePlace();
        if (place is { IsFullScreen: true })
        {
            ToggleFullScreen();
        }
    }

    /// <summary>As tall as fits the display.</summary>
    private static Vector2 FirstSize(Vector2 layout)
    {
        SDL_Rect usable;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? Vector2.Round(layout * Viewport.Fit(layout, new Vector2(usable.w, usable.h - FrameAllowance)).Scale)
            : layout / 2;
    }
}
