using SkiaSharp;

namespace Haokui.Engine;

/// <summary>
/// Draws a scene on any Skia canvas: the window's OpenGL surface or a raster one.
/// Nodes call its drawing methods in their own space; it adds their place, opacity and greyness.
/// </summary>
public sealed class Painter : IDisposable
{
    /// <summary>How far a row's decoration may stick out of the row without being cut when the row leaves a clipped view.</summary>
    private const float CullMargin = 48;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new() { IsAntialias = true };
    private readonly Dictionary<(SKColor Tint, bool IsGrey), SKColorFilter> filters = [];
    private SKCanvas canvas = null!;
    private float pixelsPerUnit;
    private State state;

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

    public void Paint(Node root, SKCanvas target, Viewport viewport)
    {
        canvas = target;
        pixelsPerUnit = viewport.Scale;
        Rect area = root.LocalRect.Transformed(viewport.ToPixels);
        canvas.Save();
        Clip(area);
        Visit(root, new State(viewport.ToPixels, area, Alpha: 1, IsGrey: false));
        canvas.Restore();
    }

    public void Dispose()
    {
        imagePaint.Dispose();
        shapePaint.Dispose();
        ClearFilters();
    }

    /// <summary>Draws a sprite over <paramref name="rect"/>, stretching only the middle of a frame.</summary>
    internal void DrawSprite(Sprite sprite, Rect rect, Color tint)
    {
        if (!Begin(rect))
        {
            return;
        }

        Tint(tint, state.IsGrey);
        if (sprite.Borders is not { } borders)
        {
            DrawPixels(RasterOf(sprite, rect.Size), rect);
            return;
        }

        SKImage image = RasterOf(sprite, sprite.Size);
        float scale = RasterScale;
        var middle = SKRectI.Round(
            new SKRect(borders.Left * scale, borders.Top * scale, image.Width - (borders.Right * scale), image.Height - (borders.Bottom * scale)));
        canvas.Scale(1 / scale);
        canvas.DrawImageNinePatch(image, middle, ToSkia(new Rect(rect.Min * scale, rect.Max * scale)), SKFilterMode.Linear, imagePaint);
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
        canvas.Save();
        Clip((rect with { Max = new Vector2(rect.Min.X + (rect.Size.X * fraction), rect.Max.Y) }).Transformed(state.ToPixels));
        DrawSprite(sprite, rect, tint);
        canvas.Restore();
    }

    /// <summary>Repeats a sprite over a rounded rectangle, shifted left by <paramref name="offset"/> of the rectangle's width.</summary>
    internal void DrawTiles(Sprite sprite, Rect rect, float radius, float offset, Color tint)
    {
        if (!Begin(rect))
        {
            return;
        }

        SKImage tile = RasterOf(sprite, sprite.Size);
        float shift = offset * rect.Size.X % sprite.Size.X;
        var placing = SKMatrix.CreateScaleTranslation(sprite.Size.X / tile.Width, sprite.Size.Y / tile.Height, rect.Min.X - shift, -rect.Max.Y);
        using SKShader shader = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth, placing);
        Tint(tint, state.IsGrey);
        imagePaint.Shader = shader;
        imagePaint.IsAntialias = true;
        canvas.DrawRoundRect(ToSkia(rect), radius, radius, imagePaint);
        imagePaint.IsAntialias = false;
        imagePaint.Shader = null;
    }

    /// <summary>Draws ready pixels, which are never greyed.</summary>
    internal void DrawImage(SKImage image, Rect rect, float alpha)
    {
        if (Begin(rect))
        {
            Tint(Color.White.WithAlpha(alpha), isGrey: false);
            DrawPixels(image, rect);
        }
    }

    /// <summary>Fills a rounded rectangle, or with a <paramref name="lineWidth"/> draws a line along its edge.</summary>
    internal void DrawBox(Rect rect, float radius, Color color, float lineWidth = 0)
    {
        if (color.A <= 0 || !Begin(rect.Grown(lineWidth)))
        {
            return;
        }

        if (state.IsGrey)
        {
            float grey = Luminance(color).Sum();
            color = new Color(grey, grey, grey, color.A);
        }

        shapePaint.Color = color.WithAlpha(color.A * state.Alpha).ToSkia();
        shapePaint.IsStroke = lineWidth > 0;
        shapePaint.StrokeWidth = lineWidth;
        shapePaint.IsAntialias = radius > 0 || lineWidth > 0 || state.ToPixels.M12 != 0;
        radius = Math.Min(radius, Math.Min(rect.Size.X, rect.Size.Y) / 2);
        canvas.DrawRoundRect(ToSkia(rect), radius, radius, shapePaint);
    }

    internal bool IsVisible(Rect rect) => rect.Size is { X: > 0, Y: > 0 } && rect.Transformed(state.ToPixels).Overlaps(state.Clip);

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    private static SKRect ToPixelRect(Rect pixels) => SKRectI.Round(new SKRect(pixels.Min.X, pixels.Min.Y, pixels.Max.X, pixels.Max.Y));

    private static float[] Luminance(Color tint) => [0.3f * tint.R, 0.59f * tint.G, 0.11f * tint.B];

    private void Visit(Node node, State outer)
    {
        if (!node.IsActive || node.Alpha <= 0)
        {
            return;
        }

        var inner = new State(node.LocalMatrix * outer.ToPixels, outer.Clip, outer.Alpha * node.Alpha, outer.IsGrey || node.IsGrey);
        if (node.Parent is LayoutGroup && !node.LocalRect.Grown(CullMargin).Transformed(inner.ToPixels).Overlaps(inner.Clip))
        {
            return;
        }

        state = inner;
        Guard.Run((node, painter: this), static call => call.node.Draw(call.painter));
        inner = node.GreysChildren ? inner : inner with { IsGrey = outer.IsGrey };
        if (node.ClipsChildren)
        {
            inner = inner with { Clip = inner.Clip.Intersect(node.LocalRect.Transformed(inner.ToPixels)) };
            canvas.Save();
            Clip(inner.Clip);
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Visit(node.Children[i], inner);
        }

        if (node.ClipsChildren)
        {
            canvas.Restore();
        }
    }

    private void Clip(Rect pixels)
    {
        canvas.ResetMatrix();
        canvas.ClipRect(ToPixelRect(pixels));
    }

    /// <summary>Puts the canvas into the current node's space with y turned down, unless nothing of the rectangle can be seen.</summary>
    private bool Begin(Rect rect)
    {
        if (!IsVisible(rect))
        {
            return false;
        }

        Matrix3x2 m = state.ToPixels;
        canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
        return true;
    }

    private SKImage RasterOf(Sprite sprite, Vector2 size)
    {
        Vector2 pixels = Vector2.Max(Vector2.Round(size * RasterScale), Vector2.One);
        return sprite.Raster((int)pixels.X, (int)pixels.Y);
    }

    // At rest an image is copied pixel for pixel, which is both sharper and faster than sampling it.
    private void DrawPixels(SKImage image, Rect rect)
    {
        Matrix3x2 m = state.ToPixels;
        if (m.M11 == pixelsPerUnit && m.M22 == -pixelsPerUnit && m.M12 == 0)
        {
            Vector2 corner = Vector2.Round(Vector2.Transform(new Vector2(rect.Min.X, rect.Max.Y), m));
            canvas.ResetMatrix();
            canvas.DrawImage(image, corner.X, corner.Y, Exact, imagePaint);
        }
        else
        {
            canvas.DrawImage(image, ToSkia(rect), Smooth, imagePaint);
        }
    }

    private void Tint(Color tint, bool isGrey)
    {
        imagePaint.Color = Color.White.WithAlpha(tint.A * state.Alpha).ToSkia();
        (SKColor Tint, bool IsGrey) key = (tint.WithAlpha(1).ToSkia(), isGrey);
        if (key == (SKColors.White, false))
        {
            imagePaint.ColorFilter = null;
            return;
        }

        if (!filters.TryGetValue(key, out SKColorFilter? filter))
        {
            // A colour tween asks for a new tint on every frame.
            if (filters.Count >= 64)
            {
                ClearFilters();
            }

            float[] grey = [.. Luminance(tint), 0, 0];
            filters[key] = filter = isGrey
                ? SKColorFilter.CreateColorMatrix([.. grey, .. grey, .. grey, 0, 0, 0, 1, 0])
                : SKColorFilter.CreateBlendMode(key.Tint, SKBlendMode.Modulate);
        }

        imagePaint.ColorFilter = filter;
    }

    private void ClearFilters()
    {
        foreach (SKColorFilter filter in filters.Values)
        {
            filter.Dispose();
        }

        filters.Clear();
    }

    /// <param name="Clip">In pixels.</param>
    private readonly record struct State(Matrix3x2 ToPixels, Rect Clip, float Alpha, bool IsGrey);
}
