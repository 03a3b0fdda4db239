using System.Collections.Concurrent;
using SkiaSharp;

namespace Haokui.Engine;

/// <summary>Finds each character in the system's bold fonts. What it has found never changes, so all stages share it.</summary>
internal static class Fonts
{
    private const float MeasuringSize = 128;

    // Asked for by name, because matching by character picks the Japanese forms of Chinese characters.
    private static readonly string[] Families =
        ["Noto Sans CJK SC", "Noto Sans SC", "Segoe UI", "Microsoft YaHei", "Helvetica Neue", "PingFang SC"];

    private static readonly SKTypeface[] Preferred =
        [.. Families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).OfType<SKTypeface>()];

    private static readonly ConcurrentDictionary<int, Glyph> Glyphs = new();

    public static Glyph Find(int codePoint) => Glyphs.GetOrAdd(codePoint, Search);

    public static SKFont Create(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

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
