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

    public void BeginPicture() => picture++;

    /// <summary>Null when it has yet to be made by <see cref="MakeWanted"/>, or cannot be made.</summary>
    public SKImage? Find(Sprite sprite, int width, int height)
    {
        var key = new Key(sprite, width, height);
        if (!rasters.TryGetValue(key, out Raster? raster))
        {
            wanted.Add(key);
            return null;
        }

        raster.LastPicture = picture;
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
        Task<SKImage>[] jobs = Array.ConvertAll(keys, key => Task.Run(() => key.Sprite.Rasterise(key.Width, key.Height)));
        foreach ((Key key, Task<SKImage> job) in keys.Zip(jobs))
        {
            SKImage? image = null;
            Guard.Run(() => image = painter.Keep(job.GetAwaiter().GetResult()));
            rasters[key] = new Raster(image) { LastPicture = picture };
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

    private sealed record Raster(SKImage? Image)
    {
        public long LastPicture { get; set; }
    }
}
