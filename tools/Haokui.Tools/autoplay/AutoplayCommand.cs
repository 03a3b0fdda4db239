/*
 * Runs several simulated games in parallel, each through Playthrough.Play, and judges the journals
 * they return. The options choose either one described player or a fixed group of five. Once all
 * games are over it prints the table, draws the plot if asked, and turns missed aims into exit
 * code 1.
 */
using System.Diagnostics;

namespace Haokui.Tools;

/// <summary>Plays whole games side by side and prints their landmarks. It fails when one of them misses an aim.</summary>
internal static class AutoplayCommand
{
    private const int MostAtOnce = 4;

    public static int Run(Arguments arguments)
    {
        string? plot = arguments.Option("--plot");
        bool isVerbose = arguments.Flag("--verbose");
        Habits[] players = ChoosePlayers(arguments);
        arguments.Operands();

        // Each game writes only the slot of its own index, so no lock is needed and the results
        // keep the players' order however the games finish.
        var runs = new Journal[players.Length];
        Parallel.For(0, players.Length, new ParallelOptions { MaxDegreeOfParallelism = MostAtOnce }, index =>
        {
            var watch = Stopwatch.StartNew();
            Habits habits = players[index];
            // The callback runs after a visit has ended, so there is a last standing to print.
            runs[index] = Playthrough.Play(habits, isVerbose ? run => Console.WriteLine($"{habits.Name}: {run.Standings[^1]}") : null);
            Console.WriteLine($"{habits.Name}: {runs[index].Standings[^1].Day} days played in {(int)watch.Elapsed.TotalSeconds} s.");
        });

        Console.WriteLine($"\n{Verdict.Table(runs)}\n");
        if (plot is not null)
        {
            File.WriteAllText(plot, WorthPlot.Draw(runs));
        }

        string[] misses = [.. Verdict.Misses(runs)];
        Console.WriteLine(misses.Length == 0 ? "Every aim is met." : "Missed:\n  " + string.Join("\n  ", misses));
        return misses.Length == 0 ? 0 : 1;
    }

    /// <summary>The one player that the options describe or, without any, all those that the balance is judged by.</summary>
    private static Habits[] ChoosePlayers(Arguments arguments)
    {
        var first = new Habits(Seed: 1);
        first = first with { Days = arguments.Number("--days", first.Days) };
        (bool noVideo, bool contender) = (arguments.Flag("--no-video"), arguments.Flag("--contender"));
        // Zero stands for "not given". With only "--no-video" the one player therefore keeps seed
        // 1, and "--seed 0" alone still plays the whole group.
        int seed = arguments.Number("--seed", fallback: 0);
        if (seed != 0 || noVideo || contender)
        {
            return [first with { Seed = seed == 0 ? first.Seed : seed, WatchesVideos = !noVideo, SavesForContest = contender }];
        }

        // Seeds 1, 2 and 3 play as regulars; the player without videos and the contender both use
        // seed 1. "--days" does not narrow the group but applies to all five.
        return
        [
            first, first with { Seed = 2 }, first with { Seed = 3 },
            first with { WatchesVideos = false }, first with { SavesForContest = true },
        ];
    }
}
