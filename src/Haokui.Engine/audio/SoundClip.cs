using System.Runtime.InteropServices;

namespace Haokui.Engine;

/// <summary>A 16-bit WAV file at the mixer's rate, mono or stereo. The samples are read when they are first heard.</summary>
public sealed class SoundClip
{
    private readonly Lazy<short[]> samples;

    private SoundClip(string path, int channels, long dataStart, int dataLength)
    {
        Name = Path.GetFileNameWithoutExtension(path);
        Channels = channels;
        Frames = dataLength / sizeof(short) / channels;
        samples = new Lazy<short[]>(() =>
        {
            short[] data = new short[Frames * channels];
#pragma warning disable RS0030 // A clip is read from the resources' folder of sounds.
            using var file = File.OpenHandle(path);
#pragma warning restore RS0030
            RandomAccess.Read(file, MemoryMarshal.AsBytes(data.AsSpan()), dataStart);
            return data;
        });
    }

    public string Name { get; }

    public int Channels { get; }

    public int Frames { get; }

    public float Seconds => (float)Frames / Mixer.SampleRate;

    /// <summary>The channels interleaved.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    public static SoundClip Open(string path)
    {
#pragma warning disable RS0030 // A clip is read from the resources' folder of sounds.
        using var reader = new BinaryReader(File.OpenRead(path));
#pragma warning restore RS0030
        Stream file = reader.BaseStream;
        file.Position = 12;
        int channels = 0;
        while (file.Position + 8 <= file.Length)
        {
            byte[] id = reader.ReadBytes(4);
            int length = reader.ReadInt32();
            long start = file.Position;
            if (id.AsSpan().SequenceEqual("fmt "u8))
            {
                (short format, short count, int rate) = (reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32());
                file.Position += 6;
                channels = format == 1 && rate == Mixer.SampleRate && reader.ReadInt16() == 16 ? count : 0;
            }
            else if (id.AsSpan().SequenceEqual("data"u8) && channels is 1 or 2 && length > 0)
            {
                return new SoundClip(path, channels, start, length);
            }

            file.Position = start + (uint)length + (length & 1);
        }

        throw new InvalidDataException($"{path} is not a 16-bit WAV file at {Mixer.SampleRate} Hz.");
    }
}
