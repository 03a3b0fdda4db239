/*
 * Checks how factory levels turn into milestone bonuses and how these are announced and listed.
 * Most tests start through WithRows, which swaps the milestone table for known rows, then buy
 * levels and read the multipliers from FactoryData and the number of rows granted from the scene's
 * Challenge. Others look at the banner and at the page that lists the rows. The picture test keeps
 * the shipped tables, because those are what it checks.
 */
using System.Text.Json;

namespace Haokui.Tests;

public sealed class MilestoneTests
{
    // A table of the tests' own, so that tuning the shipped one cannot move them.
    private static readonly (int Group, int Level, EIncome Target, float Value)[] Rows =
    [
        (1, 20, EIncome.PigFarmProfit, 2), (1, 25, EIncome.PigFarmSpeed, 2),
        (1, 28, EIncome.PigFarmProfit, 3), (1, 29, EIncome.PigFarmProfit, 5),
        (2, 9, EIncome.PizzaShopLevel, 5), (2, 10, EIncome.MeatPlantCheaper, 0.05f),
        (3, 5, EIncome.PizzaShopProfit, 1.5f),
        (10, 21, EIncome.OilCompanyProfit, 2), (0, 21, EIncome.AllProfit, 7),
    ];

    [Fact]
    public void A_purchase_of_ten_levels_grants_every_row_it_passes_once_and_announces_the_last()
    {
        using Player player = WithRows(Saves.Early, Rows);
        // Output is compared per level, so that the ten levels bought do not hide the factor the
        // milestones add.
        FactoryData pigs = player.Row(1).factoryData;
        (float cycle, double outputPerLevel) = (pigs.Speed, pigs.CurOut.ToDouble() / pigs.Level);
        // Switches from one level per purchase to ten.
        player.Tap(player.Main.button_spendMode);

        player.BuyLevels(1, 1);

        // Going from 18 to 28 passes the rows at 20, 25 and 28, the last one being reached
        // exactly. Speed holds the length of a cycle, so a doubling halves it; the two profit rows
        // multiply to 2 x 3 = 6.
        Assert.Equal((28, cycle / 2, 3), (pigs.Level, pigs.Speed, GameManager.CurSceneData.Challenge));
        Assert.Equal(outputPerLevel * 6, pigs.CurOut.ToDouble() / pigs.Level, 6);
        Assert.Equal(("Milestone reached!", "Pig Farm profit  x3"), (Banner.text_title.Text, Banner.text_tip.Text));
        AchievementData counter = AchievementManager.Instance.CanShowList.Last(row => row.Type == EAchievementType.MilestonesReached);
        Assert.Equal(3, counter.CurProgress.ToDouble());

        // The next ten levels pass the row at 29, so the factor becomes 2 x 3 x 5 = 30 with four
        // rows granted. The restart must neither lose a row nor grant it twice.
        player.BuyLevels(1, 1);
        player.Restart();
        Assert.Equal((30, 4), (player.Row(1).factoryData.ChallengeIncome, GameManager.CurSceneData.Challenge));
    }

    /// <summary>
    /// Group 0 stands for all factories and goes by the lowest level among them, so raising one
    /// factory is not enough while another lags behind.
    /// </summary>
    [Fact]
    public void Only_the_lowest_factory_reaches_a_row_of_all_factories()
    {
        using Player player = WithRows(Saves.Middle, Rows);
        FactoryData pizza = player.Row(3).factoryData;

        player.BuyLevels(1, 1);
        Assert.Equal(1, pizza.ChallengeIncome);

        player.BuyLevels(10, 2);
        player.BuyLevels(1, 1);
        // The pizza shop has only the shared factor of 7; factory 10 multiplies it by the 2 of its
        // own row at level 21.
        Assert.Equal((7, 14), (pizza.ChallengeIncome, player.Row(10).factoryData.ChallengeIncome));
        Assert.Equal("icon_all_profit", Banner.img_icon.Sprite?.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_bonus_of_the_tables_is_shown_by_a_picture_and_no_picture_stands_for_two_things(bool isSub)
    {
        using var player = Player.On(isSub ? Saves.Mars : Saves.Late);
        FactoryManager factories = FactoryManager.Instance;
        // Both tables store the bonus as a number, which is cast to EIncome to find its picture. A
        // new kind of bonus without a sprite fails here.
        IEnumerable<int> targets = InvestTable.Instance.investList.Select(row => row.addType)
            .Concat(ChallengeTable.Instance.challengeList.Select(row => row.addType));

        Assert.All(targets.Distinct(), target => Assert.NotNull(SpriteManager.Instance.GetSprite(factories.GetIconName((EIncome)target))));

        // These six pictures must all differ: the milestone sign, the one for factory id 0 and the
        // four bonuses that touch every factory.
        string[] meanings =
        [
            "icon_challenge", factories.GetIconName(fid: 0),
            .. new[] { EIncome.AllProfit, EIncome.AllLevel, EIncome.AllCheaper, EIncome.AllSpeed }.Select(factories.GetIconName),
        ];
        Assert.Equal(meanings.Length, meanings.Distinct().Count());
    }

    [Fact]
    public void A_level_bonus_passes_milestones_of_its_own()
    {
        using Player player = WithRows(Saves.Early, Rows);

        // One level takes factory 2 to its row at 9, which gives the pizza shop five levels. That
        // lifts it from 3 to 8, past its own row at 5, so a single purchase grants two rows.
        player.BuyLevels(2, 1);

        FactoryData pizza = player.Row(3).factoryData;
        Assert.Equal((8, 1.5, 2), (pizza.Level, pizza.ChallengeIncome, GameManager.CurSceneData.Challenge));
    }

    /// <summary>
    /// The list starts at the highest row reached, or at the first when none is. At 51 it starts at
    /// 50 and the next goal is 60; at 205 it starts at 160, since ten of the 25 rows must still
    /// fit. At 999 no goal is left and the icon shows the level itself.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 10)]
    [InlineData(50, 50, 50)]
    [InlineData(51, 50, 60)]
    [InlineData(205, 160, 210)]
    [InlineData(999, 160, 999)]
    public void The_page_shows_ten_rows_from_the_highest_one_reached(int level, int firstShown, int next)
    {
        using Player player = WithRows(
            player =>
            {
                Saves.Early(player);
                player.Preferences.SetInt(FactoryData.LevelKey(1, 0), level);
            },
            [.. Enumerable.Range(1, 25).Select(i => (1, i * 10, EIncome.PigFarmProfit, 2f))]);

        player.Press(player.Main.button_challenge);

        ChallengePage page = player.Page<ChallengePage>();
        int[] levels = [.. Enumerable.Range(0, 10).Select(i => firstShown + (i * 10))];
        // Rows up to the current level carry the tick, the others do not.
        Assert.Equal(
            levels.Select(one => ($"lv.{one}", one <= level)),
            page.items.Select(row => (row.text_level.Text, row.img_gou.IsActive)));
        Assert.Equal(($"{next}", $"{Math.Min(level / 10, 25)}/25"), (page.iconItems[0].text_level.Text, page.text_pregress.Text));
    }

    [Fact]
    public void The_page_words_each_kind_of_bonus_hides_spare_rows_and_reopens_on_the_first_factory()
    {
        using Player player = WithRows(Saves.Early, Rows);
        player.Press(player.Main.button_challenge);
        ChallengePage page = player.Page<ChallengePage>();
        // The query runs anew at each assertion, so it reads the rows as they are after the latest
        // tap. It keeps only the last word of the text, which is the amount.
        IEnumerable<string> values = page.items.Where(row => row.Node.IsActive).Select(row => row.text_income.Text.Split(' ')[^1]);

        player.Tap(page.iconItems[1].button);
        // Levels are worded as an addition and a price cut as a percentage: 0.05 becomes 5.00%.
        Assert.Equal(["+5", "5.00%"], values);
        player.Tap(page.btn_all);
        Assert.Equal(["x7"], values);
        Assert.DoesNotContain(page.iconItems, icon => icon.IsSelect);

        player.Dismiss();
        player.Press(player.Main.button_challenge);
        Assert.Equal(["x2", "x2", "x3", "x5"], values);
        Assert.Equal(Color.White, page.img_all.Color);
    }

    /// <summary>
    /// The second banner starts three seconds into the first. It must still be down after 3.4
    /// seconds of its own and gone after 4.1; a timer left over from the first would have pulled it
    /// up much sooner.
    /// </summary>
    [Fact]
    public void A_second_banner_stays_its_full_time_and_lets_taps_through()
    {
        using var player = Player.On(Saves.Early);
        Banner.Play("ach_pot", "First", "", isAch: false);
        player.Play(3);
        Banner.Play("ach_safe", "Second", "", isAch: false);
        player.Play(3.4);

        Assert.True(Banner.challengeTipLayer.Position.Y < -Banner.challengeTipLayer.Size.Y / 2, "the second banner is still down");
        Assert.True(player.Reach(player.Main.button_title));
        player.Play(0.7);
        Assert.DoesNotContain("Second", player.Texts());
    }

    private static ChallengeTipManager Banner => ChallengeTipManager.Instance;

    /// <summary>
    /// The rows go in after Player.On, so they replace whatever the start has loaded. The JSON must
    /// keep the field names of ChallengeInfo, including the spelling facorytID. The caller disposes
    /// the player.
    /// </summary>
    private static Player WithRows(Action<Player> save, (int Group, int Level, EIncome Target, float Value)[] rows)
    {
        var player = Player.On(save);
        ChallengeTable.Instance.Initialize(JsonSerializer.Serialize(new
        {
            challengeList = rows.Select(
                row => new ChallengeInfo { facorytID = row.Group, count = row.Level, addType = (int)row.Target, add = row.Value }),
        }));
        return player;
    }
}
