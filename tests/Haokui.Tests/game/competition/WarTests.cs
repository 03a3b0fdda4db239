/*
 * Follows wars from offer to claim: the stake, the five-minute clock with its lines of news, the
 * videos, the yield paid out and the power a war costs. Tests that start from NoIncome have no
 * factory earning, so the coins they check move by the war alone. StartWar opens a war, FinishWar
 * ends it with a given yield, and HandleOffline advances its clock without playing frames. Wars,
 * War and Lines are read anew at each use, so they show the state after a claim, a restart or a
 * switch of scene.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Haokui.Tests;

public sealed class WarTests
{
    private static BattleNewManager Wars => BattleNewManager.Instance;

    private static BattleSaveNewData War => GameData.CurBattleSaveNewData;

    /// <summary>
    /// The whole report is one string parted by '|'; a fresh war already has one line.
    /// </summary>
    private static string[] Lines => War.BattleProgress.Split('|');

    /// <summary>
    /// The stake of 1e9 stays in the purse until the claim, which adds the yield as a percentage of
    /// it: 2e9 + 40% of 1e9 = 2.4e9. At -250 the loss of 2.5e9 exceeds the 2e9 at hand, so the
    /// coins stop at 0. A yield of 0 is stored as Lost and brings no brick, though the rival still
    /// loses 2 to 5 percent, as after a win.
    /// </summary>
    [Theory]
    [InlineData(40, 2.4e9, 1, EBattleState.Won, 0.95, 0.98)]
    [InlineData(-25, 1.75e9, 0, EBattleState.Lost, 1.005, 1.02)]
    [InlineData(0, 2e9, 0, EBattleState.Lost, 0.95, 0.98)]
    [InlineData(-250, 0, 0, EBattleState.Lost, 1.005, 1.02)]
    public void The_claim_moves_the_coins_by_the_yield_and_the_rival_the_other_way(
        float yield, double coins, int bricks, EBattleState state, double rivalLeast, double rivalMost)
    {
        using var player = Player.On(NoIncome);
        // The rival is looked up by id, since its place on the board can change.
        RankData rival = RankManager.Instance.GetRankData_id(Wars.GetBattleData(1)!.RankId)!;
        (BigNumber worth, int bricksBefore) = (rival.Cash, GameData.GoldBrick);
        player.StartWar(offer: 1);
        // Power is the full 20 less the 6 a war takes; the coins are still untouched.
        Assert.Equal((14, 2e9), (GameData.Power, GameManager.CurSceneData.Coin.ToDouble()));

        Battle4Page result = player.FinishWar(yield);
        Assert.Equal(coins, GameManager.CurSceneData.Coin.ToDouble(), tolerance: 1000);
        Assert.Equal((bricks, bricks == 1), (GameData.GoldBrick - bricksBefore, result.panel_getGold.IsShown));
        Assert.InRange((rival.Cash / worth).ToDouble(), rivalLeast, rivalMost);

        player.Restart();
        Assert.Equal((state, false), (Wars.GetBattleData(1)!.BattleState, War.HasWar));
    }

    /// <summary>
    /// One line at the start and one after each of the five minutes make the six.
    /// </summary>
    [Fact]
    public void A_war_brings_six_lines_that_add_up_to_its_yield_and_then_waits_behind_a_red_dot()
    {
        using var player = Player.On(NoIncome);
        Battle3Page page = player.StartWar(option: 1);
        string option = BattleTable.Instance.GetBattleInfo(Wars.GetCurBattleData()!.BattleId)!.option.Split(';')[1];
        Assert.False(page.layer_3_btn_viewResult.IsShown);

        player.PlayUntil(() => page.layer_3_btn_viewResult.IsShown, limit: 301, frameTime: 1);
        Assert.Equal(6, Lines.Count(line => line.Contains(option, StringComparison.Ordinal)));
        // Each line has to end in a percentage: one without it would hand Parse an empty text,
        // which throws. The tolerance leaves room for rounding in the printed figures.
        Assert.Equal(War.Income, Lines.Sum(line => Number(Regex.Match(line, @">(\S+)%</color>$").Groups[1])), tolerance: 0.04);
        Assert.EndsWith(Lines[0], page.text_baogao.Text, StringComparison.Ordinal);
        Assert.False(player.Main.redDots[ERedDotType.battle_red].IsActive);

        // The dot stays off while the page is open and lights after it closes; the main button
        // then leads straight back to the result.
        GameUIManager.Instance.CloseAllPopPage();
        player.Play(2);
        Assert.True(player.Main.redDots[ERedDotType.battle_red].IsActive);
        player.Press(player.Main.button_battle);
        Assert.True(page.layer_3_btn_viewResult.IsShown);
    }

    /// <summary>
    /// A line falls due at each full minute of the clock: from 300, 59 seconds away bring none and
    /// 60 bring one. From 120 the clock stops at 0 after two lines, however long the absence, and a
    /// clock already at 0 brings nothing.
    /// </summary>
    [Theory]
    [InlineData(300, 59, 241, 0)]
    [InlineData(300, 60, 240, 1)]
    [InlineData(120, 400, 0, 2)]
    [InlineData(0, 400, 0, 0)]
    public void Time_away_brings_the_lines_that_play_would(int clock, int away, int clockAfter, int newLines)
    {
        using var player = Player.On(NoIncome);
        player.StartWar();
        War.BattleCountDown = clock;
        Wars.HandleOffline(away);
        Assert.Equal((clockAfter, 1 + newLines), (War.BattleCountDown, Lines.Length));
    }

    [Fact]
    public void A_war_stands_still_in_the_branch_and_catches_up_on_the_return()
    {
        using var player = Player.On(Saves.Late);
        player.StartWar();
        player.Dismiss();
        int clock = War.BattleCountDown;
        player.SwitchScene(toBranch: true);
        player.Play(100, frameTime: 1);
        Assert.Equal(clock, War.BattleCountDown);

        player.SwitchScene(toBranch: false);
        // The 100 seconds played in the branch are taken off at once; the extra 10 leave room for
        // the time the switches take.
        Assert.InRange(clock - War.BattleCountDown, 100, 110);
    }

    /// <summary>
    /// A point takes 1200 seconds. With 100 left, 150 seconds away give one point and use 50 of the
    /// next wait, leaving 1150; 1300 seconds give two points and begin a full wait. Once power
    /// reaches 20 the countdown reads -99 and the rest of the absence earns nothing.
    /// </summary>
    [Theory]
    [InlineData(19, 5, 4000, 20, -99)]
    [InlineData(10, 100, 150, 11, 1150)]
    [InlineData(10, 100, 1300, 12, 1200)]
    [InlineData(10, 100, 99, 10, 1)]
    public void Power_comes_back_while_away(int power, int countdown, int away, int powerAfter, int countdownAfter)
    {
        using var player = Player.On(NoIncome);
        (GameData.Power, GameData.PowerCountdown) = (power, countdown);
        Wars.HandleOffline(away);
        Assert.Equal((powerAfter, countdownAfter), (GameData.Power, GameData.PowerCountdown));
    }

    /// <summary>
    /// Each full video adds 20 points, so -22.5 becomes 37.5 after three. The broken one before
    /// them neither adds to the yield nor uses up one of the three.
    /// </summary>
    [Fact]
    public void Three_videos_raise_the_yield_and_a_broken_one_does_not_count()
    {
        using var player = Player.On(NoIncome);
        Battle3Page page = player.StartWar();
        War.Income = -22.5f;
        player.Watch(page.layer_3_btn_viewVideo, toTheEnd: false);
        for (int i = 0; i < 3; i++)
        {
            player.Watch(page.layer_3_btn_viewVideo);
            player.Dismiss();
        }

        player.Press(page.layer_3_btn_viewVideo);
        Assert.Contains("You've reached the limit!", player.Texts());
        Assert.EndsWith("yields <color=#B74123>+37.50%</color>", page.Text_income.Text, StringComparison.Ordinal);
        Assert.Equal(0.59375f, page.Image_vs_pregress.Fill);
    }

    /// <summary>
    /// The bar runs from -200 to 200, so the share is (yield + 200) / 400: 37.5 gives 237.5 / 400 =
    /// 0.59375. Yields beyond either end stop at 0 or 1.
    /// </summary>
    [Theory]
    [InlineData(-250, 0)]
    [InlineData(-150, 0.125)]
    [InlineData(37.5, 0.59375)]
    [InlineData(200, 1)]
    [InlineData(320, 1)]
    public void The_marker_follows_the_yield_along_the_bar_and_stops_at_its_ends(float yield, float share)
    {
        using var player = Player.On(NoIncome);
        Battle3Page page = player.StartWar();
        War.Income = yield;

        // Income was set directly, so the page is told to redraw.
        NotificationManager.Instance.Broadcast(NotifyConfig.CUR_BATTLE_NEW_PROGRESS);

        Assert.Equal((share, share * Battle3Page.pregress_width), (page.Image_vs_pregress.Fill, page.Image_fire.X));
    }

    [Fact]
    public void A_video_that_ends_after_the_claim_leaves_the_next_war_untouched()
    {
        using var player = Player.On(NoIncome);
        Battle3Page page = player.StartWar();
        // Runs the whole clock down, so that the result can be claimed while the video is still
        // playing.
        Wars.HandleOffline(GameGlobal.BattleTime);
        player.Tap(page.layer_3_btn_viewVideo);
        player.Press(page.layer_3_btn_viewResult);
        player.Services.EndVideo(true);
        // The late reward must find nothing to credit: the count and the yield both read as in a
        // war not yet begun.
        Assert.Equal((0, 0f), (War.CurViewVideoNum, War.Income));
    }

    [Fact]
    public void The_third_claim_draws_new_offers_and_too_little_power_or_coin_bars_the_next_war()
    {
        using var player = Player.On(NoIncome);
        for (int offer = 0; offer < 3; offer++)
        {
            // The list keeps its won offers through the first two claims and is replaced only
            // after the third.
            Assert.Equal(offer, Wars.Battles.datas.Count(one => one.BattleState == EBattleState.Won));
            player.StartWar(offer);
            player.FinishWar(10);
            player.CloseAll();
        }

        // The chained filters leave three only if the projects differ and the rivals differ as
        // well.
        Assert.Equal(3, Wars.Battles.datas.DistinctBy(one => one.BattleId).DistinctBy(one => one.RankId).Count());
        GameData.Power = 5;
        player.OpenOffer();
        Assert.Contains("Not enough energy. A war takes 6 points!", player.Texts());

        PushButton fight = player.Page<Battle1Page>().items[2].obj_btn;
        // The grey follows the coins and not the power: 5 points leave the button lit, while
        // 9.99e8 coins, just under the stake of 1e9, grey it at once. A greyed button still
        // answers a press, giving the reason instead of opening the next page.
        Assert.False(fight.IsGreyed);
        GameManager.CurSceneData.Coin = new BigNumber(9.99, 8);
        Assert.True(fight.IsGreyed);
        player.Press(fight);
        Assert.Contains("We can't cover the stake, boss. Keep earning!", player.Texts());
        Assert.False(player.IsOpen<Battle2Page>());

        GameManager.CurSceneData.Coin = Wars.GetNeedCoin();
        Assert.False(fight.IsGreyed);
    }

    [Fact]
    public void After_a_feast_the_stake_is_half_the_next_feasts_cost()
    {
        using var player = Player.On(NoIncome);
        (GameManager.CurSceneData.RebornNum, GameManager.CurSceneData.CurRebornNeedCoin) = (1, new BigNumber(6, 20));
        Assert.Equal(new BigNumber(3, 20), Wars.GetNeedCoin());
    }

    [Fact]
    public void Power_is_sold_only_up_to_the_maximum_and_for_banknotes_at_hand()
    {
        using var player = Player.On(NoIncome);
        (GameData.Power, GameData.PowerCountdown, GameData.Moneys) = (17, 600, 12);
        player.Press(player.Main.button_battle);
        player.Press(player.Page<Battle1Page>().btn_buyPower);
        BuyPowerPage page = player.Page<BuyPowerPage>();

        // Three points are missing to 20 and cost 5 banknotes each. With 12 at hand the 15 cannot
        // be paid, so OK sells nothing, and plus cannot go beyond 3.
        player.Press(page.btn_max);
        player.Press(page.btn_plus);
        player.Press(page.btn_ok);
        Assert.Equal(("3", "15", 17), (page.text_buyPower.Text, page.Text_needMoney.Text, GameData.Power));

        // A point comes back while the page is open: the first OK only lowers the amount.
        GameData.PowerCountdown = 1;
        player.Play(1.5);
        player.Press(page.btn_ok);
        Assert.Equal(("2", 18, 12), (page.text_buyPower.Text, GameData.Power, GameData.Moneys));

        // Two points cost 10 of the 12 banknotes and fill the power, and the sale closes the page.
        player.Press(page.btn_ok);
        Assert.Equal(("Energy 20/20", 2, false), (player.Page<Battle1Page>().Text_power.Text, GameData.Moneys, page.IsOpen));
    }

    /// <summary>
    /// The cases are text that does not parse, an empty entry, four copies of one offer, and an
    /// index beyond a list of one. Each start must report the mismatch and still let a war begin.
    /// </summary>
    [Theory]
    [InlineData("{broken", 1)]
    [InlineData("""{"datas":[null]}""", 0)]
    [InlineData(
        """{"datas":[{"BattleId":1,"RankId":1},{"BattleId":1,"RankId":1},{"BattleId":1,"RankId":1},{"BattleId":1,"RankId":1}]}""", 3)]
    [InlineData("""{"datas":[{"BattleId":1,"RankId":1,"BattleState":1}]}""", 7)]
    public void Damaged_offers_or_a_war_without_its_offer_leave_a_playable_list(string offers, int warIndex)
    {
        using var player = Player.On(save =>
        {
            // The base save goes first, so that the damage lies on top of it.
            NoIncome(save);
            save.Preferences.SetString(BattleNewManager.OffersKey, offers);
            save.Preferences.SetInt("hk_curBattleIndex", warIndex);
        });

        Assert.Contains(player.Messages, line => $"{line}".Contains("names no offer", StringComparison.Ordinal));
        player.StartWar();
    }

    [Fact]
    public void A_table_of_one_broken_project_still_gives_three_offers_and_a_war_that_ends()
    {
        using var player = Player.On(NoIncome);
        // With one project in the table the three offers have to repeat it, and offer 2 exists
        // only if the list is still filled.
        BattleTable.Instance.Initialize("""{"battleList":[{"id":1,"process":"no bounds"}]}""");
        Wars.Battles.Refresh();
        player.StartWar(offer: 2);
        player.FinishWar(0);
        // As many errors as a war has lines.
        Assert.Equal(6, player.TakeErrors().Count);
    }

    /// <summary>
    /// The invariant culture reads the decimal point alike on every machine.
    /// </summary>
    private static double Number(Group text) => double.Parse(text.Value, CultureInfo.InvariantCulture);

    /// <summary>Twice the first stake and no factory, so that only wars move the coins.</summary>
    private static void NoIncome(Player player)
    {
        // The early save comes first, because the coins and locks below overwrite parts of it.
        Saves.Early(player);
        Saves.SetScene(player, 0, new BigNumber(2, 9));
        for (int id = 1; id <= 3; id++)
        {
            player.Preferences.SetInt(FactoryData.KeyOf(id, "isUnLock", 0), 0);
        }
    }
}
