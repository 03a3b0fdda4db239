using SkiaSharp;

namespace Haokui.Engine;

/// <summary>The pixels of sprites at the sizes at which they were shown lately.</summary>
internal sealed class RasterCache : IDisposable
{
    /// <summary>So many new rasters at once are a page that opens, and leave the allocator holding their pixels' first copies.</summary>
    private const int Burst = 10;

    private readonly Dictionary<Key, Raster> rasters = [];
    private readonly HashSet<Key> wanted = [];
    private long picture;
    private long lastRelease;

    /// <summary>The pixels of a frame's raster that stretch.</summary>
    public static SKRectI MiddleOf(SKImage image, SKRect borders, float scale) => SKRectI.Round(new SKRect(
        borders.Left * scale, borders.Top * scale, image.Width - (borders.Right * scale), image.Height - (borders.Bottom * scale)));

    public void BeginPicture() => picture++;

    /// <summary>Null when it has yet to be made by <see cref="MakeWanted"/>, or cannot be made.</summary>
    /// <param name="hasSolidMiddle">A frame's stretching middle, and the pixel around it, hide all that is behind them.</param>
    public SKImage? Find(Sprite sprite, int width, int height, out bool hasSolidMiddle)
    {
        var key = new Key(sprite, width, height);
        if (!rasters.TryGetValue(key, out Raster? raster))
        {
            wanted.Add(key);
            hasSolidMiddle = false;
            return null;
        }

        raster.LastPicture = picture;
        hasSolidMiddle = raster.HasSolidMiddle;
        return raster.Image;
    }

    /// <summary>Makes what this picture asked for in vain, all at once, since a page that opens asks for dozens.</summary>
    /// <param name="mostPixels">Beyond these, the rasters that were shown longest ago give way.</param>
    /// <returns>Whether anything was wanted.</returns>
    public bool MakeWanted(Painter painter, long mostPixels)
    {
        if (wanted.Count == 0)
        {
            return false;
        }

        Trim(mostPixels - wanted.Sum(key => key.Pixels));
        Key[] keys = [.. wanted.OrderByDescending(key => key.Pixels)];
        wanted.Clear();
        Task<(SKImage, bool)>[] jobs = Array.ConvertAll(keys, key => Task.Run(() =>
        {
            SKImage image = key.Sprite.Rasterise(key.Width, key.Height);
            return (image, key.Sprite.Borders is { } borders && HasSolidMiddle(image, borders, key.Width / key.Sprite.Size.X));
        }));
        foreach ((Key key, Task<(SKImage, bool)> job) in keys.Zip(jobs))
        {
            (SKImage? image, bool hasSolidMiddle) = (null, false);
            Guard.Run(() =>
            {
                (SKImage pixels, hasSolidMiddle) = job.GetAwaiter().GetResult();
                image = painter.Keep(pixels);
            });
            rasters[key] = new Raster(image, hasSolidMiddle) { LastPicture = picture };
        }

        if (keys.Length >= Burst)
        {
            NativeHeap.TrimInBackground();
        }

        return true;
    }

    /// <summary>Frees what no picture has shown since the last call.</summary>
    public void ReleaseUnused()
    {
        rasters.Keys.Where(key => rasters[key].LastPicture <= lastRelease).ToList().ForEach(Drop);
        lastRelease = picture;
        NativeHeap.TrimInBackground();
    }

    public void Dispose() => rasters.Keys.ToList().ForEach(Drop);

    /// <summary>
    /// Smoothing mixes in the pixel around the middle as it is stretched, so that must be solid too. Only the middle is asked for:
    /// the borders of a frame are where its corners are rounded.
    /// </summary>
    private static bool HasSolidMiddle(SKImage image, SKRect borders, float scale)
    {
        using SKPixmap? pixels = image.PeekPixels();
        if (pixels is null || pixels.ColorType != SKColorType.Rgba8888)
        {
            return false;
        }

        SKRectI middle = MiddleOf(image, borders, scale);
        middle.Inflate(1, 1);
        middle.Intersect(SKRectI.Create(image.Width, image.Height));
        ReadOnlySpan<uint> all = pixels.GetPixelSpan<uint>();
        for (int y = middle.Top; y < middle.Bottom; y++)
        {
            foreach (uint pixel in all.Slice((y * pixels.RowBytes / sizeof(uint)) + middle.Left, middle.Width))
            {
                if (pixel >> 24 != byte.MaxValue)
                {
                    return false;
                }
            }
        }

        return !middle.IsEmpty;
    }

    private void Trim(long mostPixels)
    {
        long pixels = rasters.Keys.Sum(key => key.Pixels);
        foreach ((Key key, Raster raster) in rasters.OrderBy(entry => entry.Value.LastPicture).ToList())
        {
            if (pixels <= mostPixels || raster.LastPicture == picture)
            {
                return;
            }

            pixels -= key.Pixels;
            Drop(key);
        }
    }

    private void Drop(Key key)
    {
        rasters[key].Image?.Dispose();
        rasters.Remove(key);
    }

    private readonly record struct Key(Sprite Sprite, int Width, int Height)
    {
        public long Pixels => (long)Width * Height;
    }

    private sealed record Raster(SKImage? Image, bool HasSolidMiddle)
    {
        public long LastPicture { get; set; }
    }
}
