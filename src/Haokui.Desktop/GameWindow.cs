using System.Drawing;
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Haokui.Desktop;

/// <summary>How Skia's pictures reach the window.</summary>
internal enum Drawing
{
    /// <summary>Straight into the OpenGL context.</summary>
    OpenGl,

    /// <summary>Into memory, the window's own pixels, of which only the painted areas are sent to the display.</summary>
    Memory,
}

/// <summary>
/// A resizable window in which Skia draws a letterboxed layout, through OpenGL on a graphics card and in memory where OpenGL would
/// be drawn by the processor anyway. It opens where it was left, as long as that is still on a display, and switches to and from
/// full screen.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    /// <summary>Room left for the title bar, which the display's usable area does not allow for.</summary>
    private const int FrameAllowance = 48;

    /// <summary>The driver may follow a new size some frames later than SDL, and starts with a blank buffer when it does.</summary>
    private const int SettlingFrames = 10;

    /// <summary>For Skia's own buffers and spare textures. The sprites have their own budget.</summary>
    private const int GpuCacheBytes = 8 << 20;

    /// <summary>Names a <see cref="Drawing"/> to take whatever the renderer, for comparing the two.</summary>
    private const string DrawingVariable = "HAOKUI_DRAWING";

    private static readonly SKColor Letterbox = new(0x1B, 0x16, 0x3A);

    private readonly Vector2 layout;
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext? gpu;
    private readonly WindowSurface? memory;
    private readonly Screen screen;
    private readonly bool keepsPictures;
    private readonly SubBufferCopy? partly;
    private readonly SDL_Cursor* hand;
    private SKSurface? surface;
    private Vector2 surfaceSize;
    private int framesAtThisSize;
    private bool showsHand;
    private Rectangle windowed;
    private bool isFullScreen;

    /// <param name="remembered">Where it was at the end of the last run.</param>
    /// <param name="drawing">Null to draw in memory if OpenGL is the software renderer, unless the environment says otherwise.</param>
    /// <exception cref="CannotStartException">There is no display, or no OpenGL on it.</exception>
    public GameWindow(string title, Vector2 layout, WindowPlace? remembered = null, Drawing? drawing = null)
    {
        this.layout = layout;
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, title);

        // Task bars group and name windows by this, which would otherwise be the runtime's name.
        SDL_SetHint(SDL_HINT_APP_ID, title);

        // Trying Wayland where there is none makes its library complain on the terminal.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        }

        // Without a display SDL falls back to drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new CannotStartException("There is no display to open a window on.");
        }

        // Otherwise SDL may give the window's pixels through a renderer of its own, which would load OpenGL after all.
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        drawing ??= Environment.GetEnvironmentVariable(DrawingVariable) switch
        {
            "opengl" => Drawing.OpenGl,
            "memory" => Drawing.Memory,
            _ => SoftwareOpenGl.IsCertain() ? Drawing.Memory : null,
        };

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        WindowPlace? place = remembered?.OnScreen(UsableDisplays());
        Vector2 size = place is null ? FirstSize(layout) : new Vector2(place.Bounds.Width, place.Bounds.Height);
        if (drawing != Drawing.Memory)
        {
            window = Create(title, size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
            context = window is null ? null : SDL_GL_CreateContext(window);
            bool isSoftware = context is not null && IsSoftwareRenderer();
            if (drawing is null && isSoftware)
            {
                // Loaded, it stays, but asked before anything is drawn it has compiled nothing yet.
                SDL_GL_DestroyContext(context);
                SDL_DestroyWindow(window);
                SDL_GL_UnloadLibrary();
                context = null;
            }
            else
            {
                gpu = (context is null ? null : CreateGpu())
                    ?? throw new CannotStartException(SDL_GetError() is { Length: > 0 } reason
                        ? $"The display offers no usable OpenGL: {reason}"
                        : "The display offers no usable OpenGL.");
                gpu.SetResourceCacheLimit(GpuCacheBytes);
                keepsPictures = SDL_GetCurrentVideoDriver() == "x11" && isSoftware;
                partly = keepsPictures ? SubBufferCopy.For(window) : null;

                // The frame loop keeps the pace itself. Waiting for the display as well would stall a window that is covered.
                SDL_GL_SetSwapInterval(0);
            }
        }

        if (gpu is null)
        {
            window = Create(title, size, 0);
            memory = window is not null
                ? new WindowSurface(window)
                : throw new CannotStartException($"No window could be opened: {SDL_GetError()}");
        }

        screen = new Screen(Letterbox, gpu);
        SDL_SetWindowMinimumSize(window, (int)layout.X / 4, (int)layout.Y / 4);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        Show(place);
    }

    /// <summary>How it draws: in memory, or through OpenGL.</summary>
    public Drawing Drawing => memory is null ? Drawing.OpenGl : Drawing.Memory;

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
        if (memory is not null)
        {
            SKCanvas painting = memory.Begin(out bool kept);
            screen.Show(stage, painting, kept, memory.Alongside);
            memory.Show(screen.Painted);
            return;
        }

        SKCanvas canvas = BeginFrame();
        bool keptLastPicture = keepsPictures && framesAtThisSize == SettlingFrames;
        bool painted = screen.Show(stage, canvas, keptLastPicture);
        if (keptLastPicture && partly is not null)
        {
            gpu!.Flush();
            partly.Show(screen.Painted, (int)surfaceSize.Y);
        }
        else if (painted || !keptLastPicture)
        {
            Present();
        }

        framesAtThisSize = Math.Min(framesAtThisSize + 1, SettlingFrames);
    }

    /// <summary>Shows the whole picture again at the next drawing, since the system has lost some of what the window showed.</summary>
    public void Expose()
    {
        framesAtThisSize = 0;
        memory?.Expose();
    }

    /// <summary>The canvas of the next picture, at the window's present size.</summary>
    public SKCanvas BeginFrame()
    {
        if (memory is not null)
        {
            return memory.Begin(out _);
        }

        Vector2 size = PixelSize;
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            framesAtThisSize = 0;
            using var target = new GRBackendRenderTarget((int)size.X, (int)size.Y, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            (surface, surfaceSize) = (SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), size);
        }

        return surface.Canvas;
    }

    /// <summary>Shows the picture: in memory only <paramref name="areas"/>, if they are given, and otherwise the whole of it.</summary>
    /// <param name="areas">In pixels from the top left.</param>
    public void Present(IReadOnlyList<SKRectI>? areas = null)
    {
        if (memory is not null)
        {
            if (areas is null)
            {
                memory.Expose();
            }

            memory.Show(areas ?? []);
            return;
        }

        gpu!.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void SetIcon(SKImage? image)
    {
        using SKPixmap? pixels = image?.PeekPixels();
        if (pixels is not null)
        {
            SDL_PixelFormat order = pixels.ColorType == SKColorType.Bgra8888 ? SDL_PIXELFORMAT_BGRA32 : SDL_PIXELFORMAT_RGBA32;
            SDL_Surface* icon = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, order, pixels.GetPixels(), pixels.RowBytes);
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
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

    /// <summary>Ends a wait for events. Any thread may call it.</summary>
    public void WakeUp()
    {
        var nudge = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&nudge);
    }

    public void Dispose()
    {
        screen.Dispose();
        surface?.Dispose();
        memory?.Dispose();

        // Sprites may still hold textures, and must not reach for OpenGL when they let go of them.
        gpu?.AbandonContext(releaseResources: true);
        gpu?.Dispose();
        if (context is not null)
        {
            SDL_GL_DestroyContext(context);
        }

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

    /// <summary>Hidden until it stands where it was left, so that it does not show first in the middle.</summary>
    private static SDL_Window* Create(string title, Vector2 size, SDL_WindowFlags drawing) => SDL_CreateWindow(
        title,
        (int)size.X,
        (int)size.Y,
        drawing | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    private static GRContext? CreateGpu()
    {
        // GLX answers for every name, so Skia would call EGL functions that do not exist.
        using GRGlInterface? functions =
            GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name));
        return functions is null ? null : GRContext.CreateGl(functions);
    }

    // Under X11, Mesa's software renderer swaps by copying its one buffer out.
    // A graphics card leaves the buffer undefined, but fills it in no time.
    private static bool IsSoftwareRenderer()
    {
        const uint Renderer = 0x1F01;
        var getString = (delegate* unmanaged<uint, IntPtr>)SDL_GL_GetProcAddress("glGetString");
        return Marshal.PtrToStringUTF8(getString(Renderer))?.StartsWith("llvmpipe", StringComparison.Ordinal) == true;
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
