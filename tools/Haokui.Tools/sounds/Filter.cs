namespace Haokui.Tools;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
internal sealed class Filter
{
    private double bandState;
    private double lowState;

    /// <returns>The sample through a low pass, and through a band pass whose centre has a gain of 1.</returns>
    public (double Low, double Band) Next(double sample, double frequency, double sharpness)
    {
        double step = Math.Tan(Math.PI * frequency / Sound.Rate);
        double band = (bandState + (step * (sample - lowState))) / (1 + (step * (step + (1 / sharpness))));
        double low = lowState + (step * band);
        bandState = (2 * band) - bandState;
        lowState = (2 * low) - lowState;
        return (low, band / sharpness);
    }
}
