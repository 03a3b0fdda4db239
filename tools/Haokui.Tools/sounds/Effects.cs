/*
 * Works out a sound for each effect name by layering struck, blown and spoken sounds with short
 * scores. All takes the table from Recipes, which calls the private builders for the longer
 * sounds, and then trims each one and sets its level. Gains inside a recipe therefore only balance
 * its layers; the level in the table decides how loud the result is.
 */
using static Haokui.Tools.Instruments;
using static Haokui.Tools.Sound;
using static Haokui.Tools.Speaker;
using static Haokui.Tools.Vowel;

namespace Haokui.Tools;

/// <summary>The one-shot effects. Those with a pitch are in the tune's key, C major.</summary>
internal static class Effects
{
    /// <summary>For what is heard all the time.</summary>
    private const double Gentle = -21;

    private const double Plain = -19;

    private const double Festive = -17;

    /// <summary>
    /// Trims first, so that the level is measured on what remains. The cut lies at 1/400 of the
    /// peak, about 52 dB down, whatever the gains in the recipe. The table is built in full on the
    /// call, but trimming and levelling run again on each enumeration.
    /// </summary>
    public static IEnumerable<(EnFx Name, Sound Sound)> All() => Recipes().Select(r => (r.Name, r.Sound.Trimmed().AtLoudness(r.Loudness)));

    /// <summary>
    /// A score passes the held time, which for WoodBlock is the whole length, so factoryClick
    /// ignores it and rings 0.16 s over steps of 0.055 s. Dashes at the end of a score lengthen the
    /// last note.
    /// </summary>
    private static (EnFx Name, double Loudness, Sound Sound)[] Recipes() =>
    [
        (EnFx.click, Gentle - 1, Sine(0.09, Glide(0.025, 560, 784)).Struck(0.003) + (WoodBlock(1568, 0.03) * 0.15)),
        (EnFx.factoryClick, Gentle, Thump(196, 0.12) + (Score.Play("G4 C5", (pitch, _) => WoodBlock(pitch, 0.16), 0.055) * 0.8)),
        (EnFx.knifeFly, Gentle - 2, Whoosh(0.17, 1900, 1100, 450)),
        (EnFx.xiu, Gentle, Whoosh(0.24, 700, 1500, 3400) + (Sine(0.24, Glide(0.24, 520, 900, 2090)).Faded(0.09, 0.13) * 0.12)),
        (EnFx.gold_get, Gentle, Score.Play("G5 C6 E6 G6 - -", Coin, 0.05).InRoom(0.12, 0.3)),
        (EnFx.money, Gentle, CoinShower()),
        (EnFx.cash_out, Gentle, Riffle() + (Coin(Score.Pitch("A6"), 0.25).After(0.2) * 0.16)),
        (EnFx.ding, Plain, Score.Play("G5 E6+C6 - - - -", Bell, 0.09).InRoom(0.2, 0.7)),
        (EnFx.ring, Plain, Score.Play("E5 - - C5 - - -", Bell, 0.11).InRoom(0.25, 0.8)),
        (EnFx.tan, Plain, Spring() + (Score.Play("C6 G6 C7", Coin, 0.05).After(0.14) * 0.2)),
        (EnFx.gaizhang, Festive, Stamp()),
        (EnFx.sold, Plain, Gavel() + Gavel().After(0.16) + (Score.Play("E6 A6+C6 -", Bell, 0.07).After(0.34) * 0.3)),
        (EnFx.victory, Festive, Fanfare()),
        (EnFx.fail, Plain, Score.Play("G3 - F#3 - F3 - E3 - - - - -", Brass, 0.12).LowPass(1100).InRoom(0.15, 0.5)),
        (EnFx.cheer, Festive, Crowd()),
        (EnFx.car, Gentle, Score.Play("E4+G4 . E4+G4 -", Brass, 0.09).LowPass(1700) + (Engine() * 0.5)),
        (EnFx.pig, Plain, Pig.Say(0.15, [Oh, Eh, Hum], 0.8, 1.3, 1) + Pig.Say(0.22, [Oh, Eh, Ee, Hum], 0.9, 1.6, 1.7, 1.1).After(0.2)),
        (EnFx.girl_en, Plain, (Girl.Say(0.15, [Hum], 0.9, 0.86) * 0.7) + Girl.Laugh(0.24, [Hum, Eh, Hum], 1, 1.2, 1.36).After(0.15)),
        (EnFx.girl_keke, Plain, Laughter(Girl, Ee, 0.085, 1.5, 1.42, 1.3, 1.2)),
        (EnFx.old_good, Plain, Laughter(OldMan, Oh, 0.17, 1.45, 1.3, 1.1)),
        (EnFx.old_normal, Plain, OldMan.Laugh(0.48, [Hum, Oh, Hum, Hum], 1.05, 1.2, 1, 0.88)),
    ];

    /// <summary>
    /// The fades share out the whole length, so it swells until 40% and falls from there, with no
    /// level stretch between.
    /// </summary>
    private static Sound Whoosh(double seconds, params double[] centres) =>
        Noise(seconds).BandPass(Glide(seconds, centres), 3).LowPass(4000).Faded(seconds * 0.4, seconds * 0.6);

    /// <summary>
    /// Strokes of 80 ms start every 36 ms and overlap. The leaf number is also the seed, since one
    /// seed would give them all the same noise.
    /// </summary>
    private static Sound Riffle() =>
        Mix(Enumerable.Range(0, 6).Select(leaf => (leaf * 0.036, Hiss(1700 + (leaf * 220), 0.08, leaf).Struck(0.006))));

    /// <summary>
    /// Each coin rings 0.167 s, about six steps. The decay leaves the last one, at 0.486 s, a gain
    /// of 0.38.
    /// </summary>
    private static Sound CoinShower() =>
        Score.Play("E6 A6 . G6 C7 D6 . A6 E6 . C7 . G6 . . D7 . . A6", Coin, 0.027).Shaped(t => Math.Exp(-2 * t));

    /// <summary>
    /// The pitch climbs to 523 Hz in 0.09 s and stays, as a glide holds its last point, while a 19
    /// Hz wobble dies away around it.
    /// </summary>
    private static Sound Spring() =>
        Tone(0.45, t => Glide(0.09, 200, 523)(t) * (1 + (0.12 * Math.Exp(-6 * t) * Math.Sin(Math.Tau * 19 * t))), 1, 0.3, 0.1)
            .Struck(0.004);

    private static Sound Stamp() => (Thump(98, 0.26) + (WoodBlock(262, 0.11) * 0.7) + Hiss(1100, 0.07).Struck()).InRoom(0.15, 0.3);

    private static Sound Gavel() => WoodBlock(440, 0.1) + (Thump(165, 0.09) * 0.5) + (Hiss(1800, 0.03).Struck() * 0.5);

    private static Sound Engine() => Tone(0.6, Glide(0.6, 55, 65, 95), 0.6, 1, 0.7, 0.5, 0.3, 0.2).LowPass(400).Faded(0.15, 0.35);

    /// <summary>
    /// The bells enter at 0.66 s, six steps of 0.11 s, together with the last chord of both brass
    /// parts. If the step or the notes before that chord change, this delay must follow.
    /// </summary>
    private static Sound Fanfare() => Mix(
    [
        Score.Play("G4 C5 E5 G5 - E5 G5+C6 - - - - - -", Brass, 0.11),
        Score.Play(". . . C4+E4 - . C3+G3+E4 - - - - - -", Brass, 0.11) * 0.5,
        Score.Play("C6 E6 G6 C7", Bell, 0.06).After(0.66) * 0.45,
    ]).InRoom(0.22, 0.8);

    /// <summary>
    /// Gain falls by 0.13 a syllable: four get 1, 0.87, 0.74 and 0.61. A ninth would get -0.04, so
    /// eight is the limit.
    /// </summary>
    private static Sound Laughter(Speaker speaker, Vowel vowel, double syllable, params double[] pitches) =>
        Mix(pitches.Select((pitch, i) =>
            (i * (syllable + 0.05), speaker.Laugh(syllable, [vowel], pitch, pitch * 1.04, pitch * 0.9) * (1 - (0.13 * i)))));

    private static Sound Crowd()
    {
        // Voices and then claps draw from this one generator. Mix reads its whole sequence before
        // it returns, which keeps that order; one more draw among the voices changes the claps
        // too.
        var random = new Random(5);
        Sound voices = Mix(Enumerable.Range(0, 30).Select(person =>
        {
            double youth = random.NextDouble();
            Vowel[] cry = person % 3 == 0 ? [Oo, Oh, Oo] : [Ee, Eh, Ah, Eh, Eh];
            var speaker = new Speaker(double.Lerp(170, 440, youth), double.Lerp(1, 1.3, youth), Rasp: 0.2);
            return (random.NextDouble() * 0.3, speaker.Say(0.8 + (random.NextDouble() * 0.7), cry, 0.85, 1.2, 1.25, 1.15, 0.9));
        }));
        Sound claps = Mix(Enumerable.Range(0, 140)
            .Select(clap => (random.NextDouble() * 2, Hiss(random.Next(1000, 2400), 0.04, clap).Struck())));
        Sound whistle = Sine(0.45, Glide(0.45, 1500, 2300, 2400, 2350, 1700)).Faded(0.08, 0.2).After(0.45);
        // Levelling each layer first makes these numbers the balance: claps 7 dB and whistle 13 dB
        // below the voices. The sum may pass full scale here, as All sets the final level.
        return (voices.AtLoudness(0) + claps.Faded(0.4, 0.9).AtLoudness(-7) + whistle.AtLoudness(-13)).InRoom(0.35, 0.7);
    }
}
