using System.Runtime.InteropServices;

namespace Haokui.Engine;

/// <summary>
/// A 16-bit WAV file at the mixer's rate, mono or stereo. A short clip's samples are read whole when it is first heard; a long one,
/// the tune, is read from its file a stretch at a time as it plays, so that it does not hold megabytes for as long as it loops.
/// </summary>
public sealed class SoundClip
{
    /// <summary>Clips of more frames than this are read as they play.</summary>
    public const int HeldFrames = 10 * Mixer.SampleRate;

    /// <summary>The frames read at a time from a long clip: half a second, read twice a second from a file in the system's cache.</summary>
    public const int StretchFrames = Mixer.SampleRate / 2;

    private readonly string path;
    private readonly long dataStart;
    private readonly Lazy<short[]> samples;

    /// <summary>The stretch of a long clip last read, from <see cref="stretchStart"/>; the mixer's lock guards them.</summary>
    private short[]? stretch;
    private int stretchStart;
    private int stretchFrames;

    private SoundClip(string path, int channels, long dataStart, int dataLength)
    {
        this.path = path;
        this.dataStart = dataStart;
        Name = Path.GetFileNameWithoutExtension(path);
        Channels = channels;
        Frames = dataLength / sizeof(short) / channels;
        samples = new Lazy<short[]>(() => Read(0, Frames));
    }

    public string Name { get; }

    public int Channels { get; }

    public int Frames { get; }

    public float Seconds => (float)Frames / Mixer.SampleRate;

    /// <summary>The channels interleaved, all of them: a long clip is read whole for this, so only tools and checks ask for it.</summary>
    public ReadOnlySpan<short> Samples => samples.Value;

    /// <summary>The interleaved samples from <paramref name="frame"/> on: at least one frame, to the end of the clip or of its stretch.</summary>
    internal ReadOnlySpan<short> From(int frame)
    {
        if (Frames <= HeldFrames)
        {
            return samples.Value.AsSpan(frame * Channels);
        }

        if (stretch is null || frame < stretchStart || frame >= stretchStart + stretchFrames)
        {
            stretchFrames = Math.Min(StretchFrames, Frames - frame);
            stretch ??= new short[StretchFrames * Channels];
            stretchStart = frame;
            try
            {
                Read(frame, stretchFrames, stretch);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // This runs on the sound device's thread, where a throw would end the game: a file gone from under it is silence.
                Array.Clear(stretch);
            }
        }

        return stretch.AsSpan((frame - stretchStart) * Channels, (stretchStart + stretchFrames - frame) * Channels);
    }

    private short[] Read(int frame, int frames, short[]? into = null)
    {
        short[] data = into ?? new short[frames * Channels];
#pragma warning disable RS0030 // A clip is read from the resources' folder of sounds.
        using var file = File.OpenHandle(path);
#pragma warning restore RS0030
        RandomAccess.Read(file, MemoryMarshal.AsBytes(data.AsSpan(0, frames * Channels)), dataStart + ((long)frame * Channels * sizeof(short)));
        return data;
    }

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
