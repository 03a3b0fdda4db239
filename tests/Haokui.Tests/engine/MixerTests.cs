/*
 * Plays clips through voices and compares the samples that the mixer gives out with those
 * expected, without any sound device. Pull is the only clock: a voice moves on by just the frames
 * that are pulled, so the order and sizes of the pulls decide what each one hears. Samples come as
 * floats, left and right in turn, two to a frame.
 */
namespace Haokui.Tests;

public sealed class MixerTests
{
    [Fact]
    public void A_paused_loop_resumes_where_it_was_and_wraps_without_a_gap()
    {
        using var scene = new EmptyScene();
        SoundClip clip = scene.Resources.LoadSound("Sound/click")!;
        var voice = new Voice(scene.Mixer) { Loops = true };
        voice.Play(clip);

        float[] first = Pull(scene.Mixer, 100);
        voice.Pause();
        // A paused voice must give silence and also stay where it is; if it moved on during this
        // pull, the comparison at the end would be off by 100 frames.
        Assert.All(Pull(scene.Mixer, 100), sample => Assert.Equal(0, sample));
        voice.Resume();
        // Together with the first 100 frames this plays the clip exactly once, so the next pull
        // starts again at frame 0.
        Pull(scene.Mixer, clip.Frames - 100);

        Assert.Contains(first, sample => sample != 0);
        Assert.Equal(first, Pull(scene.Mixer, 100));
    }

    [Fact]
    public void Effects_overlap_without_clipping_and_end_by_themselves()
    {
        using var scene = new EmptyScene();
        SoundClip clip = scene.Resources.LoadSound("Sound/money")!;
        Voice[] voices = [.. Enumerable.Range(0, 30).Select(_ => new Voice(scene.Mixer))];
        Array.ForEach(voices, voice => voice.Play(clip));

        // Thirty equal clips added up plainly would go far beyond 1, so the peak must be held
        // below it but stay loud. The one frame beyond the clip's length lets the voices find that
        // they have ended.
        Assert.InRange(Pull(scene.Mixer, clip.Frames + 1).Max(Math.Abs), 0.9, 1);
        Assert.DoesNotContain(voices, voice => voice.IsPlaying);
    }

    [Fact]
    public void The_tune_read_a_stretch_at_a_time_plays_every_sample_and_loops_back_to_its_start()
    {
        using var scene = new EmptyScene();
        SoundClip tune = scene.Resources.LoadSound("Sound/bpm")!;
        // A tune no longer than HeldFrames would not be read in stretches, and the test would
        // prove nothing.
        Assert.True(tune.Frames > SoundClip.HeldFrames);
        var voice = new Voice(scene.Mixer) { Loops = true };
        voice.Play(tune);

        // Pulls of an odd size, so that they straddle the stretches' ends, from near the end of the tune on past its start.
        int skipped = tune.Frames - (2 * SoundClip.StretchFrames) - 1000;
        Pull(scene.Mixer, skipped);
        float[] heard = [.. Enumerable.Range(0, 12).SelectMany(_ => Pull(scene.Mixer, 12_345))];

        short[] all = tune.Samples.ToArray();
        int[] frames = [.. Enumerable.Range(skipped, heard.Length / 2).Select(frame => frame % tune.Frames)];
        // Dividing by 32768 turns 16-bit samples into the range from -1 to 1. The left side is a
        // frame's first sample and the right its last, which holds for one channel as for two. The
        // comparison is exact, so a voice playing alone must pass through unaltered.
        Assert.Equal(frames.Select(frame => all[frame * tune.Channels] / 32768f), heard.Where((_, i) => i % 2 == 0));
        Assert.Equal(frames.Select(frame => all[(frame * tune.Channels) + tune.Channels - 1] / 32768f), heard.Where((_, i) => i % 2 == 1));
    }

    [Fact]
    public void A_long_clip_whose_file_goes_away_while_it_plays_falls_silent()
    {
        string file = Path.Combine(Directory.CreateTempSubdirectory("haokui-clip").FullName, "long.wav");
        // More than HeldFrames by over a stretch, so that reading goes on after the first pull.
        int frames = SoundClip.HeldFrames + SoundClip.StretchFrames + 1;
        using (var writer = new BinaryWriter(File.Create(file)))
        {
            writer.Write("RIFF"u8);
            // The size counts what follows this field: 4 bytes for "WAVE", 24 for the format block
            // and 8 for the data's header make 36, plus two bytes for each frame of the single
            // channel.
            writer.Write(36 + (frames * 2));
            writer.Write("WAVEfmt "u8);
            writer.Write(16);
            writer.Write((short)1);
            writer.Write((short)1);
            writer.Write(Mixer.SampleRate);
            writer.Write(Mixer.SampleRate * 2);
            writer.Write((short)2);
            writer.Write((short)16);
            writer.Write("data"u8);
            writer.Write(frames * 2);
            // Each sample is 0x4040, far from zero, so silence later on cannot come from the clip
            // itself.
            writer.Write(Enumerable.Repeat((byte)0x40, frames * 2).ToArray());
        }

        var mixer = new Mixer();
        var voice = new Voice(mixer);
        voice.Play(SoundClip.Open(file));
        Assert.Contains(Pull(mixer, SoundClip.StretchFrames), sample => sample != 0);

        Directory.Delete(Path.GetDirectoryName(file)!, recursive: true);
        // The read that fails must neither throw out of the mixer nor leave old samples in the
        // buffer.
        Assert.All(Pull(mixer, SoundClip.StretchFrames), sample => Assert.Equal(0, sample));
    }

    private static float[] Pull(Mixer mixer, int frames)
    {
        float[] samples = new float[frames * 2];
        mixer.Mix(samples);
        return samples;
    }
}
