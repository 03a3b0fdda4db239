using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Haokui.Desktop;

/// <summary>
/// Skia paints in memory, into the pixels of SDL's surface of the window, and only the painted areas are sent to the display. A
/// software renderer would shade the same areas on the processor anyway, and this way nothing of OpenGL is loaded.
/// </summary>
/// <remarks>
/// SDL makes the surface again when the window changes size, with nothing in it, and may make it at the same addresses: the
/// last one is still good only if its size, rows and format are the same too.
/// </remarks>
internal sealed unsafe class WindowSurface(WindowSurface.IPixels window) : IPresenter
{
    /// <summary>The threads beside the game's own that paint a page as it opens, each a band of it.</summary>
    private static readonly int Helpers = Math.Clamp(Environment.ProcessorCount - 1, 0, 3);

    private SDL_Surface* shown;
    private Layout shownLayout;

    /// <summary>Where the window's pixels are in an order that Skia does not paint, it paints here and the areas are copied over.</summary>
    private SDL_Surface* own;

    private SKSurface? surface;

    /// <summary>Over the same pixels, for other threads to help paint a large area.</summary>
    private readonly List<SKSurface> helpers = [];

    /// <summary>The whole picture is to be sent, since the display has lost some of what the window showed.</summary>
    private bool isShownWhole;

    public WindowSurface(SDL_Window* window)
        : this(new OfWindow(window))
    {
    }

    /// <summary>The pixels that SDL keeps of a window, and the way to send some of them to the display.</summary>
    internal interface IPixels
    {
        /// <summary>Null where they cannot be had, with SDL's error set.</summary>
        SDL_Surface* Surface { get; }

        void Send(SDL_Rect* areas, int count);
    }

    public GRContext? Gpu => null;

    public IReadOnlyList<SKCanvas> Alongside { get; private set; } = [];

    public SKCanvas Begin(out bool keptLastPicture)
    {
        SDL_Surface* current = window.Surface;
        if (current is null)
        {
            throw new CannotStartException($"The window's pixels cannot be had: {SDL_GetError()}");
        }

        keptLastPicture = surface is not null && current == shown && Layout.Of(current) == shownLayout;
        if (!keptLastPicture)
        {
            Release();
            shown = current;
            (shownLayout, isShownWhole) = (Layout.Of(current), false);
            SKColorType order = OrderOf(current->format);
            SDL_Surface* target = current;
            if (order == SKColorType.Unknown)
            {
                order = SKColorType.Bgra8888;
                target = own = SDL_CreateSurface(current->w, current->h, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
                if (own is null)
                {
                    throw new CannotStartException($"No picture of the window's size could be made: {SDL_GetError()}");
                }
            }

            var info = new SKImageInfo(target->w, target->h, order, SKAlphaType.Premul);
            for (int i = 0; i <= Helpers; i++)
            {
                helpers.Add(SKSurface.Create(info, target->pixels, target->pitch)
                    ?? throw new CannotStartException($"Skia cannot paint {info.Width} × {info.Height} pixels of the window."));
            }

            surface = helpers[^1];
            helpers.RemoveAt(helpers.Count - 1);
            Alongside = [.. helpers.Select(helper => helper.Canvas)];
        }

        return surface!.Canvas;
    }

    /// <summary>Sends the window the painted areas, or the whole picture once the display has lost it.</summary>
    public void Show(IReadOnlyList<SKRectI> painted)
    {
        if (surface is null)
        {
            return;
        }

        IReadOnlyList<SKRectI> areas = painted;
        if (!isShownWhole)
        {
            areas = [SKRectI.Create(0, 0, shown->w, shown->h)];
            isShownWhole = true;
        }

        if (areas.Count == 0)
        {
            return;
        }

        Span<SDL_Rect> rects = areas.Count <= 64 ? stackalloc SDL_Rect[areas.Count] : new SDL_Rect[areas.Count];
        fixed (SDL_Rect* first = rects)
        {
            for (int i = 0; i < areas.Count; i++)
            {
                SKRectI area = areas[i];
                first[i] = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
                if (own is not null)
                {
                    SDL_BlitSurface(own, first + i, shown, first + i);
                }
            }

            window.Send(first, areas.Count);
        }
    }

    public void Expose() => isShownWhole = false;

    public void Dispose() => Release();

    private static SKColorType OrderOf(SDL_PixelFormat format) => format switch
    {
        // Named by the bits of a 32-bit word, which in memory come lowest first.
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 when BitConverter.IsLittleEndian => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 when BitConverter.IsLittleEndian => SKColorType.Rgba8888,
        _ => SKColorType.Unknown,
    };

    private void Release()
    {
        surface?.Dispose();
        surface = null;
        helpers.ForEach(helper => helper.Dispose());
        helpers.Clear();
        Alongside = [];
        if (own is not null)
        {
            SDL_DestroySurface(own);
            own = null;
        }
    }

    /// <summary>What a canvas over a surface's pixels depends on.</summary>
    private readonly record struct Layout(IntPtr Pixels, int Width, int Height, int Pitch, SDL_PixelFormat Format)
    {
        public static Layout Of(SDL_Surface* surface) => new(surface->pixels, surface->w, surface->h, surface->pitch, surface->format);
    }

    private sealed class OfWindow(SDL_Window* window) : IPixels
    {
        public SDL_Surface* Surface => SDL_GetWindowSurface(window);

        public void Send(SDL_Rect* areas, int count) => SDL_UpdateWindowSurfaceRects(window, areas, count);
    }
}
