using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Haokui.Desktop;

/// <summary>
/// Skia paints in memory, into the pixels of SDL's surface of the window, and only the painted areas are sent to the display. A
/// software renderer would shade the same areas on the processor anyway, and this way nothing of OpenGL is loaded.
/// </summary>
/// <remarks>SDL makes the surface again when the window changes size, with nothing in it.</remarks>
internal sealed unsafe class WindowSurface(SDL_Window* window) : IDisposable
{
    /// <summary>The threads beside the game's own that paint a page as it opens, each a band of it.</summary>
    private static readonly int Helpers = Math.Clamp(Environment.ProcessorCount - 1, 0, 3);

    private SDL_Surface* shown;
    private IntPtr shownPixels;

    /// <summary>Where the window's pixels are in an order that Skia does not paint, it paints here and the areas are copied over.</summary>
    private SDL_Surface* own;

    private SKSurface? surface;

    /// <summary>Over the same pixels, for other threads to help paint a large area.</summary>
    private readonly List<SKSurface> helpers = [];

    /// <summary>The whole picture is to be sent, since the display has lost some of what the window showed.</summary>
    private bool isShownWhole;

    /// <summary>Canvases over the same pixels as the one that <see cref="Begin"/> gives.</summary>
    public IReadOnlyList<SKCanvas> Alongside { get; private set; } = [];

    /// <summary>The canvas of the next picture, at the window's present size.</summary>
    /// <param name="keptLastPicture">Whether it still holds the last picture.</param>
    /// <exception cref="CannotStartException">SDL cannot give the window's pixels.</exception>
    public SKCanvas Begin(out bool keptLastPicture)
    {
        SDL_Surface* current = SDL_GetWindowSurface(window);
        if (current is null)
        {
            throw new CannotStartException($"The window's pixels cannot be had: {SDL_GetError()}");
        }

        keptLastPicture = surface is not null && current == shown && current->pixels == shownPixels;
        if (!keptLastPicture)
        {
            Release();
            shown = current;
            (shownPixels, isShownWhole) = (current->pixels, false);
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
    /// <param name="areas">In pixels from the top left.</param>
    public void Show(IReadOnlyList<SKRectI> areas)
    {
        if (surface is null)
        {
            return;
        }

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

            SDL_UpdateWindowSurfaceRects(window, first, areas.Count);
        }
    }

    /// <summary>Sends the whole picture at the next showing, without painting it again.</summary>
    public void Expose() => isShownWhole = false;

    /// <summary>
    /// Lets go of the pixels once the window has changed size. SDL then makes the surface again, and may well make it at the same
    /// address with its pixels at the same address too: only this tells the new one from the old, whose size Skia would paint.
    /// </summary>
    public void Resized() => Release();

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
}
