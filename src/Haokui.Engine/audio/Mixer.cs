/*
 * Keeps the list of playing voices and adds their samples into the buffer that the device hands
 * over. A Voice puts itself on the list or takes itself off, while Mix moves its cursor on and
 * drops it when its clip has ended. One lock guards the list and the state that mixing changes,
 * since Mix runs on the device's thread.
 */
namespace Haokui.Engine;

/// <summary>Sums the playing voices. The sound device pulls from it on its own thread; without a device nothing pulls.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Above this level the sum is bent towards 1 instead of clipping.</summary>
    private const float Knee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<Voice> playing = [];

    public event Action<SoundClip>? Started;

    /// <summary>Fills <paramref name="output"/> with interleaved stereo samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            // Goes backwards so that removing a finished voice does not skip another.
            for (int i = playing.Count - 1; i >= 0; i--)
            {
                if (!MixVoice(playing[i], output))
                {
                    playing.RemoveAt(i);
                }
            }
        }

        foreach (ref float sample in output)
        {
            float excess = Math.Abs(sample) - Knee;
            if (excess > 0)
            {
                // The curve leaves the knee at the same slope, so there is no audible corner: a
                // sum of 1.0 has an excess of 0.3 and becomes about 0.93.
                sample = MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
            }
        }
    }

    internal void Start(Voice voice, SoundClip clip)
    {
        Add(voice);
        // Raised outside the lock, so a slow handler does not hold up the sound thread.
        Started?.Invoke(clip);
    }

    internal bool IsPlaying(Voice voice)
    {
        lock (gate)
        {
            return playing.Contains(voice);
        }
    }

    internal void Add(Voice voice)
    {
        lock (gate)
        {
            // A voice listed twice would be summed twice and run through its clip at double speed.
            if (!playing.Contains(voice))
            {
                playing.Add(voice);
            }
        }
    }

    internal void Remove(Voice voice)
    {
        lock (gate)
        {
            playing.Remove(voice);
        }
    }

    /// <returns>Whether the voice has more to play.</returns>
    private static bool MixVoice(Voice voice, Span<float> output)
    {
        SoundClip clip = voice.Clip!;
        int channels = clip.Channels;
        ReadOnlySpan<short> samples = [];
        for (int i = 0; i + 1 < output.Length; i += 2)
        {
            // Checked before reading, so a clip that ends exactly with the buffer stays listed
            // until the next Mix.
            if (voice.Cursor == clip.Frames)
            {
                if (!voice.Loops)
                {
                    return false;
                }

                voice.Cursor = 0;
                samples = [];
            }

            if (samples.IsEmpty)
            {
                samples = clip.From(voice.Cursor);
            }

            output[i] += samples[0] / 32768f;
            // In a mono clip this is sample 0 again, so both sides get the same sound.
            output[i + 1] += samples[channels - 1] / 32768f;
            samples = samples[channels..];
            voice.Cursor++;
        }

        return true;
    }
}
