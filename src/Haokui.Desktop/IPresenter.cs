using SkiaSharp;

namespace Haokui.Desktop;

/// <summary>One way of showing the window's pictures: through OpenGL, whole or in parts, or from memory.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>Where Skia keeps the images that it draws with; null in memory.</summary>
    GRContext? Gpu { get; }

    /// <summary>Canvases over the same pixels as the one that <see cref="Begin"/> gives, on which other threads help paint.</summary>
    IReadOnlyList<SKCanvas> Alongside { get; }

    /// <summary>The canvas of the next picture, at the window's present size.</summary>
    /// <param name="keptLastPicture">It still holds the last picture, so that only what has changed need be painted.</param>
    /// <exception cref="CannotStartException">The window's pixels cannot be had.</exception>
    SKCanvas Begin(out bool keptLastPicture);

    /// <summary>Shows the picture painted since <see cref="Begin"/>, which the window may already show but for these areas.</summary>
    /// <param name="painted">In pixels from the top left.</param>
    void Show(IReadOnlyList<SKRectI> painted);

    /// <summary>Shows the whole picture at the next showing, since the system has lost some of what the window showed.</summary>
    void Expose();
}
