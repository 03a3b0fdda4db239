/*
 * Measures the shipped sound files: level, length, clean edges, the loop of the tune and agreement
 * with the recipes in Effects. Shipped loads a clip by the name of its enum value, so a missing or
 * misnamed file makes the test fail.
 */
namespace Haokui.Tests;

public sealed class SoundsTests
{
    private static readonly EnFx[] Played = [.. Enum.GetValues<EnFx>().Except([EnFx.none, EnFx.cash_in, EnFx.talk_man, EnFx.old_o])];

    [Fact]
    public void Every_effect_has_a_clip_at_an_even_level_that_starts_and_ends_without_a_click()
    {
        Assert.All(Played, fx =>
        {
            Sound clip = Shipped(fx);
            Assert.InRange(clip.Loudness, -24, -16);
            Assert.InRange(clip.Peak, 0.1, 0.7);
            // A clip that begins or ends away from zero jumps against the silence around it, which
            // is heard as a click.
            Assert.InRange(Math.Abs(clip.Samples[0]) + Math.Abs(clip.Samples[^1]), 0, 0.001);
        });
        Assert.All([EnFx.click, EnFx.factoryClick, EnFx.knifeFly], often => Assert.InRange(Shipped(often).Seconds, 0.03, 0.25));
    }

    [Fact]
    public void The_tune_stays_below_the_effects_and_loops_without_a_seam()
    {
        Sound tune = Shipped(EnBg.bpm);
        Assert.InRange(tune.Seconds, 45, 70);
        // The upper limit is 2 below the quietest effect, so it moves with the effects.
        Assert.InRange(tune.Loudness, -32, Played.Min(fx => Shipped(fx).Loudness) - 2);

        // A seam is a kink in the wave, or a ringing note that is cut off.
        double[] around = [.. tune.Samples[^441..], .. tune.Samples[..441]];
        // Measures how sharply the wave bends at each sample. The end of the tune meets its start
        // between samples 440 and 441, so kinks 438 to 441 span the join, and those before it give
        // the usual amount.
        double[] kinks = [.. Enumerable.Range(1, 880).Select(i => Math.Abs(around[i - 1] - (2 * around[i]) + around[i + 1]))];
        Assert.InRange(kinks[438..442].Max(), 0, 2 * kinks[..438].Max());
        // Silence on both sides would have no kink either, so each side must still be sounding.
        Assert.All([around[..441], around[441..]], side => Assert.True(side.Max() > 0.005));
    }

    /// <summary>
    /// Adding the recipe times -1 leaves the difference between the two, whose peak may only be as
    /// large as rounding makes it.
    /// </summary>
    [Fact]
    public void The_shipped_effects_are_what_the_recipes_give() => Assert.All(Effects.All(), effect =>
        Assert.InRange((Shipped(effect.Name) + (effect.Sound * -1)).Peak, 0, 0.001));

    /// <summary>
    /// Dividing by 32768 brings 16-bit samples into the range from -1 to just under 1.
    /// </summary>
    private static Sound Shipped(Enum name) => new(Array.ConvertAll(
        SoundClip.Open(Path.Combine(Repository.Assets, "Sound", $"{name}.wav")).Samples.ToArray(), sample => sample / 32768.0));
}
