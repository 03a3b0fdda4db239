/*
 * Checks the feast, which trades the current run for a lasting income multiplier, from the choice
 * page to the countdown that follows it. Tests reach the page through the player's helpers, choose
 * the doubled or the plain button, and play enough time for the guests to pass. Afterwards they
 * compare the scene's multiplier, totals and countdown with values worked out here by Prestige.
 * Videos are ended by hand, so a test can break one off or let it finish late.
 */
using static Haokui.Tests.Scenario;

namespace Haokui.Tests;

public sealed class FeastTests
{
    /// <summary>
    /// Long enough for a whole feast; the test with three guests plays the same 5.7 seconds in
    /// parts: 1.7 + 1.8 + 1.8 + 0.4.
    /// </summary>
    private const double FeastSeconds = 5.7;

    private static SceneData Scene => GameManager.CurSceneData;

    [Fact]
    public void From_investments_through_two_feasts_and_a_restart()
    {
        using var player = Player.On(Saves.Middle);
        FactoryData pigs = player.Row(1).factoryData;
        (BigNumber baseOutput, int level, int bricks) = (pigs.CurOut, pigs.Level, GameData.GoldBrick);
        Step("an investment raises the output", () =>
        {
            player.Press(player.Main.button_invest);
            player.Press(player.Page<InvestPage>().obj_guide_first);
            player.Dismiss();
            Assert.True(pigs.CurOut > baseOutput);
        });

        (RebornPage page, double firstTotal, double first) = Step("the first feast is doubled for free", () =>
        {
            RebornPage page = player.OpenFeastChoice();
            Assert.Equal(("Free this time", false), (page.text_free.Text, page.img_video.IsShown));
            player.Tap(page.btn_keepLevel);
            // The button must be dead after the first tap, or a double click could hold two
            // feasts.
            Assert.False(player.TryTap(page.btn_keepLevel));
            double firstTotal = AsDouble(Scene.RebornCoinTotal);
            // A first feast gives 2 plus 0.02 per point of prestige, and the doubled choice
            // multiplies the whole by 2.
            double first = 2 * (2 + (0.02 * Prestige(firstTotal)));
            Amounts.Near(first, Scene.RebornIncome);
            Amounts.Near(baseOutput * first, pigs.CurOut);
            // The next feast asks for three times the coins that counted for this one.
            Amounts.Near(firstTotal * 3, Scene.CurRebornNeedCoin);
            Assert.Equal((level, 1, 1), (pigs.Level, Scene.RebornNum, InvestManager.Instance.CurCanShowList[0].ID));
            Assert.True(Scene.Coin < new BigNumber(1, 12));
            player.Play(FeastSeconds);
            Assert.Equal((bricks + 2, true), (GameData.GoldBrick, page.obj_get_goldBrick.IsShown));
            player.Dismiss();
            return (page, firstTotal, first);
        });

        double second = Step("the second feast is plain, after the day's free skip of the countdown", () =>
        {
            Scene.Earn(Scene.CurRebornNeedCoin);
            player.Press(player.EnterHall().btn_open);
            // Enough coins are not sufficient: the countdown still hides the choice until the skip
            // below ends it.
            Assert.False(page.layer_can.IsShown);
            player.Watch(page.btn_speed);
            player.Press(page.btn_open);
            player.Tap(page.btn_plain);
            // RebornCoinTotal runs on over both feasts, so the first total is subtracted to get
            // this run's coins. Later feasts gain 2 plus the ratio of this run's prestige to the
            // last one's, and the result multiplies the first multiplier.
            double second = 2 + (Prestige(AsDouble(Scene.RebornCoinTotal) - firstTotal) / Prestige(firstTotal));
            Amounts.Near(baseOutput * first * second, pigs.CurOut);
            player.Play(FeastSeconds);
            Assert.Contains($"{second:0.000}", page.Text_end_info.Text, StringComparison.Ordinal);
            // The count still stands at the first feast's two bricks, since the plain choice
            // brings none.
            Assert.Equal((bricks + 2, false), (GameData.GoldBrick, page.obj_get_goldBrick.IsShown));
            return second;
        });

        Step("a restart keeps both multipliers and the countdown", () =>
        {
            player.Restart();
            Amounts.Near(first * second, Scene.RebornIncome);
            Amounts.Near(baseOutput * first * second, player.Row(1).factoryData.CurOut);
            // The second feast set 10800 seconds, and the time played since has taken a little
            // off.
            Assert.InRange(Scene.RebornCountdown, 10700, 10799);
            Assert.Equal(2, player.Services.Tracked.Count(name => name == "Reborn"));
        });
    }

    /// <summary>
    /// With 1.2e14 coins the prestige is sqrt(2700) = 51.96. A first feast gives 2 + 0.02 * 51.96 =
    /// 3.039, on Mars 2 + 2000 * 51.96 = 103925. After an earlier feast with equal coins the ratio
    /// is 1, so the gain is 3.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 3.0392305)]
    [InlineData(true, 0, 103925.05)]
    [InlineData(false, 1, 3)]
    public void The_gain_follows_the_scene_and_the_last_feast(bool onMars, int feastsHeld, double gain)
    {
        using var player = Player.On(onMars ? Saves.Mars : Saves.Early);
        Scene.RebornNum = feastsHeld;
        Scene.CurTotalCoin = Scene.RebornCoinTotal = new BigNumber(1.2, 14);

        Amounts.Near(gain, RebornManager.GetCurIncome());
    }

    [Fact]
    public void Three_different_guests_roll_the_prestige_up_and_the_page_stays_until_they_leave()
    {
        using var player = Player.On(Saves.Late);
        RebornPage page = player.OpenFeastChoice();
        player.Tap(page.btn_plain);
        HashSet<string> guests = [];
        for (int turn = 0; turn < 3; turn++)
        {
            player.Play(turn == 0 ? 1.7 : 1.8);
            guests.Add(page.text_rank_name.Text);
            // Asks the page to close in the middle of the feast; it has to stay open until the
            // guests are through.
            page.OnClickClose();
        }

        // A set keeps a repeated name once, so a count of 3 means three different guests.
        Assert.Equal((3, true), (guests.Count, page.IsOpen));
        Assert.Equal($"{Scene.Shouling_totle}", page.text_shoulin_rank.Text);
        player.Play(0.4);
        player.Press(page.btn_end);
        Assert.Equal($"{Scene.Shouling_totle}", page.Text_cur_prestige_wait.Text);
        player.Press(page.btn_open);
        Assert.False(page.layer_can.IsShown);
    }

    [Fact]
    public void A_feast_ends_even_when_the_table_has_fewer_rivals_than_guests()
    {
        using var player = Player.On(Saves.Late);
        Assert.True(player.FeastWithOneRival().layer_end.IsShown);
    }

    [Fact]
    public void A_later_doubled_feast_needs_its_video_and_a_late_video_holds_no_second_feast()
    {
        using var player = Player.On(Saves.Middle);
        // One feast already held takes away the free doubling, so the button now asks for a video.
        Scene.RebornNum = 1;
        RebornPage page = player.OpenFeastChoice();

        player.Watch(page.btn_keepLevel, toTheEnd: false);
        Assert.Equal((1, true), (Scene.RebornNum, page.layer_can.IsShown));
        Assert.Equal(["AdsRiseReborn", "AdsFailedReborn"], player.Services.Tracked);

        player.Tap(page.btn_keepLevel);
        // Called directly while the video is still pending. Both this call and the finished video
        // could hold a feast, yet the count may rise only from 1 to 2.
        page.OnClick_sale_all();
        player.Services.EndVideo(watched: true);
        Assert.Equal(2, Scene.RebornNum);
    }

    [Fact]
    public void After_the_days_video_a_skip_costs_banknotes()
    {
        using var player = Player.On(Saves.Middle);
        Scene.RebornCountdown = 10800;
        RebornPage page = player.EnterHall();
        player.Watch(page.btn_speed, toTheEnd: false);
        Assert.Equal((0, ERebornPageType.wait), (Scene.DailyRebornNum, page.CurPageType));
        // Marks the day's video as used, after which the same button asks for banknotes. The price
        // here is 200, so 199 brings the refusal and 200 pays with nothing left.
        Scene.DailyRebornNum = 1;

        GameData.Moneys = 199;
        player.Press(page.btn_speed);
        Assert.Equal(("Sorry", "200"), (player.Page<MessageBoxPage>().text_title.Text, player.Page<MessageBoxPage>().Text_msg_2.Text));
        player.Dismiss();
        GameData.Moneys = 200;
        player.Press(page.btn_speed);
        player.Press(player.Page<MessageBoxPage>().btn_ok);

        Assert.Equal((0, 0, ERebornPageType.can), (GameData.Moneys, Scene.RebornCountdown, page.CurPageType));
    }

    [Fact]
    public void The_dot_and_the_one_tip_come_when_the_countdown_ends()
    {
        // The save is changed before the start, so the game loads a countdown of 8 seconds and a
        // tip not yet shown. Six seconds leave it running; twelve are past its end.
        using var player = Player.On(player =>
        {
            Saves.Middle(player);
            player.Preferences.SetInt("rebornCountdown_0", 8);
            player.Preferences.SetInt(GuideManager.KeyOf(UnlockTip.Sale), 0);
        });
        List<int> tips = [];
        NotificationManager.Instance.AddListener<int>(NotifyConfig.GUIDE_TRIGGER, tips.Add);
        Node dot = player.Main.redDots[ERedDotType.reborn_red];

        player.Play(6);
        Assert.False(dot.IsActive);
        player.Play(6);

        Assert.True(dot.IsActive);
        // Looks for exactly one entry equal to the sale tip; other tips in the list would not
        // matter.
        Assert.Single(tips, (int)UnlockTip.Sale);
    }

    /// <summary>
    /// Square root, so four times the coins give twice the prestige.
    /// </summary>
    private static double Prestige(double coins) => Math.Sqrt(coins * 9 / 4e11);

    /// <summary>
    /// A BigNumber holds number * 10^level: 1.2 and 14 stand for 1.2e14.
    /// </summary>
    private static double AsDouble(BigNumber amount) => amount.number * Math.Pow(10, amount.level);
}
