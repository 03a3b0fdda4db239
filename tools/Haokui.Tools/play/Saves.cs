using System.Text.Json;

namespace Haokui.Tools;

/// <summary>
/// Saved games to start from. All but <see cref="New"/> are past the guide and its tips, and have no absence to pay.
/// To vary one: <c>player => { Saves.Middle(player); player.Preferences.SetInt(…); }</c>.
/// </summary>
internal static class Saves
{
    /// <summary>More than any table asks for.</summary>
    public static readonly BigNumber Fortune = new(1, 300);

    /// <summary>A first start.</summary>
    public static void New(Player player)
    {
    }

    /// <summary>Just after the guide: three factories.</summary>
    public static void Early(Player player)
    {
        PastTheGuide(player);
        SetScene(player, 0, coins: new BigNumber(8500), 18, 8, 3);
    }

    /// <summary>The guide and its tips are done, but nothing is built.</summary>
    public static void PastTheGuide(Player player)
    {
        Preferences save = player.Preferences;
        save.SetInt(LocalStore.LOCAL_GUIDESTEP, (int)EGuideStep.GuideEnd);
        save.SetInt(LocalStore.LOCAL_MONEYS, 100);
        save.SetInt(LocalStore.LOCAL_IS_TIP_KUAIDI_DAILY, 1);
        Array.ForEach(Enum.GetValues<UnlockTip>(), tip => save.SetInt(GuideManager.KeyOf(tip), 1));
    }

    /// <summary><see cref="Early"/>, on a morning of the New Year festival.</summary>
    public static void Festival(Player player)
    {
        Early(player);
        player.Clock.Now = new DateTimeOffset(2020, 1, 25, 9, 0, 0, player.Clock.Now.Offset);
    }

    /// <summary>All ten factories, the first feast within reach, the city not yet visited.</summary>
    public static void Middle(Player player)
    {
        Early(player);
        player.Preferences.SetInt(LocalStore.LOCAL_MONEYS, 640);
        player.Preferences.SetInt(LocalStore.LOCAL_GOLDBRICK, 12);
        SetScene(player, 0, coins: new BigNumber(2.5, 14), 210, 190, 170, 155, 130, 110, 90, 65, 45, 20);
    }

    /// <summary>Ten fast factories, and the city, the contest and the branch all open.</summary>
    public static void Late(Player player)
    {
        Middle(player);
        Preferences save = player.Preferences;
        save.SetInt(LocalStore.LOCAL_MONEYS, 4200);
        save.SetInt(LocalStore.LOCAL_GOLDBRICK, 60);
        string[] opened = [LocalStore.LOCAL_CITY_IS_OPEN, LocalStore.LOCAL_MATCH_IS_OPEN, LocalStore.LOCAL_SUB_IS_OPEN];
        Array.ForEach(opened, key => save.SetInt(key, 1));
        SetScene(player, 0, coins: new BigNumber(4.2, 50), 890, 870, 850, 880, 860, 830, 880, 850, 820, 560);
    }

    /// <summary><see cref="Late"/>, left on Mars with four factories there.</summary>
    public static void Mars(Player player)
    {
        Late(player);
        player.Preferences.SetInt(LocalStore.LOCAL_ISSUB, 1);
        SetScene(player, 1, coins: new BigNumber(3.6, 6), 60, 45, 22, 8);
    }

    /// <summary>Gives a scene its coins, as all that it ever earned, and unlocks its first factories at these levels.</summary>
    public static void SetScene(Player player, int sceneID, BigNumber coins, params int[] levels)
    {
        const int LevelsPerSpeedUp = 35;
        Preferences save = player.Preferences;
        Array.ForEach([LocalStore.LOCAL_COINS, "totalCoin_", "curTotalCoin_"], key => save.SetString(key + sceneID, Json.Write(coins)));
        for (int id = 1; id <= levels.Length; id++)
        {
            int speedUps = Math.Min(levels[id - 1] / LevelsPerSpeedUp, FactoryManager.SpeedBarThreshold(id, isSub: sceneID == 1));
            save.SetInt(FactoryData.KeyOf(id, "isUnLock", sceneID), 1);
            save.SetInt(FactoryData.KeyOf(id, "speedUpNum", sceneID), speedUps);
            save.SetInt(FactoryData.LevelKey(id, sceneID), levels[id - 1]);
        }

        SettleGoals(player, sceneID, coins, levels.Length);
    }

    /// <summary>Grants what the coins and factories have already earned, so that no banner or promotion interrupts the start.</summary>
    private static void SettleGoals(Player player, int sceneID, BigNumber coins, int factories)
    {
        // The game has not loaded its unit table yet. The hundredfold margin covers what is earned next.
        List<UnitInfo> units = Table<UnitInfo>(player, "unit");
        BigNumber ThresholdOf(TitleInfo title) =>
            units.Find(code => code.unit == title.unit) is { } unit ? new(title.num, unit.pow) : title.Threshold();
        int titles = Table<TitleInfo>(player, "title").Count(title => ThresholdOf(title) <= coins * 100);
        player.Preferences.SetInt($"curTitleID_{sceneID}", titles);
        foreach (AchievementInfo row in Table<AchievementInfo>(player, sceneID == 0 ? "achievement" : "achievementSub"))
        {
            var need = new BigNumber(row.c_num);
            bool isEarned = (EAchievementType)row.c_type switch
            {
                EAchievementType.CoinsOwned => need <= coins * 100,
                EAchievementType.CompaniesUnlocked => need <= new BigNumber(factories),
                _ => false,
            };
            player.Preferences.SetInt(AchievementData.KeyOf(row.ID, "isOver", sceneID), isEarned ? 1 : 0);
        }
    }

    private static List<T> Table<T>(Player player, string name) =>
        JsonSerializer.Deserialize<Dictionary<string, List<T>>>(player.Resources.ReadJson($"Json/{name}"), Json.Options)!.Values.Single();
}
