using static Haokui.Tools.Instruments;

namespace Haokui.Tools;

/// <summary>
/// The background tune: an easy swing in C major, in four sections of eight bars. The marimba states the theme and answers it,
/// the flute has the middle, and a bell wanders back to the start, so that no voice is heard for long.
/// </summary>
internal static class Tune
{
    private const double Eighth = 60 / 112.5 / 2;
    private const double Bar = 8 * Eighth;
    private const double Swing = 0.24;
    private const double Loudness = -26;

    private const string Opening = "E5 - G5 E5 . D5 C5 - | A4 - C5 E5 - - . . | D5 - F5 D5 . C5 A4 - | G4 - B4 D5 - - . . |";
    private const string Theme = Opening + "E5 - G5 A5 . G5 E5 D5 | C5 - E5 C5 - - A4 C5 | D5 - E5 F5 - E5 C5 - | D5 - - - . . . .";
    private const string Answer = Opening + "E5 - G5 B5 . A5 G5 - | E5 - C#5 E5 - G5 - . | F5 - E5 D5 . G4 D5 - | C5 - - - . . . .";

    private const string Middle = """
        A4 - - C5 E5 - - - | D5 - - E5 D5 - B4 - | G4 - - B4 D5 - E5 - | C5 - - - - - . . |
        F5 - - E5 D5 - A4 - | G5 - - E5 D5 - B4 - | C5 - E5 - A5 - G5 E5 | D5 - - - - - . .
        """;

    private const string Return = """
        . . A5 - G5 - E5 - | F5 - - D5 - - . . | . . G5 - E5 - D5 - | E5 - - C#5 - - . . |
        . . F5 - A5 - F5 E5 | D5 - - G4 - - . . | E5 - - - C5 - - - | . . . . . G4 B4 D5
        """;

    /// <summary>Two bass notes and a close voicing for each chord.</summary>
    private static readonly Dictionary<string, (string Root, string Fifth, string Voicing)> Chords = new()
    {
        ["C"] = ("C3", "G2", "G3+B3+E4"),
        ["C6"] = ("C3", "G2", "G3+A3+E4"),
        ["Dm"] = ("D3", "A2", "A3+C4+F4"),
        ["Em"] = ("E2", "B2", "G3+D4+E4"),
        ["F"] = ("F2", "C3", "A3+C4+E4"),
        ["Fm"] = ("F2", "C3", "Ab3+D4+F4"),
        ["G"] = ("G2", "D3", "G3+B3+D4"),
        ["G7"] = ("G2", "D3", "G3+B3+F4"),
        ["Am"] = ("A2", "E2", "G3+C4+E4"),
        ["A7"] = ("A2", "E2", "G3+C#4+E4"),
    };

    public static Sound Compose()
    {
        Sound[] sections =
        [
            Play(Theme, Marimba) + Band("C Am Dm G7 Em Am Dm G7", isSmooth: false) + Drums(isBusy: false),
            Play(Answer, Marimba) + (Play(Answer, (pitch, held) => Flute(pitch / 2, held)) * 0.16)
                + Band("C Am Dm G7 Em A7 Dm/G7 C6", isSmooth: false) + Drums(isBusy: true),
            (Play(Middle, Flute) * 0.5) + Band("F G Em Am Dm Em F G7", isSmooth: true) + Drums(isBusy: true),
            (Play(Return, Bell) * 0.65) + Band("F Fm Em A7 Dm G7 C6/Am Dm/G7", isSmooth: true) + Drums(isBusy: false),
        ];
        return Sound.Mix(sections.Select((section, i) => (i * 8 * Bar, section)))
            .InRoom(0.17, 1.3).Wrapped(sections.Length * 8 * Bar).AtLoudness(Loudness);
    }

    private static Sound Play(string score, Score.Instrument instrument) => Score.Play(score, instrument, Eighth, Swing);

    /// <param name="bars">A chord for each bar, or two with a slash between them.</param>
    /// <param name="isSmooth">Strings and broken chords instead of the piano's bounce.</param>
    private static Sound Band(string bars, bool isSmooth)
    {
        Sound bass = Play(Spell(bars, whole: "{0} - - . {1} - . {1}", half: "{0} - - ."), Bass) * 0.55;
        return isSmooth
            ? bass + (Play(Spell(bars, whole: "{2} - - - - - - -", half: "{2} - - -"), Strings) * 0.06)
                + (Play(Spell(bars, whole: ". {3} {4} {5} - - {4} -", half: ". {3} {4} {5}"), Piano) * 0.24)
            : bass + (Play(Spell(bars, whole: ". . {2} . . {2} - .", half: ". . {2} ."), Piano) * 0.17);
    }

    /// <summary>Writes a pattern out over the chords: {0} root, {1} fifth, {2} the voicing, {3} to {5} its notes.</summary>
    private static string Spell(string bars, string whole, string half) => string.Join(
        ' ',
        from bar in bars.Split(' ')
        from name in bar.Split('/')
        let chord = Chords[name]
        select string.Format(null, name == bar ? whole : half, [chord.Root, chord.Fifth, chord.Voicing, .. chord.Voicing.Split('+')]));

    private static Sound Drums(bool isBusy) => Sound.Mix(
    [
        Repeat("C2 . . . C2 . . .", (pitch, _) => Thump(pitch, 0.16) * 0.3),
        Repeat(isBusy ? "C8 C8 C8 C8 C8 C8 C8 C8" : ". . C8 . . . C8 C8", (pitch, _) => Hiss(pitch * 1.4, 0.11).Struck(0.012) * 0.3),
        Repeat(isBusy ? ". . G5 . . . G5 ." : ". . . . . . G5 .", (pitch, _) => WoodBlock(pitch, 0.05) * 0.17),
    ]);

    private static Sound Repeat(string bar, Score.Instrument drum) => Play(string.Join('|', Enumerable.Repeat(bar, 8)), drum);
}
