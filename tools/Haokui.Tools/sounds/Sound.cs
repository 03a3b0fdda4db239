namespace Haokui.Tools;

/// <summary>A stretch of mono audio. Every operation gives a new one; times are in seconds and pitches in hertz.</summary>
internal sealed class Sound(double[] samples)
{
    public const int Rate = Mixer.SampleRate;

    public ReadOnlySpan<double> Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public double Peak => samples.Max(Math.Abs);

    /// <summary>The level of the loudest tenth of a second in dB below full scale, which is near to how loud a short sound seems.</summary>
    public double Loudness
    {
        get
        {
            const int Window = Rate / 10;
            double energy = 0, most = 0;
            for (int i = 0; i < samples.Length; i++)
            {
                energy += (samples[i] * samples[i]) - (i < Window ? 0 : samples[i - Window] * samples[i - Window]);
                most = Math.Max(most, energy);
            }

            return 10 * Math.Log10(most / Window);
        }
    }

    public static Sound operator +(Sound first, Sound second) => Mix([first, second]);

    public static Sound operator *(Sound sound, double gain) => sound.Map((_, sample) => sample * gain);

    /// <param name="sampleAt">Is called once for each moment, in order.</param>
    public static Sound Of(double seconds, Func<double, double> sampleAt) =>
        new Sound(new double[Frames(seconds)]).Map((t, _) => sampleAt(t));

    public static Sound Noise(double seconds, int seed = 1)
    {
        var random = new Random(seed);
        return Of(seconds, _ => (2 * random.NextDouble()) - 1);
    }

    public static Sound Sine(double seconds, Func<double, double> pitchAt) => Tone(seconds, pitchAt, 1);

    /// <summary>A tone whose pitch may move, with one strength for each harmonic.</summary>
    public static Sound Tone(double seconds, Func<double, double> pitchAt, params double[] harmonics)
    {
        double phase = 0;
        return Of(seconds, t =>
        {
            phase += Math.Tau * pitchAt(t) / Rate;
            double sum = 0;
            for (int i = 0; i < harmonics.Length; i++)
            {
                sum += harmonics[i] * Math.Sin(phase * (i + 1));
            }

            return sum;
        });
    }

    public static Sound Mix(IEnumerable<Sound> sounds) => Mix(sounds.Select(sound => (0.0, sound)));

    public static Sound Mix(IEnumerable<(double Start, Sound Sound)> parts)
    {
        (double Start, Sound Sound)[] all = [.. parts];
        double[] sum = new double[all.Max(part => Frames(part.Start) + part.Sound.Samples.Length)];
        foreach ((double start, Sound sound) in all)
        {
            int at = Frames(start);
            foreach (double sample in sound.Samples)
            {
                sum[at++] += sample;
            }
        }

        return new Sound(sum);
    }

    /// <summary>A value that moves in straight lines through equally spaced points.</summary>
    public static Func<double, double> Glide(double seconds, params double[] points) => t =>
    {
        double place = Math.Min(t / seconds, 1) * (points.Length - 1);
        return double.Lerp(points[(int)place], points[(int)Math.Ceiling(place)], place % 1);
    };

    public Sound After(double delay) => Mix([(delay, this)]);

    public Sound Shaped(Func<double, double> gainAt) => Map((t, sample) => sample * gainAt(t));

    public Sound Faded(double fadeIn, double fadeOut) => Shaped(t => Ramp(t / fadeIn) * Ramp((Seconds - t) / fadeOut));

    /// <summary>Starts at once and dies away by its end, like anything that is hit or plucked.</summary>
    public Sound Struck(double attack = 0.002) => Shaped(t => Math.Exp(-6 * t / Seconds)).Faded(attack, Seconds / 5);

    public Sound LowPass(double cutoff) => LowPass(_ => cutoff);

    public Sound LowPass(Func<double, double> cutoffAt)
    {
        var filter = new Filter();
        return Map((t, sample) => filter.Next(sample, cutoffAt(t), sharpness: 0.7).Low);
    }

    public Sound BandPass(double centre, double sharpness) => BandPass(_ => centre, sharpness);

    public Sound BandPass(Func<double, double> centreAt, double sharpness)
    {
        var filter = new Filter();
        return Map((t, sample) => filter.Next(sample, centreAt(t), sharpness).Band);
    }

    /// <summary>Adds the reverberation of a room, which dies away in <paramref name="tail"/> seconds.</summary>
    public Sound InRoom(double share, double tail)
    {
        Sound dry = new Sound([.. samples, .. new double[Frames(tail)]]);
        Sound dull = dry.LowPass(3500);

        // Delays without a common measure, so that the echoes do not pile up on one pitch.
        double[] delays = [0.0253, 0.0297, 0.0337, 0.0371, 0.0411, 0.0437];
        Sound echoes = Mix(delays.Select(delay => dull.Echoed(delay, feedback: Math.Pow(0.001, delay / tail), direct: 0)));
        return dry + (echoes.Scattered(0.005).Scattered(0.0017) * (share / Math.Sqrt(delays.Length)));
    }

    /// <summary>Makes a loop of that length: whatever rings on past its end is heard at its start.</summary>
    public Sound Wrapped(double seconds) => Mix(samples.Chunk(Frames(seconds)).Select(lap => new Sound(lap)));

    /// <summary>Cuts off the end that is too quiet to hear.</summary>
    public Sound Trimmed()
    {
        double floor = Peak / 400;
        return new Sound(samples[..Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor)]).Faded(0.0005, 0.01);
    }

    public Sound AtLoudness(double decibels) => this * Math.Pow(10, (decibels - Loudness) / 20);

    private static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    private static double Ramp(double progress) => progress >= 1 ? 1 : (1 - Math.Cos(Math.PI * progress)) / 2;

    private Sound Map(Func<double, double, double> change)
    {
        double[] result = new double[samples.Length];
        for (int i = 0; i < result.Length; i++)
        {
            result[i] = change((double)i / Rate, samples[i]);
        }

        return new Sound(result);
    }

    /// <summary>Smears the sound in time and leaves its spectrum as it is.</summary>
    private Sound Scattered(double delay) => Echoed(delay, feedback: 0.7, direct: -0.7);

    private Sound Echoed(double delay, double feedback, double direct)
    {
        double[] line = new double[Frames(delay)];
        int at = 0;
        return Map((_, sample) =>
        {
            double echo = line[at];
            double fed = line[at] = sample + (feedback * echo);
            at = (at + 1) % line.Length;
            return echo + (direct * fed);
        });
    }
}
