using System.Buffers.Binary;
using SkiaSharp;

namespace Haokui.Tools;

/// <summary>The game's icon in each system's file format, drawn from the sprite that the window shows.</summary>
internal sealed class AppIcon(Sprite sprite)
{
    /// <summary>A PNG at one size, for Linux.</summary>
    public byte[] Png(int side)
    {
        using SKImage image = sprite.Rasterise(side, side);
        using SKData data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>A Windows icon of PNG images, which every Windows since Vista reads.</summary>
    public byte[] Ico()
    {
        int[] sides = [16, 24, 32, 48, 64, 128, 256];
        byte[][] images = [.. sides.Select(Png)];
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)sides.Length);
        int offset = 6 + (16 * sides.Length);
        for (int i = 0; i < sides.Length; i++)
        {
            // A side of 256 is written as 0.
            writer.Write((byte)sides[i]);
            writer.Write((byte)sides[i]);
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(images[i].Length);
            writer.Write(offset);
            offset += images[i].Length;
        }

        foreach (byte[] image in images)
        {
            writer.Write(image);
        }

        writer.Flush();
        return file.ToArray();
    }

    /// <summary>A macOS icon: PNG images under their four-letter types, with big-endian lengths.</summary>
    public byte[] Icns()
    {
        (string Type, int Side)[] kinds = [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];
        using var file = new MemoryStream();
        file.Write(Header("icns", 0));
        foreach ((string type, int side) in kinds)
        {
            byte[] image = Png(side);
            file.Write(Header(type, image.Length + 8));
            file.Write(image);
        }

        byte[] icns = file.ToArray();
        BinaryPrimitives.WriteInt32BigEndian(icns.AsSpan(4), icns.Length);
        return icns;
    }

    private static byte[] Header(string type, int length)
    {
        byte[] header = new byte[8];
        System.Text.Encoding.ASCII.GetBytes(type, header);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), length);
        return header;
    }
}
