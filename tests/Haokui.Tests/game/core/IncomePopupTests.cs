/*
 * Covers the popups that hand out income: the paid hour, the double time and the envelopes at a
 * factory's opening. Each test opens its page by pressing the real button, then ends videos early
 * or late and clicks twice to show that a reward comes once and not for a broken-off video.
 * Results are read from the scene and GameData, with amounts compared to readings taken just
 * before the reward.
 */
namespace Haokui.Tests;

public sealed class IncomePopupTests
{
    private static SceneData Scene => GameManager.CurSceneData;

    [Fact]
    public void The_hour_is_paid_once_per_watched_video_with_gold_bricks_once_a_day()
    {
        using var player = Player.On(Saves.Early);
        InComePage page = OpenHour(player);
        player.Watch(page.btn_collect, toTheEnd: false);
        Assert.Equal((0, 1), (Scene.IncomeCountdown, GameData.GoldBrick));
        Assert.Equal(["AdsRiseInCome", "AdsFailedInCome"], player.Services.Tracked);

        player.Tap(page.btn_collect);
        // A second click while the video is pending, whether or not it gets through, must not lead
        // to a second payment.
        player.TryTap(page.btn_collect);
        // Read while the video is pending, so the difference afterwards is the hour's 3600 seconds
        // of income.
        BigNumber earned = Scene.CurTotalCoin;
        player.Services.EndVideo(watched: true);
        Amounts.Near(earned + FactoryManager.Instance.GetIncome(3600), Scene.CurTotalCoin);
        Assert.Equal((10800, 3, false), (Scene.IncomeCountdown, GameData.GoldBrick, page.IsOpen));

        player.Play(0.4);
        // Shortens the wait of 10800 seconds. The second collection on the same day pays no
        // bricks, so the count stays at 3.
        Scene.IncomeCountdown = 2;
        Assert.True(OpenHour(player).layer_wait.IsShown);
        player.Play(3);
        player.Watch(page.btn_collect);
        Assert.Equal((3, false), (GameData.GoldBrick, page.IsOpen));
    }

    [Fact]
    public void Without_output_the_hour_asks_for_no_video()
    {
        // Just the guide is marked as finished; no factory is open, so an hour would be worth
        // nothing and the page closes without a video.
        using var player = Player.On(player => player.Preferences.SetInt(LocalStore.LOCAL_GUIDESTEP, (int)EGuideStep.GuideEnd));

        player.Press(OpenHour(player).btn_collect);

        Assert.False(player.Services.IsVideoPending || player.IsOpen<InComePage>());
    }

    /// <summary>
    /// One banknote covers each started 360 seconds: 10800 cost 30, 361 cost 2 and 360 cost 1.
    /// Banknotes and countdown are checked again at OK, so 29 banknotes buy nothing, and a
    /// countdown that has already run out costs nothing.
    /// </summary>
    [Theory]
    [InlineData(10800, 100, 10800, 70, true)]
    [InlineData(361, 100, 361, 98, true)]
    [InlineData(360, 1, 360, 0, true)]
    [InlineData(10800, 29, 10800, 29, false)]
    [InlineData(10800, 100, 0, 100, true)]
    public void A_skip_is_paid_if_still_affordable_and_needed(int countdown, int banknotesAtOk, int countdownAtOk, int left, bool isOver)
    {
        using var player = Player.On(Saves.Early);
        Scene.IncomeCountdown = 10800;
        InComePage page = OpenHour(player);
        Assert.Equal("30", page.text_speedUpPrice.Text);
        Scene.IncomeCountdown = countdown;
        page.OnClickSpeedUp();
        // Lets the message box open before both values change behind it.
        player.Play(0.35);
        (GameData.Moneys, Scene.IncomeCountdown) = (banknotesAtOk, countdownAtOk);

        player.Press(player.Page<MessageBoxPage>().btn_ok);

        Assert.Equal((left, isOver), (GameData.Moneys, Scene.IncomeCountdown == 0));
    }

    [Fact]
    public void Each_watched_video_adds_two_hours_of_double_time_up_to_ten()
    {
        using var player = Player.On(Saves.Early);
        BigNumber output = player.Row(1).factoryData.CurOut;
        player.Press(player.Main.button_double);
        InComeDoublePage page = player.Page<InComeDoublePage>();

        player.Watch(page.btn_receive, toTheEnd: false);
        Assert.Equal(0, GameData.DoubleTime);
        player.Watch(page.btn_receive);
        Assert.InRange(GameData.DoubleTime, 7199, 7200);
        Amounts.Near(output * 2, player.Row(1).factoryData.CurOut);
        // Two more hours would give 37200 seconds; the limit cuts that to 36000, which also fills
        // the progress bar.
        GameData.DoubleTime = 30000;
        player.Watch(page.btn_receive);

        Assert.InRange(GameData.DoubleTime, 35999, 36000);
        Assert.Equal(1, page.Img_progress.Fill, 3);
        player.Press(page.btn_jihuo);
        Assert.Equal((false, true), (page.IsOpen, GameUIManager.Instance.GetPageIsActive(DialogConfig.PAGE_DOUBLE)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_envelope_of_an_opening_pays_once_in_either_order_and_counts_as_a_gift(bool isVideoFirst)
    {
        using var player = Player.On(Saves.Early);
        // Exactly the unlock price, so the press opens the factory and brings up the envelopes.
        Scene.Coin = player.Row(4).factoryData.GetUnlockSpend();
        player.Press(player.Row(4).btn_lock);
        KaiyedajiPage page = player.Page<KaiyedajiPage>();
        player.Press(page.layer_1);
        (BigNumber coins, BigNumber earned) = (Scene.Coin, Scene.CurTotalCoin);

        // A broken-off video must neither pay nor use up the envelope, which is opened again
        // below.
        player.Watch(page.envelope_2.button, toTheEnd: false);
        RedEnvelope[] order = isVideoFirst ? [page.envelope_2, page.envelope_1] : [page.envelope_1, page.envelope_2];
        foreach (RedEnvelope envelope in order)
        {
            Assert.True(page.IsOpen);
            // The second click finds the envelope already opened, or the page closed after the
            // last one, and must add nothing.
            for (int click = 0; click < 2; click++)
            {
                player.TryTap(envelope.button);
                if (player.Services.IsVideoPending)
                {
                    player.Services.EndVideo(watched: true);
                }
            }
        }

        Assert.False(page.IsOpen);
        // Production raises both the coins and the earned total, while a gift raises the coins
        // alone. Subtracting the two gains therefore leaves the envelopes, together 11 times the
        // factory's reward.
        Amounts.Near(FactoryTable.Instance.GetFactoryInfo(4).reward * 11, Scene.Coin - coins - (Scene.CurTotalCoin - earned));
    }

    private static InComePage OpenHour(Player player)
    {
        player.Press(player.Main.button_income);
        return player.Page<InComePage>();
    }
}
