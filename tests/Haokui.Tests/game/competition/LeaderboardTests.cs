/*
 * Plays the competition board from outside: the minutely move of net worth, the reward for a
 * climb, the purchase of passed rivals and the separate boards of Earth and the branch. The player
 * starts at place 26 behind 25 rivals, and place 1 is the richest. Tests change places in two
 * ways: Overtake earns coins and waits out the minutely move, while a broadcast of RANK_UPDATA
 * sorts at once by the Cash values a test has set. Board and Scene are looked up anew at each use,
 * so they follow a restart or a switch of scene.
 */
namespace Haokui.Tests;

public sealed class LeaderboardTests
{
    private static RankManager Board => RankManager.Instance;

    private static SceneData Scene => GameManager.CurSceneData;

    /// <summary>
    /// The 55 and 6 seconds with the board closed add up to 61, enough for one move, whereas the 70
    /// seconds with it open would bring a move by themselves if they counted.
    /// </summary>
    [Fact]
    public void Once_a_minute_each_rival_gains_its_share_of_the_earnings_but_not_while_the_board_is_open()
    {
        using Player player = Idle();
        Scene.Earn(new BigNumber(3000));
        RankData last = Board.GetRankData(25)!;
        double before = last.Cash.ToDouble();

        Wait(player, 55);
        OpenBoard(player);
        Wait(player, 70);
        player.Dismiss();
        Assert.Equal(before, last.Cash.ToDouble());

        Wait(player, 6);
        // The gain is measured against 2900, and the ratio must lie in this rival's own range from
        // min to max.
        Assert.InRange((last.Cash.ToDouble() - before) / (3000 - 100), last.Info.min, last.Info.max);
        Assert.Equal(Scene.TotalCoin, Board.GetPlayerSelfRankData().Cash);
        Assert.False(player.IsOpen<RankRewardPage>());
    }

    /// <summary>
    /// Going from 26 to 19 passes seven rivals in one move, yet the listener must receive a single
    /// line.
    /// </summary>
    [Fact]
    public void A_climb_past_several_rivals_makes_one_news_line_and_one_reward_whose_banknotes_a_video_pays_again()
    {
        using Player player = Idle();
        List<string> news = [];
        NotificationManager.Instance.AddListener<string>(NotifyConfig.PLAY_MOVE_MSG, news.Add);
        (int banknotes, int bricks) = (GameData.Moneys, GameData.GoldBrick);

        Scene.Earn(Board.GetRankData(19)!.Cash * 5);
        Wait(player, 62);

        Assert.Equal(19, Board.GetMaRank());
        // GetRankInfo goes by a rival's fixed number in the table and not by place: number 19 is
        // the rival just passed, who now stands at 20.
        Assert.Contains(RankTable.Instance.GetRankInfo(19).name, Assert.Single(news), StringComparison.Ordinal);
        Assert.Equal("19", player.Main.Text_rank.Text);
        Assert.True(player.Main.redDots[ERedDotType.rank_red].IsActive);

        // The first button pays 10 banknotes and 2 bricks for place 19; the video adds the 10
        // banknotes again and leaves the bricks at 2.
        player.Press(player.Page<RankRewardPage>().btn_receive);
        Assert.Equal((banknotes + 10, bricks + 2), (GameData.Moneys, GameData.GoldBrick));
        player.Watch(player.Page<ReceiveDoubleLoginRewardPage>().button_receive);
        Assert.Equal((banknotes + 20, bricks + 2), (GameData.Moneys, GameData.GoldBrick));
    }

    // A war's result moves net worth between the minutely moves; the reward goes by the place reached, in bands of five.
    [Theory]
    [InlineData(25, 5)]
    [InlineData(20, 5)]
    [InlineData(19, 10)]
    [InlineData(15, 10)]
    [InlineData(14, 15)]
    [InlineData(10, 15)]
    [InlineData(9, 20)]
    [InlineData(5, 20)]
    [InlineData(4, 30)]
    [InlineData(1, 30)]
    public void The_banknotes_for_a_climb_go_by_the_place_reached(int place, int banknotes)
    {
        using Player player = Idle();
        // Halfway between the rival at this place and the one above, the player lands exactly
        // here: with 100 below and 300 above, at 200. First place has nobody above, so double the
        // leader's cash is used.
        BigNumber below = Board.GetRankData(place)!.Cash;
        Board.GetPlayerSelfRankData().Cash = place == 1 ? below * 2 : (below + Board.GetRankData(place - 1)!.Cash) * 0.5;

        NotificationManager.Instance.Broadcast(NotifyConfig.RANK_UPDATA);

        Assert.Equal(place, Board.GetMaRank());
        RankRewardPage reward = player.Page<RankRewardPage>();
        Assert.Equal(($"x{banknotes}", "x2"), (reward.text_money.Text, reward.text_ding.Text));
    }

    /// <summary>
    /// Place 4 on Earth falls just short, place 3 opens the branch, and the same place on the
    /// branch's own board opens nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 4, false)]
    [InlineData(false, 3, true)]
    [InlineData(true, 3, false)]
    public void The_third_place_on_Earth_opens_the_branch(bool isSub, int place, bool opens)
    {
        using Player player = Idle(isSub);

        // Rivals gain a share of these earnings in the same move, so the sum is a multiple of the
        // target's cash. The place is asserted too, because a different one would test another
        // case.
        Scene.Earn(Board.GetRankData(place)!.Cash * 20);
        Wait(player, 62);

        Assert.Equal((place, opens), (Board.GetMaRank(), GameData.SubSceneIsOpen));
    }

    [Fact]
    public void A_rival_who_falls_level_with_the_player_stays_ahead_and_one_who_falls_below_is_passed()
    {
        using Player player = Idle();
        RankData rival = Board.GetRankData(25)!;
        int banknotes = GameData.Moneys;

        // A tie leaves the player at 26; the rival must have strictly less to be passed.
        rival.Cash = Board.GetPlayerSelfRankData().Cash;
        NotificationManager.Instance.Broadcast(NotifyConfig.RANK_UPDATA);
        Assert.Equal(26, Board.GetMaRank());

        rival.Cash -= 1;
        NotificationManager.Instance.Broadcast(NotifyConfig.RANK_UPDATA);
        player.Play(0.4);
        Assert.Equal("25", player.Page<RankRewardPage>().text_rank.Text);

        // Closing the reward without pressing its button pays nothing.
        player.Dismiss();
        Assert.Equal(banknotes, GameData.Moneys);
        Assert.Same(player.Main, player.FrontPage);
    }

    [Fact]
    public void Earnings_since_the_last_move_count_quietly_at_the_next_start_and_bring_the_acquisition_tip()
    {
        using Player player = Idle();
        // No time is played between earning and restarting, so the climb can only come from the
        // start itself.
        Scene.Earn(Board.GetRankData(25)!.Cash * 2);
        // Idle marks the tips as seen, so this one must be forgotten before it can show.
        player.Preferences.Delete(GuideManager.KeyOf(UnlockTip.RankSale));

        player.Restart();

        Assert.Equal(25, Board.GetMaRank());
        Assert.False(player.IsOpen<RankRewardPage>());
        Assert.True(GuideManager.Instance.IsGuideRankSale);
        // The rival directly behind is number 25, just pushed down to place 26.
        Assert.Equal("Little Pip", Board.GetMyRankBackNPC());
    }

    [Fact]
    public void Only_a_rival_below_the_player_can_be_bought_and_only_at_the_full_price()
    {
        using Player player = Idle();
        Overtake(player, place: 25);
        RankPage page = OpenBoard(player);
        Assert.Equal([26], page.ItemList.Where(row => row.img_red.IsActive).Select(row => row.RankIndex));

        Scene.Coin = new BigNumber(1, 6);
        // Row 24 is still ahead of the player, so its button must take no coins.
        player.Tap(Unfold(player, 24).btn_sale);
        Assert.Equal(new BigNumber(1, 6), Scene.Coin);

        RankItem passed = Unfold(player, 26);
        RankData rival = Board.GetRankData(26)!;
        var price = new BigNumber(rival.Info.price);
        // One coin short buys nothing; the exact price buys and leaves zero.
        Scene.Coin = price - 1;
        player.Tap(passed.btn_sale);
        Assert.False(rival.IsSaled);

        Scene.Coin = price;
        player.Tap(passed.btn_sale);
        Assert.True(rival.IsSaled && Scene.Coin.IsZero);
        Assert.False(passed.img_red.IsActive || Board.CheckRankRedDot());
    }

    [Fact]
    public void An_acquisition_is_signed_then_announced_then_gets_its_banner_and_outlasts_a_restart()
    {
        using Player player = Idle();
        // Place 24 leaves two rivals behind, at 25 and 26, so a second purchase can be tried while
        // the first is being signed.
        Overtake(player, place: 24);
        RankPage page = OpenBoard(player);
        RankItem next = Unfold(player, 25);

        player.Tap(Unfold(player, 26).btn_sale);
        // At 3.4 seconds the signing still blocks the other button and hides the announcement,
        // which shows by 3.8 seconds.
        player.Play(3.4);
        Assert.False(player.TryTap(next.btn_sale) || page.Layer_end.IsActive);

        player.Play(0.4);
        Assert.Equal($"{GameData.NameSelf} has acquired the pride of Little Pip: Pip's Lemonade Stand!", page.text_news.Text);
        // The banner waits in this callback while the announcement is up, and closing the
        // announcement releases it.
        Assert.NotNull(AchievementManager.Instance.Callback_NeedTip);

        player.Press(page.btn_closeEnd);
        Assert.Null(AchievementManager.Instance.Callback_NeedTip);
        Assert.True(ChallengeTipManager.Instance.challengeTipLayer.IsShown);

        player.Restart();
        OpenBoard(player);
        RankItem bought = Unfold(player, 26);
        Assert.Equal(RankTable.Instance.GetRankInfo(25).speak2, bought.Text_npc_talk.Text);
        Assert.Equal((true, false), (bought.img_saled.IsShown, bought.btn_sale.IsShown));
    }

    [Fact]
    public void A_sort_while_the_board_is_open_folds_its_panels_and_moves_its_dots()
    {
        using Player player = Idle();
        Overtake(player, place: 25);
        OpenBoard(player);
        RankItem last = Unfold(player, 26);

        // Overtake earned about twice this rival's cash, so tripling it puts the rival back ahead
        // and drops the player to 26.
        Board.GetRankData(26)!.Cash *= 3;
        NotificationManager.Instance.Broadcast(NotifyConfig.RANK_UPDATA);

        // Rows belong to places and not to rivals: the same row object now shows the player, who
        // has nothing to unfold or sell.
        Assert.Equal(GameData.NameSelf, last.TxtName.Text);
        Assert.False(last.rt_panel.IsShown || last.img_red.IsActive);
    }

    [Fact]
    public void The_board_shows_the_nickname_of_the_moment()
    {
        using Player player = Idle();
        // The name changes after the start, so the list row and the separate row for the player
        // must both take it up when the page opens.
        GameData.NameSelf = "Renamed";

        RankPage page = OpenBoard(player);

        Assert.Equal(("Renamed", "Renamed"), (page.GetRankItem(26)!.TxtName.Text, page.SelfRankItem.TxtName.Text));
    }

    [Fact]
    public void Each_scene_keeps_its_own_board_even_when_it_is_sorted_during_the_switch()
    {
        using Player player = Idle();
        Overtake(player, place: 24);

        // The flag flips before the scene has loaded, and the broadcast falls into that gap, where
        // a sort could mix one scene's cash into the other's board.
        GameData.IsSub = true;
        GameManager.Instance.GoSubScene();
        NotificationManager.Instance.Broadcast(NotifyConfig.RANK_UPDATA);
        player.WaitOutLoading();
        RankData last = Board.GetRankData(25)!;
        // An untouched board holds the table's num as cash and has the player last.
        Assert.Equal(("Dusty", new BigNumber(last.Info.num), 26), (last.Name, last.Cash, Board.GetMaRank()));

        GameData.IsSub = false;
        GameManager.Instance.GoMainScene();
        player.WaitOutLoading();
        Assert.Equal(24, Board.GetMaRank());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(13)]
    [InlineData(26)]
    public void The_envelopes_of_an_opening_come_from_one_of_the_twelve_richest_rivals_and_one_of_the_others(int place)
    {
        using Player player = Idle();
        // The player already starts last, so the case of 26 needs no move.
        if (place < RankManager.PlayerIndex)
        {
            BigNumber below = Board.GetRankData(place)!.Cash;
            Board.GetPlayerSelfRankData().Cash = place == 1 ? below * 2 : (below + Board.GetRankData(place - 1)!.Cash) * 0.5;
            NotificationManager.Instance.Broadcast(NotifyConfig.RANK_UPDATA);
        }

        Assert.Equal(place, Board.GetMaRank());
        // Rivals from richest to poorest without the player: at place 5, the first twelve are
        // places 1 to 4 and 6 to 13.
        string[] rivals = [.. Enumerable.Range(1, RankManager.PlayerIndex).Select(place => Board.GetRankData(place)!)
            .Where(entry => !entry.IsPlayer).Select(entry => entry.Name)];
        (string Upper, string Lower)[] draws = [.. Enumerable.Range(0, 400).Select(_ => Board.GetRankDataForRedbag())];

        // Each name has to turn up, so the draws must be many: with even odds, 400 draws miss one
        // of 13 names about once in six trillion runs.
        Assert.Equal(rivals[..12].Order(), draws.Select(draw => draw.Upper).Distinct().Order());
        Assert.Equal(rivals[12..].Order(), draws.Select(draw => draw.Lower).Distinct().Order());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_rival_fits_its_panel_in_every_language(bool isSub)
    {
        foreach (string language in LanguageTags.All)
        {
            using Player player = Idle(isSub, language);
            RankPage page = OpenBoard(player);
            foreach (bool isAcquired in (bool[])[false, true])
            {
                // The last row is the player, who has earned nothing here and has no offer to
                // unfold.
                foreach (RankItem row in page.ItemList.SkipLast(1))
                {
                    Board.GetRankData(row.RankIndex)!.IsSaled = isAcquired;
                    row.OpenSub();
                }

                player.Play(1.5, frameTime: 0.1f);
                Assert.Empty(Inspection.Faults(player));
            }
        }
    }

    /// <summary>A player past the guide who has no coins and no company yet, so that only the test earns.</summary>
    private static Player Idle(bool isSub = false, string language = "en") => Player.On(
        player =>
        {
            Preferences save = player.Preferences;
            save.SetInt(LocalStore.LOCAL_GUIDESTEP, (int)EGuideStep.GuideEnd);
            save.SetInt(LocalStore.LOCAL_ISSUB, isSub ? 1 : 0);
            Array.ForEach(Enum.GetValues<UnlockTip>(), tip => save.SetInt(GuideManager.KeyOf(tip), 1));

            // Keeps the titles of a vast fortune but not the fortune, so that no promotion comes between.
            foreach (int scene in (int[])[0, 1])
            {
                Saves.SetScene(player, scene, Saves.Fortune);
                Array.ForEach([LocalStore.LOCAL_COINS, "totalCoin_", "curTotalCoin_"], key => save.Delete(key + scene));
            }
        },
        language);

    /// <summary>
    /// Quarter-second frames shorten long waits: 62 seconds take 248 steps.
    /// </summary>
    private static void Wait(Player player, int seconds) => player.Play(seconds, frameTime: 0.25f);

    /// <summary>
    /// Earns double the cash of the rival at that place, then waits 62 seconds for one minutely
    /// move and closes the reward unclaimed. The place reached is not checked here; it depends on
    /// the gaps between the rivals' cash.
    /// </summary>
    private static void Overtake(Player player, int place)
    {
        Scene.Earn(Board.GetRankData(place)!.Cash * 2);
        Wait(player, 62);
        player.Dismiss();
    }

    private static RankPage OpenBoard(Player player)
    {
        player.Press(player.Main.button_rank);
        return player.Page<RankPage>();
    }

    /// <summary>
    /// Needs the board open. The 1.4 seconds let the panel unfold before the caller taps what is on
    /// it.
    /// </summary>
    private static RankItem Unfold(Player player, int place)
    {
        RankItem row = player.Page<RankPage>().GetRankItem(place)!;
        player.Tap(row.btn_row);
        player.Play(1.4);
        return row;
    }
}
