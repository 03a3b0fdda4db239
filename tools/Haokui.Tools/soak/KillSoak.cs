using System.Diagnostics;

namespace Haokui.Tools;

/// <summary>Kills the real game while it buys levels of the pig farm, and checks the books of what it left on disk.</summary>
internal sealed class KillSoak(Findings findings, int seed)
{
    private const int PigFarm = 1;
    private const int FirstLevel = 18;

    /// <summary>The share of the coins that rounding may account for; far less than any one price.</summary>
    private const double Rounding = 1e-11;

    private static readonly BigNumber Coins = new(2, 8);

    public string Run(int kills)
    {
        using var rehearsal = Player.On(player =>
        {
            Saves.Early(player);
            Saves.SetScene(player, 0, Coins, FirstLevel, 8, 3);
        });
        FactoryItem row = rehearsal.Row(PigFarm);
        rehearsal.Reach(row.btn_levelup);

        var random = new Random(seed);
        (int made, int whileBuying, int purchases) = (0, 0, 0);
        DirectoryInfo folder = Directory.CreateTempSubdirectory("haokui-kills-");
        for (; whileBuying < kills && made < 2 * kills; made++)
        {
            Restock(folder.FullName, rehearsal.Store.Load());
            using (var game = new GameProcess(folder.FullName))
            {
                game.KeepClicking(row.btn_levelup.WorldRect.Center);
                Thread.Sleep(random.Next(400, 1200));
                Expect(!game.Log.Contains(" Error: ") && !game.Log.Contains(" Exception: "), "The game logged errors:\n" + game.Log);
            }

            int bought = Audit(folder.FullName, row.factoryData.info);
            (whileBuying, purchases) = (whileBuying + Math.Sign(bought), purchases + bought);
        }

        folder.Delete(recursive: true);
        Expect(whileBuying == kills, "Too many kills came before anything was bought.");
        return $"{made} kills, {whileBuying} of them while buying; {purchases} purchases were stored.\n{KillRestores(kills, random)}";
    }

    /// <summary>
    /// Kills the game while its start puts the copy in the place of a damaged save, which a save of many large values makes slow,
    /// and checks that the next start finds the progress.
    /// </summary>
    private string KillRestores(int kills, Random random)
    {
        const string Marker = "progress";
        DirectoryInfo folder = Directory.CreateTempSubdirectory("haokui-restores-");
        using (var made = new SaveFolder(folder.FullName, TimeProvider.System, new LogBook()))
        {
            Dictionary<string, object?> values = Enumerable.Range(0, 100).ToDictionary(n => $"padding{n}", _ => (object?)new string('x', 1 << 19));
            values[Marker] = 1L;
            made.Store.Write(values);
        }

        // The start that copies it.
        new SaveFolder(folder.FullName, TimeProvider.System, new LogBook()).Dispose();
        int inRestore = 0;
        for (int kill = 0; kill < kills * 3; kill++)
        {
            SaveDamage.All["a text in its place"](folder.FullName);
            using (new GameProcess(folder.FullName))
            {
                // Aimed at the copy, once it has begun.
                var waited = Stopwatch.StartNew();
                while (!File.Exists(SaveDamage.SaveIn(folder.FullName) + ".new") && waited.Elapsed < TimeSpan.FromSeconds(20))
                {
                    Thread.Sleep(1);
                }

                Thread.Sleep(random.Next(0, 40));
            }

            inRestore += File.Exists(SaveDamage.SaveIn(folder.FullName)) ? 0 : 1;
            using var again = new SaveFolder(folder.FullName, TimeProvider.System, new LogBook());
            Expect(again.Store.Load().GetValueOrDefault(Marker) is 1L, $"A start after a kill found the save {again.Condition}, without its progress.");
        }

        folder.Delete(recursive: true);
        return $"{kills * 3} kills of a start that restored a copy, {inRestore} of them while there was no save.";
    }

    /// <summary>Puts the save back to its start, in the same file. Without a leave time there is no absence to pay.</summary>
    private static void Restock(string folder, Dictionary<string, object> start)
    {
        using var save = new SaveFolder(folder, TimeProvider.System, new LogBook());
        save.Store.Write(save.Store.Load().Keys.Union(start.Keys).ToDictionary(
            key => key,
            key => TimeStamp.Read(start.GetValueOrDefault(key) as string) is null ? start.GetValueOrDefault(key) : null));
    }

    /// <summary>The level, the cost basis, the coins and the coins ever earned are four keys that must tell one story.</summary>
    /// <returns>The levels bought.</returns>
    private int Audit(string folder, FactoryInfo farm)
    {
        using var save = new SaveFolder(folder, TimeProvider.System, new LogBook());
        Expect(save.Condition == SaveCondition.Sound, "The save was damaged.");
        Dictionary<string, object> stored = save.Store.Load();
        double Amount(string key) => Json.ReadBigNumber(stored.GetValueOrDefault(key) as string)?.ToDouble() ?? double.NaN;
        double Price(int level) => new BigNumber(farm.baseSpend).ToDouble() * Math.Pow(farm.spendUp, level);

        int level = (int)(stored.GetValueOrDefault(FactoryData.LevelKey(PigFarm, 0)) as long? ?? FirstLevel);
        double owed = Enumerable.Range(FirstLevel + 1, level - FirstLevel).Sum(Price);
        double paid = Amount("totalCoin_0") - Amount(LocalStore.LOCAL_COINS + 0);
        double basis = Amount(FactoryData.KeyOf(PigFarm, "curSpend", 0));
        Expect(Math.Abs(paid - owed) < Coins.ToDouble() * Rounding, $"Level {level} costs {owed}, but {paid} was paid.");
        Expect(Math.Abs((basis / Price(level)) - 1) < Rounding, $"Level {level} is stored with the cost basis {basis}.");
        return level - FirstLevel;
    }

    private void Expect(bool holds, string otherwise)
    {
        if (!holds)
        {
            findings.Add("Kill", otherwise);
        }
    }
}
