/*
 * Checks what the game pays and resets for the time it was not running. A test starts a game with
 * Started, works out the expected income with IncomeOf, leaves through Leave, Restart or Minimise
 * while the player's clock moves on, and compares the coins, the offline offer and the double time
 * left. Short absences go straight into the coins and longer ones become an offer on the offline
 * income page. Other tests leave in the middle of a change of scene, turn the clock back, spoil
 * the stored stamps or cross midnight. IncomeOf depends on the running game, so it is asked before
 * the absence.
 */
namespace Haokui.Tests;

public sealed class TimeAwayTests
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private static SceneData Scene => GameManager.CurSceneData;

    /// <summary>
    /// Leave turns these names into actions; a name it does not list falls through to sleep.
    /// </summary>
    public static TheoryData<string> WaysToLeave => ["quit", "kill", "minimise", "sleep"];

    [Theory]
    [MemberData(nameof(WaysToLeave))]
    public void An_absence_is_paid_from_the_last_tick_however_the_game_was_left(string way)
    {
        using var player = Started(Saves.Early);
        // A minute of play passes several ticks of the ten-second clock, so the last tick lies
        // well after the start.
        player.Play(60, frameTime: 0.25f);
        BigNumber expected = IncomeOf(3600);

        Leave(player, way, Hour);

        // The tolerance of 0.004 is about 14 seconds of the 3600, enough for the seconds between
        // the last tick and the moment of leaving.
        Assert.Equal(1, (Scene.OfflineIncome / expected).ToDouble(), 0.004);
        Assert.Equal(Scene.OfflineIncome.ToString(), player.Page<OfflineInComePage>().TxtInCome.Text);
    }

    /// <summary>
    /// Up to 300 seconds are paid at once, and from 301 on the whole is offered. Double time counts
    /// its seconds twice, so 10,000 with 7200 doubled gives 17,200. The absence is capped at 72
    /// hours before the doubled part is added. Ninety years are 2,838,240,000 seconds, more than an
    /// int can hold, and a clock set back pays nothing.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 300, 0)]
    [InlineData(301, 0, 0, 301)]
    [InlineData(10_000, 7200, 0, 17_200)]
    [InlineData(100 * 3600, 0, 0, 72 * 3600)]
    [InlineData(90.0 * 365 * 86400, 36_000, 0, (72 * 3600) + 36_000)]
    [InlineData(-86400, 0, 0, 0)]
    public void What_an_absence_pays(double seconds, int doubleTime, int paidAtOnce, int offered)
    {
        using var player = Started(save =>
        {
            Saves.PastTheGuide(save);
            Saves.SetScene(save, 0, new BigNumber(1, 8), 1);
        });
        (BigNumber coins, BigNumber atOnce, BigNumber onOffer) = (Scene.Coin, IncomeOf(paidAtOnce), IncomeOf(offered));
        GameData.DoubleTime = doubleTime;
        player.Quit();
        // Counts from the stored stamp and not from the present clock, so that the absence is
        // exact to the second at the limit of 300.
        player.Clock.Now = TimeStamp.Read(player.Preferences.GetString("leaveGameTime_0"))!.Value.AddSeconds(seconds);

        player.Start();

        Assert.Equal(atOnce.ToDouble(), (Scene.Coin - coins).ToDouble(), 0.01);
        Assert.Equal(onOffer.ToDouble(), Scene.OfflineIncome.ToDouble(), 0.01);
        // Double time ends at 0 in each row, because where there is some it is shorter than the
        // absence.
        Assert.Equal((offered > 0, 0), (player.IsOpen<OfflineInComePage>(), GameData.DoubleTime));
    }

    [Fact]
    public void A_clock_set_back_and_forward_again_pays_each_second_once()
    {
        using var player = Started(Saves.PastTheGuide);
        // So much double time cannot run out here, which makes its decrease a meter of the seconds
        // the game has counted.
        GameData.DoubleTime = 1_000_000;
        player.Quit();
        DateTimeOffset left = TimeStamp.Read(player.Preferences.GetString("leaveGameTime_0"))!.Value;
        var spent = new List<int>();
        foreach (TimeSpan clock in new[] { Hour * 2, Hour * -24, Hour * 2 })
        {
            // The clock reads two hours ahead, then a day behind, then two hours ahead again, each
            // shifted by the 30 seconds of play in the rounds before.
            player.Clock.Now = left + clock + TimeSpan.FromSeconds(30 * spent.Count);
            int before = player.Preferences.GetInt(LocalStore.LOCAL_DOUBLETIME, 0);
            player.Start();
            spent.Add(before - GameData.DoubleTime);
            player.Play(30, frameTime: 0.25f);
            player.Quit();
        }

        Assert.InRange(spent[0], 7200, 7210);
        Assert.Equal(0, spent[1]);
        // Those two hours were already counted in the first round, so no more than some seconds of
        // slack may be added and not another 7200.
        Assert.InRange(spent[2], 0, 70);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_offer_grows_with_further_absences_outlives_a_quit_and_is_paid_once(bool withVideo)
    {
        using var player = Started(Saves.Early);
        BigNumber twoHours = IncomeOf(7200);
        // Two absences of an hour add up to one offer of two hours, which must then survive the
        // restart.
        player.Minimise(Hour);
        player.Minimise(Hour);
        player.Restart();
        player.Play(0.4);
        (BigNumber before, BigNumber offer) = (Scene.TotalCoin, Scene.OfflineIncome);
        Assert.Equal(1, (offer / twoHours).ToDouble(), 0.002);

        PushButton twice = player.Page<OfflineInComePage>().btn_double;
        // A video broken off pays nothing and leaves the offer open; it can still be doubled by a
        // full video or taken once by dismissing the page.
        player.Watch(twice, toTheEnd: false);
        if (withVideo)
        {
            player.Watch(twice);
        }
        else
        {
            player.Dismiss();
        }

        Assert.Equal(withVideo ? 2 : 1, ((Scene.TotalCoin - before) / offer).ToDouble(), 0.002);
        player.Restart();
        Assert.False(player.IsOpen<OfflineInComePage>());
    }

    [Theory]
    [MemberData(nameof(WaysToLeave))]
    public void Leaving_while_a_scene_loads_does_not_cost_it_its_time_away(string way)
    {
        using var player = Started(Saves.Mars);
        // Measured while Mars is the current scene, since its income is the one compared at the
        // end.
        BigNumber sixHours = IncomeOf(6 * 3600);
        SwitchScene(player);
        player.WaitOutLoading();
        player.Restart(5 * Hour);
        GameData.DoubleTime = 7200;
        player.Play(12, frameTime: 0.25f);

        SwitchScene(player);
        // The game is left one frame into the return to Mars. Mars has then been away for the five
        // hours spent on the main scene and this one, six in all.
        Leave(player, way, Hour);
        player.WaitOutLoading();

        // The two hours of double time at hand could raise six hours to eight at most, and 8/6 is
        // 1.33.
        Assert.InRange((Scene.OfflineIncome / sixHours).ToDouble(), 1, 1.35);
        Assert.InRange(GameData.DoubleTime, 3560, 3600);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Time_passes_after_a_first_visit_to_the_branch_however_short(bool arrives)
    {
        using var player = Started(Saves.Middle);
        GameData.DoubleTime = 7200;
        SwitchScene(player);
        if (arrives)
        {
            player.WaitOutLoading();
            player.Frame();
            // Ten minutes of countdown, which the hour away must use up entirely.
            Scene.IncomeCountdown = 600;
        }

        player.Restart(Hour);

        Assert.InRange(GameData.DoubleTime, 3580, 3600);
        Assert.Equal(0, Scene.IncomeCountdown);
    }

    [Fact]
    public void A_failure_in_paying_an_absence_is_logged_and_the_switch_still_ends_on_the_main_screen()
    {
        using var player = Started(Saves.Mars);
        // Two minutes are under the limit of 300 seconds, so this is paid into the coins during
        // the switch, and the change of coins reaches the listener that throws.
        GameData.SceneData_main.LeaveGameTime = TimeStamp.Of(player.Clock.Now - TimeSpan.FromMinutes(2));
        SwitchScene(player);
        NotificationManager.Instance.AddListener(NotifyConfig.TOTALCOIN_CHANGE_0, () => throw new InvalidOperationException("broken"));

        player.WaitOutLoading();

        Assert.True(player.Main.IsOpen);
        Assert.Equal("HandleOfflineTime_main error:broken", Assert.Single(player.TakeErrors()).Text);
    }

    [Fact]
    public void An_unreadable_stamp_pays_nothing_and_a_change_of_time_zone_is_no_absence()
    {
        using var player = Started(save =>
        {
            Saves.Early(save);
            Array.ForEach(["leaveGameTime_0", LocalStore.LOCAL_LEAVE_GAME_TIME], key => save.Preferences.SetString(key, "yesterday"));
        });
        // ToOffset changes the zone and keeps the instant, so no time has passed.
        player.Clock.Now = player.Clock.Now.ToOffset(TimeSpan.FromHours(11));
        player.Restart();

        Assert.True(Scene.OfflineIncome.IsZero);
    }

    [Theory]
    [MemberData(nameof(WaysToLeave))]
    public void A_new_day_is_handled_once(string way)
    {
        using var player = Started(Saves.Early);
        GameData.DailyMoneyRandomReceive = true;
        Scene.ViewVideoNum_lottery = 3;
        player.Main.HideButton_bag();
        player.Frame();

        Leave(player, way, 24 * Hour);
        // Passes two more ten-second ticks, in which a day handled twice would carry MatchSession
        // beyond 2.
        player.Play(25, frameTime: 0.25f);

        Assert.Equal((2, 0, true), (GameData.MatchSession, Scene.ViewVideoNum_lottery, player.Main.button_bag.IsShown));
    }

    [Fact]
    public void A_new_day_is_handled_once_even_when_the_start_is_broken_off()
    {
        using var player = Started(Saves.Early);
        player.Quit();
        player.Clock.Advance(24 * Hour);
        player.Launch();
        // One frame into the start the game is restarted, so the new day may already be noted
        // while the rest of the start is still undone. The second start must neither count the day
        // again nor lose the offer.
        player.Frame();

        player.Restart();

        Assert.Equal(2, GameData.MatchSession);
        Assert.True(player.IsOpen<OfflineInComePage>());
    }

    [Fact]
    public void Midnight_in_play_resets_the_scenes_own_counters_too()
    {
        using var player = Started(save =>
        {
            Saves.Middle(save);
            // Fifteen seconds before midnight at UTC+8, so the 40 seconds of play cross it with
            // the game running.
            save.Clock.Now = new DateTimeOffset(2026, 3, 31, 23, 59, 45, TimeSpan.FromHours(8));
        });
        (Scene.ViewVideoNum_lottery, Scene.DailyRebornNum) = (3, 1);
        player.Main.ShowKuaidiButton();

        player.Play(40, frameTime: 0.25f);

        Assert.Equal((2, 0, 0), (GameData.MatchSession, Scene.ViewVideoNum_lottery, Scene.DailyRebornNum));
        Assert.False(player.Main.btn_kuaidi.IsGreyed);
    }

    /// <summary>A game whose ten-second clock has just ticked.</summary>
    private static Player Started(Action<Player> save)
    {
        var player = Player.On(save);
        player.Play(1.1);
        return player;
    }

    private static BigNumber IncomeOf(int seconds) => FactoryManager.Instance.GetIncome(seconds);

    private static void SwitchScene(Player player)
    {
        // The flag is turned first and then chooses the way to go. A single frame follows, so the
        // caller gets control back while the scene is still loading.
        GameData.IsSub = !GameData.IsSub;
        (GameData.IsSub ? GameManager.Instance.GoSubScene : (Action)GameManager.Instance.GoMainScene)();
        player.Frame();
    }

    private static void Leave(Player player, string way, TimeSpan away)
    {
        switch (way)
        {
            case "quit":
                player.Restart(away);
                break;
            case "kill":
                player.Kill();
                player.Clock.Advance(away);
                player.Start();
                break;
            case "minimise":
                player.Minimise(away);
                break;
            default:
                player.Sleep(away);
                break;
        }
    }
}
