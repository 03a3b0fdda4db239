/*
 * Lays captioned pictures out in rows, left to right, and saves them as one PNG. Save works in two
 * passes, because the height of the surface is known only once each picture has its place; the
 * second pass then draws. The input is enumerated once, and its images stay the caller's to
 * dispose of.
 */
using SkiaSharp;

namespace Haokui.Tools;

/// <summary>Pictures side by side, each with its name.</summary>
internal static class ContactSheet
{
    private const int Gap = 14;
    private const int CaptionHeight = 20;

    public static void Save(string path, IEnumerable<(string Name, SKImage Image)> pictures, int width, float scale = 1)
    {
        using var font = new SKFont(SKTypeface.Default, 13);
        var places = new List<(string Name, SKImage Image, SKRect Place)>();
        float x = Gap, y = Gap, bottom = 0;
        foreach ((string name, SKImage image) in pictures)
        {
            float cell = MathF.Ceiling(Math.Max(image.Width * scale, font.MeasureText(name)));
            // The second test keeps a cell wider than the sheet in the row it would start anyway.
            // At width 1600, a second cell of 800 would begin at 828 and end at 1628, so it wraps.
            if (x + cell > width && x > Gap)
            {
                (x, y) = (Gap, bottom);
            }

            places.Add((name, image, SKRect.Create(x, y, image.Width * scale, image.Height * scale)));
            x += cell + Gap;
            bottom = Math.Max(bottom, MathF.Ceiling(y + (image.Height * scale) + CaptionHeight + Gap));
        }

        // With no pictures bottom stays 0, and a surface needs at least one row of pixels.
        using var surface = SKSurface.Create(new SKImageInfo(width, (int)Math.Max(bottom, 1)));
        using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true };
        surface.Canvas.Clear(new SKColor(0xE6, 0xDF, 0xD0));
        foreach ((string name, SKImage image, SKRect place) in places)
        {
            surface.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            surface.Canvas.DrawText(name, place.Left, place.Bottom + 15, SKTextAlign.Left, font, ink);
        }

        using SKImage sheet = surface.Snapshot();
        sheet.SavePng(path);
    }
}
