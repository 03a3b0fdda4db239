namespace Haokui.Tools;

/// <summary>The three lowest resonances of a man's mouth, in hertz.</summary>
internal sealed record Vowel(params double[] Formants)
{
    public static readonly Vowel Ah = new(750, 1200, 2550);
    public static readonly Vowel Eh = new(540, 1800, 2500);
    public static readonly Vowel Ee = new(310, 2200, 2950);
    public static readonly Vowel Oh = new(480, 830, 2450);
    public static readonly Vowel Oo = new(330, 720, 2350);
    public static readonly Vowel Hum = new(270, 1050, 2200);
}
