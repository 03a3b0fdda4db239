/*
 * Puts the text of whole tables into the labels that show it and gathers what Inspection finds
 * wrong, once per language. The test starts a late-game Player, then runs the city and war checks
 * once and the scene checks on both sides of a switch to the branch. Try writes strings straight
 * into one label, while TryRows lets an item fill itself from a row and inspects all its labels.
 * Both add to one set of faults, which is asserted empty only at the end, so a failure lists
 * everything found in that language.
 */
namespace Haokui.Tests;

/// <summary>A shot shows a few rows of a table. Here every row is tried in the places that show one row at a time.</summary>
public sealed class TableTextTests
{
    /// <summary>
    /// A set, because many rows can lead to the same fault message and one mention is enough.
    /// </summary>
    private readonly HashSet<string> faults = [];

    public static TheoryData<string> Languages => [.. LanguageTags.All];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_row_fits_wherever_it_is_shown(string language)
    {
        // The player comes first: the pages and tables below are reached through the game's static
        // instances, in the language chosen here.
        using var player = Player.On(Saves.Late, language);
        TryCity();
        TryWars();
        TryScene(player);
        // TryScene looks up its tables and builds its pages anew on each call, so the second call
        // tests what the game gives after the switch.
        player.SwitchScene(toBranch: true);
        TryScene(player);

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The cast throws if the name builds a page of another type, so a wrong pairing fails the test
    /// at once.
    /// </summary>
    private static T Built<T>(string name)
        where T : BasePage => (T)GameUIManager.Instance.BuildPage(name);

    private void TryScene(Player player)
    {
        IReadOnlyList<RankInfo> rivals = RankTable.Instance.rankList;
        RebornPage feast = Built<RebornPage>(DialogConfig.PAGE_REBORN);
        Try(feast.text_rank_name, rivals.Select(rival => rival.name));
        Try(feast.text_rank_info, rivals.Select(rival => rival.desc1));
        Try(Built<RankPage>(DialogConfig.PAGE_RANK).text_build_name, rivals.Select(rival => rival.asset));
        Try(Built<KaiyedajiPage>(DialogConfig.PAGE_REDBAG).envelope_1.text_name, rivals.Select(rival => rival.name));

        string[] titles = [.. TitleTable.Instance.titleList.Select(title => title.name)];
        Try(player.Main.Text_title, titles);
        Try(Built<NewTitlePage>(DialogConfig.PAGE_NEW_TITLE).Text_newTitle, titles);
        Try(player.Main.Text_targetName, TargetTable.Instance.targetList.Select(target => target.title));
        Try(Built<LoadingPage>(DialogConfig.PAGE_LOADING).text_tip, GameText.LoadingTips);
        Try(Built<ReceiveKuidiPage>(DialogConfig.PAGE_RECEIVE_KUIDI).text_name,
            LotteryTable.Instance.lotteryList.Select(row => row.product));

        TryRows(new InvestItem(_ => { }), InvestTable.Instance.investList, (item, row) => item.UpdataData(row));
        TryRows(new ChallengeItem(), ChallengeTable.Instance.challengeList, (item, row) => item.UpdataData(row));
        TryRows(new TaskItem(), TaskTable.Instance.taskList, (item, row) => item.UpdataUI(TaskManager.Instance.GetTaskData(row.id)!));
        Try(new Node().Attach(new AchieveItem()).text_ach_pro_name, AchievementTable.Instance.achievementList.Select(row => row.name));
    }

    private void TryCity()
    {
        // The label gets the building's name and the translated words together, since the joined
        // length decides whether it fits.
        Try(Built<CityKaiyePage>(DialogConfig.PAGE_CITY_KAIYE).Text_info,
            CityTable.Instance.cityList.Select(row => $"{row.build} {"开业啦！".Translated()}"));
        Try(Built<CityPage>(DialogConfig.PAGE_CITY).text_fameName, FameTable.Instance.fameList.Select(level => level.name));
    }

    private void TryWars()
    {
        IReadOnlyList<RankInfo> rivals = RankTable.Instance.rankList;
        // Rivals vary against battle 1, then battles against rival 1. Ten rivals and five battles
        // would thus take 15 tries, not 50.
        TryRows(new BattleItem(0), rivals, (item, rival) => item.UpdataData(new BattleData { BattleId = 1, RankId = rival.id }));
        TryRows(new BattleItem(0), BattleTable.Instance.battleList,
            (item, row) => item.UpdataData(new BattleData { BattleId = row.id, RankId = 1 }));
        Try(Built<Battle2Page>(DialogConfig.PAGE_BATTLE2).text_rank_info, rivals.Select(rival => "简介：".Translated() + rival.desc1));
        Battle4Page result = Built<Battle4Page>(DialogConfig.PAGE_BATTLE4);
        Try(result.Text_rankName, rivals.Select(rival => rival.name));
        Try(result.Text_talk, [.. GameText.WarWonRemarks, .. GameText.WarLostRemarks]);
    }

    private void Try(Label label, IEnumerable<string> texts)
    {
        foreach (string text in texts)
        {
            label.Text = text;
            // Inspected inside the loop, because the next text replaces this one.
            faults.UnionWith(Inspection.FaultsOf(label));
        }
    }

    /// <summary>
    /// One item serves all the rows, each overwriting the last, so the labels are inspected after
    /// every call of show. The item hangs on a node because the labels are found by walking that
    /// node's tree.
    /// </summary>
    private void TryRows<TItem, TRow>(TItem item, IEnumerable<TRow> rows, Action<TItem, TRow> show)
        where TItem : View
    {
        Node node = new Node().With(item);
        foreach (TRow row in rows)
        {
            show(item, row);
            faults.UnionWith(node.AllNodes().OfType<Label>().SelectMany(Inspection.FaultsOf));
        }
    }
}
