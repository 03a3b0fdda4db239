#pragma warning disable RS0030 // Pictures are written where a tool or a test asks for them.
using SkiaSharp;

namespace Haokui.Engine;

public static class PngFiles
{
    public static void SavePng(this SKImage image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using SKData png = image.Encode(SKEncodedImageFormat.Png, 100);
        using FileStream file = File.Create(path);
        png.SaveTo(file);
    }
}
