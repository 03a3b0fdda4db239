using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Haokui.Desktop;

/// <summary>
/// Skia draws into the window's OpenGL back buffer, and every picture is swapped whole onto the display: a graphics card leaves
/// the buffer undefined after a swap, but fills it again in no time.
/// </summary>
/// <remarks>It owns the context and Skia's context on it, and lets go of both; the window stays its owner's.</remarks>
internal unsafe class OpenGlPresenter : IPresenter
{
    public const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;

    /// <summary>For Skia's own buffers and spare textures. The sprites have their own budget.</summary>
    private const int GpuCacheBytes = 8 << 20;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRContext gpu;
    private SKSurface? surface;
    private int width;

    public OpenGlPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext gpu)
    {
        this.window = window;
        this.context = context;
        this.gpu = gpu;
        gpu.SetResourceCacheLimit(GpuCacheBytes);

        // The frame loop keeps the pace itself. Waiting for the display as well would stall a window that is covered.
        SDL_GL_SetSwapInterval(0);
    }

    public GRContext Gpu => gpu;

    public IReadOnlyList<SKCanvas> Alongside => [];

    /// <summary>The back buffer's height, whose rows OpenGL counts from the bottom.</summary>
    protected int Height { get; private set; }

    public virtual SKCanvas Begin(out bool keptLastPicture)
    {
        keptLastPicture = false;
        int nowWide, nowHigh;
        SDL_GetWindowSizeInPixels(window, &nowWide, &nowHigh);
        (nowWide, nowHigh) = (Math.Max(nowWide, 1), Math.Max(nowHigh, 1));
        if (surface is null || nowWide != width || nowHigh != Height)
        {
            surface?.Dispose();
            surface = BackBuffer(gpu, nowWide, nowHigh)
                ?? throw new CannotStartException($"Skia cannot draw {nowWide} × {nowHigh} pixels through OpenGL.");
            (width, Height) = (nowWide, nowHigh);
            Resized();
        }

        return surface.Canvas;
    }

    /// <summary>Whether Skia can draw into the window's back buffer at its present size.</summary>
    public static bool CanDraw(SDL_Window* window, GRContext gpu)
    {
        int wide, high;
        SDL_GetWindowSizeInPixels(window, &wide, &high);
        using SKSurface? trial = BackBuffer(gpu, Math.Max(wide, 1), Math.Max(high, 1));
        return trial is not null;
    }

    public virtual void Show(IReadOnlyList<SKRectI> painted)
    {
        gpu.Flush();
        SDL_GL_SwapWindow(window);
    }

    public virtual void Expose()
    {
    }

    public void Dispose()
    {
        surface?.Dispose();

        // Sprites may still hold textures, and must not reach for OpenGL when they let go of them.
        gpu.AbandonContext(releaseResources: true);
        gpu.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private static SKSurface? BackBuffer(GRContext gpu, int width, int height)
    {
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
        return SKSurface.Create(gpu, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <summary>The back buffer has a new size, and is to be painted whole.</summary>
    protected virtual void Resized()
    {
    }

    protected void Flush() => gpu.Flush();
}
