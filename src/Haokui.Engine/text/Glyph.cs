using SkiaSharp;

namespace Haokui.Engine;

/// <param name="Id">0 when no font has the character.</param>
/// <param name="Advance">The width at font size 1.</param>
internal sealed record Glyph(SKTypeface Face, ushort Id, float Advance);
