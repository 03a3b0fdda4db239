using System.Buffers.Binary;
using SkiaSharp;

namespace Haokui.Tests;

public sealed class ReleaseTests
{
    private static readonly AppIcon Icon = new(Atlas().Find("icon_app")!);

    [Fact]
    public void The_windows_icon_points_at_a_picture_of_each_size_it_lists()
    {
        byte[] ico = Icon.Ico();
        int count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        Assert.All(Enumerable.Range(0, count), i =>
        {
            ReadOnlySpan<byte> entry = ico.AsSpan(6 + (16 * i), 16);
            int side = entry[0] == 0 ? 256 : entry[0];
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            int offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Assert.Equal(side, Decoded(ico.AsSpan(offset, length)));
        });
        Assert.Contains(256, Enumerable.Range(0, count).Select(i => ico[6 + (16 * i)] == 0 ? 256 : (int)ico[6 + (16 * i)]));
    }

    [Fact]
    public void The_mac_icon_is_a_chain_of_sized_pictures_that_ends_with_the_file()
    {
        byte[] icns = Icon.Icns();
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var sides = new List<int>();
        for (int at = 8; at < icns.Length; at += BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)))
        {
            sides.Add(Decoded(icns.AsSpan(at + 8, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)) - 8)));
        }

        Assert.Equal([128, 256, 512, 1024], sides);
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
