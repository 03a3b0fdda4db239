namespace Haokui.Tools;

/// <summary>Long runs that look for what ordinary tests miss. Each prints its figures and the faults that it found.</summary>
internal static class SoakCommand
{
    public static int Run(Arguments arguments)
    {
        int seed = arguments.Number("--seed", 1);
        int jobs = arguments.Number("--jobs", Environment.ProcessorCount);
        string only = arguments.Option("--only") ?? "";
        int size = arguments.Number("--size", 0);
        int SizeOr(int full) => size > 0 ? size : full;

        var findings = new Findings(onNew: Console.WriteLine);
        Console.WriteLine(arguments.Operands(atLeast: 1)[0] switch
        {
            "taps" => new TapSoak(findings, seed).Run(inputs: SizeOr(200_000), jobs),
            "kills" => new KillSoak(findings, seed).Run(kills: SizeOr(100)),
            "garbage" => Garbage(new GarbageSoak(findings, seed), only, SizeOr(30_000), jobs),
            "day" => new DaySoak(findings, seed).Run(TimeSpan.FromHours(SizeOr(24))),
            string unknown => throw new ToolException($"There is no soak run named {unknown}."),
        });
        Console.WriteLine($"{findings.Faults.Count} different faults.");
        return findings.Faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Garbage under the keys that start with <paramref name="only"/>, and then in the file itself.</summary>
    private static string Garbage(GarbageSoak soak, string only, int inputs, int jobs) =>
        soak.Run(GarbageSoak.Cases(GarbageSoak.CollectKeys(inputs), only), jobs) + "\n" + soak.RunOnDisk(jobs);
}
