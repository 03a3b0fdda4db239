/*
 * Checks what goes into a release: the icon files, the archives and the licence notices. The icon
 * tests read the bytes of the ICO and ICNS containers by hand and decode each picture inside, so a
 * wrong offset or length shows up as a wrong or unreadable picture. The archive test packs a small
 * folder as tar.gz and zip and reads the permissions back through TarModes and ZipModes. Files are
 * written only to a TemporaryFolder that is disposed with the test.
 */
using System.Buffers.Binary;
using System.Formats.Tar;
using System.IO.Compression;
using SkiaSharp;

namespace Haokui.Tests;

public sealed class ReleaseTests
{
    private static readonly AppIcon Icon = new(Atlas().Find("icon_app")!);

    [Fact]
    public void The_windows_icon_points_at_a_picture_of_each_size_it_lists()
    {
        byte[] ico = Icon.Ico();
        // The number of pictures stands at byte 4 of the ICO header, and the 16-byte entries
        // follow from byte 6.
        int count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        Assert.All(Enumerable.Range(0, count), i =>
        {
            ReadOnlySpan<byte> entry = ico.AsSpan(6 + (16 * i), 16);
            // The side is stored in one byte, so 256 does not fit and is written as 0.
            int side = entry[0] == 0 ? 256 : entry[0];
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            int offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            // Decodes only the slice the entry points at, which ties the listed side to the real
            // picture.
            Assert.Equal(side, Decoded(ico.AsSpan(offset, length)));
        });
        // The loop above would also pass with no entries at all. This asks for at least the
        // picture of 256.
        Assert.Contains(256, Enumerable.Range(0, count).Select(i => ico[6 + (16 * i)] == 0 ? 256 : (int)ico[6 + (16 * i)]));
    }

    [Fact]
    public void The_mac_icon_is_a_chain_of_sized_pictures_that_ends_with_the_file()
    {
        byte[] icns = Icon.Icns();
        // ICNS numbers are big-endian, and the total at byte 4 includes the 8-byte header.
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var sides = new List<int>();
        // Each block starts with a four-byte type and a four-byte length that counts these 8 bytes
        // too. The length therefore leads to the next block, and the picture is 8 bytes shorter.
        for (int at = 8; at < icns.Length; at += BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)))
        {
            sides.Add(Decoded(icns.AsSpan(at + 8, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)) - 8)));
        }

        Assert.Equal([128, 256, 512, 1024], sides);
    }

    [Fact]
    public void An_archive_lets_only_programs_and_folders_be_run_and_is_the_same_whenever_its_files_were_written()
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder["game/assets"]);
        File.WriteAllText(folder["game/Haokui"], "program");
        File.WriteAllText(folder["game/assets/a.json"], "{}");
        var package = new Package();
        package.AddFolder(folder["game"], "top", inside => inside == "Haokui");
        package.Add("top/LICENSE.txt", "licence");
        // In octal these are 755 and 644. Folders need the run bit as well, or they could not be
        // entered after unpacking.
        const UnixFileMode Runnable = (UnixFileMode)0b111_101_101, Readable = (UnixFileMode)0b110_100_100;
        Dictionary<string, UnixFileMode> wanted = new()
        {
            ["top/"] = Runnable,
            ["top/assets/"] = Runnable,
            ["top/Haokui"] = Runnable,
            ["top/assets/a.json"] = Readable,
            ["top/LICENSE.txt"] = Readable,
        };

        package.WriteTarGz(folder["one.tar.gz"]);
        package.WriteZip(folder["one.zip"]);
        Assert.Equal(wanted, TarModes(folder["one.tar.gz"]));
        // The zip is expected to hold files only, so the folder entries, whose names end in a
        // slash, are left out.
        Assert.Equal(wanted.Where(entry => !entry.Key.EndsWith('/')).ToDictionary(), ZipModes(folder["one.zip"]));

        // Changes nothing but the time of one file, to the year 2000. Equal bytes afterwards show
        // that file times do not get into the archives.
        File.SetLastWriteTimeUtc(folder["game/Haokui"], DateTime.UnixEpoch.AddYears(30));
        package.WriteTarGz(folder["two.tar.gz"]);
        package.WriteZip(folder["two.zip"]);
        Assert.Equal(File.ReadAllBytes(folder["one.tar.gz"]), File.ReadAllBytes(folder["two.tar.gz"]));
        Assert.Equal(File.ReadAllBytes(folder["one.zip"]), File.ReadAllBytes(folder["two.zip"]));
    }

    [Fact]
    public void The_notices_give_each_packages_own_files_once_and_refuse_a_package_that_carries_none_and_is_not_named()
    {
        using var folder = new TemporaryFolder();
        string[] packages = ["skia", "harfbuzz", "bare"];
        Array.ForEach(packages, package => Directory.CreateDirectory(folder[package]));
        File.WriteAllText(folder["skia/LICENSE.txt"], "Skia's licence");
        File.WriteAllText(folder["skia/THIRD-PARTY-NOTICES.txt"], "The long notices");
        // The same text as in the other package but for the line end, so it has to be recognised
        // as a repeat and given once.
        File.WriteAllText(folder["harfbuzz/THIRD-PARTY-NOTICES.txt"], "The long notices\r\n");
        (string, string)[] shipped = [("Skia", folder["skia"]), ("HarfBuzz", folder["harfbuzz"]), ("Bare.Core", folder["bare"])];

        // Bare.Core has no licence file and is accepted only because the second argument has a
        // section with its name.
        string notices = Notices.Compose(shipped, "== Bare.Core\n\nMIT", "The font licence");

        Assert.Single(System.Text.RegularExpressions.Regex.Matches(notices, "The long notices"));
        Assert.Contains("Skia's licence", notices, StringComparison.Ordinal);
        Assert.EndsWith("The font licence\n", notices, StringComparison.Ordinal);
        // Bare.Core.Extras begins with the name that is needed, so a comparison of beginnings
        // would accept it. Only the full name may count.
        ToolException refused = Assert.Throws<ToolException>(() => Notices.Compose(shipped, "== Bare.Core.Extras\n\nMIT", ""));
        Assert.StartsWith("Bare.Core carry", refused.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Reads the mode of each entry by its name, with folders included.
    /// </summary>
    private static Dictionary<string, UnixFileMode> TarModes(string path)
    {
        using var file = new GZipStream(File.OpenRead(path), CompressionMode.Decompress);
        using var tar = new TarReader(file);
        var modes = new Dictionary<string, UnixFileMode>();
        while (tar.GetNextEntry() is { } entry)
        {
            modes[entry.Name] = entry.Mode;
        }

        return modes;
    }

    private static Dictionary<string, UnixFileMode> ZipModes(string path)
    {
        using ZipArchive zip = ZipFile.OpenRead(path);
        // The upper 16 bits of the attributes hold the Unix mode, and 0x1FF keeps its nine
        // permission bits without the file type: 0x81ED becomes 0x1ED, octal 755. ToDictionary
        // throws if a name occurs twice.
        return zip.Entries.ToDictionary(entry => entry.FullName, entry => (UnixFileMode)((entry.ExternalAttributes >> 16) & 0x1FF));
    }

    /// <summary>The side of a square PNG.</summary>
    private static int Decoded(ReadOnlySpan<byte> png)
    {
        using var bitmap = SKBitmap.Decode(png);
        Assert.Equal(bitmap.Width, bitmap.Height);
        return bitmap.Width;
    }

    private static SpriteAtlas Atlas() => new(Path.Combine(Repository.Assets, "Sprites"));
}
