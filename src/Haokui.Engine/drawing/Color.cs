/*
 * Keeps colours as floats that nothing limits until they are handed to Skia.
 */
using System.Globalization;
using SkiaSharp;

namespace Haokui.Engine;

/// <summary>A colour with components from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    /// <summary>
    /// Alpha is 0 here, since default bypasses the constructor and its A = 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    /// <summary>Reads RRGGBB or RRGGBBAA.</summary>
    public static bool TryParse(ReadOnlySpan<char> digits, out Color color)
    {
        bool isHex = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value);
        // The low byte of eight digits is alpha: FF800040 gives FF8000 with 0x40 / 255, about
        // 0.25.
        color = digits.Length == 8 ? Hex((int)(value >> 8)).WithAlpha((value & 0xFF) / 255f) : Hex((int)value);
        // Other lengths fail even if they parse, but color is set regardless.
        return isHex && digits.Length is 6 or 8;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Lerp takes t beyond 0 to 1, so components may need clamping here.
    /// </summary>
    internal SKColor ToSkia() => (SKColor)new SKColorF(R, G, B, A).Clamp();
}
