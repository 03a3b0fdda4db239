using SkiaSharp;

namespace Haokui.Engine;

/// <summary>Puts marks on a Skia canvas.</summary>
/// <param name="gpu">Where the pictures under areas are kept; null for plain memory.</param>
/// <param name="sheetsKeptFor">The pictures for which a sheet of moving tiles is kept unused, see <see cref="TileSheets"/>.</param>
internal sealed class Brush(GRContext? gpu, int sheetsKeptFor = TileSheets.KeptPictures) : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);

    private readonly SKPaint imagePaint = new();
    private readonly Underlays underlays = new();
    private readonly Overlays overlays = new();
    private readonly TileSheets sheets = new(sheetsKeptFor);

    /// <summary>Where the canvas's pixel (0, 0) lies in the window's, while a picture under an area is painted.</summary>
    private SKPoint origin;

    // Colours are unpremultiplied here, so the white that it adds keeps to what the image covers.
    private readonly SKColorFilter lightening = SKColorFilter.CreateColorMatrix(
        [1 - Light, 0, 0, 0, Light, 0, 1 - Light, 0, 0, Light, 0, 0, 1 - Light, 0, Light, 0, 0, 0, 1, 0]);
    private readonly SKPaint shapePaint = new();
    /// <summary>How far a lit mark goes towards white.</summary>
    private const float Light = 0.12f;

    private readonly Dictionary<(SKColor Tint, bool IsGrey, bool IsLit), SKColorFilter> filters = [];

    /// <summary>Paints an area anew, from the front-most mark that covers all of it or else from the background.</summary>
    /// <param name="fromBack">Paints also what lies under that mark.</param>
    /// <param name="kept">
    /// For each mark, whether the last picture had it too; empty if that is not known. Where an area is painted again and again
    /// over the same marks, what lies under the first mark that changes is kept as one picture, see <see cref="Underlays"/>, and
    /// what lies over the last, see <see cref="Overlays"/>.
    /// </param>
    public void Paint(SKCanvas canvas, SKRectI area, ReadOnlySpan<Mark> marks, SKColor background, bool fromBack = false, ReadOnlySpan<bool> kept = default)
    {
        if (!area.HasPixels())
        {
            return;
        }

        int first = fromBack ? -1 : marks.Length - 1;
        while (first >= 0 && !marks[first].Covered.Contains(area))
        {
            first--;
        }

        SKRectI canvasBounds = canvas.DeviceClipBounds;
        canvas.Save();
        canvas.ClipRect(area);
        int from = Math.Max(first, 0);
        SKRectI limit = first < 0 ? canvasBounds : SKRectI.Intersect(canvasBounds, marks[first].Covered);
        if (!kept.IsEmpty && underlays.Find(area, marks, first, kept, limit) is { } under)
        {
            if (under.Picture is null)
            {
                using SKSurface surface = Underlays.SurfaceFor(gpu, under.Area);
                PaintUnder(surface.Canvas, under.Area, marks, background, first, under.End);
                under.Picture = surface.Snapshot();
            }

            canvas.DrawImage(under.Picture, under.Area.Left, under.Area.Top, Exact, null);
            from = under.End;
        }
        else if (first < 0)
        {
            canvas.Clear(background);
        }

        Overlay? over = kept.IsEmpty ? null : overlays.Find(area, marks, from, kept, canvasBounds);
        if (over is { Picture: null })
        {
            using SKSurface surface = Overlays.SurfaceFor(gpu, over.Area);
            origin = new SKPoint(-over.Area.Left, -over.Area.Top);
            surface.Canvas.Translate(origin);
            DrawEach(surface.Canvas, over.Area, marks[over.Start..]);
            origin = default;
            over.Picture = surface.Snapshot();
        }

        DrawEach(canvas, area, over is null ? marks[from..] : marks[from..over.Start]);
        if (over is not null)
        {
            // The marks' own places were set within their clips, and went with them.
            canvas.DrawImage(over.Picture, over.Area.Left, over.Area.Top, Exact, null);
        }

        canvas.Restore();
    }

    /// <summary>Draws the marks that reach into the area, one over the other, each within its clip.</summary>
    private void DrawEach(SKCanvas canvas, SKRectI area, ReadOnlySpan<Mark> marks)
    {
        SKRectI clip = area;
        canvas.Save();
        canvas.ClipRect(clip);
        foreach (ref readonly Mark mark in marks)
        {
            if (!mark.Bounds.IntersectsWith(area))
            {
                continue;
            }

            if (SKRectI.Intersect(mark.Clip, area) is var wanted && wanted != clip)
            {
                canvas.Restore();
                canvas.Save();
                canvas.ClipRect(clip = wanted);
            }

            Draw(canvas, mark);
        }

        canvas.Restore();
    }

    /// <summary>Starts a picture; the pictures under areas that the last one did not paint are let go.</summary>
    public void BeginPicture()
    {
        underlays.BeginPicture();
        overlays.BeginPicture();
        sheets.BeginPicture();
    }

    public void Dispose()
    {
        underlays.Dispose();
        overlays.Dispose();
        sheets.Dispose();
        imagePaint.Dispose();
        shapePaint.Dispose();
        lightening.Dispose();
        ClearFilters();
    }

    private static float[] Luminance(SKColorF tint) => [0.3f * tint.Red, 0.59f * tint.Green, 0.11f * tint.Blue];

    private static SKColorF Lighter(SKColorF color) => new(
        color.Red + ((1 - color.Red) * Light), color.Green + ((1 - color.Green) * Light), color.Blue + ((1 - color.Blue) * Light), color.Alpha);

    /// <summary>Paints the marks from <paramref name="first"/> up to <paramref name="end"/> into a picture of the area alone.</summary>
    private void PaintUnder(SKCanvas canvas, SKRectI area, ReadOnlySpan<Mark> marks, SKColor background, int first, int end)
    {
        origin = new SKPoint(-area.Left, -area.Top);
        canvas.Translate(origin);
        Paint(canvas, area, marks[..end], background, fromBack: first < 0);
        origin = default;
    }

    private void Draw(SKCanvas canvas, in Mark mark)
    {
        Matrix3x2 m = mark.ToPixels;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31 + origin.X, m.M12, m.M22, m.M32 + origin.Y, 0, 0, 1));
        switch (mark.Kind)
        {
            case MarkKind.Copy or MarkKind.Image when mark.Detail.IsEmpty:
                canvas.DrawImage(mark.Image, mark.Rect, mark.Kind == MarkKind.Copy ? Exact : Smooth, Tinted(mark));
                break;
            case MarkKind.Copy or MarkKind.Image:
                // A tile, within the pixels that it holds of its neighbours.
                canvas.DrawImage(mark.Image, mark.Detail, mark.Rect, mark.Kind == MarkKind.Copy ? Exact : Smooth, Tinted(mark));
                break;
            case MarkKind.Frame:
                canvas.DrawImageNinePatch(mark.Image, SKRectI.Round(mark.Detail), mark.Rect, SKFilterMode.Linear, Tinted(mark));
                break;
            case MarkKind.Tiles:
                DrawTiles(canvas, mark);
                break;
            case MarkKind.Box:
                DrawBox(canvas, mark);
                break;
        }
    }

    private void DrawTiles(SKCanvas canvas, in Mark mark)
    {
        (SKImage tile, SKRect place) = (mark.Image!, mark.Detail);
        var placing = SKMatrix.CreateScaleTranslation(place.Width / tile.Width, place.Height / tile.Height, place.Left, place.Top);
        SKMatrix toPixels = canvas.TotalMatrix;
        SKPaint paint = Tinted(mark);
        SKShader shader;
        if (gpu is null && toPixels is { SkewX: 0, SkewY: 0, ScaleX: > 0, ScaleY: > 0, Persp0: 0, Persp1: 0 })
        {
            SKRect rect = toPixels.MapRect(mark.Rect);
            (SKImage sheet, SKPointI corner) = sheets.For(
                tile, toPixels.PreConcat(placing), rect, paint.ColorFilter, (mark.Color.WithAlpha(byte.MaxValue), mark.IsGrey, mark.IsLit));
            shader = sheet.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Exact, SKMatrix.CreateTranslation(corner.X, corner.Y));
            canvas.ResetMatrix();
            paint.ColorFilter = null;

            // The whole pixels between the rounded ends are copied from the sheet, and only the rest is drawn as a rounded shape.
            var radius = new SKSize(mark.Radius * toPixels.ScaleX, mark.Radius * toPixels.ScaleY);
            var middle = new SKRectI(
                (int)MathF.Ceiling(rect.Left + radius.Width),
                (int)MathF.Ceiling(rect.Top),
                (int)MathF.Floor(rect.Right - radius.Width),
                (int)MathF.Floor(rect.Bottom));
            canvas.Save();
            if (middle is { Width: > 0, Height: > 0 })
            {
                canvas.Save();
                canvas.ClipRect(middle);
                canvas.DrawImage(sheet, corner.X, corner.Y, Exact, paint);
                canvas.Restore();
                canvas.ClipRect(middle, SKClipOperation.Difference);
            }

            (paint.Shader, paint.IsAntialias) = (shader, !IsEdgeHidden(mark, toPixels));
            canvas.DrawRoundRect(rect, radius.Width, radius.Height, paint);
            canvas.Restore();
        }
        else
        {
            shader = tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Smooth, placing);
            (paint.Shader, paint.IsAntialias) = (shader, true);
            canvas.DrawRoundRect(mark.Rect, mark.Radius, mark.Radius, paint);
        }

        (paint.Shader, paint.IsAntialias) = (null, false);
        shader.Dispose();
    }

    /// <summary>
    /// Whether the line over the tiles' edge hides it whole: a line two and a half pixels wide or more covers with its opaque
    /// middle every pixel that the edge crosses, in which smoothing would blend the tiles with what is under them.
    /// </summary>
    private static bool IsEdgeHidden(in Mark mark, SKMatrix toPixels) => mark.LineWidth * Math.Min(toPixels.ScaleX, toPixels.ScaleY) >= 2.5f;

    private void DrawBox(SKCanvas canvas, in Mark mark)
    {
        SKColorF color = mark.Color;
        if (mark.IsGrey && Luminance(color).Sum() is var grey)
        {
            color = new SKColorF(grey, grey, grey, color.Alpha);
        }

        shapePaint.Color = mark.IsLit ? (SKColor)Lighter(color) : (SKColor)color;
        shapePaint.IsStroke = mark.LineWidth > 0;
        shapePaint.StrokeWidth = mark.LineWidth;
        shapePaint.IsAntialias = mark.Radius > 0 || mark.LineWidth > 0 || mark.ToPixels.M12 != 0;
        canvas.DrawRoundRect(mark.Rect, mark.Radius, mark.Radius, shapePaint);
    }

    private SKPaint Tinted(in Mark mark)
    {
        SKColor tint = mark.Color.WithAlpha(byte.MaxValue);
        imagePaint.Color = SKColors.White.WithAlpha(mark.Color.Alpha);
        imagePaint.ColorFilter = tint == SKColors.White && !mark.IsGrey && !mark.IsLit ? null : FilterFor(tint, mark.IsGrey, mark.IsLit);
        return imagePaint;
    }

    private SKColorFilter FilterFor(SKColor tint, bool isGrey, bool isLit)
    {
        if (!filters.TryGetValue((tint, isGrey, isLit), out SKColorFilter? filter))
        {
            // A colour tween asks for a new tint on every frame.
            if (filters.Count >= 64)
            {
                ClearFilters();
            }

            float[] grey = [.. Luminance(tint), 0, 0];
            SKColorFilter coloured = isGrey
                ? SKColorFilter.CreateColorMatrix([.. grey, .. grey, .. grey, 0, 0, 0, 1, 0])
                : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
            filter = coloured;
            if (isLit)
            {
                // The composition holds on to both parts itself.
                filter = SKColorFilter.CreateCompose(lightening, coloured);
                coloured.Dispose();
            }

            filters[(tint, isGrey, isLit)] = filter;
        }

        return filter;
    }

    private void ClearFilters()
    {
        foreach (SKColorFilter filter in filters.Values)
        {
            filter.Dispose();
        }

        filters.Clear();
    }
}
