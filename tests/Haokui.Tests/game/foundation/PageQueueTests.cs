/*
 * Checks the queue of pages in GameUIManager, from the moment a page falls due until the player
 * has dealt with it. Each test starts from a save, keeps a page open while an income, title, card
 * or contest result falls due, and looks at WaitingPages. It then closes what is in front and
 * checks which page follows and what it pays. Order matters throughout, since closing one page is
 * what lets the next appear.
 */
namespace Haokui.Tests;

/// <summary>Pages that the game opens by itself wait until the player is back on a screen without pop-ups.</summary>
public sealed class PageQueueTests
{
    private static readonly TimeSpan TwoHours = TimeSpan.FromHours(2);

    /// <summary>
    /// Looked up at each use, so after a restart or a change of scene the tests see the current
    /// data and not an object kept from before.
    /// </summary>
    private static SceneData Scene => GameManager.CurSceneData;

    private static GameUIManager Pages => GameUIManager.Instance;

    [Fact]
    public void The_income_of_an_absence_waits_behind_a_pop_up_outlasts_a_restart_and_pays_each_hour_once()
    {
        using var player = Player.On(Saves.Middle);
        player.Press(player.Main.button_rank);
        player.Play(11);

        player.Minimise(TwoHours);
        Assert.IsType<RankPage>(player.FrontPage);
        Assert.True(Pages.IsWaiting(DialogConfig.PAGE_OFFLINE_INCOME));
        // The income of the first two hours, kept as the measure for the later absences.
        BigNumber first = Scene.OfflineIncome;

        // What waited is stored, so a restart offers it with the second absence.
        player.Restart(TwoHours);
        OfflineInComePage page = player.Page<OfflineInComePage>();
        BigNumber both = Scene.OfflineIncome;
        // Two equal absences make the stored income twice the first.
        Assert.Equal(2, (both / first).ToDouble(), 0.01);
        Assert.Equal($"{both}", page.TxtInCome.Text);

        // An absence while the page is open adds to the store, and comes as a page of its own once this one is taken.
        player.Minimise(TwoHours);
        // The open page keeps the amount it was opened with, although the store has grown.
        Assert.Equal($"{both}", page.TxtInCome.Text);
        Assert.Single(Pages.OpenPopups);
        // Taking the page pays just what it showed. The income of the third absence stays in the
        // store and opens the page again.
        Assert.Equal(1, TakenBy(player, player.Dismiss) / both.ToDouble(), 0.001);
        Assert.True(page.IsOpenedByItself);
        // Two hours remain against the four just paid, which is half.
        Assert.Equal(0.5, TakenBy(player, player.Dismiss) / both.ToDouble(), 0.01);

        Assert.True(Scene.OfflineIncome.IsZero);
        Assert.Same(player.Main, player.FrontPage);
        Assert.Empty(Pages.WaitingPages);
    }

    [Fact]
    public void A_title_and_a_climb_wait_for_the_mall_which_keeps_its_taps_and_then_come_in_their_order()
    {
        using var player = Player.On(Saves.Middle);
        int title = Scene.CurTitleID;
        MallPage mall = player.EarnInTheMall();
        Assert.Same(mall, player.FrontPage);
        // The order in which the pages must come, whichever of them fell due first.
        Type[] due = [typeof(FiveStarPage), typeof(NewTitlePage), typeof(RankRewardPage)];
        Assert.Equal(due, Pages.WaitingPages.Select(page => page.GetType()));
        // The title itself is raised at once, and only its announcement waits.
        Assert.Equal(title + 1, Scene.CurTitleID);

        int banknotes = GameData.Moneys;
        // Buying still works while three pages wait, so the queue does not block the page in
        // front.
        player.Press(mall.hours[0].button_buy);
        Assert.Equal(banknotes - mall.hours[0].Price, GameData.Moneys);

        // From here each closing brings the next page of the list above, ending with the reward.
        player.Dismiss();
        Assert.IsType<FiveStarPage>(player.FrontPage);
        player.Dismiss();
        Assert.Equal(TitleTable.Instance.GetTitleInfo(title + 1).name, player.Page<NewTitlePage>().Text_newTitle.Text);
        player.Dismiss();
        player.Press(player.Page<RankRewardPage>().btn_receive);
        // The balance exceeds what the purchase left, so the reward was paid in banknotes.
        Assert.True(GameData.Moneys > banknotes - mall.hours[0].Price);
    }

    [Fact]
    public void An_event_card_waits_for_the_end_of_a_war_and_comes_alone()
    {
        using var player = Player.On(Saves.Middle);
        Battle3Page war = player.WaitForACardInAWar();
        Assert.Same(war, player.FrontPage);
        Assert.True(Pages.IsWaiting(DialogConfig.PAGE_SPECIAL));

        // Leaving the war lets the card come, and the next line checks that no other pop-up is
        // open with it.
        Assert.IsType<SpecialPage>(player.DismissToNextInLine());
        Assert.Equal(player.FrontPage, Assert.Single(Pages.OpenPopups));
    }

    [Fact]
    public void A_tap_in_the_frame_a_pop_up_appears_lands_on_nothing()
    {
        using var player = Player.On(Saves.Middle);
        Scene.TotalCoin = GameGlobal.FiveStarNeedCoin;
        FiveStarPage page = player.Page<FiveStarPage>();

        // Taps the spot on the screen and not the button itself, as a finger already on its way
        // down would.
        player.Tap(page.button_refuse.WorldRect.Center);
        Assert.True(page.IsOpen);

        // Once the opening transition is over, the same button answers.
        player.Play(Player.TransitionSeconds);
        player.Press(page.button_refuse);
        Assert.False(page.IsOpen);
    }

    [Fact]
    public void A_result_that_the_player_opens_and_claims_while_it_waits_does_not_come_again()
    {
        using var player = Player.On(ContestPlay.Entered(secondsLeft: 30, place: 3));
        player.Press(player.Main.button_kuo);
        KuozhangPage menu = player.Page<KuozhangPage>();
        // Runs past the 30 seconds that the contest has left, so its result falls due while the
        // menu is open.
        player.Play(35, frameTime: 0.5f);
        Assert.Same(menu, player.FrontPage);
        Assert.True(Pages.IsWaiting(DialogConfig.PAGE_MATCH_RESULT));

        // The player opens the result from the menu while the same page is still in the queue.
        // Claiming it there must also take it out of the queue.
        player.Press(menu.obj_1);
        player.Press(player.Page<MatchResultPage>().btn_receive);
        Assert.Empty(Pages.WaitingPages);
        DismissAllButNever<MatchResultPage>(player);
    }

    [Fact]
    public void A_title_that_waited_through_a_trip_to_the_branch_is_not_announced_there()
    {
        using var player = Player.On(Saves.Late);
        player.Press(player.Main.button_rank);
        // Having just the coins that the next title needs makes it fall due, and the open rank
        // page keeps the announcement waiting.
        Scene.Coin = TitleTable.Instance.GetTitleInfo(Scene.CurTitleID + 1).Threshold();
        player.Play(2);
        Assert.True(Pages.IsWaiting(DialogConfig.PAGE_NEW_TITLE));

        player.SwitchScene(toBranch: true);

        // Closes what the branch itself shows, and fails if the title is among it.
        DismissAllButNever<NewTitlePage>(player);
        Assert.Empty(Pages.WaitingPages);
    }

    /// <summary>Closes pop-ups down to the main screen, none of which may be a <typeparamref name="T"/>.</summary>
    private static void DismissAllButNever<T>(Player player)
        where T : BasePage
    {
        // Closing a pop-up may bring up the next one in line, so the front page is read anew each
        // time and those that follow are checked as well.
        while (player.FrontPage is { IsPopup: true })
        {
            Assert.IsNotType<T>(player.FrontPage);
            player.Dismiss();
        }
    }

    /// <summary>The coins that <paramref name="take"/> brings, beyond what the factories make meanwhile.</summary>
    private static double TakenBy(Player player, Action take)
    {
        // Factory earnings made while the action runs are part of the difference, which is why the
        // callers compare with a tolerance.
        double before = Scene.Coin.ToDouble();
        take();
        return Scene.Coin.ToDouble() - before;
    }
}
