using System.Runtime.InteropServices;
using SkiaSharp;

namespace Haokui.Engine;

/// <summary>The picture of a scene, kept from frame to frame and painted anew only where the scene has changed.</summary>
/// <param name="background">Shows beside the layout and where the scene draws nothing.</param>
/// <param name="gpu">Where the picture and its images are kept; null for plain memory.</param>
public sealed class Screen(SKColor background, GRContext? gpu = null) : IDisposable
{
    private readonly Painter painter = new(gpu);
    private readonly Brush brush = new();
    private readonly Damage damage = new();
    private List<Mark> shown = [];
    private List<Mark> next = [];
    private SKSurface? surface;
    private SKImageInfo format;

    /// <returns>The picture, which stays the screen's own.</returns>
    public SKSurface Show(Node root, Vector2 pixels)
    {
        painter.Record(root, Viewport.Fit(root.Size, pixels), next);
        List<SKRectI> areas;
        var wanted = new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (surface is null || format != wanted)
        {
            surface?.Dispose();
            format = wanted;
            surface = gpu is null ? SKSurface.Create(format) : SKSurface.Create(gpu, budgeted: false, format);
            areas = [format.Rect];
        }
        else
        {
            areas = damage.Between(CollectionsMarshal.AsSpan(shown), CollectionsMarshal.AsSpan(next));
        }

        foreach (SKRectI area in areas)
        {
            brush.Paint(surface.Canvas, area, CollectionsMarshal.AsSpan(next), background);
        }

        (shown, next) = (next, shown);
        return surface;
    }

    public void Dispose()
    {
        brush.Dispose();
        surface?.Dispose();
    }
}
