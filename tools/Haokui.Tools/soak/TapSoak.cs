using System.Collections.Concurrent;

namespace Haokui.Tools;

/// <summary>Random play from saves of every age, in every language, under every mishap.</summary>
internal sealed class TapSoak(Findings findings, int seed)
{
    private const int InputsPerGame = 1000;
    private const int InputsPerMishap = 50;
    private const int InputsPerPicture = 100;
    private const int InputsPerWayOut = 125;

    private static readonly Action<Player>[] Starts =
        [Saves.New, Saves.Middle, Saves.Late, Saves.Mars, Saves.Festival, ContestPlay.Entered(secondsLeft: 900, place: 2), NearTheEnd];

    private readonly ConcurrentDictionary<Type, int> gamesByPage = [];
    private int inputsMade;
    private int mishaps;

    /// <summary>Every key that any of the games saved, with one of its values.</summary>
    public ConcurrentDictionary<string, object> Stored { get; } = [];

    public string Run(int inputs, int jobs)
    {
        int games = Math.Max(Starts.Length, inputs / InputsPerGame);
        Parallel.For(0, games, new ParallelOptions { MaxDegreeOfParallelism = jobs }, game => PlayGame(seed + game, inputs / games));

        Type[] pages = [.. typeof(BasePage).Assembly.GetTypes().Where(type => type.IsDefined(typeof(PageAttribute), inherit: false))];
        return $"""
            {inputsMade} inputs and {mishaps} mishaps in {games} games reached {gamesByPage.Count} of {pages.Length} pages.
            Games that reached each page: {string.Join(", ", pages.Select(page => $"{page.Name} {gamesByPage.GetValueOrDefault(page)}"))}.
            """;
    }

    /// <summary>Rich enough to run off the end of every table, with one building of the city to go and no power left.</summary>
    private static void NearTheEnd(Player player)
    {
        Saves.Late(player);
        int[] levels = [.. Enumerable.Repeat(2000, 10)];
        Saves.SetScene(player, 0, new BigNumber(1, 400), levels);
        Saves.SetScene(player, 1, new BigNumber(1, 400), levels);
        player.Preferences.SetInt(LocalStore.LOCAL_GOLDBRICK, 1000);
        player.Preferences.SetInt(LocalStore.LOCAL_POWER, 0);
        player.Preferences.SetInt(LocalStore.LOCAL_POWERCOUNTSOWN, GameGlobal.PowerCountdownMax);
        player.Preferences.SetInt(CityManager.CursorKey, 3 * CityDataList.Positions);
    }

    /// <summary>Its number decides all of a game, so a run with that seed begins by playing it again.</summary>
    private void PlayGame(int number, int inputs)
    {
        using var player = new Player(LanguageTags.All[number % LanguageTags.All.Count], number);
        var monkey = new Monkey(player, number);
        findings.Watch($"Seed {number}", player, () =>
        {
            var random = new Random(-number - 1);
            var balances = new Balances(player);
            player.Start(Starts[number % Starts.Length]);
            for (int input = 1; input <= inputs; input++)
            {
                balances.Check();
                monkey.Act();
                Interlocked.Increment(ref inputsMade);
                if (random.Next(InputsPerMishap) == 0)
                {
                    Mishaps.Befall(player, random);
                    Interlocked.Increment(ref mishaps);
                }

                // Returns from absences among the mishaps bring the income of the time away, often over a pop-up. Toasts and
                // banners come at any moment, over any page.
                foreach (string fault in Inspection.TurnFaults().Concat(Floaters.MessageFaults(player)))
                {
                    findings.Add($"Seed {number}", fault);
                }

                if (input % InputsPerPicture == 0)
                {
                    player.Snapshot(scale: 0.25f).Dispose();
                }

                if (input == inputs || (input % InputsPerWayOut == 0 && GameData.IsGuideFinished))
                {
                    player.WaitOutLoading();
                    player.FollowGuide();
                    monkey.Leave();
                }
            }
        });

        foreach (Type page in monkey.Seen)
        {
            gamesByPage.AddOrUpdate(page, 1, (_, games) => games + 1);
        }

        foreach ((string key, object value) in player.Store.Load())
        {
            Stored[key] = value;
        }
    }
}
