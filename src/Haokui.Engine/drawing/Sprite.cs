using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Haokui.Engine;

/// <summary>
/// One SVG file. Its width and height are its native size in layout units. An attribute <c>data-slice="left top right bottom"</c>
/// on its root makes it a frame whose borders keep their size when it is stretched.
/// </summary>
public sealed class Sprite : IDisposable
{
    /// <summary>Enough for the sizes at which one sprite is shown at once, and a bound while a window is being resized.</summary>
    private const int MostRasters = 6;

    private readonly string path;
    private readonly List<SKImage> rasters = [];
    private SKSvg? drawing;
    private bool wasDrawn;

    internal Sprite(string path)
    {
        this.path = path;
        Name = Path.GetFileNameWithoutExtension(path);
        using var reader = XmlReader.Create(path);
        reader.MoveToContent();
        Size = new Vector2(Number(reader["width"]), Number(reader["height"]));
        if (reader["data-slice"]?.Split(' ') is [var left, var top, var right, var bottom])
        {
            Borders = new SKRect(Number(left), Number(top), Number(right), Number(bottom));
        }
    }

    public string Name { get; }

    public Vector2 Size { get; }

    public bool IsFrame => Borders is not null;

    /// <summary>The widths of the four borders of a frame.</summary>
    internal SKRect? Borders { get; }

    /// <summary>The sprite at exactly this many pixels. It stays the sprite's own.</summary>
    public SKImage Raster(int width, int height)
    {
        wasDrawn = true;
        foreach (SKImage known in rasters)
        {
            if (known.Width == width && known.Height == height)
            {
                return known;
            }
        }

        if (rasters.Count == MostRasters)
        {
            rasters[0].Dispose();
            rasters.RemoveAt(0);
        }

        drawing ??= SKSvg.CreateFromFile(path);
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(drawing.Picture ?? throw new InvalidDataException($"{path} is not an SVG picture."));
        rasters.Add(surface.Snapshot());
        return rasters[^1];
    }

    /// <summary>Frees the pixels; the sprite makes them again when it is next drawn.</summary>
    public void Dispose()
    {
        rasters.ForEach(raster => raster.Dispose());
        rasters.Clear();
        drawing?.Dispose();
        drawing = null;
    }

    internal void ReleaseIfUnused()
    {
        if (!wasDrawn)
        {
            Dispose();
        }

        wasDrawn = false;
    }

    private float Number(string? text) => float.TryParse(text, CultureInfo.InvariantCulture, out float value)
        ? value
        : throw new InvalidDataException($"{path} needs plain numbers for its width, height and slices.");
}
