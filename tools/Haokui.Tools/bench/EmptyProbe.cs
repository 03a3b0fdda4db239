using System.Diagnostics;
using Haokui.Desktop;
using SDL;
using SkiaSharp;

namespace Haokui.Tools;

/// <summary>The yardstick: the game's window with nothing in it, cleared and shown on every frame.</summary>
internal sealed class EmptyProbe : IProbe
{
    private readonly GameWindow window = new("Empty", GameScene.LayoutSize, drawing: Drawing.OpenGl);

    public FrameCost Frame()
    {
        long start = Stopwatch.GetTimestamp();
        SDL3.SDL_PumpEvents();
        window.BeginFrame().Clear(SKColors.Black);
        window.Present();
        return new FrameCost(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public void Rest() => Thread.Sleep(16);

    public object Measure() => new EmptyFigures(Stretch.Of(this, frames: 300), ThisProcess.ResidentMegabytes);

    public void Dispose() => window.Dispose();
}
