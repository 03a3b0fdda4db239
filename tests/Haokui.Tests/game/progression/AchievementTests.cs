/*
 * Checks how achievements gather progress, complete and pay, and how their page and banner show
 * it. Progress comes from play, from a change of scene, from a rival or from an old save, and a
 * completed row multiplies the output of its factory. The tests act through the player and read
 * the result from AchievementManager, the factory rows, the open page and ChallengeTipManager.
 * Restarts in between show which values are stored and that none is paid twice.
 */
namespace Haokui.Tests;

public sealed class AchievementTests
{
    [Fact]
    public void Taps_count_across_a_restart_and_the_last_one_doubles_the_row_at_once_and_only_once()
    {
        using var player = Player.On(Saves.Early);
        int need = (int)First(EAchievementType.PigFarmTaps).AchievementNeed.ToDouble();
        BigNumber output = player.Row(1).factoryData.CurOut;
        // Stopping one tap short puts the restart in the middle of the count. If the count were
        // lost, the single tap below could not complete the row.
        TapPigs(need - 1);
        player.Restart();
        Assert.Equal(output, player.Row(1).factoryData.CurOut);

        TapPigs(1);
        Assert.Equal(output * 2, player.Row(1).factoryData.CurOut);
        Assert.Equal("Pig Farm profit  x2", ChallengeTipManager.Instance.text_tip.Text);

        player.Restart();
        // Further taps after another restart must leave the output at 2 times, not 4.
        TapPigs(3);
        Assert.Equal(output * 2, player.Row(1).factoryData.CurOut);

        void TapPigs(int times) => Enumerable.Range(0, times).ToList().ForEach(_ => player.Tap(player.Row(1).panel_bg));
    }

    [Fact]
    public void Companies_are_a_total_so_that_opening_the_game_again_adds_none()
    {
        using var player = Player.On(Saves.Early);
        player.Restart();

        AchievementData open = AchievementManager.Instance.CanShowList.Last(row => row.Type == EAchievementType.CompaniesUnlocked);
        // Progress that was added to at each start would count the same companies again after the
        // restart.
        Assert.Equal(3, open.CurProgress.ToDouble());
    }

    [Fact]
    public void The_coins_of_Earth_earn_nothing_on_Mars_while_the_scene_switches()
    {
        using var player = Player.On(Saves.Mars);
        int earned = AchievementManager.Instance.CanShowList.Count(row => row.IsOver);

        // The trip goes to Earth and back. A Mars row completed by Earth's coins on the way would
        // raise the number of finished rows.
        GameData.IsSub = false;
        GameManager.Instance.GoMainScene();
        player.Frame(1);
        player.WaitOutLoading();
        GameData.IsSub = true;
        GameManager.Instance.GoSubScene();
        player.WaitOutLoading();

        Assert.Equal(earned, AchievementManager.Instance.CanShowList.Count(row => row.IsOver));
    }

    [Fact]
    public void A_rival_completes_its_own_row_and_leaves_the_banner_to_the_ranking()
    {
        using var player = Player.On(Saves.Early);
        AchievementManager manager = AchievementManager.Instance;
        RankInfo rival = RankTable.Instance.rankList[^1];

        manager.OnCheck(EAchievementType.Leaderboard, rival.achievement);

        AchievementData done = Assert.Single(manager.AchDataDic[4], row => row.IsOver);
        Assert.Equal(2, player.Row(done.Info.i_type).factoryData.AchIncome);
        // The check pays at once but shows no banner. It leaves Callback_NeedTip behind, and
        // calling that brings up the banner with the rival's icon.
        Assert.False(ChallengeTipManager.Instance.challengeTipLayer.IsActive);
        manager.Callback_NeedTip!();
        Assert.Equal(rival.icon, ChallengeTipManager.Instance.img_icon.Sprite?.Name);
    }

    [Fact]
    public void A_row_completed_under_the_open_page_is_revealed_and_is_new_until_the_page_closes()
    {
        using var player = Player.On(Saves.Early);
        player.Press(player.Main.button_achievement);
        Achievement page = player.Page<Achievement>();
        player.Tap(page.btn_pages[1]);
        // The data is kept rather than the item, and Row looks up the item that shows it each
        // time, because changing tabs can give the items other rows.
        AchievementData coins = page.items.First(row => !row.achData.IsOver).achData;
        Assert.Equal((" ?  ?  ? ", Color.Black), (Row().text_ach_pro_name.Text, Row().ImgIcon.Color));

        // Exactly the amount needed is enough. The page stays open, so the row has to change in
        // place from question marks and a black icon to its name and colours.
        GameManager.CurSceneData.Coin = coins.AchievementNeed;
        player.Play(1.1);
        Assert.Equal((coins.Info.name, Color.White, true), (Row().text_ach_pro_name.Text, Row().ImgIcon.Color, Row().img_new.IsActive));

        player.Dismiss();
        player.Press(player.Main.button_achievement);
        // The page opens again on its first tab, so the second has to be tapped again. Tabs count
        // from 1 in the data, but their buttons from 0.
        Assert.All(page.items, row => Assert.Equal(1, row.achData.Info.tab));
        player.Tap(page.btn_pages[1]);
        Assert.False(Row().img_new.IsActive);

        AchieveItem Row() => page.items.Single(row => row.achData == coins);
    }

    [Fact]
    public void Counts_are_shown_as_plain_numbers_and_only_coins_as_amounts()
    {
        using var player = Player.On(Saves.Middle);
        player.Press(player.Main.button_achievement);
        Achievement page = player.Page<Achievement>();
        List<string> counts = [];
        for (int tab = 0; tab < page.btn_pages.Count; tab++)
        {
            player.Tap(page.btn_pages[tab]);
            counts.AddRange(page.items.Where(row => row.achData is { IsOver: false, Type: not EAchievementType.CoinsOwned })
                .Select(row => row.TxtProgress.Text));
        }

        // Without this the check below would pass on an empty list.
        Assert.NotEmpty(counts);
        Assert.All(counts, text => Assert.Matches(@"^\d+/\d+$", text));
    }

    [Fact]
    public void Progress_that_an_older_version_left_unrewarded_completes_at_the_first_start()
    {
        using var player = Player.On(player =>
        {
            Saves.Early(player);
            // The save holds progress beyond the need of row 4 but no sign that it was completed,
            // so no further tap would be there to trigger it.
            player.Preferences.SetString("ach_curProgress_40", Json.Write(new BigNumber(9999)));
        });

        Assert.True(AchievementManager.Instance.CanShowList.Single(row => row.ID == 4).IsOver);
        Assert.Equal(2, player.Row(1).factoryData.AchIncome);
    }

    private static AchievementData First(EAchievementType type) => AchievementManager.Instance.CanShowList.First(row => row.Type == type);
}
