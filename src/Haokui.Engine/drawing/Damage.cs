using SkiaSharp;

namespace Haokui.Engine;

/// <summary>Finds the areas in which one picture differs from the one before.</summary>
internal sealed class Damage
{
    /// <summary>Every area costs its own drawing calls, so beyond this many one area around them all is cheaper.</summary>
    private const int MostAreas = 24;

    private readonly List<SKRectI> areas = [];

    /// <returns>Areas that do not overlap. The list is used again by the next call.</returns>
    public List<SKRectI> Between(ReadOnlySpan<Mark> before, ReadOnlySpan<Mark> after)
    {
        areas.Clear();

        // A mark is spared only when it keeps its order among the spared ones, since order decides what lies on top.
        foreach (ref readonly Mark mark in after)
        {
            int found = IndexOf(mark, before);
            if (found < 0)
            {
                Add(mark.Bounds);
            }
            else
            {
                Add(before[..found]);
                before = before[(found + 1)..];
            }
        }

        Add(before);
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

    private void Add(ReadOnlySpan<Mark> gone)
    {
        foreach (ref readonly Mark mark in gone)
        {
            Add(mark.Bounds);
        }
    }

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
