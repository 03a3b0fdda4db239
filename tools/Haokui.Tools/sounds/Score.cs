namespace Haokui.Tools;

/// <summary>
/// Music as text. Words are steps of equal length: a note ("C5", "F#4", "Ab3"), a chord ("C4+E4+G4"), "-" to hold the step
/// before, or "." to rest. Bar lines are only for the reader.
/// </summary>
internal static class Score
{
    /// <summary>Plays one note that is held for some seconds.</summary>
    public delegate Sound Instrument(double pitch, double held);

    /// <param name="swing">How late every second step comes, as a share of a step.</param>
    public static Sound Play(string text, Instrument instrument, double step, double swing = 0)
    {
        string[] words = text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);
        return Sound.Mix(
            from index in Enumerable.Range(0, words.Length)
            where words[index] is not ("-" or ".")
            let end = index + 1 + words.Skip(index + 1).TakeWhile(word => word == "-").Count()
            from note in words[index].Split('+')
            select (Start(index), instrument(Pitch(note), Start(end) - Start(index)) * (index % 2 == 0 ? 1 : 0.85)));

        double Start(int index) => (index + (index % 2 * swing)) * step;
    }

    public static double Pitch(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * Math.Pow(2, note[^1] - '4' + ((semitone - 9) / 12.0));
    }
}
