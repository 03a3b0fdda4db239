namespace Haokui.Engine;

/// <summary>The read-only files of a game, by path below one folder.</summary>
public sealed class Resources(string folder) : IDisposable
{
    private readonly Dictionary<string, SoundClip?> clips = [];

    public SpriteAtlas Sprites { get; } = new(Path.Combine(folder, "Sprites"));

    /// <summary>The folder named assets: beside a published game, and further up in a checkout.</summary>
    /// <exception cref="CannotStartException">There is none.</exception>
    public static string FindFolder()
    {
#pragma warning disable RS0030 // The resources are files beside the game.
        for (var place = new DirectoryInfo(AppContext.BaseDirectory); place is not null; place = place.Parent)
        {
            string assets = Path.Combine(place.FullName, "assets");
            if (Directory.Exists(assets))
            {
                return assets;
            }
        }
#pragma warning restore RS0030

        throw new CannotStartException($"There is no folder named assets in or above {AppContext.BaseDirectory}.");
    }

    /// <summary>The game's fonts in the order in which a character is looked for in them: that of their names.</summary>
    internal static string[] FontFiles()
    {
        string fonts = Path.Combine(FindFolder(), "Fonts");
#pragma warning disable RS0030 // The resources are files beside the game.
        return Directory.Exists(fonts) ? [.. Directory.GetFiles(fonts, "*.otf").Order(StringComparer.Ordinal)] : [];
#pragma warning restore RS0030
    }

    /// <summary>The text of the JSON file at <paramref name="path"/>, given without extension.</summary>
    /// <exception cref="IOException">It is missing or cannot be read.</exception>
    public string ReadJson(string path) =>
#pragma warning disable RS0030 // The resources are files beside the game.
        File.ReadAllText(Path.Combine(folder, path + ".json"));
#pragma warning restore RS0030

    /// <summary>Reads a file, given with its extension, in the background.</summary>
    public Task<string> ReadFileAsync(string path) =>
#pragma warning disable RS0030 // The resources are files beside the game.
        File.ReadAllTextAsync(Path.Combine(folder, path));
#pragma warning restore RS0030

    /// <summary>The sound at <paramref name="path"/>, given without extension, or null when there is none.</summary>
    public SoundClip? LoadSound(string path)
    {
        if (!clips.TryGetValue(path, out SoundClip? clip))
        {
            string file = Path.Combine(folder, path + ".wav");
#pragma warning disable RS0030 // The resources are files beside the game.
            clips[path] = clip = File.Exists(file) ? SoundClip.Open(file) : null;
#pragma warning restore RS0030
        }

        return clip;
    }

    /// <summary>Frees what has not been drawn since the last call.</summary>
    public void ReleaseUnused() => Sprites.Rasters.ReleaseUnused();

    public void Dispose() => Sprites.Dispose();
}
