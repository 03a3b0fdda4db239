/*
 * Plays the daily rewards through the pages a player would use: the festival sign-in, the two
 * meals, the double-up, the bag of banknotes and the three gift boxes. Each test starts a Player
 * on a prepared save, presses its way to a page, then compares GameData and the scene's coins with
 * what the page should have paid. Videos are either watched to the end or broken off, to show that
 * only a full view pays. Restarts and clock changes then show which claims last through the day
 * and which return on the next, with ComeBack covering the jump of whole days.
 */
namespace Haokui.Tests;

public sealed class DailyGiftTests
{
    [Fact]
    public void The_sign_in_pays_one_tile_a_day_and_ends_after_seven()
    {
        using var player = Player.On(Saves.Festival);
        for (int day = 1; day <= 7; day++)
        {
            // Both are declared inside the loop, so a listener added on an earlier day adds to
            // that day's counter and cannot disturb this one.
            int before = GameData.Moneys, counted = 0;
            NotificationManager.Instance.AddListener<EAchievementType, int>(
                NotifyConfig.CHECK_ACHIEVEMENT, (type, n) => counted += type == EAchievementType.IngotRat ? n : 0);
            player.Press(player.Main.button_newYear);
            NewYearPage page = player.Page<NewYearPage>();
            Assert.Equal(day, page.items.Single(tile => tile.IsSelect).Day);

            bool isDoubled = day % 2 == 0;
            // Odd days break the video off, so the plain reward is due; even days finish it, so
            // double is due. The two taps that follow must not raise the total: day 1 pays its
            // amount once, day 2 exactly twice.
            player.Watch(page.BtnDoubleGet, toTheEnd: isDoubled);
            player.Tap(page.BtnGet);
            player.Tap(page.BtnGet);

            Assert.Equal(SignTable.Instance.GetSignInfo(day).money * (isDoubled ? 2 : 1), GameData.Moneys - before);
            // Received tiles pile up across restarts, so their count equals the day, while the
            // achievement counter moves by one each day however often the button was tapped.
            Assert.Equal((day, 1), (page.items.Count(tile => tile.IsReceive), counted));
            Assert.DoesNotContain(page.items, tile => tile.IsSelect);
            // Two days pass between visits, yet the next loop expects the very next tile: a
            // skipped day neither loses nor advances the sequence.
            ComeBack(player, days: 2);
        }

        Assert.False(player.Main.button_newYear.IsShown);
    }

    /// <summary>
    /// The window opens one second after midnight on 22 January 2020 and closes as 9 February
    /// begins. The 2021 row shows that it does not come round every year.
    /// </summary>
    [Theory]
    [InlineData(2020, 1, 22, 0, 0, 0, false)]
    [InlineData(2020, 1, 22, 0, 0, 1, true)]
    [InlineData(2020, 2, 8, 23, 59, 59, true)]
    [InlineData(2020, 2, 9, 0, 0, 0, false)]
    [InlineData(2021, 1, 25, 9, 0, 0, false)]
    public void The_sign_in_is_offered_during_the_festival_only(int year, int month, int day, int hour, int minute, int second, bool isOffered)
    {
        using var player = Player.On(player =>
        {
            Saves.Early(player);
            // Keeping the offset of the save's clock makes the row's values wall-clock time for
            // the player.
            player.Clock.Now = new DateTimeOffset(year, month, day, hour, minute, second, player.Clock.Now.Offset);
        });

        Assert.Equal(isOffered, player.Main.button_newYear.IsShown);
    }

    /// <summary>
    /// Each pair of rows straddles a limit: morning runs from 7:00 through 13:59, evening from
    /// 17:00 through 23:59, and neither is open in between.
    /// </summary>
    [Theory]
    [InlineData(6, 59, false, false)]
    [InlineData(7, 0, true, false)]
    [InlineData(13, 59, true, false)]
    [InlineData(14, 0, false, false)]
    [InlineData(16, 59, false, false)]
    [InlineData(17, 0, false, true)]
    [InlineData(23, 59, false, true)]
    public void Each_meal_is_open_in_its_hours(int hour, int minute, bool morning, bool evening)
    {
        using var player = Player.On(player =>
        {
            Saves.Early(player);
            // Adding the difference keeps the date and may move the clock back: from 9:00, a
            // target of 6:59 adds minus 2:01.
            player.Clock.Now += new TimeSpan(hour, minute, 0) - player.Clock.Now.TimeOfDay;
        });
        player.Press(player.Main.button_sign);
        SevenPage page = player.Page<SevenPage>();
        Assert.Equal((morning, evening), (player.Reach(page.morning.Button_reveive), player.Reach(page.evening.Button_reveive)));
    }

    [Fact]
    public void A_meal_pays_once_a_day_and_only_for_a_watched_video()
    {
        using var player = Player.On(Saves.Early);
        SceneData scene = GameManager.CurSceneData;
        player.Press(player.Main.button_sign);
        player.Watch(player.Page<SevenPage>().morning.Button_reveive, toTheEnd: false);
        Assert.Equal(100, GameData.Moneys);

        // The tap leaves a video pending, and the second attempt comes before it ends, so a double
        // press must still bring one reward.
        player.Tap(player.Page<SevenPage>().morning.Button_reveive);
        player.TryTap(player.Page<SevenPage>().morning.Button_reveive);
        (BigNumber coins, BigNumber total) = (scene.Coin + FactoryManager.Instance.GetIncome(600), scene.TotalCoin);
        // The expected coins were taken after the taps, so earnings up to then are not mistaken
        // for the meal. It pays ten banknotes and 600 seconds of income, and leaves TotalCoin as
        // it was.
        player.Services.EndVideo(watched: true);
        Assert.Equal((110, coins, total), (GameData.Moneys, scene.Coin, scene.TotalCoin));

        // The claim must be saved: after a restart on the same day the tap starts no video at all.
        player.Restart();
        player.Press(player.Main.button_sign);
        player.Tap(player.Page<SevenPage>().morning.Button_reveive);
        Assert.False(player.Services.IsVideoPending);

        ComeBack(player, days: 1);
        player.Press(player.Main.button_sign);
        player.Watch(player.Page<SevenPage>().morning.Button_reveive);
        Assert.Equal(120, GameData.Moneys);
    }

    [Fact]
    public void The_double_up_pays_the_amounts_of_its_own_opening_once()
    {
        using var player = Player.On(Saves.Early);
        player.Open(DialogConfig.PAGF_DOUBLELOGINREWARD, new BigNumber(1, 9), 7, 2);
        ReceiveDoubleLoginRewardPage page = player.Page<ReceiveDoubleLoginRewardPage>();
        player.Watch(page.button_receive, toTheEnd: false);
        player.Watch(page.button_receive);
        // Seven banknotes on top of 100 give 107, and two gold bricks make 3. The broken-off view
        // paid nothing and left the page open for another try.
        Assert.Equal((9, 107, 3, false), (GameManager.CurSceneData.Coin.level, GameData.Moneys, GameData.GoldBrick, page.IsOpen));

        // The same page object is opened again with other amounts. Zero amounts hide their rows,
        // and only the new 5 is paid (107 to 112), so nothing of the first opening lingers.
        player.Open(DialogConfig.PAGF_DOUBLELOGINREWARD, BigNumber.Zero, 5, 0);
        Assert.Equal((false, true, false), (page.obj_coin.IsShown, page.obj_money.IsShown, page.obj_gold.IsShown));
        player.Watch(page.button_receive);
        Assert.Equal((112, 3), (GameData.Moneys, GameData.GoldBrick));
    }

    [Fact]
    public void The_bag_and_the_boxes_are_gone_once_taken_and_back_the_next_day()
    {
        using var player = Player.On(Saves.Early);
        player.Press(player.Main.button_bag);
        player.Watch(player.Page<DailyMoneyRandomPage>().button_receive, toTheEnd: false);
        player.Watch(player.Page<DailyMoneyRandomPage>().button_receive);
        int afterBag = GameData.Moneys;
        Assert.InRange(afterBag - 100, 20, 99);

        player.Press(player.Main.button_giftBox);
        // Box 0 survives the broken-off video. In the saved text a 1 marks a box still to be had
        // and a 0 one taken, hence "1,0,1" after box 1.
        player.Watch(player.Page<DailyMoneyThreePage>().items[0], toTheEnd: false);
        player.Watch(player.Page<DailyMoneyThreePage>().items[1]);
        Assert.Equal("1,0,1", GameData.DailyMoneyThreeReceive);

        player.Restart();
        player.Press(player.Main.button_giftBox);
        DailyMoneyThreePage boxes = player.Page<DailyMoneyThreePage>();
        Assert.False(player.TryTap(boxes.items[1]));
        player.Watch(boxes.items[0]);
        player.Watch(boxes.items[2]);
        // The three boxes together bring 15 banknotes, counting the one opened before the restart;
        // taking the last closes the page and removes its button.
        Assert.Equal((afterBag + 15, false, false), (GameData.Moneys, boxes.IsOpen, player.Main.button_giftBox.IsShown));

        player.Restart();
        Assert.Equal((false, false), (player.Main.button_bag.IsShown, player.Main.button_giftBox.IsShown));
        ComeBack(player, days: 1);
        Assert.Equal((true, true), (player.Main.button_bag.IsShown, player.Main.button_giftBox.IsShown));
    }

    [Fact]
    public void A_box_opened_after_midnight_does_not_use_up_those_of_yesterday()
    {
        using var player = Player.On(player =>
        {
            Saves.Early(player);
            // This stops shortly before midnight, so the 30 seconds played after the first box
            // carry the open page into the next day.
            player.Clock.Advance(new TimeSpan(14, 59, 45));
        });
        player.Press(player.Main.button_giftBox);
        DailyMoneyThreePage boxes = player.Page<DailyMoneyThreePage>();
        player.Watch(boxes.items[0]);
        player.Play(30, frameTime: 0.25f);
        player.Watch(boxes.items[2]);
        // Box 0 was taken yesterday and is back; only box 2, taken today, is gone.
        Assert.Equal([true, true, false], boxes.items.Select(box => box.IsShown));
    }

    [Fact]
    public void The_bag_holds_20_to_99_banknotes_and_small_amounts_most_often()
    {
        using var player = Player.On(Saves.Early);
        int[] draws = [.. Enumerable.Range(0, 9900).Select(_ => DailyMoneyRandomPage.GetRandomMoney())];
        Assert.Equal((20, 99), (draws.Min(), draws.Max()));
        // Amounts below 50 are 30 of the 80 possible values, so an even draw would give about
        // 3,700 of 9,900; about half is expected here. From 75 up, an even draw would give about
        // 3,100 instead of some 1,900.
        Assert.InRange(draws.Count(amount => amount < 50), 4850, 5150);
        Assert.InRange(draws.Count(amount => amount >= 75), 1780, 2020);
    }

    /// <summary>
    /// Closes whatever pages the new day opened by itself, so that the main page's buttons can be
    /// pressed next.
    /// </summary>
    private static void ComeBack(Player player, int days)
    {
        player.Restart(TimeSpan.FromDays(days));
        player.CloseAll();
    }
}
