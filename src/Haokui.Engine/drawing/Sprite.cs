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
    /// <summary>A raster of more pixels is drawn in bands, on several cores.</summary>
    private const int BandPixels = 200_000;

    private readonly string path;
    private readonly Lazy<SKData> drawing;

    internal Sprite(string path)
    {
        this.path = path;
        Name = Path.GetFileNameWithoutExtension(path);
        drawing = new Lazy<SKData>(Parse);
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

    /// <summary>The sprite at exactly this many pixels, for the caller to dispose. Any thread may call it.</summary>
    public SKImage Rasterise(int width, int height)
    {
        // In the order of the window's pixels, which Skia copies them to without turning each one round.
        var format = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var data = SKData.Create(format.BytesSize);
        using SKPicture picture = SKPicture.Deserialize(drawing.Value)
            ?? throw new InvalidDataException($"{path} could not be drawn from its stored drawing.");
        int rows = Math.Max(1, BandPixels / width);
        Parallel.For(0, (height + rows - 1) / rows, band =>
        {
            int top = band * rows;
            using var surface = SKSurface.Create(format.WithSize(width, Math.Min(rows, height - top)), data.Data + (top * format.RowBytes));
            surface.Canvas.Clear();
            surface.Canvas.Translate(0, -top);
            surface.Canvas.Scale(width / Size.X, height / Size.Y);
            surface.Canvas.DrawPicture(picture);
        });

        // An image known to be opaque is copied without blending, and hides what is behind it.
        using var pixels = new SKPixmap(format, data.Data);
        return SKImage.FromPixels(pixels.ComputeIsOpaque() ? format.WithAlphaType(SKAlphaType.Opaque) : format, data);
    }

    public void Dispose()
    {
        if (drawing.IsValueCreated)
        {
            drawing.Value.Dispose();
        }
    }

    /// <summary>Reads the file ahead of its first drawing. Any thread may call it.</summary>
    internal void Prepare() => _ = drawing.Value;

    /// <summary>
    /// Only the drawing commands are kept, in the compact form in which Skia stores them, and played from a copy made for each
    /// raster: the document behind them is many times their size, and the commands as Skia plays them three times, 11 MB for
    /// all the sprites against 3.6.
    /// </summary>
    private SKData Parse()
    {
        using var document = SKSvg.CreateFromFile(path);
        SKPicture picture = document.Picture ?? throw new InvalidDataException($"{path} is not an SVG picture.");
        return picture.Serialize();
    }

    private float Number(string? text) => float.TryParse(text, CultureInfo.InvariantCulture, out float value)
        ? value
        : throw new InvalidDataException($"{path} needs plain numbers for its width, height and slices.");
}
