/*
 * Holds a colour as one number and derives the lighter and darker tones that give solids their
 * visible faces. Shade and Light both go through Mix, and ToString yields the form an SVG
 * attribute needs, so a paint can be interpolated straight into markup.
 */
namespace Haokui.Tools;

/// <summary>A colour that knows its own shade and highlight. It prints as SVG wants it.</summary>
internal readonly record struct IsoPaint(int Rgb)
{
    /// <summary>
    /// IsoProps and the car wheel write this value out as #3A2540, so a change here has to be made
    /// there too.
    /// </summary>
    public static readonly IsoPaint Ink = new(0x3A2540);
    public static readonly IsoPaint White = new(0xFFFFFF);
    public static readonly IsoPaint Cream = new(0xFFF6E0);
    public static readonly IsoPaint Sand = new(0xF3D9A4);
    public static readonly IsoPaint Gold = new(0xFFC93C);
    public static readonly IsoPaint Orange = new(0xFF9A4D);
    public static readonly IsoPaint Red = new(0xEF5350);
    public static readonly IsoPaint Brick = new(0xD9744F);
    public static readonly IsoPaint Wood = new(0xC98A52);
    public static readonly IsoPaint Cocoa = new(0x8A553B);
    public static readonly IsoPaint Pink = new(0xFF9FC0);
    public static readonly IsoPaint Violet = new(0x9B6BF2);
    public static readonly IsoPaint Navy = new(0x46569E);
    public static readonly IsoPaint Blue = new(0x4FA8F5);
    public static readonly IsoPaint Glass = new(0xA8E0FF);
    public static readonly IsoPaint Water = new(0x62C8F2);
    public static readonly IsoPaint Teal = new(0x35BFAE);
    public static readonly IsoPaint Mint = new(0xBDF2DF);
    public static readonly IsoPaint Green = new(0x5CCB5F);
    public static readonly IsoPaint Pine = new(0x2F9A4C);
    public static readonly IsoPaint Lawn = new(0x96DB7C);
    public static readonly IsoPaint Lamp = new(0xFFE999);
    public static readonly IsoPaint Stone = new(0xE6E0EA);
    public static readonly IsoPaint Asphalt = new(0x8D88A6);

    /// <summary>
    /// Mixes in a dark violet rather than black: White becomes #D7D0E0.
    /// </summary>
    public IsoPaint Shade => Mix(new IsoPaint(0x4A2A70), 0.22f);

    public IsoPaint Light => Mix(White, 0.35f);

    public override string ToString() => $"#{Rgb:X6}";

    private IsoPaint Mix(IsoPaint other, float share)
    {
        int mixed = 0;
        for (int shift = 0; shift < 24; shift += 8)
        {
            // Takes blue, green and red in turn. With a share from 0 to 1 each result stays within
            // 255 and can't spill into its neighbour.
            mixed |= (int)MathF.Round(float.Lerp((Rgb >> shift) & 255, (other.Rgb >> shift) & 255, share)) << shift;
        }

        return new IsoPaint(mixed);
    }
}
