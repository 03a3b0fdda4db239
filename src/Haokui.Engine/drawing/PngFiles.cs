/*
 * Encodes an image as PNG and writes it to disk, overwriting a file already at that path.
 */
using SkiaSharp;

namespace Haokui.Engine;

public static class PngFiles
{
    public static void SavePng(this SKImage image, string path)
    {
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
#pragma warning disable RS0030 // Pictures are written where a tool or a test asks for them.
        // File.Create makes no folders, and a bare file name yields an empty one unless made
        // absolute first.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using FileStream file = File.Create(path);
#pragma warning restore RS0030
        png.SaveTo(file);
    }
}
