using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;
using SkiaSharp;

namespace Haokui.Engine;

/// <summary>
/// One drawing of the sprites' file (<see cref="SpriteAtlas"/>), made from an SVG of that name. Its size is in layout units; a
/// frame's four borders keep their size when it is stretched.
/// </summary>
public sealed class Sprite : IDisposable
{
    /// <summary>A raster of more pixels is drawn in bands, on several cores.</summary>
    private const int BandPixels = 200_000;

    /// <summary>
    /// A drawing stored in more bytes is kept once it has been read, indexed by where its commands fall. The city's town, the one
    /// such drawing, takes longer to read than to paint; kept, it costs about 1 MB where its raster would cost 7, and indexed,
    /// each band plays only the commands that reach into it.
    /// </summary>
    private const int KeptDrawingBytes = 256 * 1024;

    private readonly StoredDrawing drawing;
    private readonly Lazy<SKPicture>? kept;

    internal Sprite(string name, Vector2 size, SKRect? borders, StoredDrawing drawing)
    {
        (Name, Size, Borders, this.drawing) = (name, size, borders, drawing);
        kept = drawing.Length > KeptDrawingBytes ? new Lazy<SKPicture>(drawing.ReadIndexed) : null;
    }

    /// <summary>
    /// The side, in pixels, of the tiles in which a sprite with a kept drawing is rasterised: only those that show are made
    /// and kept, the part of the city's town in its view rather than all of it.
    /// </summary>
    internal const int TileSide = 256;

    /// <summary>The pixels around a tile that it holds of its neighbours, so that a tile drawn scaled is smoothed across its edge.</summary>
    internal const int Apron = 1;

    public string Name { get; }

    /// <summary>Rasterised in tiles; see <see cref="TileSide"/>.</summary>
    internal bool IsTiled => kept is not null && Borders is null;

    public Vector2 Size { get; }

    public bool IsFrame => Borders is not null;

    /// <summary>The widths of the four borders of a frame.</summary>
    public SKRect? Borders { get; }

    /// <summary>The sprite at exactly this many pixels, for the caller to dispose. Any thread may call it.</summary>
    public SKImage Rasterise(int width, int height)
    {
        // In the order of the window's pixels, which Skia copies them to without turning each one round.
        var format = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var data = SKData.Create(format.BytesSize);
        using SKPicture? read = kept is null ? drawing.Read() : null;
        SKPicture picture = read ?? kept!.Value;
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

        return ImageOf(format, data);
    }

    /// <summary>
    /// The pixels that a tile's image holds: the tile's own, with an <see cref="Apron"/> on each side but where the raster ends,
    /// so that a tile drawn scaled is smoothed at the raster's edge as the whole raster would be.
    /// </summary>
    internal static SKRectI WithApron(SKRectI tile, int width, int height) =>
        SKRectI.Intersect(SKRectI.Inflate(tile, Apron, Apron), SKRectI.Create(width, height));

    /// <summary>
    /// The pixels <see cref="WithApron"/> of <paramref name="tile"/> of the sprite rasterised at this many pixels, for the
    /// caller to dispose. Any thread may call it.
    /// </summary>
    public SKImage RasteriseTile(int width, int height, SKRectI tile)
    {
        SKRectI held = WithApron(tile, width, height);
        var format = new SKImageInfo(held.Width, held.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var data = SKData.Create(format.BytesSize);
        SKPicture picture = kept!.Value;
        using (var surface = SKSurface.Create(format, data.Data))
        {
            surface.Canvas.Clear();
            surface.Canvas.Translate(-held.Left, -held.Top);
            surface.Canvas.Scale(width / Size.X, height / Size.Y);
            surface.Canvas.DrawPicture(picture);
        }

        return ImageOf(format, data);
    }

    // An image known to be opaque is copied without blending, and hides what is behind it.
    private static SKImage ImageOf(SKImageInfo format, SKData data)
    {
        using var pixels = new SKPixmap(format, data.Data);
        return SKImage.FromPixels(pixels.ComputeIsOpaque() ? format.WithAlphaType(SKAlphaType.Opaque) : format, data);
    }

    /// <summary>Once nothing is being rasterised from it any more.</summary>
    public void Dispose()
    {
        if (kept is { IsValueCreated: true })
        {
            kept.Value.Dispose();
        }
    }
}

/// <summary>
/// Where in the file of sprites a drawing lies, as Skia stores one: the commands of all the sprites in the form in which Skia
/// plays them would be three times their size, and the documents that they were drawn from many times more.
/// </summary>
internal sealed record StoredDrawing(SafeFileHandle File, string Path, long Place, int Length)
{
    /// <summary>The drawing, for the caller to dispose. Any thread may call it.</summary>
    public SKPicture Read()
    {
        // Read straight into Skia's memory, which is given back as soon as the picture has been made, rather than into an array
        // that a pool would hold on to, as large as the largest drawing.
        using var data = SKData.Create(Length);
        Span<byte> bytes = MemoryMarshal.CreateSpan(ref MemoryMarshal.GetReference(data.AsSpan()), Length);
        return RandomAccess.Read(File, bytes, Place) == Length && SKPicture.Deserialize(data) is { } picture
            ? picture
            : throw new InvalidDataException($"{Path} could not give a stored drawing at {Place}.");
    }

    /// <summary>
    /// The drawing, recorded again with an index of where its commands fall, so that painting a part of it skips the others.
    /// Skia does not store the index with a picture.
    /// </summary>
    public SKPicture ReadIndexed()
    {
        using SKPicture read = Read();
        using var recorder = new SKPictureRecorder();
        read.Playback(recorder.BeginRecording(read.CullRect, useRTree: true));
        return recorder.EndRecording();
    }
}
