/*
 * Opens pages that offer a video, breaks the video off and compares the names tracked with the
 * expected ones. A table drives the pages with one button, while the page with three boxes has its
 * own test. Both compare the whole list, so the order counts and an extra report fails too.
 */
namespace Haokui.Tests;

// The analytics side counts each place by these names, so a misspelt one loses its figures without a sound.
public sealed class VideoReportTests
{
    /// <summary>
    /// Each row holds a page name, the arguments it opens with, a way to its button, and the two
    /// reports in order. The names are written out because they follow no single pattern: the
    /// offline page asks with "InCome x2" and fails with "Income".
    /// </summary>
    public static TheoryData<string, object[], Func<BasePage, Node>, string[]> Places => new()
    {
        { DialogConfig.PAGE_INCOME_DOUBLE, [], Button<InComeDoublePage>(page => page.btn_receive),
            ["AdsRiseInComeDouble", "AdsFailedInComeDouble"] },
        { DialogConfig.PAGE_KUAIDI, [], Button<KuaidiPage>(page => page.button_viewVideo), ["AdsRiseKuaidi", "AdsFailedKuaidi"] },
        { DialogConfig.PAGE_NEW_TITLE, [], Button<NewTitlePage>(page => page.btn_receive), ["AdsRiseNewTitle", "AdsFailedNewTitle"] },
        { DialogConfig.PAGE_NEW_YEAR, [], Button<NewYearPage>(page => page.BtnDoubleGet), ["AdsRiseSeven", "AdsFailedSeven"] },
        { DialogConfig.PAGE_OFFLINE_INCOME, [new BigNumber(500)], Button<OfflineInComePage>(page => page.btn_double),
            ["AdsRiseOfflineInCome x2", "AdsFailedOfflineIncome"] },
        { DialogConfig.PAGF_DOUBLELOGINREWARD, [BigNumber.Zero, 5, 0], Button<ReceiveDoubleLoginRewardPage>(page => page.button_receive),
            ["AdsRiseReceiveDoubleLoginReward", "AdsFailedDoubleLoginReward"] },
        { DialogConfig.PAGE_DAILY_MONEY_RANDOM, [], Button<DailyMoneyRandomPage>(page => page.button_receive),
            ["AdsRiseDailyMoneyRandom", "AdsFailedDailyMoneyRandom"] },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void A_broken_off_video_reports_its_place_when_asked_for_and_when_it_fails(
        string pageName, object[] args, Func<BasePage, Node> button, string[] reports)
    {
        using var player = Player.On(Saves.Early);
        player.Open(pageName, args);

        player.Watch(button(player.FrontPage!), toTheEnd: false);

        Assert.Equal(reports, player.Services.Tracked);
    }

    [Fact]
    public void The_three_daily_boxes_ask_under_three_names_and_fail_under_one()
    {
        using var player = Player.On(Saves.Early);
        player.Open(DialogConfig.PAGE_DAILY_MONEY_THREE);

        // The page stays open after a broken-off video, so the boxes can be tried one after
        // another. The request carries the number of its box and the failure does not, which gives
        // six reports with one name three times.
        player.Page<DailyMoneyThreePage>().items.ForEach(box => player.Watch(box, toTheEnd: false));

        Assert.Equal(
            ["AdsRiseDailyMoneyThreeReceive_1", "AdsFailedDailyMoneyThreeReceive", "AdsRiseDailyMoneyThreeReceive_2",
                "AdsFailedDailyMoneyThreeReceive", "AdsRiseDailyMoneyThreeReceive_3", "AdsFailedDailyMoneyThreeReceive"],
            player.Services.Tracked);
    }

    /// <summary>
    /// The rows need one delegate type although their pages differ, so the typed picker is wrapped
    /// in a cast. It throws if the page name opens a page of another class.
    /// </summary>
    private static Func<BasePage, Node> Button<T>(Func<T, Node> pick)
        where T : BasePage => page => pick((T)page);
}
