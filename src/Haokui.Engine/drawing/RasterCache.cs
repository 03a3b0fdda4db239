using System.Runtime.InteropServices;
using SkiaSharp;

namespace Haokui.Engine;

/// <summary>The pixels of sprites at the sizes at which they were shown lately.</summary>
internal sealed class RasterCache : IDisposable
{
    /// <summary>So many new rasters at once are a page that opens, and leave the allocator holding their pixels' first copies.</summary>
    private const int Burst = 10;

    private readonly Keeper<Key, Raster> rasters = new(raster => raster.Image?.Dispose());
    private readonly HashSet<Key> wanted = [];
    private readonly HashSet<Key> later = [];
    private readonly Dictionary<Key, Task<(SKImage Image, SKRect? SolidInsets)>> making = [];

    /// <summary>What was made for later and is ready, found anew by each call of <see cref="MakeWanted"/>.</summary>
    private readonly List<Key> ready = [];
    private long lastRelease;

    /// <summary>The pixels of a frame's raster that stretch.</summary>
    public static SKRectI MiddleOf(SKImage image, SKRect borders, float scale) => SKRectI.Round(new SKRect(
        borders.Left * scale, borders.Top * scale, image.Width - (borders.Right * scale), image.Height - (borders.Bottom * scale)));

    /// <summary>The thread that alone may ask for rasters and keep them.</summary>
    public GameThread GameThread { get; } = new();

    /// <summary>
    /// A raster that no picture has shown for so many, two and a half seconds at 60 a second, is given up: a page that has
    /// closed hands back its pixels. It is longer than an animation's loop of frames.
    /// </summary>
    private const int KeptPictures = 150;

    /// <summary>Counts the pictures, and gives up what the last of them have passed by.</summary>
    public void BeginPicture()
    {
        int count = rasters.Count;
        rasters.BeginPicture(KeptPictures);
        if (rasters.Count < count)
        {
            NativeHeap.TrimInBackground();
        }
    }

    /// <summary>Null when it has yet to be made by <see cref="MakeWanted"/>, or cannot be made.</summary>
    /// <param name="isForLater">For a hidden node: it is made on other threads, and kept once ready, without holding up the picture.</param>
    /// <param name="solidInsets">How far in from each edge a frame hides all that is behind it, in units; null if it does not.</param>
    /// <param name="isOpaque">Whether every pixel of it is, as Skia knows; kept here, since asking the image costs a native call.</param>
    /// <param name="tile">The tile of a sprite that is rasterised in tiles, in its raster's pixels; empty for the whole raster.</param>
    public SKImage? Find(Sprite sprite, int width, int height, SKRectI tile, bool isForLater, out SKRect? solidInsets, out bool isOpaque)
    {
        var key = new Key(sprite, width, height, tile);
        if (!rasters.TryUse(key, out Raster? raster))
        {
            (isForLater ? later : wanted).Add(key);
            (solidInsets, isOpaque) = (null, false);
            return null;
        }

        (solidInsets, isOpaque) = (raster.SolidInsets, raster.IsOpaque);
        return raster.Image;
    }

    /// <summary>
    /// Begins on other threads a raster that a picture is about to ask for, so that the picture waits for less of it or none.
    /// A raster that no picture asks for is kept with the others, and given up as they are.
    /// </summary>
    public void Foresee(Sprite sprite, int width, int height)
    {
        var key = new Key(sprite, width, height);
        if (!rasters.Contains(key))
        {
            making.TryAdd(key, Start(key));
        }
    }

    /// <summary>
    /// Makes what this picture asked for in vain, all at once, since a page that opens asks for dozens, and keeps what was made
    /// for later and is ready. What was asked for later is begun on other threads and left to them.
    /// </summary>
    /// <param name="mostPixels">Beyond these, the rasters that were shown longest ago give way.</param>
    /// <returns>Whether anything was wanted for this picture.</returns>
    public bool MakeWanted(Painter painter, long mostPixels)
    {
        GameThread.Check(nameof(MakeWanted));
        // Loops rather than queries: the start runs this before its first picture, and a query over the keys is compiled then.
        ready.Clear();
        foreach ((Key key, Task<(SKImage Image, SKRect? SolidInsets)> job) in making)
        {
            if (job.IsCompleted && !wanted.Contains(key))
            {
                ready.Add(key);
            }
        }

        later.ExceptWith(wanted);
        later.ExceptWith(making.Keys);
        foreach (Key key in later)
        {
            making[key] = Start(key);
        }

        later.Clear();
        if (wanted.Count + ready.Count == 0)
        {
            return false;
        }

        Key[] keys = [.. wanted];
        wanted.Clear();
        long coming = 0;
        foreach (Key key in ready)
        {
            coming += key.Pixels;
        }

        foreach (Key key in keys)
        {
            coming += key.Pixels;
        }

        Trim(mostPixels - coming);
        SortStably(keys, key => -key.Pixels);
        foreach (Key key in keys)
        {
            if (!making.ContainsKey(key))
            {
                making[key] = Start(key);
            }
        }

        ready.AddRange(keys);
        foreach (Key key in ready)
        {
            (SKImage? image, SKRect? solidInsets) = (null, null);
            Task<(SKImage, SKRect?)> job = making[key];
            making.Remove(key);
            Guard.Run(() =>
            {
                (SKImage pixels, solidInsets) = Blocking.ForWorkItBegan(job);
                image = painter.Keep(pixels);
            });
            rasters.Keep(key, new Raster(image, solidInsets, image?.AlphaType == SKAlphaType.Opaque));
        }

        if (ready.Count >= Burst)
        {
            NativeHeap.TrimInBackground();
        }

        return keys.Length > 0;
    }

    /// <summary>Frees what no picture has shown since the last call.</summary>
    public void ReleaseUnused()
    {
        rasters.LetGoOfUnusedSince(lastRelease + 1);
        lastRelease = rasters.Picture;
        NativeHeap.TrimInBackground();
    }

    public void Dispose()
    {
        rasters.Dispose();

        // The sprites' drawings are disposed next, so what is still being made from them is waited for.
        foreach (Task<(SKImage Image, SKRect? SolidInsets)> job in making.Values)
        {
            Guard.Run(() => Blocking.BeforeFreeing(job).Image.Dispose());
        }

        making.Clear();
    }

    private static Task<(SKImage, SKRect?)> Start(Key key) => Task.Run(() =>
    {
        if (!key.Tile.IsEmpty)
        {
            return (key.Sprite.RasteriseTile(key.Width, key.Height, key.Tile), (SKRect?)null);
        }

        SKImage image = key.Sprite.Rasterise(key.Width, key.Height);
        if (key.Sprite.Borders is { } borders)
        {
            return (image, SolidInsets(image, borders, key.Width / key.Sprite.Size.X));
        }

        return (key.Pixels >= ColumnFrom && ColumnOf(image) is { } column ? column : image, (SKRect?)null);
    });

    /// <summary>From this many pixels, a raster whose rows are each of one colour is kept a pixel wide; see <see cref="ColumnOf"/>.</summary>
    private const long ColumnFrom = 64 * 1024;

    /// <summary>
    /// The first column of a raster whose every row is of one colour, a backdrop that only darkens downwards, for one, in place
    /// of the raster, which it disposes: drawn over the raster's rectangle without smoothing, it gives the same pixels, at a
    /// fraction of their memory. Null, and the raster kept, if a row changes colour.
    /// </summary>
    private static SKImage? ColumnOf(SKImage image)
    {
        using SKPixmap? pixels = image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != sizeof(uint))
        {
            return null;
        }

        ReadOnlySpan<uint> all = pixels.GetPixelSpan<uint>();
        int stride = pixels.RowBytes / sizeof(uint);
        for (int y = 0; y < image.Height; y++)
        {
            ReadOnlySpan<uint> row = all.Slice(y * stride, image.Width);
            if (row.IndexOfAnyExcept(row[0]) >= 0)
            {
                return null;
            }
        }

        uint[] column = new uint[image.Height];
        for (int y = 0; y < column.Length; y++)
        {
            column[y] = all[y * stride];
        }

        SKImage copy = SKImage.FromPixelCopy(pixels.Info.WithSize(1, column.Length), MemoryMarshal.AsBytes(column.AsSpan()));
        image.Dispose();
        return copy;
    }

    /// <summary>
    /// Grows a solid rectangle from the middle of a frame, one pixel a side at a time, and gives up the pixel around it, which
    /// smoothing mixes in. Null when even the middle is not solid.
    /// </summary>
    /// <returns>How far in from each edge the frame hides what is behind it, in units.</returns>
    private static SKRect? SolidInsets(SKImage image, SKRect borders, float scale)
    {
        using SKPixmap? pixels = image.PeekPixels();
        if (pixels is null || pixels.BytesPerPixel != sizeof(uint))
        {
            return null;
        }

        ReadOnlySpan<uint> all = pixels.GetPixelSpan<uint>();
        int stride = pixels.RowBytes / sizeof(uint);
        SKRectI solid = MiddleOf(image, borders, scale);
        solid.Inflate(1, 1);
        solid.Intersect(SKRectI.Create(image.Width, image.Height));
        if (solid.IsEmpty || !IsSolid(all, stride, solid))
        {
            return null;
        }

        for (bool grew = true; grew;)
        {
            grew = false;
            if (solid.Left > 0 && IsSolid(all, stride, solid with { Right = solid.Left, Left = solid.Left - 1 }))
            {
                (solid.Left, grew) = (solid.Left - 1, true);
            }

            if (solid.Top > 0 && IsSolid(all, stride, solid with { Bottom = solid.Top, Top = solid.Top - 1 }))
            {
                (solid.Top, grew) = (solid.Top - 1, true);
            }

            if (solid.Right < image.Width && IsSolid(all, stride, solid with { Left = solid.Right, Right = solid.Right + 1 }))
            {
                (solid.Right, grew) = (solid.Right + 1, true);
            }

            if (solid.Bottom < image.Height && IsSolid(all, stride, solid with { Top = solid.Bottom, Bottom = solid.Bottom + 1 }))
            {
                (solid.Bottom, grew) = (solid.Bottom + 1, true);
            }
        }

        solid.Inflate(-1, -1);
        return new SKRect(
            solid.Left / scale, solid.Top / scale, (image.Width - solid.Right) / scale, (image.Height - solid.Bottom) / scale);
    }

    private static bool IsSolid(ReadOnlySpan<uint> pixels, int stride, SKRectI area)
    {
        for (int y = area.Top; y < area.Bottom; y++)
        {
            foreach (uint pixel in pixels.Slice((y * stride) + area.Left, area.Width))
            {
                // The alpha is the last byte in both orders of colours.
                if (pixel >> 24 != byte.MaxValue)
                {
                    return false;
                }
            }
        }

        return true;
    }

    private void Trim(long mostPixels)
    {
        long pixels = 0;
        foreach (Key key in rasters.Keys)
        {
            pixels += key.Pixels;
        }

        if (pixels <= mostPixels)
        {
            return;
        }

        Key[] oldestFirst = [.. rasters.Keys];
        SortStably(oldestFirst, rasters.LastUse);
        foreach (Key key in oldestFirst)
        {
            if (pixels <= mostPixels || rasters.LastUse(key) == rasters.Picture)
            {
                return;
            }

            pixels -= key.Pixels;
            rasters.Drop(key);
        }
    }

    /// <summary>
    /// Keys of the same rank keep their order. An insertion sort, on ranks worked out once, since there are at most a few
    /// hundred keys and a sort over them would be compiled at the start.
    /// </summary>
    private static void SortStably(Key[] keys, Func<Key, long> rankOf)
    {
        long[] ranks = new long[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            ranks[i] = rankOf(keys[i]);
        }

        for (int i = 1; i < keys.Length; i++)
        {
            (Key key, long rank) = (keys[i], ranks[i]);
            int j = i - 1;
            for (; j >= 0 && ranks[j] > rank; j--)
            {
                (keys[j + 1], ranks[j + 1]) = (keys[j], ranks[j]);
            }

            (keys[j + 1], ranks[j + 1]) = (key, rank);
        }
    }

    private readonly record struct Key(Sprite Sprite, int Width, int Height, SKRectI Tile = default)
    {
        public long Pixels => Tile.IsEmpty ? (long)Width * Height : (long)Tile.Width * Tile.Height;
    }

    private sealed record Raster(SKImage? Image, SKRect? SolidInsets, bool IsOpaque);
}
