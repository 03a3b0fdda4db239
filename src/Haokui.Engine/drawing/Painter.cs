using SkiaSharp;

namespace Haokui.Engine;

/// <summary>
/// Turns a scene into <see cref="Mark"/>s for a <see cref="Screen"/>.
/// Nodes call its drawing methods in their own space; it adds their place, opacity, greyness and light.
/// </summary>
public sealed class Painter
{
    /// <summary>How far a row's decoration may stick out of the row without being cut when the row leaves a clipped view.</summary>
    private const float CullMargin = 48;

    /// <summary>The pixels by which a smoothed edge may reach beyond its shape.</summary>
    internal const int Fringe = 2;

    /// <summary>The room for the pixels of sprites, in pictures of the layout's size: the main screen and the largest page.</summary>
    private const int CachedScreens = 8;

    private readonly GRContext? gpu;
    private readonly List<(Func<SKImage> Make, Action<SKImage> Keep)> texts = [];
    private RasterCache rasters = null!;
    private float pixelsPerUnit;
    private List<Mark> marks = null!;
    private State state;
    private bool madeAChangeAtOnce;

    internal Painter(GRContext? gpu) => this.gpu = gpu;

    /// <summary>Hidden nodes are visited for their sprites only; what they draw is dropped, and texts are not drawn at all.</summary>
    internal bool IsPreparing { get; private set; }

    /// <summary>
    /// Pixels per unit at which the current node should be rasterised. It ignores shrinking and goes up in whole steps,
    /// so that a scale animation does not make a new raster on every frame.
    /// </summary>
    internal float RasterScale
    {
        get
        {
            float zoom = new Vector2(state.ToPixels.M11, state.ToPixels.M12).Length() / pixelsPerUnit;
            return zoom < 1.3f ? pixelsPerUnit : pixelsPerUnit * 2;
        }
    }

    /// <summary>Replaces the content of <paramref name="target"/> with the scene's marks, from back to front.</summary>
    internal void Record(Stage stage, Viewport viewport, List<Mark> target)
    {
        stage.GameThread.Check(nameof(Record));
        (marks, pixelsPerUnit, rasters) = (target, viewport.Scale, stage.Host.Resources.Sprites.Rasters);
        Rect area = stage.Root.LocalRect.Transformed(viewport.ToPixels);
        rasters.BeginPicture();
        (IsFirstVisit, madeAChangeAtOnce) = (true, false);
        do
        {
            marks.Clear();
            Visit(stage.Root, new State(viewport.ToPixels, area, Alpha: 1, IsGrey: false, IsLit: false));
            Prepare(stage.Unseen, viewport, area);
            IsFirstVisit = false;
        }
        while (MakeWanted((long)(CachedScreens * area.Size.X * area.Size.Y)));
        stage.Unseen.Clear();
    }

    /// <summary>
    /// Has new pixels made on another thread, with those of the other texts and sprites that this picture lacks, and the
    /// picture recorded again once they are kept. Only the first visit of a picture leaves this to later.
    /// </summary>
    /// <param name="make">Called on another thread.</param>
    /// <param name="keep">Given what <see cref="Keep"/> made of them.</param>
    /// <param name="isChange">
    /// They replace pixels that were shown. The first of those in a picture is made at once: a counter that changes on every frame
    /// then has the picture recorded only once, while a page whose texts all change still has them made side by side.
    /// </param>
    /// <returns>Whether they are made later; if not, the caller makes them itself.</returns>
    internal bool MakeLater(Func<SKImage> make, Action<SKImage> keep, bool isChange = false)
    {
        if (!IsFirstVisit)
        {
            return false;
        }

        if (isChange && !madeAChangeAtOnce)
        {
            madeAChangeAtOnce = true;
            return false;
        }

        texts.Add((make, keep));
        return true;
    }

    /// <summary>Takes over new pixels and moves them to where they are drawn from, so that they are not held twice.</summary>
    internal SKImage Keep(SKImage pixels)
    {
        if (gpu is null || pixels.ToTextureImage(gpu, mipmapped: false, budgeted: false) is not { } texture)
        {
            return pixels;
        }

        pixels.Dispose();
        return texture;
    }

    /// <summary>Draws a sprite over <paramref name="rect"/>, stretching only the middle of a frame.</summary>
    internal void DrawSprite(Sprite sprite, Rect rect, Color tint)
    {
        if (sprite.IsTiled && state.ToPixels is { M12: 0, M21: 0, M11: > 0, M22: < 0 })
        {
            if (IsVisible(rect))
            {
                DrawInTiles(sprite, rect, tint);
            }

            return;
        }

        if (!IsVisible(rect) || RasterOf(sprite, sprite.IsFrame ? sprite.Size : rect.Size, out SKRect? solid, out SKSizeI pixels, out bool isOpaque) is not { } image)
        {
            return;
        }

        if (sprite.Borders is not { } borders)
        {
            AddPixels(image, pixels, isOpaque, rect, tint, state.IsGrey, state.IsLit);
            return;
        }

        float scale = RasterScale;
        Mark mark = MarkOf(MarkKind.Frame, rect, tint);
        Add(mark with
        {
            Image = image,
            Detail = RasterCache.MiddleOf(image, borders, scale),
            Rect = ToSkia(new Rect(rect.Min * scale, rect.Max * scale)),
            ToPixels = Matrix3x2.CreateScale(1 / scale) * mark.ToPixels,
            Covered = solid is { } insets && IsUpright && Inset(rect, insets) is { Size: { X: > 0, Y: > 0 } } hidden
                ? Covered(mark, ToPixelRect(hidden.Transformed(state.ToPixels).Grown(-Fringe)))
                : default,
        });
    }

    /// <summary>
    /// Draws the tiles of a sprite that is rasterised in tiles which reach into the clip, each where it lies in the whole raster,
    /// and copied pixel for pixel at rest. The sprite is upright and not mirrored.
    /// </summary>
    private void DrawInTiles(Sprite sprite, Rect rect, Color tint)
    {
        Vector2 wanted = RasterSize(rect.Size);
        (int width, int height) = ((int)wanted.X, (int)wanted.Y);
        Matrix3x2 m = state.ToPixels;
        Rect shown = rect.Transformed(m);
        Rect seen = shown.Intersect(state.Clip);
        Vector2 perPixel = wanted / shown.Size;
        Vector2 from = Vector2.Max((seen.Min - shown.Min) * perPixel, Vector2.Zero);
        Vector2 to = Vector2.Min((seen.Max - shown.Min) * perPixel, wanted);
        const int Side = Sprite.TileSide;
        bool isAtRest = IsAtRest;
        Vector2 corner = CornerInPixels(rect);
        Vector2 unitsPerPixel = rect.Size / wanted;
        for (int top = (int)from.Y / Side * Side; top < to.Y; top += Side)
        {
            for (int left = (int)from.X / Side * Side; left < to.X; left += Side)
            {
                var tile = new SKRectI(left, top, Math.Min(left + Side, width), Math.Min(top + Side, height));
                if (rasters.Find(sprite, width, height, tile, IsPreparing, out _, out bool isOpaque) is not { } image)
                {
                    continue;
                }

                SKRectI held = Sprite.WithApron(tile, width, height);
                var part = new Rect(
                    new Vector2(rect.Min.X + (tile.Left * unitsPerPixel.X), rect.Max.Y - (tile.Bottom * unitsPerPixel.Y)),
                    new Vector2(rect.Min.X + (tile.Right * unitsPerPixel.X), rect.Max.Y - (tile.Top * unitsPerPixel.Y)));
                Mark mark = MarkOf(MarkKind.Image, part, tint) with
                {
                    Image = image,
                    Detail = SKRect.Create(tile.Left - held.Left, tile.Top - held.Top, tile.Width, tile.Height),
                };
                Add(isAtRest ? CopiedTo(mark, SKRectI.Create((int)corner.X + tile.Left, (int)corner.Y + tile.Top, tile.Width, tile.Height), isOpaque) : mark);
            }
        }
    }

    /// <summary>Draws a sprite turned about its centre, as a particle.</summary>
    internal void DrawSprite(Sprite sprite, Vector2 size, Matrix3x2 placement, Color tint)
    {
        State outer = state;
        state = state with { ToPixels = placement * state.ToPixels };
        DrawSprite(sprite, new Rect(-size / 2, size / 2), tint);
        state = outer;
    }

    /// <summary>Draws the left <paramref name="fraction"/> of a sprite.</summary>
    internal void DrawSpritePart(Sprite sprite, Rect rect, Color tint, float fraction)
    {
        State outer = state;
        state = state.ClippedTo(rect with { Max = new Vector2(rect.Min.X + (rect.Size.X * fraction), rect.Max.Y) });
        DrawSprite(sprite, rect, tint);
        state = outer;
    }

    /// <summary>Repeats a sprite over a rounded rectangle, shifted left by <paramref name="offset"/> of the rectangle's width.</summary>
    /// <param name="edgeUnderLine">The width of an opaque line that is drawn over the edge, or 0.</param>
    internal void DrawTiles(Sprite sprite, Rect rect, float radius, float offset, Color tint, float edgeUnderLine)
    {
        if (IsVisible(rect) && RasterOf(sprite, sprite.Size, out _, out _, out _) is { } tile)
        {
            var first = SKRect.Create(rect.Min.X - (offset * rect.Size.X % sprite.Size.X), -rect.Max.Y, sprite.Size.X, sprite.Size.Y);
            Add(MarkOf(MarkKind.Tiles, rect, tint) with { Image = tile, Detail = first, Radius = radius, LineWidth = edgeUnderLine });
        }
    }

    /// <summary>
    /// Draws ready pixels, which are never greyed or lit, so that a lit button's text stays as dark. They must not be disposed
    /// before the next picture.
    /// </summary>
    /// <param name="pixels">The image's size, which the caller knows without asking it.</param>
    internal void DrawImage(SKImage image, SKSizeI pixels, Rect rect, float alpha)
    {
        if (IsVisible(rect))
        {
            AddPixels(image, pixels, isOpaque: false, rect, Color.White.WithAlpha(alpha), isGrey: false, isLit: false);
        }
    }

    /// <summary>Fills a rounded rectangle, or with a <paramref name="lineWidth"/> draws a line along its edge.</summary>
    internal void DrawBox(Rect rect, float radius, Color color, float lineWidth = 0)
    {
        if (color.A <= 0 || !IsVisible(rect.Grown(lineWidth)))
        {
            return;
        }

        radius = Math.Min(radius, Math.Min(rect.Size.X, rect.Size.Y) / 2);
        Mark mark = MarkOf(MarkKind.Box, rect.Grown(lineWidth / 2), color);

        // A round corner cuts less than a third of its radius off the diagonal.
        Rect core = rect.Grown(-radius / 3).Transformed(state.ToPixels).Grown(-Fringe);
        bool isUprightFill = lineWidth == 0 && IsUpright;
        Add(mark with
        {
            Rect = ToSkia(rect),
            Radius = radius,
            LineWidth = lineWidth,
            Covered = isUprightFill ? Covered(mark, ToPixelRect(core)) : default,
        });
    }

    /// <summary>The scene is being visited for the first time in this picture, and nothing has been made for it yet.</summary>
    private bool IsFirstVisit { get; set; }

    /// <returns>Whether anything was wanted, so that the picture must be recorded again.</returns>
    private bool MakeWanted(long mostPixels)
    {
        if (texts.Count == 0)
        {
            return rasters.MakeWanted(this, mostPixels);
        }

        Task<SKImage>[] jobs = [.. texts.Select(text => Task.Run(text.Make))];
        rasters.MakeWanted(this, mostPixels);
        foreach (((_, Action<SKImage> keep), Task<SKImage> job) in texts.Zip(jobs))
        {
            Guard.Run(() => keep(Keep(Blocking.ForWorkItBegan(job))));
        }

        texts.Clear();
        return true;
    }

    /// <summary>The current node is neither turned nor slanted, so a rectangle stays one in pixels.</summary>
    private bool IsUpright => state.ToPixels is { M12: 0, M21: 0 };

    internal bool IsVisible(Rect rect) =>
        rect.Size is { X: > 0, Y: > 0 } && state.Clip.Size is { X: > 0, Y: > 0 } && rect.Transformed(state.ToPixels).Overlaps(state.Clip);

    /// <param name="insets">Left, top, right and bottom, with y down as in a sprite.</param>
    private static Rect Inset(Rect rect, SKRect insets) =>
        new(rect.Min + new Vector2(insets.Left, insets.Bottom), rect.Max - new Vector2(insets.Right, insets.Top));

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    private static SKRectI ToPixelRect(Rect pixels) => SKRectI.Round(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));

    private static SKRectI Covered(Mark mark, SKRectI filled) =>
        mark.Color.Alpha == byte.MaxValue ? SKRectI.Intersect(mark.Clip, filled) : default;

    private void Prepare(List<Node> unseen, Viewport viewport, Rect area)
    {
        int shown = marks.Count;
        IsPreparing = true;
        foreach (Node node in unseen)
        {
            Matrix3x2 parent = node.Parent?.WorldMatrix ?? Matrix3x2.Identity;
            Visit(node, new State(parent * viewport.ToPixels, area, Alpha: 1, IsGrey: false, IsLit: false), evenIfHidden: true);
        }

        IsPreparing = false;
        marks.RemoveRange(shown, marks.Count - shown);
    }

    private void Visit(Node node, State outer, bool evenIfHidden = false)
    {
        if ((!node.IsActive && !evenIfHidden) || node.Alpha <= 0)
        {
            return;
        }

        Matrix3x2 toPixels = node.DrawnMatrix * outer.ToPixels;
        if (node.IsSnapped)
        {
            toPixels.Translation = Vector2.Round(toPixels.Translation);
        }

        var inner = new State(toPixels, outer.Clip, outer.Alpha * node.Alpha, outer.IsGrey || node.IsGrey, outer.IsLit || node.IsLit);
        if (node.Parent is LayoutGroup && !node.LocalRect.Grown(CullMargin).Transformed(inner.ToPixels).Overlaps(inner.Clip))
        {
            return;
        }

        state = inner;
        Guard.Run((node, painter: this), static call => call.node.Draw(call.painter));
        inner = node.GreysChildren ? inner : inner with { IsGrey = outer.IsGrey };
        inner = node.ClipsChildren ? inner.ClippedTo(node.LocalRect) : inner;
        for (int i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], inner);
        }
    }

    private Mark MarkOf(MarkKind kind, Rect rect, Color color)
    {
        SKRectI clip = ToPixelRect(state.Clip);
        return new Mark
        {
            Kind = kind,
            Bounds = SKRectI.Intersect(clip, ToPixelRect(rect.Transformed(state.ToPixels).Grown(Fringe))),
            Clip = clip,
            ToPixels = Matrix3x2.CreateScale(1, -1) * state.ToPixels,
            Rect = ToSkia(rect),
            Color = color.WithAlpha(color.A * state.Alpha).ToSkia(),
            IsGrey = state.IsGrey,
            IsLit = state.IsLit,
        };
    }

    private SKImage? RasterOf(Sprite sprite, Vector2 size, out SKRect? solidInsets, out SKSizeI pixels, out bool isOpaque)
    {
        Vector2 wanted = RasterSize(size);
        pixels = new SKSizeI((int)wanted.X, (int)wanted.Y);
        return rasters.Find(sprite, pixels.Width, pixels.Height, default, IsPreparing, out solidInsets, out isOpaque);
    }

    // At rest an image is copied pixel for pixel, which is both sharper and faster than sampling it.
    private void AddPixels(SKImage image, SKSizeI pixels, bool isOpaque, Rect rect, Color tint, bool isGrey, bool isLit)
    {
        Matrix3x2 m = state.ToPixels;
        Mark mark = MarkOf(MarkKind.Image, rect, tint) with { Image = image, IsGrey = isGrey, IsLit = isLit };
        if (isOpaque && IsUpright)
        {
            mark = mark with { Covered = Covered(mark, ToPixelRect(rect.Transformed(m).Grown(-Fringe))) };
        }

        if (IsAtRest)
        {
            Vector2 corner = CornerInPixels(rect);
            mark = CopiedTo(mark, SKRectI.Create((int)corner.X, (int)corner.Y, pixels.Width, pixels.Height), isOpaque);
        }

        Add(mark);
    }

    /// <summary>The current node is drawn at the layout's scale, upright and not mirrored, so an image is copied as it is.</summary>
    private bool IsAtRest => state.ToPixels is var m && m.M11 == pixelsPerUnit && m.M22 == -pixelsPerUnit && m.M12 == 0;

    /// <summary>The pixels of a raster of the current node's <paramref name="size"/>, in units.</summary>
    private Vector2 RasterSize(Vector2 size) => Vector2.Max(Vector2.Round(size * RasterScale), Vector2.One);

    /// <summary>The whole pixel at which the upper left corner of <paramref name="rect"/> lies.</summary>
    private Vector2 CornerInPixels(Rect rect) => Vector2.Round(Vector2.Transform(new Vector2(rect.Min.X, rect.Max.Y), state.ToPixels));

    /// <summary>An image's mark, copied pixel for pixel to <paramref name="place"/>.</summary>
    private static Mark CopiedTo(in Mark mark, SKRectI place, bool isOpaque) => mark with
    {
        Kind = MarkKind.Copy,
        Bounds = SKRectI.Intersect(mark.Clip, place),
        ToPixels = Matrix3x2.Identity,
        Rect = place,
        Covered = isOpaque ? Covered(mark, place) : default,
    };

    /// <summary>
    /// A mark that its clip leaves less than a pixel of, a row scrolled to the edge of its list or one in a list scaled almost to
    /// nothing, shows nothing.
    /// </summary>
    private void Add(in Mark mark)
    {
        if (mark.Bounds.HasPixels())
        {
            marks.Add(mark);
        }
    }

    /// <param name="Clip">In pixels.</param>
    private readonly record struct State(Matrix3x2 ToPixels, Rect Clip, float Alpha, bool IsGrey, bool IsLit)
    {
        public State ClippedTo(Rect local) => this with { Clip = Clip.Intersect(local.Transformed(ToPixels)) };
    }
}
