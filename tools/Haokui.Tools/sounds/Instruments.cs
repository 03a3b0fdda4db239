/*
 * Turns a pitch in hertz and a time in seconds into a sound, either by adding up struck sines in
 * Modes or by filtering a steady tone or noise. Score.Play calls the pitched ones for each note
 * and mixes the results by start time, so a note may ring on into the next.
 */
using static Haokui.Tools.Sound;

namespace Haokui.Tools;

/// <summary>What the tune and the effects are played on. The pitched ones are each a <see cref="Score.Instrument"/>.</summary>
internal static class Instruments
{
    /// <summary>
    /// Notes held for less than about 0.47 s still ring for 0.7 s.
    /// </summary>
    public static Sound Marimba(double pitch, double held) =>
        Modes(pitch, Math.Max(0.7, held * 1.5), (1, 1, 1), (4, 0.2, 0.25), (9.2, 0.04, 0.08));

    public static Sound Bell(double pitch, double held) =>
        Modes(pitch, 0.8 + held, (1, 1, 1), (2, 0.2, 0.6), (2.76, 0.16, 0.35), (5.4, 0.06, 0.12));

    /// <summary>
    /// The partial at 1.006 beats against the first, about 12.6 times a second at C7 (2093 Hz).
    /// </summary>
    public static Sound Coin(double pitch, double held) =>
        Modes(pitch, 0.14 + held, (1, 1, 1), (1.006, 0.4, 0.9), (2.32, 0.35, 0.5), (3.9, 0.12, 0.25));

    /// <summary>
    /// Here the held time is the whole length, with no ring added.
    /// </summary>
    public static Sound WoodBlock(double pitch, double held) => Modes(pitch, held, (1, 1, 1), (2.4, 0.3, 0.5), (3.9, 0.1, 0.3));

    /// <summary>
    /// Rings for 3 s at most. On release the damper takes the gain to 1/400 in about 0.27 s, and
    /// Trimmed drops the near silence after it.
    /// </summary>
    public static Sound Piano(double pitch, double held) =>
        Modes(pitch, 3, (1, 1, 1), (1.003, 0.3, 1), (2, 0.35, 0.5), (3, 0.12, 0.3), (4, 0.05, 0.15))
            .Shaped(t => t < held ? 1 : Math.Exp((held - t) * 22)).Faded(0.006, 0.1).Trimmed();

    public static Sound Bass(double pitch, double held) =>
        Tone(held + 0.05, _ => pitch, 1, 0.55, 0.28, 0.12, 0.05).LowPass(t => 260 + (700 * Math.Exp(-9 * t)))
            .Shaped(t => Math.Exp(-2 * t)).Faded(0.008, 0.09);

    public static Sound Flute(double pitch, double held) =>
        (Tone(held + 0.08, Vibrato(pitch, 0.005), 1, 0.22, 0.1, 0.02) + (Noise(held + 0.08).BandPass(pitch * 2, 6) * 0.12))
            .Shaped(t => Math.Exp(-0.5 * t)).Faded(0.05, 0.14);

    /// <summary>
    /// The two tones lie 0.4% apart and beat slowly, 1.76 times a second at 440 Hz. Below 0.7 s
    /// held, the fades overlap and the note stays under full strength.
    /// </summary>
    public static Sound Strings(double pitch, double held) =>
        (Tone(held + 0.5, _ => pitch * 0.998, 1, 0.4, 0.2, 0.1) + (Tone(held + 0.5, _ => pitch * 1.002, 1, 0.4, 0.2, 0.1) * 0.6))
            .Faded(0.5, 0.7);

    /// <summary>
    /// The cutoff opens to five times the pitch at 0.07 s and settles at 3.5 times by 0.14 s, which
    /// gives the bright attack.
    /// </summary>
    public static Sound Brass(double pitch, double held) =>
        Tone(held + 0.05, Vibrato(pitch, 0.007), 1, 0.8, 0.6, 0.45, 0.3, 0.2, 0.12, 0.07)
            .LowPass(Glide(0.14, pitch, pitch * 5, pitch * 3.5)).Shaped(t => Math.Exp(-1.2 * t)).Faded(0.018, 0.08);

    /// <summary>
    /// The pitch drops from 2.2 times its value, so 98 starts near 216 Hz.
    /// </summary>
    public static Sound Thump(double pitch, double seconds) => Sine(seconds, t => pitch * (1 + (1.2 * Math.Exp(-45 * t)))).Struck();

    /// <summary>
    /// Equal seeds give equal noise, so layered hisses need different ones.
    /// </summary>
    public static Sound Hiss(double centre, double seconds, int seed = 1) =>
        Noise(seconds, seed).BandPass(centre, 1.5).LowPass(centre * 1.6);

    /// <summary>A body that rings at several ratios of its pitch, each with its strength and its share of the time.</summary>
    private static Sound Modes(double pitch, double seconds, params (double Ratio, double Strength, double Life)[] modes) =>
        Mix(modes.Select(mode => Sine(seconds * mode.Life, _ => pitch * mode.Ratio).Struck() * mode.Strength));

    /// <summary>Sets in slowly, as a player's does.</summary>
    private static Func<double, double> Vibrato(double pitch, double depth) =>
        t => pitch * (1 + (depth * Math.Min(1, t * 2.5) * Math.Sin(Math.Tau * 5.2 * t)));
}
