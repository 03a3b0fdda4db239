using SkiaSharp;

namespace Haokui.Engine;

/// <summary>One stroke of a picture, as a value: two equal marks put the same pixels in the same place.</summary>
internal readonly record struct Mark
{
    /// <summary>The pixels that it may touch. It comes first because it tells most marks apart.</summary>
    public SKRectI Bounds { get; init; }

    public MarkKind Kind { get; init; }

    public SKRectI Clip { get; init; }

    /// <summary>From the space of <see cref="Rect"/>, y down, to pixels.</summary>
    public Matrix3x2 ToPixels { get; init; }

    public SKRect Rect { get; init; }

    /// <summary>A box's colour or an image's tint.</summary>
    public SKColor Color { get; init; }

    public bool IsGrey { get; init; }

    /// <summary>Drawn a little towards white.</summary>
    public bool IsLit { get; init; }

    /// <summary>Pixels in which nothing behind it shows; often none.</summary>
    public SKRectI Covered { get; init; }

    public SKImage? Image { get; init; }

    /// <summary>The pixels of a frame's image that stretch, where the first of the tiles lies, or the part of an image that a tile shows.</summary>
    public SKRect Detail { get; init; }

    public float Radius { get; init; }

    /// <summary>A box's line along its edge; for tiles, that of an opaque line drawn over their edge.</summary>
    public float LineWidth { get; init; }
}
