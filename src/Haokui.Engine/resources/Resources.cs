using System.Collections.Concurrent;

namespace Haokui.Engine;

/// <summary>The read-only files of a game, by path below one folder.</summary>
public sealed class Resources(string folder) : IDisposable
{
    private readonly Dictionary<string, SoundClip?> clips = [];

    /// <summary>The JSON files whose reading <see cref="ReadAhead"/> began, by path, until <see cref="ParseJson"/> takes them.</summary>
    private readonly ConcurrentDictionary<string, Task> ahead = [];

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

    /// <summary>
    /// Begins to read the JSON file at <paramref name="path"/> and to make something of it on another core, before anything on
    /// the game's thread could ask for it, for the first <see cref="ParseJson"/> of that path to take.
    /// </summary>
    /// <returns>The reading, whose failure is met where it is taken.</returns>
    public Task ReadAhead<T>(string path, Func<string, T> parse) => ahead.GetOrAdd(path, _ => Read(path, parse));

    /// <summary>
    /// Reads the JSON file at <paramref name="path"/> and makes something of it on another core: the reading that
    /// <see cref="ReadAhead"/> began, which it takes with the same <paramref name="parse"/>, or else a reading begun now. A
    /// file that has been taken is read again.
    /// </summary>
    /// <returns>A task that throws what reading or parsing the file threw.</returns>
    public Task<T> ParseJson<T>(string path, Func<string, T> parse) =>
        ahead.TryRemove(path, out Task? begun) ? (Task<T>)begun : Read(path, parse);

    /// <summary>
    /// Lets go of what was read ahead and not taken, as the tables of the system's language when the player chose another, so
    /// that their rows are not held for the whole game.
    /// </summary>
    public void LetGoOfReadAhead() => ahead.Clear();

    private Task<T> Read<T>(string path, Func<string, T> parse) => Task.Run(() => parse(ReadJson(path)));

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
