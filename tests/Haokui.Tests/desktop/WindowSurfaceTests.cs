/*
 * Checks that WindowSurface paints into a window's pixels and sends only what is needed. A frame
 * is Begin, which gives the canvas and tells whether the last picture was kept, followed by Show
 * with the changed areas. FakeWindow takes the place of a real window: it records the areas sent
 * and reads pixels back. The last test covers the row arithmetic of SubBufferCopy alone.
 */
using System.Runtime.InteropServices;
using Haokui.Desktop;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Haokui.Tests;

public sealed unsafe class WindowSurfaceTests
{
    /// <summary>
    /// Columns 2 to 4 and rows 1 to 2; Right (5) and Bottom (3) lie just outside.
    /// </summary>
    private static readonly SKRectI Area = SKRectI.Create(2, 1, 3, 2);

    /// <summary>
    /// The formats differ in channel order and in bytes per pixel: four, two for RGB565 and three
    /// for RGB24.
    /// </summary>
    [Theory]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_RGB565)]
    [InlineData(SDL_PixelFormat.SDL_PIXELFORMAT_RGB24)]
    public void The_window_shows_the_painted_colours_in_its_own_order(SDL_PixelFormat format)
    {
        using var window = new FakeWindow(8, 6, format);
        // Declared after the window, so it is disposed first, while the pixels still exist.
        using var presenter = new WindowSurface(window);

        presenter.Begin(out bool kept).Clear(SKColors.Blue);
        // The first frame goes out whole even with no area named, as the expected list shows.
        presenter.Show([]);
        SKCanvas canvas = presenter.Begin(out bool keptThen);
        canvas.DrawRect(Area, new SKPaint { Color = SKColors.Red });
        presenter.Show([Area]);

        Assert.Equal((false, true), (kept, keptThen));
        Assert.Equal([SKRectI.Create(0, 0, 8, 6), Area], window.Sent);
        // Red and blue would trade places if the channels were written in the wrong order.
        Assert.Equal(SKColors.Red, window.Pixel(Area.Left, Area.Top));
        Assert.Equal(SKColors.Red, window.Pixel(Area.Right - 1, Area.Bottom - 1));
        // The column at Right is not part of the area and keeps the blue of the first frame.
        Assert.Equal(SKColors.Blue, window.Pixel(Area.Right, Area.Top));
        Assert.Equal(SKColors.Blue, window.Pixel(0, 0));
    }

    [Fact]
    public void A_lost_picture_is_sent_whole_and_an_unchanged_one_not_at_all()
    {
        using var window = new FakeWindow(8, 6, SDL_PixelFormat.SDL_PIXELFORMAT_RGB565);
        using var presenter = new WindowSurface(window);
        presenter.Begin(out _);
        presenter.Show([Area]);

        presenter.Begin(out _);
        // Nothing changed and nothing was lost, so this frame adds no entry to Sent.
        presenter.Show([]);
        // The window has lost its picture but the painter has not: the next frame is still kept,
        // yet goes out whole although only Area is named.
        presenter.Expose();
        presenter.Begin(out bool kept);
        presenter.Show([Area]);

        Assert.True(kept);
        Assert.Equal([SKRectI.Create(0, 0, 8, 6), SKRectI.Create(0, 0, 8, 6)], window.Sent);
    }

    /// <summary>SDL may make the surface of a window that changed size at the same addresses.</summary>
    [Theory]
    [InlineData(20, 50, 80)]
    [InlineData(40, 30, 192)]
    [InlineData(40, 30, 160, SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888)]
    public void A_surface_at_the_same_addresses_but_another_size_is_painted_anew(
        int width, int height, int pitch, SDL_PixelFormat format = SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888)
    {
        using var window = new FakeWindow(40, 30, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        using var presenter = new WindowSurface(window);
        presenter.Begin(out _);
        presenter.Show([]);

        // The cases change the size, only the row length (160 to 192 bytes), or only the format.
        // The addresses stay the same, so comparing those alone would miss all three.
        window.Reshape(width, height, pitch, format);
        SKCanvas canvas = presenter.Begin(out bool kept);
        presenter.Show([Area]);

        Assert.False(kept);
        // The canvas must have the new size, or painting would be cut off or run past the rows.
        Assert.Equal(SKRectI.Create(0, 0, width, height), canvas.DeviceClipBounds);
        Assert.Equal(SKRectI.Create(0, 0, width, height), window.Sent[^1]);
    }

    /// <summary>
    /// The distance from the bottom is height - bottom: 100 - 20 = 80 for the first case, and 0
    /// when the area reaches the last row. Left, width and height stay as they are.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 30, 20, 100, 80)] // the top rows are the highest
    [InlineData(10, 90, 50, 100, 100, 0)]
    [InlineData(0, 0, 640, 1136, 1136, 0)]
    public void The_partial_copy_counts_rows_from_the_bottom(int left, int top, int right, int bottom, int height, int fromBottom) =>
        Assert.Equal(
            (left, fromBottom, right - left, bottom - top),
            SubBufferCopy.FromBottom(new SKRectI(left, top, right, bottom), height));

    /// <summary>A window's pixels in a buffer of their own, large enough for any shape that a test gives them.</summary>
    private sealed class FakeWindow : WindowSurface.IPixels, IDisposable
    {
        /// <summary>
        /// 65536 bytes; the largest shape used here takes 192 × 30 = 5760.
        /// </summary>
        private const int BufferBytes = 1 << 16;
        /// <summary>
        /// Native memory is not moved by the garbage collector, so the surface can keep its
        /// address.
        /// </summary>
        private readonly void* buffer = NativeMemory.AllocZeroed(BufferBytes);
        private readonly SDL_Surface* surface;
        /// <summary>
        /// The surface's fields as SDL made them, for Dispose to put back after a Reshape.
        /// </summary>
        private readonly SDL_Surface original;

        public FakeWindow(int width, int height, SDL_PixelFormat format)
        {
            // Four bytes a pixel is enough for every format tested; the narrower ones leave the
            // end of each row unused.
            surface = SDL_CreateSurfaceFrom(width, height, format, (IntPtr)buffer, width * 4);
            original = *surface;
        }

        public List<SKRectI> Sent { get; } = [];

        public SDL_Surface* Surface => surface;

        public void Send(SDL_Rect* areas, int count)
        {
            for (int i = 0; i < count; i++)
            {
                // Copied out during the call, so the pointer need not stay valid afterwards.
                Sent.Add(SKRectI.Create(areas[i].x, areas[i].y, areas[i].w, areas[i].h));
            }
        }

        /// <summary>As SDL might after a resize: the same surface over the same pixels, at another size, rows or format.</summary>
        public void Reshape(int width, int height, int pitch, SDL_PixelFormat format)
        {
            (surface->w, surface->h, surface->pitch, surface->format) = (width, height, pitch, format);
        }

        /// <summary>
        /// SDL decodes the surface's own format, so tests compare colours, not bytes. The assertion
        /// fails for a point outside the surface.
        /// </summary>
        public SKColor Pixel(int x, int y)
        {
            byte r, g, b, a;
            Assert.True(SDL_ReadSurfacePixel(surface, x, y, &r, &g, &b, &a));
            return new SKColor(r, g, b, a);
        }

        /// <summary>
        /// The fields are restored first, so that SDL destroys the surface as it made it. SDL does
        /// not own pixels passed to SDL_CreateSurfaceFrom, so the buffer is freed here, after the
        /// surface that points to it.
        /// </summary>
        public void Dispose()
        {
            *surface = original;
            SDL_DestroySurface(surface);
            NativeMemory.Free(buffer);
        }
    }
}
