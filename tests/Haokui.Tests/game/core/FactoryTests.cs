/*
 * Drives the factory rows of the main page through a simulated player and checks prices, purchase
 * sizes, payouts, bonuses and sounds. A test starts a player from a prepared save, taps widgets or
 * lets time pass, then reads the result from the scene or the factory data. That state sits in
 * singletons, so a player has to be started before anything else is read. Expected amounts are
 * computed from the factory table or as ratios to an earlier reading, which keeps most checks
 * independent of the table's numbers.
 */
namespace Haokui.Tests;

public sealed class FactoryTests
{
    /// <summary>
    /// Looked up again on every use, so after a restart it gives the scene that is current then.
    /// </summary>
    private static SceneData Scene => GameManager.CurSceneData;

    /// <summary>
    /// Going from level n to n+1 costs baseSpend * spendUp^(n+1): the unlock takes the first power,
    /// the next level the second, and the price then shown is the third.
    /// </summary>
    [Fact]
    public void Unlocking_and_levelling_cost_what_the_table_says_and_survive_a_kill()
    {
        using var player = Player.On(Rich(levels: []));
        FactoryInfo pigs = Factory(1).info;
        Scene.Coin = new BigNumber(pigs.baseSpend * 100);

        player.Tap(player.Row(1).btn_lock);
        player.Tap(player.Row(1).btn_levelup);
        player.Kill();
        player.Start();

        Assert.Equal(2, Factory(1).Level);
        Assert.Equal(pigs.baseSpend * (100 - pigs.spendUp - Math.Pow(pigs.spendUp, 2)), Scene.Coin.ToDouble(), 0.01);
        Assert.Equal(pigs.baseSpend * Math.Pow(pigs.spendUp, 3), Factory(1).Spend.ToDouble(), 0.01);
    }

    [Theory]
    [InlineData(199, "X10 MAX X1")]
    [InlineData(200, "X10 X100 MAX X1")]
    public void The_purchase_size_offers_X100_only_when_every_factory_has_200_levels(int lowest, string steps)
    {
        // Ten levels in all: the parameter sets the first factory and the other nine stand at 200,
        // so one factory at 199 is enough to withhold X100.
        using var player = Player.On(Rich([lowest, .. Enumerable.Repeat(200, 9)]));
        foreach (string step in steps.Split(' '))
        {
            player.Tap(player.Main.button_spendMode);

            Assert.Equal(step, player.Main.text_btn_changeSpendMode.Text);
            // MAX is exempt because its number depends on the coins and not on the label.
            Assert.True(step == "MAX" || $"X{Factory(2).Number}" == step);
        }
    }

    [Fact]
    public void A_button_works_with_exactly_its_price_and_not_with_less()
    {
        using var player = Player.On(Rich([0, 3]));
        player.Tap(player.Main.button_spendMode);
        // Read after the tap, so this is the price of ten levels together; paying it takes the
        // factory from 3 to 13 and leaves exactly zero.
        BigNumber price = Factory(2).Spend;

        Scene.Coin = price * 0.999;
        player.Tap(player.Row(2).btn_levelup);
        Assert.Equal(3, Factory(2).Level);

        Scene.Coin = price;
        player.Tap(player.Row(2).btn_levelup);
        Assert.Equal((13, BigNumber.Zero), (Factory(2).Level, Scene.Coin));
    }

    [Fact]
    public void A_row_sounds_for_its_picture_and_its_buttons_but_a_greyed_level_up_is_silent()
    {
        using var player = Player.On(Saves.Early);
        // With no coins the level-up button is greyed and silent, while the button of a locked row
        // still clicks.
        Scene.Coin = BigNumber.Zero;

        Assert.Equal([nameof(EnFx.pig)], Heard(player.Row(1).panel_bg));
        Assert.Equal([nameof(EnFx.factoryClick)], Heard(player.Row(2).panel_bg));
        Assert.Empty(Heard(player.Row(1).btn_levelup));
        Assert.Equal([nameof(EnFx.click)], Heard(player.Row(4).btn_lock));
        Scene.Coin = Saves.Fortune;
        Assert.Equal([nameof(EnFx.money)], Heard(player.Row(1).btn_levelup));

        List<string> Heard(Node widget)
        {
            // Drops what earlier taps played, so the list holds the sounds of this tap alone.
            player.Sounds.Clear();
            player.Tap(widget);
            return [.. player.Sounds];
        }
    }

    [Fact]
    public void MAX_follows_the_coins_up_and_down_and_an_unlock_gets_the_levels_that_it_paid_for()
    {
        using var player = Player.On(Rich(levels: []));
        player.Tap(player.Main.button_spendMode);
        BigNumber priceOfTen = Factory(4).Spend;
        // The first tap chose X10, which gave the price of ten levels; this one reaches MAX, as
        // levels below 200 leave X100 out.
        player.Tap(player.Main.button_spendMode);

        // No coins still gives a number of 1. The share 0.999 comes both before and after 1, so
        // the number has to fall as well as rise.
        foreach ((double share, int levels) in new[] { (0, 1), (0.999, 9), (1, 10), (0.999, 9), (1.001, 10) })
        {
            Scene.Coin = priceOfTen * share;
            Assert.Equal(levels, Factory(4).Number);
        }

        player.Tap(player.Row(4).btn_lock);
        Assert.Equal(10, Factory(4).Level);
    }

    [Fact]
    public void The_MAX_search_ends_when_prices_never_rise()
    {
        using var player = Player.On(Rich([1]));
        // A base price of 0 with a growth factor of 1 keeps every level free, so coins alone would
        // never stop the search. The table and the mode must be set before CountSpend runs.
        FactoryTable.Instance.Initialize("""{"factoryList":[{"ID":1,"baseSpend":0,"spendUp":1,"baseSpeed":1}]}""");
        GameGlobal.CurFactoryLevelUpMode = EFactoryLevelUpMode.max;
        var free = new FactoryData(1, Scene);

        free.CountSpend();

        Assert.InRange(free.Number, 1, 100_000);
    }

    [Fact]
    public void A_row_pays_once_a_cycle_and_a_long_frame_completes_only_one()
    {
        using var player = Player.On(Rich([4]));
        FactoryData pigs = Factory(1);
        Scene.Coin = Scene.CurTotalCoin = BigNumber.Zero;

        // Three and a half cycles in short frames pay three times and leave half a cycle running.
        player.Play(pigs.Speed * 3.5, frameTime: 0.125f);
        // This single long frame pays once more, though it may span several cycles. That makes 4
        // payments at level 4, hence 4 * 4 in the expected sum.
        player.Frame(Math.Min(4.9f, pigs.Speed * 4));

        Assert.Equal(4 * 4 * pigs.info.baseOut * pigs.AchIncome, Scene.Coin.ToDouble(), 0.001);
        Assert.Equal(Scene.Coin, Scene.CurTotalCoin);
    }

    /// <summary>
    /// The source decides how two equal bonuses combine. From a milestone or an investment a profit
    /// of 3 multiplies, 3 * 3 = 9; from a parcel it adds, 1 + 3 + 3 = 7. SaleIncomeUp adds too, 1 +
    /// 0.5 + 0.5 = 2, and a discount of 0.1 leaves 0.9 * 0.9 = 0.81 of the price. The pig farm's
    /// bonus must not reach factory 2.
    /// </summary>
    [Theory]
    [InlineData(EIncome.MeatPlantProfit, 3, EIncomeType.FromMilestone, 9, 1)]
    [InlineData(EIncome.AllProfit, 3, EIncomeType.FromInvest, 9, 1)]
    [InlineData(EIncome.MeatPlantProfit, 3, EIncomeType.FromParcel, 7, 1)]
    [InlineData(EIncome.PigFarmProfit, 3, EIncomeType.FromAchievement, 1, 1)]
    [InlineData(EIncome.SaleIncomeUp, 0.5, EIncomeType.FromInvest, 2, 1)]
    [InlineData(EIncome.AllSpeed, 2, EIncomeType.FromMilestone, 4, 1)]
    [InlineData(EIncome.MeatPlantCheaper, 0.1, EIncomeType.FromInvest, 1, 0.81)]
    [InlineData((EIncome)150, 3, EIncomeType.FromInvest, 1, 1)]
    public void A_bonus_received_twice_changes_output_and_price_for_good(
        EIncome target, double value, EIncomeType source, double output, double price)
    {
        using var player = Player.On(Rich([1, 1]));
        (BigNumber outputBefore, BigNumber priceBefore) = (Factory(2).GetIncomeSpeed(), Factory(2).Spend);

        FactoryManager.Instance.OnCountIncome(target, value, source, 1);
        FactoryManager.Instance.OnCountIncome(target, value, source, 1);
        // The ratios are taken after a restart, so a bonus that was applied but not saved would
        // fail here.
        player.Restart();

        Assert.Equal(output, (Factory(2).GetIncomeSpeed() / outputBefore).ToDouble(), 1e-6);
        Assert.Equal(price, (Factory(2).Spend / priceBefore).ToDouble(), 1e-6);
    }

    [Fact]
    public void Double_time_doubles_the_rows_while_it_lasts()
    {
        using var player = Player.On(Saves.Early);
        BigNumber plain = Factory(1).CurOut;

        // Both the output and the colour must follow at once, before any time is played; 2.2
        // seconds then outlast the 2 set here.
        GameData.DoubleTime = 2;
        Assert.Equal((plain * 2, Palette.Red), (Factory(1).CurOut, player.Row(1).Img_speed.Color));
        player.Play(2.2);
        Assert.Equal((plain, Palette.Green), (Factory(1).CurOut, player.Row(1).Img_speed.Color));
    }

    private static FactoryData Factory(int id) => FactoryManager.Instance.GetFactoryData(id)!;

    /// <summary>
    /// Builds the preparation that Player.On runs on the save. The guide is put behind first
    /// because it blocks taps elsewhere. Levels belong to factories 1, 2, 3 and so on, and a
    /// factory without an entry stays locked.
    /// </summary>
    private static Action<Player> Rich(int[] levels) => player =>
    {
        Saves.PastTheGuide(player);
        Saves.SetScene(player, 0, new BigNumber(1, 8), levels);
    };
}
