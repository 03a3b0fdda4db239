namespace Haokui.Engine;

/// <summary>
/// What pictures are painted with, each marked with the last picture that used it, and let go of once pictures pass it by: the
/// sheets of moving tiles, the pictures under areas, the sprites' rasters.
/// </summary>
internal sealed class Keeper<TKey, TValue> : IDisposable
    where TKey : notnull
{
    private readonly Dictionary<TKey, Kept> kept = [];
    private readonly List<TKey> passedBy = [];
    private readonly Action<TValue> release;

    /// <param name="release">Frees what is let go of.</param>
    public Keeper(Action<TValue> release) => this.release = release;

    /// <summary>The number of the present picture, which <see cref="BeginPicture"/> counts.</summary>
    public long Picture { get; private set; }

    public int Count => kept.Count;

    /// <summary>The keys, to go through without making anything.</summary>
    public Dictionary<TKey, Kept>.KeyCollection Keys => kept.Keys;

    /// <summary>Finds what is kept, and marks it as used by the present picture.</summary>
    public bool TryUse(TKey key, out TValue value)
    {
        if (kept.TryGetValue(key, out Kept? found))
        {
            found.LastPicture = Picture;
            value = found.Value;
            return true;
        }

        value = default!;
        return false;
    }

    public bool Contains(TKey key) => kept.ContainsKey(key);

    /// <summary>What is kept under a key that is there, without marking it as used.</summary>
    public TValue this[TKey key] => kept[key].Value;

    /// <summary>The last picture that used it.</summary>
    public long LastUse(TKey key) => kept[key].LastPicture;

    /// <summary>Keeps it as used by the present picture, in place of what was kept under the same key.</summary>
    public void Keep(TKey key, TValue value)
    {
        Drop(key);
        kept[key] = new Kept(value) { LastPicture = Picture };
    }

    /// <summary>
    /// Starts a picture, and lets go first of what the last <paramref name="pictures"/> pictures have all passed by; of nothing
    /// if it is zero.
    /// </summary>
    public void BeginPicture(int pictures)
    {
        if (pictures > 0)
        {
            LetGoOfUnusedSince(Picture - pictures + 1);
        }

        Picture++;
    }

    /// <summary>Lets go of what no picture has used since <paramref name="picture"/>.</summary>
    public void LetGoOfUnusedSince(long picture)
    {
        passedBy.Clear();
        foreach ((TKey key, Kept value) in kept)
        {
            if (value.LastPicture < picture)
            {
                passedBy.Add(key);
            }
        }

        passedBy.ForEach(Drop);
    }

    public void Drop(TKey key)
    {
        if (kept.Remove(key, out Kept? value))
        {
            release(value.Value);
        }
    }

    public void Dispose()
    {
        foreach (Kept value in kept.Values)
        {
            release(value.Value);
        }

        kept.Clear();
    }

    internal sealed class Kept(TValue value)
    {
        public TValue Value { get; } = value;

        public long LastPicture { get; set; }
    }
}
