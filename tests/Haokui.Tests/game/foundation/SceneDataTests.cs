/*
 * Checks the money and progress of a scene: what a change of coins announces, what a feast resets
 * and stores, how damaged preferences are read, and when the rating page opens. Most tests work on
 * a bare stage without the game's pages, and read stored values back by building a new SceneData.
 */
namespace Haokui.Tests;

public sealed class SceneDataTests
{
    [Fact]
    public void A_scene_announces_its_own_coins_with_their_rise_and_old_value()
    {
        using var stage = new BareStage();
        var heard = new List<string>();
        NotificationManager.Instance.AddListener(
            new BusEvent<BigNumber, BigNumber>("coinChange_1"), (rise, old) => heard.Add($"{old}+{rise}"));

        GameData.SceneData_main.Coin += 7;
        GameData.SceneData_sub.Coin += 50;
        // The name listened to ends in 1, so the 7 coins of the main scene go unheard. The other
        // scene starts at 100: adding 50 gives "100+50", and spending 30 is announced as a rise of
        // 0 from 150.
        GameData.SceneData_sub.Coin -= 30;

        Assert.Equal(["100+50", "150+0"], heard);
    }

    [Theory]
    [InlineData(0, 4e11)]
    [InlineData(1, 40)]
    public void A_feast_resets_the_run_keeps_the_total_and_is_saved(int sceneID, double total)
    {
        using var stage = new BareStage();
        GameData.IsSub = sceneID == 1;
        var before = new SceneData(sceneID) { SaleIncome = 2.5, RebornIncome = new BigNumber(2) };
        before.Earn(new BigNumber(total));
        before.Rebron(new BigNumber(4));
        // A new run and a new SceneData follow, so the values below must come from what was
        // stored.
        stage.Launch();
        var scene = new SceneData(sceneID);

        BigNumber[] amounts =
        [
            scene.Coin, scene.CurTotalCoin, scene.Shouling_totle, scene.RebornIncome,
            scene.TotalCoin / total, scene.CurRebornNeedCoin / total,
        ];
        // The income of 8 is the 2 set above times the 4 given to Rebron. The total is still 1
        // times the old one, and the next feast needs 3 times it.
        Assert.Equal([0, 0, 3, 8, 1, 3], amounts.Select(amount => Math.Round(amount.ToDouble(), 9)));
        Assert.Equal((1, 10800, 1.0), (scene.RebornNum, scene.RebornCountdown, scene.SaleIncome));
        Assert.Equal(0, new SceneData(1 - sceneID).RebornNum);
    }

    [Fact]
    public void A_damaged_save_gives_the_defaults_and_never_a_factor_of_zero()
    {
        using var stage = new BareStage();
        stage.Preferences.SetString("local_coin0", "{");
        // Unreadable text falls back to 100 coins, and each stored 0 to 1, since a factor of 0
        // would wipe out what it multiplies.
        stage.Preferences.SetString("saleIncome0", "0");
        stage.Preferences.SetString("rebornIncome_0", Json.Write(BigNumber.Zero));
        stage.Preferences.SetInt("curTitleID_0", 0);
        var scene = new SceneData(0);

        Assert.Equal((100.0, 1.0, 1.0, 1), (scene.Coin.ToDouble(), scene.SaleIncome, scene.RebornIncome.ToDouble(), scene.CurTitleID));
    }

    [Fact]
    public void The_player_is_asked_for_a_rating_once_when_the_total_reaches_100aa()
    {
        using var player = Player.On(Saves.Early);
        GameData.SceneData_main.TotalCoin = new BigNumber(1, 17);
        player.Play(0.4);
        Assert.True(GameUIManager.Instance.GetPageIsActive(DialogConfig.PAGE_FIVE_STAR));
        player.Dismiss();

        // Doubling the total passes the mark again, yet the page must stay closed.
        GameData.SceneData_main.TotalCoin *= 2;
        Assert.False(GameUIManager.Instance.GetPageIsActive(DialogConfig.PAGE_FIVE_STAR));
    }
}
