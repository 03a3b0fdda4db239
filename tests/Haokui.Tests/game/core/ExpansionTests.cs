/*
 * Covers the expansion menu and what it leads to: the contest, the city and the branch on Mars,
 * each with its own condition. Levels and flags are written into the save before the start, and
 * the tests then press the menu's entries and check which page opens. The last test runs as a
 * chain of steps on one player, where each step relies on the state and the values left by the one
 * before.
 */
using static Haokui.Tests.Scenario;

namespace Haokui.Tests;

public sealed class ExpansionTests
{
    /// <summary>
    /// Level 5 of the oil company opens the city and level 500 the contest; 4 and 499 are the last
    /// levels that fall short.
    /// </summary>
    [Theory]
    [InlineData(4, false, false)]
    [InlineData(5, false, true)]
    [InlineData(499, false, true)]
    [InlineData(500, true, true)]
    public void TheOilCompanyUnlocksTheCityAndTheContest(int oilLevel, bool hasContest, bool hasCity)
    {
        using Player player = Player.On(save =>
        {
            Saves.Middle(save);
            save.Preferences.SetInt(FactoryData.LevelKey(FactoryManager.OilCompany, 0), oilLevel);
        });
        KuozhangPage menu = player.OpenExpansion();
        Assert.Equal((hasContest, hasContest), (menu.obj_1.Hand.IsShown, menu.obj_1.Dot.IsShown));

        // The contest points at itself once, the city until it is entered.
        player.Dismiss();
        player.OpenExpansion();
        Assert.Equal((false, false), (menu.obj_1.Hand.IsShown, menu.obj_1.Dot.IsShown));
        Assert.Equal((hasCity, hasCity), (menu.obj_2.Hand.IsShown, menu.obj_2.Dot.IsShown));

        player.Press(menu.obj_1);
        Assert.Equal((hasContest, hasContest), (player.IsOpen<MatchPage>(), GameData.MatchIsOpen));
        player.DismissDownTo<PlayPage>();
        player.Press(player.OpenExpansion().obj_2);
        // A successful entry closes the menu, while a locked city leaves it open.
        Assert.Equal((hasCity, hasCity, !hasCity), (player.IsOpen<CityPage>(), player.Main.item_city.IsShown, menu.IsOpen));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void OnlyEarthsOilCompanyAtLevel500PointsAtTheContest(bool isSub, bool points)
    {
        using Player player = Player.On(save =>
        {
            Saves.Late(save);
            save.Preferences.SetInt(LocalStore.LOCAL_ISSUB, isSub ? 1 : 0);
            // The company's id doubles as the count of levels, so the oil company is the last one
            // set. All stand at 499, and one press brings it to 500.
            Saves.SetScene(save, isSub ? 1 : 0, Saves.Fortune, [.. Enumerable.Repeat(499, FactoryManager.OilCompany)]);
            // A tip already seen would not show again, so its mark is removed.
            save.Preferences.Delete(GuideManager.KeyOf(UnlockTip.Match));
        });

        player.Press(player.Row(FactoryManager.OilCompany).btn_levelup);

        Assert.Equal(500, player.Row(FactoryManager.OilCompany).factoryData.Level);
        Assert.Equal((points, points), (GuideManager.Instance.IsGuideMatch, player.IsOpen<TriggerGuidePage>()));
    }

    [Fact]
    public void TheBranchUnlocksWhileTheMenuIsOpen()
    {
        using Player player = Player.On(Saves.Early);
        KuozhangPage menu = player.OpenExpansion();
        player.Press(menu.obj_3);
        Assert.Contains("Not unlocked yet!", player.Texts());

        // Sent while the menu is open, so the same entry has to work without reopening the menu.
        NotificationManager.Instance.Broadcast(NotifyConfig.SUBSCENE_UNLOCK);
        player.Press(menu.obj_3);
        // The player is already on Earth, so choosing it loads nothing; only the branch starts a
        // switch.
        player.Press(player.Page<SubScenePage>().btn_main);
        Assert.False(GameManager.Instance.IsLoading);
        player.Press(player.Page<SubScenePage>().btn_sub);
        player.WaitOutLoading();
        Assert.True(GameManager.CurSceneData.IsSub);
    }

    /// <summary>
    /// Companies() writes each company's name, level, output and speed as text, so one comparison
    /// covers a whole scene.
    /// </summary>
    [Fact]
    public void NothingCrossesBetweenTheScenesThroughSwitchesAndRestarts()
    {
        using Player player = Player.On(save =>
        {
            CityPlay.Builder(save);
            save.Preferences.SetInt(LocalStore.LOCAL_SUB_IS_OPEN, 1);
        });
        player.Press(player.VisitCity(5).btn_close);
        string earth = Companies();

        (BigNumber earthCoins, string mars) = Step("Mars starts afresh and keeps the city's income", () =>
        {
            Switch();
            Assert.Equal(("100", 0), ($"{GameManager.CurSceneData.Coin}", FactoryManager.Instance.GetUnlockNum()));
            BigNumber earthCoins = GameData.SceneData_main.Coin;
            player.Press(player.Row(1).btn_lock);
            FactoryData potatoes = player.Row(1).factoryData;
            // The city's factor must be above 1 for the next check to mean anything: the first
            // Mars company still yields its plain base output, so the factor does not reach it.
            Assert.True(CityManager.Instance.CityIncome > 1);
            Assert.Equal($"{new BigNumber(potatoes.info.baseOut)}", $"{potatoes.CurOut}");
            return (earthCoins, Companies());
        });

        Step("a restart on Mars leaves Earth's coins alone", () =>
        {
            // Four minutes away are credited while Mars is the current scene, and Earth's coins
            // must stay exactly as noted.
            player.Restart(away: TimeSpan.FromMinutes(4));
            Assert.Equal((true, mars, earthCoins), (GameData.IsSub, Companies(), GameData.SceneData_main.Coin));
        });

        Step("Earth is paid for the time away when it is entered, and Mars gets none of that", () =>
        {
            Switch();
            Assert.Equal(earth, Companies());
            // Earth's pay arrives on entry. Mars has to stay under a million, which shows that
            // Earth's far larger income did not land there.
            Assert.True(GameData.SceneData_main.Coin > earthCoins);
            BigNumber marsCoins = GameData.SceneData_sub.Coin;
            Assert.True(marsCoins < new BigNumber(1, 6));
            // The same check the other way round: now Earth is current and the coins of Mars must
            // not move.
            player.Restart(away: TimeSpan.FromMinutes(1));
            Assert.Equal((false, earth, marsCoins), (GameData.IsSub, Companies(), GameData.SceneData_sub.Coin));
        });

        Step("Mars is as it was left", () =>
        {
            Switch();
            Assert.Equal(mars, Companies());
        });

        void Switch()
        {
            // Pages left open by the step before, such as after a restart, are closed first so
            // that the switch begins on the main screen.
            player.DismissDownTo<PlayPage>();
            player.SwitchScene();
        }

        static string Companies() =>
            string.Join('\n', FactoryManager.Instance.Factories.Select(f => $"{f.info.name} {f.Level} {f.CurOut} {f.Speed}"));
    }
}
