using System.Collections.Concurrent;

namespace Haokui.Engine;

/// <summary>The SVG files of a folder and its subfolders, by file name.</summary>
public sealed class SpriteAtlas : IDisposable
{
    private readonly Dictionary<string, Lazy<Sprite>> sprites;

    // Asked for by the game's thread and by the warm-up's at once.
    private readonly ConcurrentDictionary<string, bool> missing = [];
    private Task? preparation;
    private volatile bool isDisposed;

    public SpriteAtlas(string folder)
    {
#pragma warning disable RS0030 // The atlas is read from the resources' folder of sprites.
        string[] paths = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories) : [];
#pragma warning restore RS0030
        sprites = paths.ToDictionary(path => Path.GetFileNameWithoutExtension(path), path => new Lazy<Sprite>(() => new Sprite(path)));
    }

    /// <summary>The names that <see cref="Find"/> was asked for in vain, as they are now.</summary>
    public IReadOnlyCollection<string> Missing => [.. missing.Keys];

    internal RasterCache Rasters { get; } = new();

    public bool Contains(string name) => sprites.ContainsKey(name);

    public Sprite? Find(string name)
    {
        if (sprites.TryGetValue(name, out Lazy<Sprite>? sprite))
        {
            return sprite.Value;
        }

        missing.TryAdd(name, true);
        return null;
    }

    /// <summary>Reads the file of a sprite that is about to be drawn, if there is one. Any thread may call it.</summary>
    public void Prepare(string name)
    {
        if (sprites.TryGetValue(name, out Lazy<Sprite>? sprite))
        {
            Prepare(sprite);
        }
    }

    /// <summary>
    /// Begins rasterising a sprite on other threads at the size in layout units at which a coming picture shows it, or at its
    /// own size. Only the game's thread may call it, as only it paints.
    /// </summary>
    public void Foresee(string name, Vector2? size, Viewport viewport)
    {
        Rasters.GameThread.Check(nameof(Foresee));
        if (sprites.TryGetValue(name, out Lazy<Sprite>? sprite))
        {
            Vector2 pixels = Vector2.Max(Vector2.Round((size ?? sprite.Value.Size) * viewport.Scale), Vector2.One);
            Rasters.Foresee(sprite.Value, (int)pixels.X, (int)pixels.Y);
        }
    }

    /// <summary>Reads all files on another thread, so that a page that opens later has only to draw them.</summary>
    public void PrepareInBackground() => preparation ??= Task.Factory.StartNew(PrepareAll, TaskCreationOptions.LongRunning);

    public void Dispose()
    {
        isDisposed = true;
        if (preparation is not null)
        {
            Blocking.BeforeFreeing(preparation);
        }
        Rasters.Dispose();
        foreach (Lazy<Sprite> sprite in sprites.Values.Where(sprite => sprite.IsValueCreated))
        {
            sprite.Value.Dispose();
        }
    }

    private static void Prepare(Lazy<Sprite> sprite)
    {
        try
        {
            sprite.Value.Prepare();
        }
        catch (Exception)
        {
            // The sprite keeps its failure for whoever comes to draw it.
        }
    }

    private void PrepareAll()
    {
        foreach (Lazy<Sprite> sprite in sprites.Values.TakeWhile(_ => !isDisposed))
        {
            Prepare(sprite);
        }

        // The parser leaves far more garbage than play ever does, and the heap would stay that large.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.TrimInBackground();
    }
}
