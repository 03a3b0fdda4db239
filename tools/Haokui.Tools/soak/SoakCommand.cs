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
            "garbage" => new GarbageSoak(findings, seed).Run(GarbageSoak.Cases(GarbageSoak.CollectKeys(SizeOr(30_000)), only), jobs),
            "day" => new DaySoak(findings, seed).Run(TimeSpan.FromHours(SizeOr(24))),
            string unknown => throw new ToolException($"There is no soak run named {unknown}."),
        });
        Console.WriteLine($"{findings.Faults.Count} different faults.");
        return findings.Faults.Count == 0 ? 0 : 1;
    }
}
