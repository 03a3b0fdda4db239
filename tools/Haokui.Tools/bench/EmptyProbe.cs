using System.Diagnostics;
using Haokui.Desktop;
using SDL;
using SkiaSharp;

namespace Haokui.Tools;

/// <summary>
/// The yardstick: the game's window with next to nothing in it, drawn one of the two ways that the game draws. Through OpenGL it
/// clears and shows the whole window on every frame, as a graphics card would have it; in memory it paints an area about the size
/// of what a settled screen changes into the window's own pixels and sends only that area to the display.
/// </summary>
internal sealed class EmptyProbe(Drawing drawing) : IProbe
{
    /// <summary>The area that the window in memory paints and shows on every frame.</summary>
    private static readonly SKRectI Area = SKRectI.Create(220, 480, 200, 160);

    private readonly GameWindow window = new("Empty", GameScene.LayoutSize, drawing: drawing);
    private readonly SKPaint paint = new();
    private int frame;

    public FrameCost Frame()
    {
        long start = Stopwatch.GetTimestamp();
        SDL3.SDL_PumpEvents();
        SKCanvas canvas = window.BeginFrame();
        if (drawing == Drawing.OpenGl)
        {
            canvas.Clear(SKColors.Black);
            window.Present();
        }
        else
        {
            // A colour of its own on every frame, so that each one is painted and sent in earnest.
            paint.Color = new SKColor((byte)frame++, 0x60, 0xA0);
            canvas.DrawRect(Area, paint);
            window.Present([Area]);
        }

        return new FrameCost(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public void Rest() => Thread.Sleep(16);

    public object Measure() => new EmptyFigures(drawing, Stretch.Of(this, frames: 300), ThisProcess.ResidentMegabytes);

    public void Dispose()
    {
        paint.Dispose();
        window.Dispose();
    }
}
