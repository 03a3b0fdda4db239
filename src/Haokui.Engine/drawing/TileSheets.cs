using SkiaSharp;

namespace Haokui.Engine;

/// <summary>
/// Tiles laid out side by side into one image, large enough to cover the rectangle that repeats them with a tile to spare
/// around it. Painting in memory, Skia samples a repeated image on a slow path of its own, but an image that is only clamped on
/// its quick one; the sheet gives the same pixels as the repeated tile wherever the rectangle is.
/// </summary>
internal sealed class TileSheets : IDisposable
{
    /// <summary>The tiles to spare before the first tile, which may lie up to one tile to either side of the rectangle's edge.</summary>
    public const int Before = 2;

    private readonly Dictionary<(SKImage Tile, int Columns, int Rows), Sheet> sheets = [];
    private readonly List<(SKImage, int, int)> passedBy = [];
    private long picture;

    /// <param name="width">The rectangle's width, in tiles.</param>
    /// <param name="height">The rectangle's height, in tiles, from the first row of tiles.</param>
    public SKImage For(SKImage tile, float width, float height)
    {
        var key = (tile, (int)MathF.Ceiling(width) + (2 * Before), (int)MathF.Ceiling(height) + 2);
        if (!sheets.TryGetValue(key, out Sheet? sheet))
        {
            sheets[key] = sheet = new Sheet(Lay(tile, key.Item2, key.Item3));
        }

        sheet.LastPicture = picture;
        return sheet.Image;
    }

    /// <summary>Lets go of the sheets that the last picture did not use.</summary>
    public void BeginPicture()
    {
        passedBy.Clear();
        foreach ((var key, Sheet sheet) in sheets)
        {
            if (sheet.LastPicture < picture)
            {
                passedBy.Add(key);
            }
        }

        foreach (var key in passedBy)
        {
            sheets.Remove(key, out Sheet? sheet);
            sheet!.Image.Dispose();
        }

        picture++;
    }

    public void Dispose()
    {
        foreach (Sheet sheet in sheets.Values)
        {
            sheet.Image.Dispose();
        }

        sheets.Clear();
    }

    /// <summary>The first row of tiles starts one tile down, so that there is one to spare above the rectangle too.</summary>
    private static SKImage Lay(SKImage tile, int columns, int rows)
    {
        var info = new SKImageInfo(tile.Width * columns, tile.Height * rows, tile.ColorType, tile.AlphaType);
        using SKSurface surface = SKSurface.Create(info)
            ?? throw new InvalidOperationException($"No sheet of {info.Width} × {info.Height} pixels could be made.");
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                surface.Canvas.DrawImage(tile, column * tile.Width, row * tile.Height, SKSamplingOptions.Default, null);
            }
        }

        return surface.Snapshot();
    }

    private sealed class Sheet(SKImage image)
    {
        public SKImage Image { get; } = image;

        public long LastPicture { get; set; }
    }
}
