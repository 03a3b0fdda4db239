/*
 * Renders the sound effects and the background tune to mono 16-bit WAV files and prints the
 * length, peak and loudness of each. Run collects the named sounds, and WriteWav writes one file
 * per sound, replacing an older file of that name.
 */
namespace Haokui.Tools;

internal static class SoundsCommand
{
    public static int Run(Arguments arguments)
    {
        arguments.Operands();
        string folder = Directory.CreateDirectory(Path.Combine(Repository.Assets, "Sound")).FullName;
        // Append's argument is evaluated while the sequence is built, so the tune is composed
        // before the first file is written.
        foreach ((string name, Sound sound) in Effects.All().Select(e => ($"{e.Name}", e.Sound)).Append(($"{EnBg.bpm}", Tune.Compose())))
        {
            WriteWav(Path.Combine(folder, name + ".wav"), sound);
            Console.WriteLine($"{name,-14}{sound.Seconds,6:0.00} s  peak {sound.Peak:0.00}  loudness {sound.Loudness:0} dB");
        }

        return 0;
    }

    private static void WriteWav(string path, Sound sound)
    {
        const short Pcm = 1, Channels = 1, FrameBytes = sizeof(short), Bits = 16;
        // The RIFF size leaves out its own first 8 bytes: 4 for WAVE, 24 for the format chunk and
        // 8 for the data header make 36.
        const int FormatBytes = 16, HeaderBytes = 36;
        int dataBytes = sound.Samples.Length * FrameBytes;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Sound.Rate);
        file.Write(Sound.Rate * FrameBytes);
        file.Write(FrameBytes);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (double sample in sound.Samples)
        {
            // A sample of 1 becomes 32767; one of 1.1 would give 36044, and checked then throws
            // instead of letting it wrap round.
            file.Write(checked((short)Math.Round(sample * short.MaxValue)));
        }
    }
}
