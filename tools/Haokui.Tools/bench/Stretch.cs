namespace Haokui.Tools;

/// <summary>What a stretch of play cost. Times are milliseconds a frame; the processor's is that of all threads together.</summary>
/// <param name="Cores">The processor time of all threads over the time that passed, as it is seen from outside the process.</param>
/// <param name="ServerCores">The same for the display server, when the benchmark started it.</param>
internal sealed record Stretch(
    double Median,
    double Percentile99,
    double Processor,
    double Logic,
    double LogicBytes,
    double DiskBytesPerSecond,
    double Cores,
    double ServerCores)
{
    public static Stretch Of(IProbe probe, int frames)
    {
        var costs = new List<FrameCost>(frames);
        (double age, double processor, long written, double server) =
            (ThisProcess.AgeInMilliseconds, ThisProcess.ProcessorMilliseconds, ThisProcess.BytesWritten, ThisProcess.DisplayServerMilliseconds);
        while (costs.Count < frames)
        {
            probe.Rest();
            costs.Add(probe.Frame());
        }

        return new Stretch(
            costs.Select(cost => cost.Total).Median(),
            costs.Select(cost => cost.Total).Percentile(99),
            (ThisProcess.ProcessorMilliseconds - processor) / frames,
            costs.Average(cost => cost.Logic),
            costs.Average(cost => cost.LogicBytes),
            (ThisProcess.BytesWritten - written) * 1000 / (ThisProcess.AgeInMilliseconds - age),
            (ThisProcess.ProcessorMilliseconds - processor) / (ThisProcess.AgeInMilliseconds - age),
            (ThisProcess.DisplayServerMilliseconds - server) / (ThisProcess.AgeInMilliseconds - age));
    }
}
