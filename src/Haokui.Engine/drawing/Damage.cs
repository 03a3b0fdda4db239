using System.Runtime.InteropServices;
using SkiaSharp;

namespace Haokui.Engine;

/// <summary>Finds the areas in which one picture differs from the one before.</summary>
internal sealed class Damage
{
    /// <summary>Every area costs its own drawing calls, so beyond this many one area around them all is cheaper.</summary>
    private const int MostAreas = 24;

    private readonly List<SKRectI> areas = [];
    private readonly List<bool> sparedBefore = [];
    private readonly List<bool> sparedAfter = [];
    private readonly List<SKRectI> covers = [];

    /// <summary>For each mark of either picture that is not spared, the pixels in which it may differ from the other picture.</summary>
    private readonly List<SKRectI> changedBefore = [];
    private readonly List<SKRectI> changedAfter = [];

    /// <summary>For each mark of the earlier picture, how many before it were spared.</summary>
    private readonly List<int> sparedEarlier = [];

    /// <summary>The boxes in front that darken or pale what lies behind them by at least half, as the shade behind a pop-up.</summary>
    private readonly List<SKRectI> shades = [];

    /// <summary>The images, and the opaque colours of the boxes, of the marks that the earlier picture had and the later one lost.</summary>
    private readonly HashSet<SKImage> lostImages = [];
    private readonly HashSet<SKColor> lostBoxes = [];

    /// <summary>
    /// Whether the last call found something that moved where it shows: a mark that the earlier picture lost and the later one
    /// has again elsewhere, larger or smaller, cut otherwise, turned, faded or lit, as a bar that fills or tiles that scroll.
    /// Pixels that change in place, a counter's figures or an animation's frame, are no motion, and nor is what moves only
    /// under a shade, as the screen behind a pop-up: the eye does not follow it there.
    /// </summary>
    public bool HasMotion { get; private set; }

    /// <summary>
    /// Whether the last call found a change where the eye follows it: false when nothing changed, or only under a shade, which
    /// then wants the next picture later still.
    /// </summary>
    public bool HasChangeInSight { get; private set; }

    /// <summary>For each mark of the last call's later picture, whether the earlier one had it in the same order.</summary>
    public ReadOnlySpan<bool> Kept => CollectionsMarshal.AsSpan(sparedAfter);

    /// <returns>Areas that do not overlap. The list is used again by the next call.</returns>
    public List<SKRectI> Between(ReadOnlySpan<Mark> before, ReadOnlySpan<Mark> after)
    {
        areas.Clear();
        Spare(before, after);
        FindEnds(before, after);
        NoteLost(before);
        (HasMotion, HasChangeInSight) = (false, false);
        shades.Clear();

        // A mark that is spared covers the same pixels in both pictures, and whatever changes behind it does not show.
        AddUncovered(after, sparedAfter, changedAfter, seesMotion: true);
        AddUncovered(before, sparedBefore, changedBefore);
        return areas;
    }

    private static int IndexOf(in Mark wanted, ReadOnlySpan<Mark> marks)
    {
        for (int i = 0; i < marks.Length; i++)
        {
            if (marks[i].Bounds == wanted.Bounds && marks[i] == wanted)
            {
                return i;
            }
        }

        return -1;
    }

    private void NoteLost(ReadOnlySpan<Mark> before)
    {
        lostImages.Clear();
        lostBoxes.Clear();
        for (int i = 0; i < before.Length; i++)
        {
            if (!sparedBefore[i] && before[i].Image is { } image)
            {
                lostImages.Add(image);
            }
            else if (!sparedBefore[i] && before[i].Kind == MarkKind.Box)
            {
                lostBoxes.Add(before[i].Color.WithAlpha(byte.MaxValue));
            }
        }
    }

    /// <summary>Whether a mark of the later picture is one that the earlier lost, now elsewhere or otherwise drawn.</summary>
    private bool HasMoved(in Mark mark) =>
        mark.Image is { } image ? lostImages.Contains(image) : mark.Kind == MarkKind.Box && lostBoxes.Contains(mark.Color.WithAlpha(byte.MaxValue));

    /// <summary>A mark is spared only when it keeps its order among the spared ones, since order decides what lies on top.</summary>
    private void Spare(ReadOnlySpan<Mark> before, ReadOnlySpan<Mark> after)
    {
        sparedBefore.Clear();
        sparedAfter.Clear();
        CollectionsMarshal.SetCount(sparedBefore, before.Length);
        CollectionsMarshal.AsSpan(sparedBefore).Clear();
        int from = 0;
        foreach (ref readonly Mark mark in after)
        {
            int found = IndexOf(mark, before[from..]);
            sparedAfter.Add(found >= 0);
            if (found >= 0)
            {
                from += found;
                sparedBefore[from++] = true;
            }
        }
    }

    /// <param name="seesMotion">
    /// Notes in <see cref="HasMotion"/> a mark that has moved where it shows; these are the later picture's marks.
    /// </param>
    /// <param name="changed">For each mark that is not spared, the pixels in which it differs.</param>
    private void AddUncovered(ReadOnlySpan<Mark> marks, List<bool> spared, List<SKRectI> changed, bool seesMotion = false)
    {
        covers.Clear();
        for (int i = marks.Length - 1; i >= 0; i--)
        {
            SKRectI bounds = marks[i].Bounds;
            if (spared[i])
            {
                if (!marks[i].Covered.IsEmpty)
                {
                    covers.Add(marks[i].Covered);
                }
            }
            else if (Uncovered(changed[i]) is var shown && shown.HasPixels())
            {
                Add(shown);
                bool isInSight = !IsShaded(shown);
                HasChangeInSight |= isInSight;
                HasMotion |= isInSight && seesMotion && HasMoved(marks[i]);
            }

            // The later picture's shades, in front of each mark as they are found, and then over all that the earlier lost.
            if (seesMotion && IsShade(marks[i]))
            {
                shades.Add(bounds);
            }
        }
    }

    /// <summary>
    /// A box that grows or shrinks at one end only, as a bar that fills, differs from what it was only around that end: the rest of
    /// it, its other end included, has the same pixels. Such a pair of marks is changed there, and the rest is not painted again.
    /// </summary>
    private void FindEnds(ReadOnlySpan<Mark> before, ReadOnlySpan<Mark> after)
    {
        Fill(changedBefore, before);
        Fill(changedAfter, after);

        sparedEarlier.Clear();
        int count = 0;
        foreach (bool isSpared in sparedBefore)
        {
            sparedEarlier.Add(count);
            count += isSpared ? 1 : 0;
        }

        // The marks keep their order, so each one's partner is looked for among the next few that the earlier picture lost; and it
        // must lie among the spared marks where the later one lies, or what it now covers or uncovers would change elsewhere too.
        (int next, int spared) = (0, 0);
        for (int i = 0; i < after.Length; spared += sparedAfter[i++] ? 1 : 0)
        {
            if (sparedAfter[i] || !IsUprightFill(after[i]))
            {
                continue;
            }

            int looked = 0;
            for (int j = next; j < before.Length && looked < Lookahead; j++)
            {
                if (sparedBefore[j])
                {
                    continue;
                }

                looked++;
                if (sparedEarlier[j] == spared && EndThatDiffers(before[j], after[i]) is { } end)
                {
                    (changedBefore[j], changedAfter[i], next) = (end, end, j + 1);
                    break;
                }
            }
        }

        static void Fill(List<SKRectI> changed, ReadOnlySpan<Mark> marks)
        {
            changed.Clear();
            foreach (ref readonly Mark mark in marks)
            {
                changed.Add(mark.Bounds);
            }
        }
    }

    /// <summary>How many of the marks that the earlier picture lost are looked at for a box's partner.</summary>
    private const int Lookahead = 16;

    /// <summary>How far an edge may move, in pixels, and still count as where it was: less than a level of its smoothing.</summary>
    private const float SameEdge = 1 / 512f;

    private static bool IsUprightFill(in Mark mark) =>
        mark is { Kind: MarkKind.Box, LineWidth: 0, ToPixels: { M12: 0, M21: 0, M11: > 0, M22: > 0 } };

    /// <returns>
    /// The pixels around the one end in which two boxes differ, when they are otherwise alike and keep their other edges where
    /// they were; null for any other pair.
    /// </returns>
    private static SKRectI? EndThatDiffers(in Mark before, in Mark after)
    {
        if (!IsUprightFill(before) || before.Color != after.Color || before.Radius != after.Radius || before.Clip != after.Clip
            || before.IsGrey != after.IsGrey || before.IsLit != after.IsLit || before.ToPixels.M11 != after.ToPixels.M11
            || before.ToPixels.M22 != after.ToPixels.M22)
        {
            return null;
        }

        (float Left, float Top, float Right, float Bottom) was = InPixels(before), now = InPixels(after);
        if (!Same(was.Top, now.Top) || !Same(was.Bottom, now.Bottom) || 2 * before.Radius >= Math.Min(before.Rect.Width, after.Rect.Width))
        {
            return null;
        }

        // Beyond the round corner's reach from the end that moves, the rows of pixels are those of the box's other end and middle.
        float reach = before.Radius * before.ToPixels.M11;
        (float from, float to) = Same(was.Left, now.Left) ? (Math.Min(was.Right, now.Right) - reach, Math.Max(was.Right, now.Right))
            : Same(was.Right, now.Right) ? (Math.Min(was.Left, now.Left), Math.Max(was.Left, now.Left) + reach)
            : (float.NaN, float.NaN);
        if (float.IsNaN(from))
        {
            return null;
        }

        SKRectI both = SKRectI.Union(before.Bounds, after.Bounds);
        return SKRectI.Intersect(both, new SKRectI((int)MathF.Floor(from) - Painter.Fringe, both.Top, (int)MathF.Ceiling(to) + Painter.Fringe, both.Bottom));

        static bool Same(float a, float b) => MathF.Abs(a - b) < SameEdge;
    }

    private static (float Left, float Top, float Right, float Bottom) InPixels(in Mark mark)
    {
        Vector2 min = Vector2.Transform(new Vector2(mark.Rect.Left, mark.Rect.Top), mark.ToPixels);
        Vector2 max = Vector2.Transform(new Vector2(mark.Rect.Right, mark.Rect.Bottom), mark.ToPixels);
        return (min.X, min.Y, max.X, max.Y);
    }

    private static bool IsShade(in Mark mark) =>
        mark is { Kind: MarkKind.Box, LineWidth: 0, Color.Alpha: >= 128 and < byte.MaxValue };

    private bool IsShaded(SKRectI area)
    {
        foreach (SKRectI shade in shades)
        {
            if (shade.Contains(area))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>What is left of an area once the covers are taken away, as far as what is left is a rectangle.</summary>
    private SKRectI Uncovered(SKRectI area)
    {
        foreach (SKRectI cover in covers)
        {
            if (cover.Contains(area))
            {
                return SKRectI.Empty;
            }

            if (cover.Top <= area.Top && cover.Bottom >= area.Bottom)
            {
                (int left, int right) = Trimmed(area.Left, area.Right, cover.Left, cover.Right);
                area = area with { Left = left, Right = right };
            }
            else if (cover.Left <= area.Left && cover.Right >= area.Right)
            {
                (int top, int bottom) = Trimmed(area.Top, area.Bottom, cover.Top, cover.Bottom);
                area = area with { Top = top, Bottom = bottom };
            }
        }

        return area;
    }

    /// <summary>Cuts a cover that spans one side of an area off that side.</summary>
    private static (int Start, int End) Trimmed(int start, int end, int coverStart, int coverEnd) =>
        coverStart <= start && coverEnd > start ? (coverEnd, end)
        : coverEnd >= end && coverStart < end ? (start, coverStart)
        : (start, end);

    private void Add(SKRectI area)
    {
        bool joinsAll = areas.Count == MostAreas;
        for (int i = areas.Count - 1; i >= 0; i--)
        {
            if (joinsAll || areas[i].IntersectsWith(area))
            {
                area.Union(areas[i]);
                areas.RemoveAt(i);

                // Having grown, it may reach areas that it was clear of.
                i = areas.Count;
            }
        }

        areas.Add(area);
    }
}
