using SkiaSharp;

namespace Haokui.Engine;

/// <summary>
/// Pictures of what lies over the marks that change, in areas that are painted on frame after frame: a bar whose stripes move
/// under its outline, coin and figures has those drawn again on every frame, and one copy of them costs less.
/// </summary>
/// <remarks>
/// The marks are painted into a picture that is clear where they are not, which is then laid over the area as they would have
/// been one after the other. As with <see cref="Underlays"/>, a picture is known by its place, the area changed with room around
/// it, and its marks, here those after the last that changed in the area; it is made when an area within it comes again in the
/// next picture over the same marks, serves while those that reach into the area painted are the same, and is let go when a
/// picture passes it by.
/// </remarks>
internal sealed class Overlays : IDisposable
{
    /// <summary>A single mark is as quickly drawn as its picture laid over the area.</summary>
    private const int LeastMarks = 2;

    private readonly Keeper<SKRectI, Overlay> byArea = new(overlay => overlay.Picture?.Dispose());

    /// <summary>A surface of the area that is clear, for the marks over it.</summary>
    public static SKSurface SurfaceFor(GRContext? gpu, SKRectI area)
    {
        SKSurface surface = Underlays.SurfaceFor(gpu, area, SKAlphaType.Premul);
        surface.Canvas.Clear(SKColors.Transparent);
        return surface;
    }

    public void BeginPicture() => byArea.BeginPicture(1);

    /// <param name="from">The first mark that is painted in the area at all.</param>
    /// <param name="kept">For each mark, whether the last picture had it too.</param>
    /// <param name="limit">What the picture may take in: the canvas.</param>
    /// <returns>Null while the area has yet to come again over the same marks, and for an area without pixels.</returns>
    public Overlay? Find(SKRectI area, ReadOnlySpan<Mark> marks, int from, ReadOnlySpan<bool> kept, SKRectI limit)
    {
        if (!area.HasPixels())
        {
            return null;
        }

        // As with the pictures under areas, where the marks start is the same for every picture that may serve the area.
        int start = Start(area, marks, from, kept, out int count);
        foreach (SKRectI known in byArea.Keys)
        {
            // Only one that serves is marked as used, as with the pictures under areas.
            if (known.Contains(area) && byArea[known] is var overlay && overlay.IsOver(marks[start..], area))
            {
                byArea.TryUse(known, out _);
                overlay.Start = start;
                return overlay;
            }
        }

        if (count >= LeastMarks)
        {
            SKRectI around = Underlays.Around(area, limit);
            byArea.Keep(around, new Overlay(around, Underlays.In(marks[start..], around)) { Start = start });
        }

        return null;
    }

    /// <returns>The index of the first mark after the last that changed and reaches into the area.</returns>
    private static int Start(SKRectI area, ReadOnlySpan<Mark> marks, int from, ReadOnlySpan<bool> kept, out int count)
    {
        int start = marks.Length;
        count = 0;
        while (start > from && (kept[start - 1] || !marks[start - 1].Bounds.IntersectsWith(area)))
        {
            count += marks[--start].Bounds.IntersectsWith(area) ? 1 : 0;
        }

        return start;
    }

    public void Dispose() => byArea.Dispose();
}

/// <param name="Area">The pixels that it holds, which take in the areas that it serves.</param>
/// <param name="Marks">Those drawn in the area after the last that changed.</param>
internal sealed record Overlay(SKRectI Area, Mark[] Marks)
{
    /// <summary>The index of the first mark of the present picture that it holds.</summary>
    public int Start { get; set; }

    /// <summary>Null until the area has come again over the same marks.</summary>
    public SKImage? Picture { get; set; }

    /// <param name="marks">The present picture's marks from <see cref="Start"/> on.</param>
    public bool IsOver(ReadOnlySpan<Mark> marks, SKRectI area) => Underlays.AreIn(Marks, marks, area);
}
