using SkiaSharp;

namespace Haokui.Engine;

/// <summary>
/// Text that wraps inside its rectangle and shrinks until it fits. It is laid out only when drawn or measured,
/// and then kept, with its pixels, until something about it changes.
/// </summary>
public sealed class Label : Graphic
{
    private static readonly Vector2 Unbounded = new(float.PositiveInfinity);

    private List<Letter>? letters;
    private (TextLayout Layout, Vector2 Box)? laidOut;
    private (SKImage Image, SKSizeI Pixels, Look Look)? raster;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                letters = null;
                Invalidate();
            }
        }
    } = "";

    public float FontSize
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    } = 24;

    public TextAlign Align { get; set; }

    /// <summary>Puts the lines at the top of the rectangle instead of its middle.</summary>
    public bool IsTopAligned { get; set; }

    /// <summary>Shrinks by up to a quarter before it wraps: for names, and for texts beside an icon.</summary>
    public bool PrefersOneLine
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Invalidate();
            }
        }
    }

    public Color OutlineColor { get; set; }

    /// <summary>False shows colour tags as they were typed.</summary>
    public bool ReadsTags { get; init; } = true;

    /// <summary>Lightens the colours of the tags, so that a text written for paper can be read on a dark ground.</summary>
    public bool LightensTags { get; init; }

    /// <summary>The width that the text needs without wrapping or shrinking.</summary>
    public float PreferredWidth => new TextLayout(Letters, FontSize, Unbounded).Size.X;

    public float DrawnFontSize => Layout.FontSize;

    public int LineCount => Layout.LineCount;

    /// <summary>False when the text leaves its rectangle even at the smallest size.</summary>
    public bool Fits => Layout.Fits;

    public bool HasMissingGlyph => Letters.Exists(letter => letter.Glyph.Id == 0);

    /// <summary>The box around the letters, in this node's space.</summary>
    public Rect TextRect
    {
        get
        {
            Vector2 size = Layout.Size;
            var lean = new Vector2(Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f }, IsTopAligned ? 1 : 0.5f);
            return Rect.FromCorner(LocalRect.Min + ((Size - size) * lean), size);
        }
    }

    private List<Letter> Letters
    {
        get
        {
            if (letters is null)
            {
                letters = RichText.Parse(Text, ReadsTags, LightensTags);
                Fonts.ReportMissing(letters, Text);
            }

            return letters;
        }
    }

    private TextLayout Layout
    {
        get
        {
            Parent?.ArrangeChildren();
            Vector2 box = Size;
            if (laidOut?.Box != box)
            {
                laidOut = (new TextLayout(Letters, FontSize, box, PrefersOneLine), box);
            }

            return laidOut.Value.Layout;
        }
    }

    /// <summary>The height that the text needs at its full size when wrapped to <paramref name="width"/>.</summary>
    public float PreferredHeight(float width) => new TextLayout(Letters, FontSize, Unbounded with { X = width }).Size.Y;

    protected internal override void Draw(Painter painter)
    {
        // A text is kept in a raster while it is shown, and a hidden one would keep its raster.
        if (Text.Length == 0 || painter.IsPreparing || !painter.IsVisible(LocalRect))
        {
            return;
        }

        var look = new Look(Layout, Align, Color.WithAlpha(1), OutlineColor, painter.RasterScale);

        // Room for the outline and for accents and tails that leave the line.
        float margin = MathF.Ceiling(look.Layout.FontSize * 0.35f);
        if (raster?.Look != look)
        {
            bool wasShown = raster is not null;
            ReleaseRaster();

            // A page that opens brings dozens of texts, which are rasterised side by side with its sprites.
            void Hold(SKImage image) => raster = (image, new SKSizeI(image.Width, image.Height), look);
            if (painter.MakeLater(() => Rasterise(look, margin), Hold, isChange: wasShown))
            {
                return;
            }

            Hold(painter.Keep(Rasterise(look, margin)));
        }

        (SKImage image, SKSizeI pixels, _) = raster!.Value;
        Rect text = TextRect.Grown(margin);
        Vector2 size = new Vector2(pixels.Width, pixels.Height) / look.Scale;
        painter.DrawImage(image, pixels, Rect.FromCorner(new Vector2(text.Min.X, text.Max.Y - size.Y), size), Color.A);
    }

    protected override void OnShownChanged() => ReleaseRaster();

    private static SKImage Rasterise(Look look, float margin)
    {
        Vector2 pixels = (look.Layout.Size + new Vector2(2 * margin)) * look.Scale;
        // In the order of the window's pixels, which Skia copies them to without turning each one round.
        using var surface =
            SKSurface.Create(new SKImageInfo((int)pixels.X + 1, (int)pixels.Y + 1, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Scale(look.Scale);
        surface.Canvas.Translate(margin, margin);
        float outlineWidth = look.Outline.A > 0 ? Math.Max(2, look.Layout.FontSize * 0.11f) : 0;
        look.Layout.Draw(surface.Canvas, look.Align, look.Color, look.Outline, outlineWidth);
        return surface.Snapshot();
    }

    private void Invalidate()
    {
        laidOut = null;
        Parent?.OnChildChanged();
    }

    private void ReleaseRaster()
    {
        raster?.Image.Dispose();
        raster = null;
    }

    private readonly record struct Look(TextLayout Layout, TextAlign Align, Color Color, Color Outline, float Scale);
}
