using static Haokui.Tools.Sound;

namespace Haokui.Tools;

/// <summary>A cartoon voice: a buzz and some breath, sent through the resonances of a mouth.</summary>
/// <param name="Pitch">The pitch at rest.</param>
/// <param name="Mouth">Scales the resonances; a smaller mouth has higher ones.</param>
/// <param name="Rasp">How rough the voice is, from 0 to 1.</param>
internal sealed record Speaker(double Pitch, double Mouth, double Rasp = 0)
{
    public static readonly Speaker Girl = new(370, 1.25);
    public static readonly Speaker OldMan = new(128, 0.95, Rasp: 0.15);
    public static readonly Speaker Pig = new(165, 1.1, Rasp: 0.75);

    private static readonly double[] FormantStrengths = [1, 0.7, 0.3];
    private static readonly double[] Buzz = [.. Enumerable.Range(1, 28).Select(harmonic => Math.Pow(harmonic, -1.1))];

    /// <summary>One syllable that glides through its vowels, and through the multiples of the pitch in <paramref name="tune"/>.</summary>
    public Sound Say(double seconds, Vowel[] vowels, params double[] tune)
    {
        Func<double, double> melody = Glide(seconds, tune);

        // A steady pitch sounds like a machine; two unrelated wobbles are enough to hide that.
        Sound buzz = Tone(seconds, t => Pitch * melody(t) * (1 + (0.012 * Math.Sin(37 * t)) + (0.006 * Math.Sin(101 * t))), Buzz)
            .Shaped(t => 1 + (Rasp * Math.Sin(Math.Tau * 43 * t)));
        return Through(vowels, buzz + (Noise(seconds) * (0.06 + (Rasp / 3)))).Faded(0.025, seconds * 0.4).AtLoudness(0);
    }

    /// <summary>A syllable that begins with an h.</summary>
    public Sound Laugh(double seconds, Vowel[] vowels, params double[] tune) =>
        Through(vowels, Noise(0.08)).Faded(0.03, 0.04).AtLoudness(-17) + Say(seconds, vowels, tune).After(0.04);

    private Sound Through(Vowel[] vowels, Sound source) => Mix(FormantStrengths.Select((strength, formant) =>
    {
        Func<double, double> centre = Glide(source.Seconds, [.. vowels.Select(vowel => vowel.Formants[formant] * Mouth)]);
        return source.BandPass(centre, sharpness: 5 + (3 * formant)) * strength;
    })).LowPass(4500);
}
