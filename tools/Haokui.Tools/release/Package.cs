using System.Formats.Tar;
using System.IO.Compression;

namespace Haokui.Tools;

/// <summary>The files of one archive, by their paths inside it, and whether each is a program.</summary>
internal sealed class Package
{
    private const UnixFileMode Readable =
        UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead;

    private const UnixFileMode Runnable = Readable | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute;

    // Not the moment of the build, so that an archive differs from the last one only in the files that did.
    private static readonly DateTimeOffset Stamp = new(2026, 1, 1, 0, 0, 0, TimeSpan.Zero);

    private readonly SortedDictionary<string, (Func<Stream> Open, bool IsProgram)> entries = new(StringComparer.Ordinal);

    public IEnumerable<string> Paths => entries.Keys;

    /// <summary>Adds a folder's files under a path; those that <paramref name="isProgram"/> names may be run.</summary>
    public void AddFolder(string folder, string under, Func<string, bool> isProgram)
    {
        foreach (string file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            string inside = Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '/');
            entries[$"{under}/{inside}"] = (() => File.OpenRead(file), isProgram(inside));
        }
    }

    public void Add(string path, byte[] contents) => entries[path] = (() => new MemoryStream(contents, writable: false), false);

    public void Add(string path, string text) => Add(path, System.Text.Encoding.UTF8.GetBytes(text));

    public void WriteTarGz(string path)
    {
        using FileStream file = File.Create(path);
        using var zipped = new GZipStream(file, CompressionLevel.SmallestSize);
        using var tar = new TarWriter(zipped, TarEntryFormat.Ustar);
        foreach (string folder in Folders())
        {
            tar.WriteEntry(new UstarTarEntry(TarEntryType.Directory, folder + "/") { Mode = Runnable, ModificationTime = Stamp });
        }

        foreach ((string inside, (Func<Stream> open, bool isProgram)) in entries)
        {
            using Stream contents = open();
            tar.WriteEntry(new UstarTarEntry(TarEntryType.RegularFile, inside)
            {
                Mode = isProgram ? Runnable : Readable,
                ModificationTime = Stamp,
                DataStream = contents,
            });
        }
    }

    /// <summary>A zip whose entries carry Unix modes too, which macOS needs to run what it unpacks.</summary>
    public void WriteZip(string path)
    {
        const int RegularFile = 0x8000;
        using var zip = new ZipArchive(File.Create(path), ZipArchiveMode.Create);
        foreach ((string inside, (Func<Stream> open, bool isProgram)) in entries)
        {
            ZipArchiveEntry entry = zip.CreateEntry(inside, CompressionLevel.SmallestSize);
            entry.LastWriteTime = Stamp;
            entry.ExternalAttributes = (RegularFile | (int)(isProgram ? Runnable : Readable)) << 16;
            using Stream target = entry.Open();
            using Stream contents = open();
            contents.CopyTo(target);
        }
    }

    private IEnumerable<string> Folders() => entries.Keys
        .SelectMany(inside => inside.Split('/')[..^1].Select((_, depth) => string.Join('/', inside.Split('/')[..(depth + 1)])))
        .Distinct()
        .Order(StringComparer.Ordinal);
}
