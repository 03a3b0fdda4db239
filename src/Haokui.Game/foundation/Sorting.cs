namespace Haokui.Game;

public static class Sorting
{
    /// <summary>Sorts in place; equal keys keep their order.</summary>
    public static void SortStablyBy<T, TKey>(this List<T> items, Func<T, TKey> key, bool descending = false)
    {
        T[] sorted = [.. descending ? items.OrderByDescending(key) : items.OrderBy(key)];
        items.Clear();
        items.AddRange(sorted);
    }
}
