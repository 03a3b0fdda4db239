/*
 * Plays the city from the first free store to the last upgrade and checks its costs, rewards,
 * fame, rent, storage and traffic. Most tests start from a save made for building, let the player
 * visit the city with a given number of buildings done, and compare the page with CityManager's
 * data. That data is a list of twelve positions plus a cursor naming the building in progress.
 * Rent depends on the clock, so its test moves the clock and collects through the marks on the
 * page. Restarts show what survives in storage.
 */
namespace Haokui.Tests;

public sealed class CityTests
{
    private static CityManager City => CityManager.Instance;

    [Fact]
    public void TheFirstVisitLeadsToAFreeStoreAndItsReward()
    {
        using Player player = Player.On(save =>
        {
            Saves.Middle(save);
            // One gold brick pays for the first building and no more, so the second attempt below
            // must fail and leave both bricks and progress at 0.
            save.Preferences.SetInt(LocalStore.LOCAL_GOLDBRICK, 1);
        });
        player.Press(player.OpenExpansion().obj_2);
        player.Continue();
        CityPage page = player.Page<CityPage>();
        // During the guide the close button only answers with a toast, and the page stays.
        player.Press(page.btn_close);
        Assert.Contains("Please follow the guide first", player.Texts());

        player.Press(page.btn_build);
        CityKaiyePage opening = player.Page<CityKaiyePage>();
        Assert.False(opening.btn_video.IsShown);
        int minutes = CityTable.Instance.GetCityInfo(1).output;
        // The table gives the output in minutes and GetIncome takes seconds. The sum is taken
        // before the press, and since the factories keep earning, the check asks for at least this
        // much.
        BigNumber expected = GameManager.CurSceneData.Coin + FactoryManager.Instance.GetIncome(minutes * 60);
        player.Press(opening.btn_receive);
        Assert.True(GameManager.CurSceneData.Coin >= expected);
        player.Continue();

        player.Press(page.btn_build);
        Assert.Contains("Not enough gold bricks!", player.Texts());
        Assert.Equal((0, 0), (GameData.GoldBrick, City.GetCityData(2)!.BProgress));
        player.Press(page.btn_close);
        Assert.Equal(1, Layers.Instance.Pages.Alpha);
        player.Press(player.Main.item_city);
        // The city page is kept after closing, so the second visit must show the same object.
        Assert.Same(page, player.FrontPage);
    }

    [Fact]
    public void TheWholeCityIsBuiltInOrderAndEachTapWorksOnWhatTheButtonNames()
    {
        using Player player = Player.On(CityPlay.Builder);
        CityPage page = player.VisitCity();
        int bricks = GameData.GoldBrick;
        int notices = 0;
        foreach (CityInfo building in CityTable.Instance.cityList.OrderBy(row => row.id))
        {
            // Ids below 100 are the first level, which is built; higher ones upgrade what stands
            // there.
            Assert.Equal($"{(building.id < 100 ? "Build" : "Upgrade")} {building.build}", page.text_tip_bottom.Text);
            player.CompleteBuilding();
            Assert.StartsWith(building.build, player.Page<CityKaiyePage>().Text_info.Text, StringComparison.Ordinal);
            // The expected balance is lowered inside the check, so it runs along with the costs of
            // the buildings.
            Assert.Equal(bricks -= building.cost, GameData.GoldBrick);
            // The hundreds of an id give the level less one and the rest the position: 203 is
            // position 3 of level 3, so three buildings have then reached that level.
            Assert.Equal(building.id % 100, City.GetBuildNum_level((building.id / 100) + 1));
            Assert.IsType<CityKaiyePage>(player.FrontPage);
            player.Dismiss();
            // A fame notice may wait behind the opening page, which is why it is looked for only
            // after the dismissal.
            notices += player.FrontPage is CityLevelPage ? 1 : 0;
            player.DismissDownTo<CityPage>();
        }

        // The first fame level is held from the start and brings no notice.
        Assert.Equal(FameTable.Instance.fameList.Count - 1, notices);
        player.Restart();
        page = player.VisitCity();
        Assert.Same(page, player.FrontPage);
        Assert.True(page.panel_bottom_over.IsShown);
        // After the last building the cursor is -1, and this must survive the restart.
        Assert.Equal((-1, 12, 1f), (City.CurBuildIndex, City.GetBuildNum_level(3), page.Image_fame_progress.Fill));
        Assert.Equal(FameTable.Instance.fameList.Aggregate(1L, (product, row) => product * row.addition), City.CityIncome);
    }

    [Fact]
    public void ANewFameLevelRaisesTheOutputAtOnce()
    {
        using Player player = Player.On(CityPlay.Builder);
        player.VisitCity();
        BigNumber before = player.Row(1).factoryData.CurOut;
        // An income factor of 1 means no bonus yet, so this builds until the first fame level that
        // brings one. Pages left by the last building are closed before the next.
        while (City.CityIncome == 1)
        {
            player.DismissDownTo<CityPage>();
            player.CompleteBuilding();
        }

        // The amounts are compared as text, so a difference too small to be shown does not matter.
        Assert.Equal($"{before * City.CityIncome}", $"{player.Row(1).factoryData.CurOut}");
    }

    [Fact]
    public void AnOpeningRewardNeedsItsWholeVideo()
    {
        using Player player = Player.On(CityPlay.Builder);
        player.VisitCity(2);
        player.CompleteBuilding();
        player.DismissDownTo<CityKaiyePage>();
        PushButton receive = player.Page<CityKaiyePage>().btn_receive;
        BigNumber expected = GameManager.CurSceneData.Coin + City.GetCityData(3)!.Info.GetIncome();

        // A broken-off video pays nothing and leaves the opening page in place, so the same button
        // can then be watched to the end.
        player.Watch(receive, toTheEnd: false);
        Assert.True(GameManager.CurSceneData.Coin < expected);
        Assert.Contains("AdsFailedCityKaiye", player.Services.Tracked);
        player.Watch(receive);
        Assert.True(GameManager.CurSceneData.Coin >= expected);
        Assert.IsType<CityPage>(player.FrontPage);
    }

    /// <summary>
    /// Each finished building gives one kind of rent, so the three counts add up to the number of
    /// buildings: 10 on a new day are 8 with coins, 1 with banknotes and 1 with a gold brick.
    /// Without a new day 12 buildings give no brick, but 11 and 1.
    /// </summary>
    [Theory]
    [InlineData(4, true, 4, 0, 0)]
    [InlineData(5, true, 4, 1, 0)]
    [InlineData(9, true, 8, 1, 0)]
    [InlineData(10, true, 8, 1, 1)]
    [InlineData(12, false, 11, 1, 0)]
    public void TheKindsOfRentFollowTheNumberOfBuildings(int buildings, bool isNewDay, int coins, int banknotes, int goldBricks)
    {
        using Player player = Player.On(CityPlay.Builder);
        // The press starts the next building, which must not bring rent while unfinished.
        player.Press(player.VisitCity(buildings).btn_build);
        // The counts must hold at each refresh, and nothing from the one before may pile up.
        for (int refresh = 0; refresh < 20; refresh++)
        {
            City.UpdataRewardDatas(isNewDay);
            List<CityData> all = [.. Enumerable.Range(1, 12).Select(index => City.GetCityData(index)!)];
            // A position that pays banknotes pays 5 of them, hence the factor.
            Assert.Equal(
                (coins, banknotes * 5, goldBricks),
                (all.Count(data => !data.Coin.IsZero), all.Sum(data => data.Money), all.Sum(data => data.GoldBrick)));
        }
    }

    [Fact]
    public void RentComesOnceAtNoonAndOnceAtMidnightAndWaitsThroughARestart()
    {
        using Player player = Player.On(CityPlay.Builder);
        player.VisitCity(12);
        Assert.Equal((0, 0, 0), CollectRent(player));

        PlayInto(12);
        Assert.Equal((11, 5, 0), CollectRent(player));

        // The half day that the clock jumped while the city was open is an absence, whose income waited for the city to close.
        player.Restart();
        player.DismissDownTo<PlayPage>();
        player.VisitCity();
        // Playing on within the same half day must bring no second rent.
        player.Play(11);
        Assert.Equal((0, 0, 0), CollectRent(player));

        PlayInto(24);
        // The midnight rent is left uncollected over the restart, and the red dot on the main page
        // has to announce it.
        player.Restart();
        player.DismissDownTo<PlayPage>();
        Assert.True(player.Main.redDots[ERedDotType.kuozhang_red].IsActive);
        player.VisitCity();
        // This is a new day, so one of the twelve gives a gold brick and only ten give coins.
        Assert.Equal((10, 5, 1), CollectRent(player));
        player.Play(11);
        Assert.False(City.CheckRedDot());

        void PlayInto(int hour)
        {
            // The clock moves by the distance from the present time of day to the hour wanted; 24
            // leads to the next midnight.
            player.Clock.Advance(TimeSpan.FromHours(hour) - player.Clock.Now.TimeOfDay);
            player.Play(11);
            player.DismissDownTo<CityPage>();
        }
    }

    [Fact]
    public void APositionIsStoredAsItsSixMembersInOrder()
    {
        using Player player = Player.On(CityPlay.Builder);
        player.Press(player.VisitCity().btn_build);
        // Saves hold these names in this order, so a renamed, moved or added member shows up here.
        Assert.StartsWith(
            """{"datas":[{"BIndex":1,"CurBuildID":1,"BProgress":1,"Money":0,"Coin":{"number":0,"level":0},"GoldBrick":0},{"BIndex":2,""",
            player.Preferences.GetString(CityManager.DataKey),
            StringComparison.Ordinal);
    }

    /// <summary>
    /// When the list cannot be used, the buildings before the cursor count as finished. Cursor 15
    /// means 14 are done, 12 on the first level and 2 on the second; 36 means 35 are, and -1 means
    /// the whole city is.
    /// </summary>
    [Theory]
    [InlineData("{\"datas\":[{\"BInd", 15, 12, 2, 0)]
    [InlineData("{\"datas\":[null]}", 4, 3, 0, 0)]
    [InlineData("{\"datas\":null}", 36, 12, 12, 11)]
    [InlineData("", -1, 12, 12, 12)]
    public void AnUnreadableCityIsRebuiltFromTheCursor(string stored, int cursor, int first, int second, int third)
    {
        using Player player = Player.On(save =>
        {
            CityPlay.Builder(save);
            save.Preferences.SetString(CityManager.DataKey, stored);
            save.Preferences.SetInt(CityManager.CursorKey, cursor);
        });
        Assert.Equal([first, second, third], Enumerable.Range(1, 3).Select(City.GetBuildNum_level));
    }

    [Fact]
    public void ABuildingBehindTheCursorStaysFinishedWhenItsCostHasRisen()
    {
        using Player player = Player.On(CityPlay.Builder);
        player.Press(player.VisitCity(11).btn_build);
        // Taking one step back has the same effect as a cost raised by one: the progress is now
        // short of it.
        City.GetCityData(11)!.BProgress--;
        City.Save();
        player.Restart();
        CityPage page = player.VisitCity();
        // The cursor already stands at 12, so work must go on there and not return to 11.
        Assert.Equal((false, true), (page.ItemAt(11).layer_building.IsShown, page.ItemAt(12).layer_building.IsShown));
        player.Restart();
        Assert.Equal(11, City.GetBuildNum());
    }

    [Fact]
    public void CarsKeepToTheStreetsFaceTheirWayAndLeaveWithThePage()
    {
        using Player player = Player.On(CityPlay.Builder);
        CityPage page = player.VisitCity();
        IReadOnlyList<CarItem> cars = CarManager.Instance.Caritems;
        HashSet<string> seen = [];
        for (int second = 0; second < 90; second++)
        {
            player.Play(1);
            // Positions are noted just before a single frame, so each step is the movement of one
            // frame. Cars that turn in it are left out, because their step may belong to either
            // direction.
            var before = cars.ToDictionary(car => car, car => (car.Node.Position, car.CarDir));
            player.Frame();
            foreach (CarItem car in cars.Where(car => before.TryGetValue(car, out var was) && was.CarDir == car.CarDir))
            {
                Vector2 step = car.Node.Position - before[car].Position;
                string sprite = ((Picture)car.Node).Sprite!.Name;
                seen.Add(sprite);
                Assert.True(IsOnStreet(car.Node.Position), $"{sprite} is at {car.Node.Position}");
                // A standing car has no direction to compare, and a step of 20 or more is not
                // taken for driving. For a step of (-2, 1) the sprite must end in "r_d".
                if (step.Length() is > 0 and < 20)
                {
                    Assert.EndsWith($"{(step.X < 0 ? "r" : "l")}_{(step.Y > 0 ? "d" : "u")}", sprite, StringComparison.Ordinal);
                }
            }
        }

        // Over the 90 seconds all the looks and directions of the cars must turn up.
        Assert.Equal(32, seen.Count);
        Assert.InRange(cars.Count, 20, 40);
        player.Press(page.btn_close);
        // The list is the manager's own and not a snapshot, so closing the page empties it here
        // too.
        Assert.Empty(cars);
    }

    private static bool IsOnStreet(Vector2 point)
    {
        Vector2 from = point - TownPlan.Origin;
        // This undoes the slanted view and gives a place counted in blocks. A point one Pitch to
        // the right and half a Pitch down from the origin becomes (1, 0).
        Vector2 ground = new Vector2((from.X / 2) - from.Y, (-from.X / 2) - from.Y) / TownPlan.Pitch;
        // A street runs along the middle of each unit: at 3.5 the distance is 0, at 3.0 half a
        // Pitch. Floor keeps this true for negative places as well.
        static bool IsBetweenBlocks(float at) => Math.Abs(at - MathF.Floor(at) - 0.5f) * TownPlan.Pitch < TownPlan.StreetWidth / 2;
        // Streets in one direction lie between all blocks; in the other the plan decides for each
        // row.
        return IsBetweenBlocks(ground.X) || (IsBetweenBlocks(ground.Y) && TownPlan.HasStreetAfter((int)MathF.Floor(ground.Y)));
    }

    /// <summary>Taps every rent mark, and tells how many paid coins and how many banknotes and gold bricks came in.</summary>
    private static (int Coins, int Banknotes, int GoldBricks) CollectRent(Player player)
    {
        (int coins, int banknotes, int goldBricks) = (0, GameData.Moneys, GameData.GoldBrick);
        foreach (CityItem item in player.Page<CityPage>().items.Where(item => item.obj_reward.IsShown))
        {
            // The rent is read before the press, which collects it.
            BigNumber rent = City.GetCityData(item.BIndex)!.Coin;
            BigNumber expected = GameManager.CurSceneData.Coin + rent;
            player.Press(item.img_reward);
            // This counts payments, not their size, and only those that arrived in full; the other
            // two results are differences in the balance.
            coins += !rent.IsZero && GameManager.CurSceneData.Coin >= expected ? 1 : 0;
            // Coins are paid straight away, while banknotes and gold bricks open the reward page.
            Assert.Equal(rent.IsZero, player.IsOpen<ReceiveDoubleLoginRewardPage>());
            player.DismissDownTo<CityPage>();
        }

        return (coins, GameData.Moneys - banknotes, GameData.GoldBrick - goldBricks);
    }
}
