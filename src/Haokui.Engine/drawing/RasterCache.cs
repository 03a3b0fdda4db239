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
    /// <param name="solidInsets">How far in from each edge a frame hides all that is behind it, in units; null if it does not.</param>
    public SKImage? Find(Sprite sprite, int width, int height, out SKRect? solidInsets)
    {
        var key = new Key(sprite, width, height);
        if (!rasters.TryGetValue(key, out Raster? raster))
        {
            wanted.Add(key);
            solidInsets = null;
            return null;
        }

        raster.LastPicture = picture;
        solidInsets = raster.SolidInsets;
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
        Task<(SKImage, SKRect?)>[] jobs = Array.ConvertAll(keys, key => Task.Run(() =>
        {
            SKImage image = key.Sprite.Rasterise(key.Width, key.Height);
            return (image, key.Sprite.Borders is { } borders ? SolidInsets(image, borders, key.Width / key.Sprite.Size.X) : null);
        }));
        foreach ((Key key, Task<(SKImage, SKRect?)> job) in keys.Zip(jobs))
        {
            (SKImage? image, SKRect? solidInsets) = (null, null);
            Guard.Run(() =>
            {
                (SKImage pixels, solidInsets) = job.GetAwaiter().GetResult();
                image = painter.Keep(pixels);
            });
            rasters[key] = new Raster(image, solidInsets) { LastPicture = picture };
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

    private sealed record Raster(SKImage? Image, SKRect? SolidInsets)
    {
        public long LastPicture { get; set; }
    }
}
