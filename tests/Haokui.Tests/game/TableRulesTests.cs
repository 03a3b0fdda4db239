/*
 * Checks the shipped data tables against assumptions in the game's code: id ranges, bonus targets,
 * production speeds, sprite names and the odds of wars. Each test first starts a player on a save,
 * and in some cases a language, then reads the tables through their Instance properties or as raw
 * JSON while that player runs. KindOf, AssertCounted, AssertRising and Cells hold the checks and
 * the parsing that the tests share.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Haokui.Tests;

/// <summary>What the code takes for granted in the shipped tables. The rules on their texts are in <see cref="WordingTests"/>.</summary>
public sealed partial class TableRulesTests
{
    /// <summary>
    /// The oil company has the highest factory id, and ids run from 1 without gaps, so its id is
    /// also the number of factories.
    /// </summary>
    private const int Factories = FactoryManager.OilCompany;

    public static TheoryData<string> Languages => [.. LanguageTags.All];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_bonus_has_a_target_and_no_levels_go_to_a_factory_that_may_be_locked(bool isSub)
    {
        using var player = Player.On(isSub ? Saves.Mars : Saves.Late);

        Assert.All(AchievementTable.Instance.achievementList, row => Assert.Equal(EIncome.AllProfit, KindOf(row.i_type)));
        Assert.All(LotteryTable.Instance.lotteryList, row => Assert.Equal(EIncome.AllProfit, KindOf(row.type)));
        // With no owner the comparison in CheckBonus can never hold, so an investment may not give
        // levels at all.
        Assert.All(InvestTable.Instance.investList, row => CheckBonus(row.addType, row.add, owner: null));
        Assert.All(SpecialTable.Instance.specialList, row => CheckBonus(row.effect_type, row.effect_value, row.monster_id));
        // Speed rows are left out because CheckBonus refuses them; the milestone test below covers
        // them.
        Assert.All(ChallengeTable.Instance.challengeList.Where(row => KindOf(row.addType) != EIncome.AllSpeed),
            row => CheckBonus(row.addType, row.add, row.facorytID));

        // A card names its own company in front of its effect.
        Assert.All(SpecialTable.Instance.specialList.Where(row => row.effect_type != (int)EIncome.CoinIncrease),
            row => Assert.Equal(row.monster_id, row.effect_type % 100));

        static void CheckBonus(int target, float value, int? owner)
        {
            Assert.NotEqual(EIncome.AllSpeed, KindOf(target));
            // The last two digits of a target are the factory's id, so levels may go only to the
            // factory that the row itself belongs to.
            Assert.True(KindOf(target) != EIncome.AllLevel || target % 100 == owner, "It gives levels to another factory.");
            Assert.True(KindOf(target) != EIncome.AllCheaper || value is > 0 and < 1, "A discount is a share of the price.");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Milestones_halve_each_cycle_until_the_speed_bar_shows_and_never_below_an_eighth_of_a_second(bool isSub)
    {
        using var player = Player.On(isSub ? Saves.Mars : Saves.Late);
        ChallengeInfo[] speedUps = [.. ChallengeTable.Instance.challengeList.Where(row => KindOf(row.addType) == EIncome.AllSpeed)];

        // With every step exactly 2, counting the rows is enough to know by how much a cycle
        // shrinks.
        Assert.All(speedUps, row => Assert.Equal(2, row.add));
        Assert.All(FactoryTable.Instance.factoryList, factory =>
        {
            // An id of 0 stands for all factories, so such a row counts for each of them besides
            // its own rows.
            int halvings = speedUps.Count(row => row.addType % 100 is var id && (id == 0 || id == factory.ID));
            Assert.True(halvings >= FactoryManager.SpeedBarThreshold(factory.ID, isSub), "Its speed bar never shows.");
            // A cycle of 4 seconds may be halved five times, 4 / 32 being exactly 1/8; a sixth
            // halving would fail.
            Assert.True(factory.baseSpeed / Math.Pow(2, halvings) >= 1 / 8.0, "Its cycle gets too short.");
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ids_of_a_scene_resolve_and_every_rival_can_be_passed(bool isSub)
    {
        using var player = Player.On(isSub ? Saves.Mars : Saves.Late);
        IReadOnlyList<AchievementInfo> achievements = AchievementTable.Instance.achievementList;

        AssertCounted(Factories, FactoryTable.Instance.factoryList.Select(row => row.ID));
        AssertCounted(RankTable.ConfigCount, RankTable.Instance.rankList.Select(row => row.id));
        Assert.Distinct(InvestTable.Instance.investList.Select(row => row.ID));
        Assert.Distinct(ChallengeTable.Instance.challengeList.Select(row => row.ID));
        Assert.Distinct(SpecialTable.Instance.specialList.Select(row => row.id));
        Assert.Distinct(achievements.Select(row => row.ID));
        // Key 0 must exist beside the factory ids, and no other key may.
        Assert.Equal(Enumerable.Range(0, Factories + 1), ChallengeTable.Instance.challengeDic.Keys.Order());
        Assert.All(ChallengeTable.Instance.challengeDic.Values, group => AssertRising(group.Select(row => row.count)));
        Assert.All(SpecialTable.Instance.specialList, row => Assert.InRange(row.monster_id, 1, Factories));
        Assert.All(achievements, row => Assert.True(Enum.IsDefined((EAchievementType)row.c_type)));
        // Both sides are sorted and keep duplicates, so each leaderboard achievement belongs to
        // exactly one rival and no rival names another kind.
        Assert.Equal(
            achievements.Where(row => row.c_type == (int)EAchievementType.Leaderboard).Select(row => row.ID).Order(),
            RankTable.Instance.rankList.Select(rival => rival.achievement).Order());
        // Only the middle of the range must stay under 1; the upper end may lie above it.
        Assert.All(RankTable.Instance.rankList, rival => Assert.True(rival.min <= rival.max && (rival.min + rival.max) / 2 < 1));
    }

    [Fact]
    public void The_tables_that_both_scenes_share_fit_the_code()
    {
        using var player = Player.On(Saves.Late);
        IReadOnlyList<CityInfo> buildings = CityTable.Instance.cityList;
        IReadOnlyList<FameInfo> fameLevels = FameTable.Instance.fameList;

        AssertCounted(NewYearPage.Days, SignTable.Instance.signList.Select(row => row.id));
        // FirstPlace is the last target, so its value doubles as the number of rows.
        AssertCounted((int)ETarget.FirstPlace, TargetTable.Instance.targetList.Select(row => row.id));
        AssertCounted(TitleTable.Instance.titleList.Count, TitleTable.Instance.titleList.Select(row => row.id));
        Assert.Distinct(TaskTable.Instance.taskList.Select(row => row.id));
        Assert.Equal(1_000_000_000, TargetTable.Instance.GetTargetInfo((int)ETarget.Coins).value);

        // An unknown unit word counts as 1, which would break the rise.
        AssertRising(TitleTable.Instance.titleList.Select(row => row.Threshold()));
        // Each building beyond the first stage is the successor of exactly one building, in table
        // order, and 0 means that none follows. With 5 ids to a stage, building 1 would name 6 and
        // building 2 would name 7.
        Assert.Equal(
            buildings.Select(row => row.id).Where(id => id > CityData.IdsPerStage),
            buildings.Select(row => row.nextBuild).Where(id => id != 0));
        AssertRising(fameLevels.Select(row => row.fame));
        // The levels rise, so the last asks for the most fame, and all buildings together must be
        // able to supply it.
        Assert.InRange(fameLevels[^1].fame, 0, buildings.Sum(row => row.fame));
        // The additions multiply each other, and the product of all levels must still fit an int.
        Assert.InRange(fameLevels.Aggregate(1.0, (product, row) => product * row.addition), 1, int.MaxValue);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_language_has_the_same_numbers_and_all_its_sprites(string language)
    {
        using var player = Player.On(Saves.Late, language);
        string[] spriteColumns = ["icon", "photo", "head"];
        // These columns may hold their numbers as text, so they are compared by name, whatever
        // their JSON kind.
        string[] numberColumns = ["spend", "price", "num", "c_num"];
        // The code works out these names from ids, so no table column would reveal a missing one.
        List<string> sprites =
        [
            .. LotteryTable.Instance.lotteryList.Select(row => new LotteryData(row.id).IconName),
            .. CityTable.Instance.cityList.Select(row => CityKit.SpriteOf(row.id)),
        ];

        foreach (string table in Directory.GetFiles(Path.Combine(Repository.Design, "tables")).Select(Path.GetFileNameWithoutExtension)!)
        {
            (string Column, JsonNode Value)[] cells = Cells(player, $"{DataTableManager.JsonDirectory}/{table}");
            // The comparison goes cell by cell in table order, so a row moved in one language
            // fails as well as a changed number.
            Assert.Equal(Numbers(Cells(player, $"Json_cn/{table}")), Numbers(cells));
            // One cell may list several sprites, separated by semicolons.
            sprites.AddRange(cells.Where(cell => spriteColumns.Contains(cell.Column)).SelectMany(cell => $"{cell.Value}".Split(';')));
        }

        Assert.All(sprites, name => Assert.NotNull(SpriteManager.Instance.GetSprite(name)));

        bool IsNumber((string Column, JsonNode Value) cell) =>
            cell.Value.GetValueKind() == JsonValueKind.Number || numberColumns.Contains(cell.Column);
        IEnumerable<string> Numbers((string Column, JsonNode Value)[] cells) => cells.Where(IsNumber).Select(cell => $"{cell.Value}");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_condition_quotes_the_number_of_its_row(string language)
    {
        foreach (Action<Player> save in (Action<Player>[])[Saves.Late, Saves.Mars])
        {
            using var player = Player.On(save, language);
            Assert.All(AchievementTable.Instance.achievementList, row => AssertQuotes(row.c_num, row.condition));
            // The first target is exempt from the rule.
            Assert.All(TargetTable.Instance.targetList.Skip(1), row => AssertQuotes($"{row.value}", row.condition));
        }

        // Each run of digits must be the whole number: "1,000" gives "1" and "000" and fails for
        // 1000. A text without digits passes.
        static void AssertQuotes(string number, string text) =>
            Assert.All(Digits().Matches(text), quoted => Assert.Equal(number, quoted.Value));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_war_is_a_gamble_that_pays_a_little(string language)
    {
        // One piece of news comes at the start and one after each full interval. The division
        // drops the rest, so a war of 60 with an interval of 25 would have 3.
        const int NewsPerWar = 1 + (GameGlobal.BattleTime / GameGlobal.Battlefrequency);
        using var player = Player.On(Saves.Early, language);
        static double Number(Group text) => double.Parse(text.Value, CultureInfo.InvariantCulture);

        Assert.All(BattleTable.Instance.battleList, project =>
        {
            Match[] templates = [.. project.process.Split(';').Select(text => NewsTemplate().Match(text))];
            Assert.All(templates, template => Assert.True(template.Success));
            // The middle of a range is its average outcome: <-4,10> gives 3.
            double[] middles = [.. templates.Select(template => (Number(template.Groups[1]) + Number(template.Groups[2])) / 2)];
            // The average change of one piece of news times their number is the expected gain of a
            // whole war, in percent.
            Assert.InRange(middles.Average() * NewsPerWar, 2, 12);
            // At least one kind of news must lose on average, or the war would be no gamble.
            Assert.Contains(middles, middle => middle < 0);
        });
    }

    /// <summary>
    /// An undefined number fails here with its value in the message, before it can be sorted into a
    /// kind.
    /// </summary>
    private static EIncome KindOf(int target)
    {
        Assert.True(Enum.IsDefined((EIncome)target), $"{target} is no bonus target.");
        return FactoryManager.KindOf((EIncome)target);
    }

    /// <summary>
    /// Order counts too: the ids must be 1, 2, 3 and so on, just as the rows stand.
    /// </summary>
    private static void AssertCounted(int count, IEnumerable<int> ids) => Assert.Equal(Enumerable.Range(1, count), ids);

    /// <summary>
    /// Rising is strict, since duplicates are dropped from the expected side: 1, 2, 2 is compared
    /// with 1, 2 and fails.
    /// </summary>
    private static void AssertRising<T>(IEnumerable<T> values) => Assert.Equal(values.Distinct().Order(), values);

    /// <summary>
    /// A table file is an object with a single property, the array of rows. The cells come out
    /// flat, row after row, which lets two languages be compared as sequences.
    /// </summary>
    private static (string Column, JsonNode Value)[] Cells(Player player, string path) =>
    [
        .. JsonNode.Parse(player.Resources.ReadJson(path))!.AsObject().Single().Value!.AsArray()
            .SelectMany(row => row!.AsObject().Select(cell => (cell.Key, cell.Value!))),
    ];

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();

    /// <summary>
    /// The text must end in its range, as in "{0} moves {2}{1}%&lt;-4,10&gt;", where the groups
    /// catch -4 and 10.
    /// </summary>
    [GeneratedRegex(@"^[^<>|]*\{0}[^<>|]*\{2}\{1}%<(.+),(.+)>$")]
    private static partial Regex NewsTemplate();
}
