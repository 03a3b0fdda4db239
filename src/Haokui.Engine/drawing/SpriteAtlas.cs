namespace Haokui.Engine;

/// <summary>The SVG files of a folder and its subfolders, by file name.</summary>
public sealed class SpriteAtlas : IDisposable
{
    private readonly Dictionary<string, string> files;
    private readonly Dictionary<string, Sprite> loaded = [];

    public SpriteAtlas(string folder)
    {
        string[] paths = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories) : [];
        files = paths.ToDictionary(path => Path.GetFileNameWithoutExtension(path));
    }

    /// <summary>The names that <see cref="Find"/> was asked for in vain.</summary>
    public HashSet<string> Missing { get; } = [];

    internal RasterCache Rasters { get; } = new();

    public bool Contains(string name) => files.ContainsKey(name);

    public Sprite? Find(string name)
    {
        if (loaded.TryGetValue(name, out Sprite? sprite))
        {
            return sprite;
        }

        if (files.TryGetValue(name, out string? path))
        {
            return loaded[name] = new Sprite(path);
        }

        Missing.Add(name);
        return null;
    }

    public void Dispose()
    {
        Rasters.Dispose();
        foreach (Sprite sprite in loaded.Values)
        {
            sprite.Dispose();
        }
    }
}
