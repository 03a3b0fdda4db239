namespace Haokui.Tools;

/// <summary>The game that the benchmark plays: ten fast factories, MAX, a contest running and a city of a dozen buildings.</summary>
internal static class LateGame
{
    private const int Buildings = 12;

    /// <summary>So many that every factory pays out, and the game saves, on every frame.</summary>
    private const int SpeedUps = 20;

    public static void SaveTo(string folder)
    {
        using var save = new SaveFolder(folder, TimeProvider.System, new LogBook());
        using var player = new Player { Store = save.Store };
        player.Clock.Now = DateTimeOffset.Now.AddMinutes(-5);
        player.Start(_ =>
        {
            ContestPlay.Entered(secondsLeft: 3600, place: 5)(player);
            for (int id = 1; id <= FactoryManager.OilCompany; id++)
            {
                player.Preferences.SetInt(FactoryData.KeyOf(id, "speedUpNum", 0), SpeedUps);
            }

            player.Preferences.SetInt(LocalStore.LOCAL_FRIST_OPEN_CITY, 0);
            player.Preferences.SetInt(LocalStore.LOCAL_GOLDBRICK, 300);
        });
        player.VisitCity(Buildings);
        player.Quit();
    }

    /// <summary>A game just after the guide, with three factories, as a new player leaves it open.</summary>
    public static void SaveEarlyTo(string folder)
    {
        using var save = new SaveFolder(folder, TimeProvider.System, new LogBook());
        using var player = new Player { Store = save.Store };
        player.Clock.Now = DateTimeOffset.Now;
        player.Start(Saves.Early);
        player.Quit();
    }

    /// <summary>Clears the main screen, keeps event cards off it, lets the coins double in a minute and switches to MAX.</summary>
    public static void SettleDown()
    {
        GameUIManager.Instance.CloseAllPopPage();
        SpecialEventManager.Instance.IsRun = false;

        // A payout many digits smaller than the coins would change neither the counter, nor the offers, nor the save.
        SceneData scene = GameManager.CurSceneData;
        FactoryData richest = FactoryManager.Instance.GetFactoryData(FactoryManager.OilCompany)!;
        scene.RebornIncome *= scene.Coin / (richest.CountSecondOut() * 60);
        PlayPage.Instance!.CurItems.ForEach(row => row.Refresh());
        while (GameGlobal.CurFactoryLevelUpMode != EFactoryLevelUpMode.max)
        {
            PlayPage.Instance.OnClickChangeSpendMode();
        }
    }

    public static object[] ArgumentsOf(string page) => page switch
    {
        DialogConfig.PAGE_MESSAGE_BOX => ["A title", "A message"],
        DialogConfig.PAGE_MESSAGE_BOX2 => ["A message"],
        DialogConfig.PAGE_BATTLE2 or DialogConfig.PAGE_BATTLE3 => [0],
        DialogConfig.PAGE_RANK_REWARD => [20, 1],
        DialogConfig.PAGE_CITY_KAIYE => [CityManager.Instance.GetCityData(1)!],
        DialogConfig.PAGE_SPECIAL => [SpecialEventManager.GetRandomInfo()!],
        DialogConfig.PAGF_DOUBLELOGINREWARD => [BigNumber.Zero, 20, 1],
        DialogConfig.PAGE_REDBAG => [FactoryManager.OilCompany],
        DialogConfig.PAGE_OFFLINE_INCOME => [GameManager.CurSceneData.Coin],
        DialogConfig.PAGE_TRIGGER_GUIDE => [UnlockTip.City],
        _ => [],
    };
}
