using SDL;
using SkiaSharp;

namespace Haokui.Desktop;

/// <summary>
/// Under X11, Mesa's software renderer swaps by copying its one buffer out, so the buffer still holds the last picture. Only
/// what has changed is painted, and GLX copies the painted areas alone to the window: a swap would send the whole window to the
/// display server on every frame, however little has changed.
/// </summary>
internal sealed unsafe class PartialCopyPresenter(SDL_Window* window, SDL_GLContextState* context, GRContext gpu, SubBufferCopy copy)
    : OpenGlPresenter(window, context, gpu)
{
    /// <summary>The driver may follow a new size some frames later than SDL, and starts with a blank buffer when it does.</summary>
    private const int SettlingFrames = 10;

    private int framesAtThisSize;

    private bool IsSettled => framesAtThisSize == SettlingFrames;

    public override SKCanvas Begin(out bool keptLastPicture)
    {
        SKCanvas canvas = base.Begin(out _);
        keptLastPicture = IsSettled;
        return canvas;
    }

    public override void Show(IReadOnlyList<SKRectI> painted)
    {
        if (!IsSettled)
        {
            base.Show(painted);
            framesAtThisSize++;
        }
        else if (painted.Count > 0)
        {
            Flush();
            copy.Show(painted, Height);
        }
    }

    public override void Expose() => framesAtThisSize = 0;

    protected override void Resized() => framesAtThisSize = 0;
}
