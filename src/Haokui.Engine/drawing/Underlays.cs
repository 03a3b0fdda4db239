using SkiaSharp;

namespace Haokui.Engine;

/// <summary>
/// Pictures of what lies under the marks that change, in areas that are painted on frame after frame: a counter whose figures
/// change on every frame needs the panel and the plate under it again, and one copy of those costs less than painting them.
/// </summary>
/// <remarks>
/// A picture is known by its place, which takes in the area changed and some room around it, and by the marks drawn there up to
/// the first that changed in the area. It is made when an area within it comes again in the next picture over the same marks,
/// and serves while the marks that reach into the area painted are the same, whatever changes elsewhere in its room. It is let
/// go when a picture passes it by.
/// </remarks>
internal sealed class Underlays : IDisposable
{
    /// <summary>
    /// A single mark, counting a cleared background as one, is as quickly painted as copied; two are not, when one is a rounded
    /// box, as the panel under a bar, whose edges Skia works out on every picture.
    /// </summary>
    private const int LeastMarks = 2;

    private readonly Keeper<SKRectI, Underlay> byArea = new(underlay => underlay.Picture?.Dispose());

    /// <param name="alpha">
    /// Opaque by default: what lies under a mark of the front starts from a cover or the background, so none of it shows through.
    /// </param>
    public static SKSurface SurfaceFor(GRContext? gpu, SKRectI area, SKAlphaType alpha = SKAlphaType.Opaque)
    {
        // In the order of the window's pixels, so that it is copied to them as it is.
        var info = new SKImageInfo(area.Width, area.Height, SKImageInfo.PlatformColorType, alpha);
        return (gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: false, info))
            ?? throw new InvalidOperationException($"No surface of {area.Width} × {area.Height} pixels could be made.");
    }

    public void BeginPicture() => byArea.BeginPicture(1);

    /// <param name="first">The front-most mark that covers the area, or -1 for the background.</param>
    /// <param name="kept">For each mark, whether the last picture had it too.</param>
    /// <param name="limit">What the picture may take in: the canvas, or what the front-most mark covers of it.</param>
    /// <returns>Null while the area has yet to come again over the same marks, and for an area without pixels.</returns>
    public Underlay? Find(SKRectI area, ReadOnlySpan<Mark> marks, int first, ReadOnlySpan<bool> kept, SKRectI limit)
    {
        if (!area.HasPixels())
        {
            return null;
        }

        // The marks are judged within the area alone, so where they end is the same for every picture that may serve it.
        int end = End(area, marks, first, kept, out int count);
        foreach (SKRectI known in byArea.Keys)
        {
            // Only one that serves is marked as used: one that no longer does is let go with the next picture.
            if (known.Contains(area) && limit.Contains(known) && byArea[known] is var underlay && underlay.IsOver(marks, first, end, area))
            {
                byArea.TryUse(known, out _);
                underlay.End = end;
                return underlay;
            }
        }

        if (count >= LeastMarks)
        {
            SKRectI around = Around(area, limit);
            byArea.Keep(around, new Underlay(around, In(marks[Math.Max(first, 0)..end], around), first < 0) { End = end });
        }

        return null;
    }

    /// <summary>
    /// The area that a picture is made of: the area changed, with room around it, so that one that grows and shrinks, as a badge
    /// that swells, or moves a little, as the end of a bar that fills, comes again within it.
    /// </summary>
    internal static SKRectI Around(SKRectI area, SKRectI limit)
    {
        SKRectI around = area;
        around.Inflate(Room, Room);
        return SKRectI.Intersect(around, limit);
    }

    /// <summary>The pixels of room on each side of an area changed, as a picture of what lies under or over it is made.</summary>
    private const int Room = 12;

    /// <returns>The index of the first mark over the cover that changed and reaches into the area.</returns>
    private static int End(SKRectI area, ReadOnlySpan<Mark> marks, int first, ReadOnlySpan<bool> kept, out int count)
    {
        int end = Math.Max(first, 0);
        count = first < 0 ? 1 : 0;
        while (end < marks.Length && (kept[end] || !marks[end].Bounds.IntersectsWith(area)))
        {
            count += marks[end++].Bounds.IntersectsWith(area) ? 1 : 0;
        }

        return end;
    }

    public void Dispose() => byArea.Dispose();

    /// <summary>The marks that reach into the area, in their order, as an area's picture is known by them.</summary>
    internal static Mark[] In(ReadOnlySpan<Mark> marks, SKRectI area)
    {
        List<Mark> within = [];
        foreach (ref readonly Mark mark in marks)
        {
            if (mark.Bounds.IntersectsWith(area))
            {
                within.Add(mark);
            }
        }

        return [.. within];
    }

    /// <summary>
    /// Whether the marks that reach into the area are those of <paramref name="known"/> that do, in the same order. A picture
    /// serves an area within it while those are the same, whatever changes in the rest of its room, such as the figures of a
    /// button beside a bar.
    /// </summary>
    internal static bool AreIn(Mark[] known, ReadOnlySpan<Mark> marks, SKRectI area)
    {
        int next = NextIn(known, 0, area);
        foreach (ref readonly Mark mark in marks)
        {
            if (mark.Bounds.IntersectsWith(area))
            {
                if (next == known.Length || known[next] != mark)
                {
                    return false;
                }

                next = NextIn(known, next + 1, area);
            }
        }

        return next == known.Length;
    }

    private static int NextIn(Mark[] marks, int from, SKRectI area)
    {
        while (from < marks.Length && !marks[from].Bounds.IntersectsWith(area))
        {
            from++;
        }

        return from;
    }
}

/// <param name="Area">The pixels that it holds, which take in the areas that it serves.</param>
/// <param name="Marks">Those drawn in the area, from its cover up to the first that changed.</param>
/// <param name="FromBackground">Whether the area starts from the background rather than from a cover.</param>
internal sealed record Underlay(SKRectI Area, Mark[] Marks, bool FromBackground)
{
    /// <summary>The index of the first mark of the present picture that is painted over it.</summary>
    public int End { get; set; }

    /// <summary>Null until the area has come again over the same marks.</summary>
    public SKImage? Picture { get; set; }

    public bool IsOver(ReadOnlySpan<Mark> marks, int first, int end, SKRectI area) =>
        FromBackground == first < 0 && Underlays.AreIn(Marks, marks[Math.Max(first, 0)..end], area);
}
