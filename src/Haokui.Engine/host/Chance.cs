namespace Haokui.Engine;

/// <summary>Random draws from the host's generator.</summary>
public static class Chance
{
    private static Random Random => Stage.Current.Host.Random;

    /// <summary>
    /// A whole number from <paramref name="min"/> to <paramref name="max"/> − 1; <paramref name="min"/> when that is empty.
    /// </summary>
    public static int Range(int min, int max) => min < max ? Random.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>That many different items. One comes up twice only when there are too few.</summary>
    public static List<T> Deal<T>(IEnumerable<T> items, int count)
    {
        T[] deck = [.. items.Distinct()];
        Random.Shuffle(deck);
        return [.. Enumerable.Range(0, count).Select(turn => deck[turn % deck.Length])];
    }

    /// <summary>A point drawn uniformly from the disc of radius 1.</summary>
    public static Vector2 InUnitDisc()
    {
        (float sin, float cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Random.NextSingle());
    }
}
