using SkiaSharp;

namespace Haokui.Engine;

internal static class PixelArea
{
    /// <summary>
    /// Whether an area holds at least one pixel. A rectangle of no height but some width is not <c>IsEmpty</c>, and intersects
    /// every mark across its line.
    /// </summary>
    public static bool HasPixels(this SKRectI area) => area.Width > 0 && area.Height > 0;
}
