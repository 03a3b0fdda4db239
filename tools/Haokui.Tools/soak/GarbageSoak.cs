/*
 * Tests how the game bears one wrong value in an otherwise sound late save. CollectKeys gathers
 * keys with sound values, Cases pairs them with values from Garbage, and Run shares the cases
 * among workers. Each worker keeps one player, and Try refills its store, plants the garbage and
 * calls Visit to tour both scenes. What goes wrong is noted by the findings, and a case that
 * doesn't end in time counts as a hang.
 */
using System.Collections.Concurrent;

namespace Haokui.Tools;

/// <summary>Starts a late game with garbage under one key, and visits the pages of both its scenes.</summary>
internal sealed partial class GarbageSoak(Findings findings, int seed)
{
    private const int TapsPerPage = 2;
    private const int PagesPerPicture = 10;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>The keys that random play saves, each with a sound value.</summary>
    public static Dictionary<string, object> CollectKeys(int inputs)
    {
        // The findings are its own and are dropped, since this play only serves to collect keys.
        var play = new TapSoak(new Findings(), seed: 1);
        play.Run(inputs, jobs: 2);
        // Reversed because DistinctBy keeps the first entry: where both have a key, the value from
        // BusySave wins.
        return new(play.Stored.Concat(BusySave().Values).Reverse().DistinctBy(entry => entry.Key));
    }

    public static List<Case> Cases(Dictionary<string, object> sound, string prefix) =>
    [
        .. from key in sound.Keys.Order(StringComparer.Ordinal)
           where key.StartsWith(prefix, StringComparison.Ordinal)
           from value in Garbage.For(sound[key])
           select new Case(key, value),
    ];

    public string Run(List<Case> cases, int jobs)
    {
        (Dictionary<string, object> save, DateTimeOffset savedAt) = BusySave();
        var waiting = new ConcurrentQueue<Case>(cases);
        Parallel.For(0, jobs, _ =>
        {
            // One player serves for many cases, since reading the sprites takes longer than a case does.
            var player = new Player();
            while (waiting.TryDequeue(out Case? next))
            {
                // A thread of its own lets the worker stop waiting, and as a background thread a
                // hung case can't keep the process alive.
                var playing = new Thread(() => Try(player, next, save, savedAt)) { IsBackground = true };
                playing.Start();
                if (!playing.Join(Patience))
                {
                    findings.Add("Hang", $"{next}");
                    // The player is not disposed, since the hung thread may still use it. This
                    // worker ends, and the others take the remaining cases.
                    return;
                }
            }

            player.Dispose();
        });
        // Cases still queued, as when all workers met a hang, are not counted as starts.
        return $"{cases.Count - waiting.Count} starts with garbage under {cases.DistinctBy(one => one.Key).Count()} keys.";
    }

    /// <summary>A late game with a contest and a war running, so that their keys matter.</summary>
    private static (Dictionary<string, object> Values, DateTimeOffset At) BusySave()
    {
        using var player = Player.On(ContestPlay.Entered(secondsLeft: 5000, place: 3));
        player.StartWar();
        player.Play(30, frameTime: 0.25f);
        player.Quit();
        return (player.Store.Load(), player.Clock.Now);
    }

    /// <summary>Starts the game, and tours both scenes a day apart.</summary>
    private static void Visit(Player player, Monkey monkey)
    {
        player.Launch();
        player.PlayUntil(() => !GameManager.Instance.IsLoading, frameTime: 0.1f);
        player.FollowGuide();
        Tour(player, monkey);
        player.Sleep(TimeSpan.FromDays(1));
        monkey.Leave();
        // Goes to whichever scene the save did not open in.
        player.SwitchScene(toBranch: !GameData.IsSub);
        Tour(player, monkey);
    }

    private static void Tour(Player player, Monkey monkey)
    {
        monkey.Leave();
        // Listed before the first tap, because taps change what is shown. Buttons in scroll views
        // are left out, and one row's level button is added below.
        Button[] entrances = [.. player.Main.Node.ShownNodes().OfType<Button>().Where(button => button.Closest<ScrollView>() is null)];
        foreach (Button entrance in entrances.Append(player.Row(1).btn_levelup))
        {
            player.TryTap(entrance);
            Explore(player, monkey);
        }

        foreach (string page in (string[])[DialogConfig.PAGE_CITY, DialogConfig.PAGE_MATCH, DialogConfig.PAGE_RANK])
        {
            GameUIManager.Instance.SwitchPage(page);
            Explore(player, monkey);
        }
    }

    private static void Explore(Player player, Monkey monkey)
    {
        player.Frame(0.4f);
        if (player.Random.Next(PagesPerPicture) == 0)
        {
            player.Snapshot(scale: 0.1f).Dispose();
        }

        // Stops early once the front page is the play page, so the taps stay on the page being
        // explored.
        for (int taps = 0; taps < TapsPerPage && player.FrontPage is not PlayPage; taps++)
        {
            monkey.Act();
        }

        monkey.Leave();
    }

    private void Try(Player player, Case garbage, Dictionary<string, object> save, DateTimeOffset savedAt) =>
        findings.Watch($"{garbage}", player, () =>
        {
            // The cast holds because Run gives its players no store of their own.
            Dictionary<string, object> stored = ((MemoryStore)player.Store).Values;
            stored.Clear();
            save.ToList().ForEach(entry => stored[entry.Key] = entry.Value);
            // Must follow the refill, which would otherwise put the sound value back.
            stored[garbage.Key] = garbage.Value;
            player.Clock.Now = savedAt.AddMinutes(6);
            try
            {
                Visit(player, new Monkey(player, seed + garbage.ToString().Sum(c => c)));
            }
            finally
            {
                // Runs after a failure too, since the same player serves the next case; messages
                // and sounds would otherwise pile up.
                player.Kill();
                player.Messages.Clear();
                player.Sounds.Clear();
            }
        });

    internal sealed record Case(string Key, object Value)
    {
        /// <summary>
        /// Cut to 150 characters, as some garbage is thousands long. The type tells the number -7
        /// from a text, and this text also seeds the monkey.
        /// </summary>
        public override string ToString() => $"{Key} = {string.Concat($"{Value}".Take(150))} ({Value.GetType().Name})";
    }
}
