using System.Collections.Concurrent;
using SkiaSharp;

namespace Haokui.Engine;

/// <summary>Finds each character in the system's bold fonts. What it has found never changes, so all stages share it.</summary>
internal static class Fonts
{
    private const float MeasuringSize = 128;

    /// <summary>
    /// Skia keeps a font at each size it has drawn, with the font library's own data for that size. Texts that shrink to fit come
    /// in many sizes, and are drawn once into a raster, so a few dozen sizes are kept rather than two thousand.
    /// </summary>
    private const int KeptSizes = 64;

    // Asked for by name, because matching by character picks the Japanese forms of Chinese characters. Linux has the first two,
    // Windows the next four, macOS the last two; each system's Latin face comes before its Chinese one.
    private static readonly string[] Families =
        ["Noto Sans CJK SC", "Noto Sans SC", "Segoe UI", "Microsoft YaHei", "DengXian", "SimHei", "Helvetica Neue", "PingFang SC"];

    private static readonly SKTypeface[] Preferred = FindPreferred();

    private static readonly ConcurrentDictionary<int, Glyph> Glyphs = new();

    public static Glyph Find(int codePoint) => Glyphs.GetOrAdd(codePoint, Search);

    public static SKFont Create(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    // The first use of a font, before any is drawn.
    private static SKTypeface[] FindPreferred()
    {
        SKGraphics.SetFontCacheCountLimit(KeptSizes);
        return [.. Families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).OfType<SKTypeface>()];
    }

    private static Glyph Search(int codePoint)
    {
        return Preferred.Select(Measure).FirstOrDefault(glyph => glyph.Id != 0)
            ?? Measure(SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh-Hans"], codePoint) ?? SKTypeface.Default);

        Glyph Measure(SKTypeface face)
        {
            using SKFont font = Create(face, MeasuringSize);
            ushort id = font.GetGlyph(codePoint);
            return new Glyph(face, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
        }
    }
}
