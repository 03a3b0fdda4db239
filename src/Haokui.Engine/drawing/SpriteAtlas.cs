using System.Collections.Concurrent;
using Microsoft.Win32.SafeHandles;
using SkiaSharp;

namespace Haokui.Engine;

/// <summary>
/// The sprites, by name, from the one file into which <c>./tools.sh sprites</c> turns the SVGs of the sprites' folder: the
/// drawings as Skia stores them, so that nothing is parsed as the game runs.
/// </summary>
public sealed class SpriteAtlas : IDisposable
{
    /// <summary>The file's name in the sprites' folder.</summary>
    public const string FileName = "sprites.bin";

    private const int Magic = 0x5053_4B48;
    private const int Version = 1;

    private readonly Dictionary<string, Sprite> sprites = [];

    // Asked for by the game's thread and by the warm-up's at once.
    private readonly ConcurrentDictionary<string, bool> missing = [];

    /// <summary>The file, from which each sprite reads its drawing as it is rasterised, so that few are held between rasters.</summary>
    private readonly SafeFileHandle? file;

    /// <summary>Without the file there are no sprites, and each that is asked for is missing.</summary>
    public SpriteAtlas(string folder)
    {
        string path = Path.Combine(folder, FileName);
#pragma warning disable RS0030 // The atlas is read from the resources' folder of sprites.
        if (!File.Exists(path))
        {
            return;
        }

        file = File.OpenHandle(path);
#pragma warning restore RS0030
        try
        {
            Read(path);
        }
        catch (Exception exception) when (exception is EndOfStreamException or ArgumentException or InvalidDataException)
        {
            Dispose();
            throw new InvalidDataException($"{path} is not a file of sprites of this version; run ./tools.sh sprites.", exception);
        }
    }

    /// <summary>
    /// The file's contents for these sprites, each given by its name, size, borders if a frame, and stored drawing: an index in
    /// the order of the names, and the drawings after it.
    /// </summary>
    public static byte[] Compose(IEnumerable<(string Name, Vector2 Size, SKRect? Borders, byte[] Drawing)> drawings)
    {
        var ordered = drawings.OrderBy(sprite => sprite.Name, StringComparer.Ordinal).ToArray();
        using var contents = new MemoryStream();
        using var writer = new BinaryWriter(contents);
        writer.Write(Magic);
        writer.Write(Version);
        writer.Write(ordered.Length);
        long place = 0;
        foreach ((string name, Vector2 size, SKRect? borders, byte[] drawing) in ordered)
        {
            writer.Write(name);
            writer.Write(size.X);
            writer.Write(size.Y);
            writer.Write(borders is not null);
            if (borders is SKRect frame)
            {
                writer.Write(frame.Left);
                writer.Write(frame.Top);
                writer.Write(frame.Right);
                writer.Write(frame.Bottom);
            }

            writer.Write(place);
            writer.Write(drawing.Length);
            place += Aligned(drawing.Length);
        }

        foreach ((_, _, _, byte[] drawing) in ordered)
        {
            contents.SetLength(Aligned(contents.Length));
            contents.Position = contents.Length;
            writer.Write(drawing);
        }

        return contents.ToArray();
    }

    /// <summary>The names that <see cref="Find"/> was asked for in vain, as they are now.</summary>
    public IReadOnlyCollection<string> Missing => [.. missing.Keys];

    internal RasterCache Rasters { get; } = new();

    public bool Contains(string name) => sprites.ContainsKey(name);

    public Sprite? Find(string name)
    {
        if (sprites.TryGetValue(name, out Sprite? sprite))
        {
            return sprite;
        }

        missing.TryAdd(name, true);
        return null;
    }

    /// <summary>
    /// Begins rasterising a sprite on other threads at the size in layout units at which a coming picture shows it, or at its
    /// own size. Only the game's thread may call it, as only it paints.
    /// </summary>
    public void Foresee(string name, Vector2? size, Viewport viewport)
    {
        Rasters.GameThread.Check(nameof(Foresee));
        if (sprites.TryGetValue(name, out Sprite? sprite))
        {
            Vector2 pixels = Vector2.Max(Vector2.Round((size ?? sprite.Size) * viewport.Scale), Vector2.One);
            Rasters.Foresee(sprite, (int)pixels.X, (int)pixels.Y);
        }
    }

    public void Dispose()
    {
        Rasters.Dispose();
        foreach (Sprite sprite in sprites.Values)
        {
            sprite.Dispose();
        }

        sprites.Clear();
        file?.Dispose();
    }

    /// <summary>Each drawing begins at a multiple of 16 bytes, as Skia reads a stored picture a word at a time.</summary>
    private static long Aligned(long length) => (length + 15) & ~15L;

    private void Read(string path)
    {
#pragma warning disable RS0030 // The index at the head of the file of sprites.
        using var reader = new BinaryReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 64 * 1024));
#pragma warning restore RS0030
        if (reader.ReadInt32() != Magic || reader.ReadInt32() != Version)
        {
            throw new InvalidDataException("It begins with another mark.");
        }

        var index = new List<(string Name, Vector2 Size, SKRect? Borders, long Place, int Length)>();
        for (int count = reader.ReadInt32(); count > 0; count--)
        {
            index.Add((
                reader.ReadString(),
                new Vector2(reader.ReadSingle(), reader.ReadSingle()),
                reader.ReadBoolean() ? new SKRect(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle()) : null,
                reader.ReadInt64(),
                reader.ReadInt32()));
        }

        long start = Aligned(reader.BaseStream.Position);
        long end = RandomAccess.GetLength(file!);
        foreach ((string name, Vector2 size, SKRect? borders, long place, int length) in index)
        {
            if (place < 0 || length <= 0 || start + place + length > end)
            {
                throw new InvalidDataException($"It ends before the drawing of {name}.");
            }

            sprites.Add(name, new Sprite(name, size, borders, new StoredDrawing(file!, path, start + place, length)));
        }
    }
}
