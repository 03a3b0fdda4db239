using SkiaSharp;

namespace Haokui.Engine;

/// <summary>
/// Moving tiles laid out in advance, at the size at which they are shown, into sheets that are then copied pixel for pixel. Painting
/// in memory, Skia samples a repeated image on a slow path of its own, and even a clamped image costs far more sampled between
/// pixels than copied. A sheet is laid for each sixteenth of a pixel at which the tiles may start, so that they still move as
/// smoothly as when each picture samples them anew, and it is kept while the tiles come back to it.
/// </summary>
/// <param name="keptPictures">A sheet left unused for so many pictures is let go of.</param>
internal sealed class TileSheets(int keptPictures = TileSheets.KeptPictures) : IDisposable
{
    /// <summary>The steps into which a pixel is cut for the place of the first tile.</summary>
    public const int Phases = 16;

    /// <summary>
    /// A sheet left unused for so many pictures, three seconds at 60 a second, is let go of. Tiles that move pass through the
    /// steps of a pixel in an order that the frames' lengths decide, and come back to each within a second or two.
    /// </summary>
    public const int KeptPictures = 180;

    /// <summary>The pixels to spare on each side of the tiles' rectangle, for the rounding of its place.</summary>
    private const int Spare = 1;

    private readonly Keeper<Key, SKImage> sheets = new(sheet => sheet.Dispose());

    /// <summary>
    /// The sheet of <paramref name="tile"/> repeated over <paramref name="rect"/>, and the whole pixel at which its corner lies.
    /// </summary>
    /// <param name="toPixels">From the tile's pixels to the canvas's, by scaling and moving alone.</param>
    /// <param name="rect">In the canvas's pixels.</param>
    /// <param name="colours">Tints the tiles as they are laid, so that copying them needs no filter.</param>
    /// <param name="tint">Tells apart what <paramref name="colours"/> does.</param>
    public (SKImage Sheet, SKPointI Corner) For(SKImage tile, SKMatrix toPixels, SKRect rect, SKColorFilter? colours, (SKColor Colour, bool IsGrey, bool IsLit) tint)
    {
        // The tiles repeat, so the first is taken to lie within a tile before the rectangle's left and top edges, and a sheet as
        // large as the rectangle and a tile covers the rectangle wherever the tiles have moved to.
        var period = new SKSize(tile.Width * toPixels.ScaleX, tile.Height * toPixels.ScaleY);
        (int x, int phaseX) = Split(toPixels.TransX - (period.Width * MathF.Ceiling((toPixels.TransX - rect.Left) / period.Width)));
        (int y, int phaseY) = Split(toPixels.TransY - (period.Height * MathF.Ceiling((toPixels.TransY - rect.Top) / period.Height)));
        var size = new SKSizeI(
            (int)MathF.Ceiling(rect.Width + period.Width) + (3 * Spare), (int)MathF.Ceiling(rect.Height + period.Height) + (3 * Spare));
        var key = new Key(tile, size, toPixels.ScaleX, toPixels.ScaleY, phaseX, phaseY, tint);
        if (!sheets.TryUse(key, out SKImage? sheet))
        {
            sheet = Lay(key, colours);
            sheets.Keep(key, sheet);
        }

        return (sheet, new SKPointI(x - Spare, y - Spare));
    }

    public void BeginPicture() => sheets.BeginPicture(keptPictures);

    public void Dispose() => sheets.Dispose();

    /// <returns>The whole pixel, and the sixteenths of a pixel from it, to the nearest one.</returns>
    private static (int Pixel, int Phase) Split(float place)
    {
        int sixteenths = (int)MathF.Round(place * Phases);
        int pixel = (int)Math.Floor((double)sixteenths / Phases);
        return (pixel, sixteenths - (pixel * Phases));
    }

    /// <summary>The first tile starts the given sixteenths of a pixel past the spare pixels, and the others repeat it all round.</summary>
    private static SKImage Lay(Key key, SKColorFilter? colours)
    {
        // In the order of the window's pixels, so that it is copied to them as it is.
        var info = new SKImageInfo(key.Size.Width, key.Size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using SKSurface surface = SKSurface.Create(info)
            ?? throw new InvalidOperationException($"No sheet of {info.Width} × {info.Height} pixels could be made.");
        var placing = SKMatrix.CreateScaleTranslation(
            key.ScaleX, key.ScaleY, Spare + ((float)key.PhaseX / Phases), Spare + ((float)key.PhaseY / Phases));
        using SKShader repeated = key.Tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear), placing);
        using var paint = new SKPaint { Shader = repeated, ColorFilter = colours, BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawPaint(paint);
        using SKPixmap pixels = surface.PeekPixels();
        return IsOpaque(pixels) && SKImage.FromPixelCopy(pixels.Info.WithAlphaType(SKAlphaType.Opaque), pixels.GetPixels(), pixels.RowBytes) is { } opaque
            ? opaque
            : surface.Snapshot();
    }

    /// <summary>Skia copies an image that it knows to be opaque over what lies under it, without blending the two.</summary>
    private static bool IsOpaque(SKPixmap pixels)
    {
        if (pixels.BytesPerPixel != sizeof(uint))
        {
            return false;
        }

        // The alpha is the last byte in both orders of colours.
        foreach (uint pixel in pixels.GetPixelSpan<uint>())
        {
            if (pixel >> 24 != byte.MaxValue)
            {
                return false;
            }
        }

        return true;
    }

    private readonly record struct Key(SKImage Tile, SKSizeI Size, float ScaleX, float ScaleY, int PhaseX, int PhaseY, (SKColor, bool, bool) Tint);
}
