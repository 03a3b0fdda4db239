using System.Collections.Concurrent;
using SkiaSharp;

namespace Haokui.Engine;

/// <summary>
/// Finds each character in the game's own fonts, which the resources' folder of fonts holds, and never in the system's, so
/// that every system draws the same letters. What it has found never changes, so all stages share it.
/// </summary>
internal static class Fonts
{
    private const float MeasuringSize = 128;

    /// <summary>
    /// Skia keeps a font at each size it has drawn, with the font library's own data for that size. Texts that shrink to fit come
    /// in many sizes, and are drawn once into a raster, so a few dozen sizes are kept rather than two thousand.
    /// </summary>
    private const int KeptSizes = 64;

    // The first use of a font, before any is drawn.
    private static readonly SKTypeface[] Faces = Load();

    private static readonly ConcurrentDictionary<int, Glyph> Glyphs = new();

    public static Glyph Find(int codePoint) => Glyphs.GetOrAdd(codePoint, Search);

    public static SKFont Create(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    /// <summary>Logs once in the running stage each character of <paramref name="text"/> that no font has.</summary>
    public static void ReportMissing(List<Letter> letters, string text)
    {
        if (!letters.Exists(letter => letter.Glyph.Id == 0) || Stage.CurrentOrNull is not { } stage)
        {
            return;
        }

        MissingCharacters reported = stage.Local<MissingCharacters>();
        foreach (Letter letter in letters)
        {
            if (letter.Glyph.Id == 0 && reported.TryAdd(letter.CodePoint, 0))
            {
                Log.Error($"No font has the character U+{letter.CodePoint:X4}, which is drawn blank in \"{text}\".");
            }
        }
    }

    private static SKTypeface[] Load()
    {
        SKGraphics.SetFontCacheCountLimit(KeptSizes);
        SKTypeface[] faces = [.. Resources.FontFiles().Select(file => SKTypeface.FromFile(file)).OfType<SKTypeface>()];
        return faces.Length > 0 ? faces : throw new CannotStartException("The game's fonts are missing from its assets.");
    }

    private static Glyph Search(int codePoint)
    {
        return Faces.Select(Measure).FirstOrDefault(glyph => glyph.Id != 0) ?? Measure(Faces[0]);

        Glyph Measure(SKTypeface face)
        {
            using SKFont font = Create(face, MeasuringSize);
            ushort id = font.GetGlyph(codePoint);
            return new Glyph(face, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
        }
    }

    private sealed class MissingCharacters : ConcurrentDictionary<int, byte>;
}
