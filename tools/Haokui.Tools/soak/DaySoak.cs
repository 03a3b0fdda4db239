namespace Haokui.Tools;

/// <summary>One unbroken run with a tap every few seconds, which must stop growing once its pages and pools are built.</summary>
internal sealed class DaySoak(Findings findings, int seed)
{
    private const int Samples = 24;
    private const float FrameTime = 0.125f;
    private const double SecondsBetweenTaps = 2;
    private const int TapsPerPicture = 200;

    /// <summary>The heap is the whole process's, so it says nothing while other games run beside this one.</summary>
    public bool WeighsHeap { get; init; } = true;

    public string Run(TimeSpan length)
    {
        using var player = new Player(seed: seed);
        var monkey = new Monkey(player, seed);
        Gauge[] gauges =
        [
            new("heap, KB", () => WeighsHeap ? GC.GetTotalMemory(forceFullCollection: true) / 1024 : 0),
            new("scene objects", () => player.Stage.Root.AllNodes().Count()),
            new("tweens", () => player.Stage.TweenCount),
            new("subscriptions", () => NotificationManager.Instance.ListenerCount),
        ];

        int taps = 0;
        findings.Watch($"Seed {seed}", player, () =>
        {
            player.Start(Saves.Late);

            // Pages that the taps find one after another would read as growth.
            GameUIManager pages = GameUIManager.Instance;
            GameUIManager.PageNames.Where(name => !pages.GetPageIsActive(name)).ToList().ForEach(name => pages.BuildPage(name));
            for (int sample = 1; sample <= Samples; sample++)
            {
                while (player.Stage.Time < length.TotalSeconds * sample / Samples)
                {
                    monkey.Act();
                    player.Play(SecondsBetweenTaps, FrameTime);
                    if (++taps % TapsPerPicture == 0)
                    {
                        player.Snapshot(scale: 0.25f).Dispose();
                    }
                }

                // Measured at rest, and without what only the headless host records.
                monkey.Leave();
                player.Play(10, FrameTime);
                player.Messages.Clear();
                player.Sounds.Clear();
                player.Sounds.TrimExcess();
                Array.ForEach(gauges, gauge => gauge.Read());
            }

            Array.ForEach(Array.FindAll(gauges, gauge => gauge.KeepsGrowing), gauge => findings.Add("Still growing", $"{gauge}"));
        });
        return $"{taps} inputs in {length.TotalHours} hours, measured {Samples} times:\n{string.Join<Gauge>('\n', gauges)}";
    }

    private sealed class Gauge(string name, Func<long> measure)
    {
        private readonly List<long> readings = [];

        /// <summary>A leak lifts the lowest reading from each quarter to the next; a page that is built late does so only once.</summary>
        public bool KeepsGrowing
        {
            get
            {
                long[] lows = [.. readings.Chunk(Samples / 4).Select(quarter => quarter.Min())];
                return lows.Zip(lows.Skip(1)).All(step => step.Second > (step.First * 1.05) + 5);
            }
        }

        public void Read() => readings.Add(measure());

        public override string ToString() => $"{name}: {string.Join(' ', readings)}";
    }
}
