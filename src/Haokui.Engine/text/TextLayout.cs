using SkiaSharp;

namespace Haokui.Engine;

/// <summary>A text broken into lines at the largest font size at which it fits its box.</summary>
internal sealed class TextLayout
{
    private const float SmallestFontSize = 9;
    private const float SmallestOneLineSize = 16;
    private const float LineSpacing = 1.28f;

    /// <summary>From the top of a line to its baseline, in font sizes.</summary>
    private const float Baseline = 0.87f;

    private readonly List<Letter> letters;
    private readonly List<Line> lines = [];

    public TextLayout(List<Letter> letters, float fontSize, Vector2 box, bool prefersOneLine = false)
    {
        this.letters = letters;
        FontSize = prefersOneLine ? OneLineSize(fontSize, box.X) : fontSize;
        while (!(Fits = Wrap(box.X / FontSize) && Size.Y <= box.Y + 0.5f) && FontSize > SmallestFontSize)
        {
            FontSize--;
        }

        if (Fits && lines.Count > 1)
        {
            EvenOut(box.X / FontSize);
        }
    }

    public float FontSize { get; }

    public bool Fits { get; }

    public int LineCount => lines.Count;

    public Vector2 Size => new Vector2(lines.Max(line => line.Width), 1 + ((lines.Count - 1) * LineSpacing)) * FontSize;

    /// <summary>Draws the lines with their block's upper left corner at the origin, y down.</summary>
    public void Draw(SKCanvas canvas, TextAlign align, Color color, Color outline, float outlineWidth)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = outlineWidth * 2 };
        List<(SKTextBlob Blob, Color? Color)> runs = Shape(align);
        if (outlineWidth > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            paint.Color = outline.ToSkia();
            runs.ForEach(run => canvas.DrawText(run.Blob, 0, 0, paint));
        }

        paint.Style = SKPaintStyle.Fill;
        foreach ((SKTextBlob blob, Color? tagged) in runs)
        {
            paint.Color = (tagged ?? color).ToSkia();
            canvas.DrawText(blob, 0, 0, paint);
            blob.Dispose();
        }
    }

    /// <summary>One blob for each stretch of a line that has one font and one colour.</summary>
    private List<(SKTextBlob Blob, Color? Color)> Shape(TextAlign align)
    {
        var runs = new List<(SKTextBlob, Color?)>();
        using var builder = new SKTextBlobBuilder();
        float blockWidth = Size.X;
        float y = Baseline * FontSize;
        foreach (Line line in lines)
        {
            float x = (blockWidth - (line.Width * FontSize)) * align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
            for (int start = line.Start, end = start; start < line.End; start = end)
            {
                Letter first = letters[start];
                while (end < line.End && letters[end].Glyph.Face == first.Glyph.Face && letters[end].Color == first.Color)
                {
                    end++;
                }

                using SKFont font = Fonts.Create(first.Glyph.Face, FontSize);
                SKHorizontalRunBuffer run = builder.AllocateHorizontalRun(font, end - start, y);
                for (int i = start; i < end; i++)
                {
                    run.Glyphs[i - start] = letters[i].Glyph.Id;
                    run.Positions[i - start] = x;
                    x += letters[i].Glyph.Advance * FontSize;
                }

                runs.Add((builder.Build()!, first.Color));
            }

            y += LineSpacing * FontSize;
        }

        return runs;
    }

    /// <summary>The size at which the text needs no wrapping, or <paramref name="fontSize"/> if that would be too small.</summary>
    private float OneLineSize(float fontSize, float width)
    {
        float size = MathF.Floor((width / WidthOf(0, letters.Count)) + 0.01f);
        return size < fontSize && size >= Math.Max(SmallestOneLineSize, fontSize * 0.75f) ? size : fontSize;
    }

    /// <summary>
    /// Narrows the block as far as its number of lines allows, so that no word is left alone on the last line, then widens it
    /// again where that lets more lines end at a blank or a punctuation mark, so that Chinese breaks between phrases rather
    /// than inside a word.
    /// </summary>
    /// <param name="widest">The width of the box, in font sizes.</param>
    private void EvenOut(float widest)
    {
        const float Step = 0.25f;
        int count = lines.Count;
        float wide = lines.Max(line => line.Width);
        for (float narrow = wide / 2; wide - narrow > Step;)
        {
            float width = (narrow + wide) / 2;
            (narrow, wide) = Wrap(width) && lines.Count == count ? (narrow, width) : (width, wide);
        }

        (float best, int mostClean) = (wide, -1);
        for (float width = wide; width <= widest + 0.001f && mostClean < count - 1; width += Step)
        {
            if (Wrap(width) && lines.Count == count && CleanBreaks() > mostClean)
            {
                (best, mostClean) = (width, CleanBreaks());
            }
        }

        Wrap(best);
    }

    /// <summary>How many lines but the last end at a blank or after a punctuation mark.</summary>
    private int CleanBreaks()
    {
        int clean = 0;
        for (int i = 0; i < lines.Count - 1; i++)
        {
            int end = lines[i].End;
            clean += end < letters.Count && (letters[end].IsBlank || letters[end - 1].IsBlank || letters[end - 1].EndsPhrase) ? 1 : 0;
        }

        return clean;
    }

    /// <param name="width">In font sizes.</param>
    /// <returns>False when a word had to be cut.</returns>
    private bool Wrap(float width)
    {
        lines.Clear();
        bool keptWords = true;
        int start = 0;
        int lastBreak = 0;
        float used = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            Letter letter = letters[i];
            if (letter.CodePoint == '\n')
            {
                AddLine(start, i);
                (start, used) = (i + 1, 0);
                continue;
            }

            if (i > start && letters[i - 1].MayBreakBefore(letter))
            {
                lastBreak = i;
            }

            used += letter.Glyph.Advance;
            if (used > width + 0.001f && !letter.IsBlank && i > start)
            {
                keptWords &= lastBreak > start;
                int end = lastBreak > start ? lastBreak : i;
                AddLine(start, end);
                (start, used) = (end, WidthOf(end, i + 1));
            }
        }

        AddLine(start, letters.Count);
        return keptWords;
    }

    private void AddLine(int start, int end)
    {
        while (end > start && letters[end - 1].IsBlank)
        {
            end--;
        }

        lines.Add(new Line(start, end, WidthOf(start, end)));
    }

    private float WidthOf(int start, int end)
    {
        float width = 0;
        for (int i = start; i < end; i++)
        {
            width += letters[i].Glyph.Advance;
        }

        return width;
    }

    private readonly record struct Line(int Start, int End, float Width);
}
