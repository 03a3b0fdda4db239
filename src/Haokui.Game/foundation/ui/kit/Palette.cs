namespace Haokui.Game;

/// <summary>The game's colours. Each role has a base, a shade and a light.</summary>
public static class Palette
{
    /// <summary>Outlines, and text on cream.</summary>
    public static readonly Color Ink = Color.Hex(0x3A2540);

    /// <summary>Text of lesser weight on cream.</summary>
    public static readonly Color FadedInk = Color.Hex(0x6B5878);

    /// <summary>Text on cream that tells of a bonus.</summary>
    public static readonly Color GreenInk = Color.Hex(0x217A3A);

    /// <summary>The empty part of a bar.</summary>
    public static readonly Color Track = Color.Hex(0x5B4668);

    public static readonly Color Gold = Color.Hex(0xFFC93C);
    public static readonly Color GoldShade = Color.Hex(0xE8961E);
    public static readonly Color GoldLight = Color.Hex(0xFFE999);
    public static readonly Color Green = Color.Hex(0x5CCB5F);
    public static readonly Color GreenShade = Color.Hex(0x2F9A4C);
    public static readonly Color GreenLight = Color.Hex(0xA5EB94);
    public static readonly Color Red = Color.Hex(0xEF5350);
    public static readonly Color RedShade = Color.Hex(0xC2353F);
    public static readonly Color RedLight = Color.Hex(0xFF7B72);
    public static readonly Color Blue = Color.Hex(0x4FA8F5);
    public static readonly Color BlueShade = Color.Hex(0x2F74C9);
    public static readonly Color BlueLight = Color.Hex(0xA8E0FF);
    public static readonly Color Cream = Color.Hex(0xFFF6E0);
    public static readonly Color CreamShade = Color.Hex(0xF0DDB4);
    public static readonly Color Wood = Color.Hex(0xC98A52);
    public static readonly Color Night = Color.Hex(0x463C86);
    public static readonly Color NightShade = Color.Hex(0x2B2F77);
    public static readonly Color NightLight = Color.Hex(0x6B5FA8);
    public static readonly Color Grey = Color.Hex(0xC4BFCC);
    public static readonly Color GreyShade = Color.Hex(0x968FA3);
    public static readonly Color GreyLight = Color.Hex(0xE0DCE6);
}
