/*
 * Checks the main screen and the loading page that leads to it. The first tests press the main
 * buttons on late, Mars and middle saves and look at the page, sound, dot or hint that follows.
 * The rest watch the loading bar, either from a bare Launch or by switching to the loading page in
 * a running game, and step it frame by frame to see when the main screen is built, when it opens
 * and when the waiting action runs. Start, Launch and WaitOutLoading are thus not interchangeable
 * here: a test that stops behind the bar must use Launch.
 */
namespace Haokui.Tests;

public sealed class MainScreenTests
{
    /// <summary>
    /// Each row gives a button, the page it opens, the red dot it puts out, if it has one, and the
    /// sounds of that one press. An empty list of sounds means that the press is silent.
    /// </summary>
    [Fact]
    public void Every_button_opens_its_page_with_its_sounds_puts_out_its_dot_and_leads_back()
    {
        using var player = Player.On(Saves.Late);
        PlayPage main = player.Main;
        const string click = nameof(EnFx.click);
        (Node Button, string Page, ERedDotType? Dot, string[] Sounds)[] doors =
        [
            (main.button_head, "PersonInfoPage", null, [click]),
            (main.button_title, "TitlePage", null, [click]),
            (main.button_ChongZhi, "StorePage", null, [click, nameof(EnFx.girl_en)]),
            (main.button_rank, "RankPage", ERedDotType.rank_red, [click]),
            (main.button_reborn, "RebornPage", ERedDotType.reborn_red, [click, click]),
            (main.button_kuo, "KuozhangPage", ERedDotType.kuozhang_red, []),
            (main.button_achievement, "AchievementPage", null, [click]),
            (main.button_task, "DayTask", ERedDotType.task_red, [click]),
            (main.button_sign, "SevenPage", ERedDotType.sign_red, [click]),
            (main.button_double, "InComeDoublePage", null, [click]),
            (main.button_invest, "InvestPage", ERedDotType.invest_red, [click]),
            (main.button_battle, "Battle1Page", ERedDotType.battle_red, [nameof(EnFx.girl_keke), click]),
            (main.button_challenge, "ChallengePage", null, [click]),
            (main.button_income, "InComePage", ERedDotType.income_red, [click]),
            (main.button_shop, "MallPage", null, [click]),
            (main.targetPanel, "TargetPage", null, []),
            (main.item_city, "CityPage", null, []),
            (main.button_bag, "DailyMoneyRandomPage", null, []),
            (main.button_giftBox, "DailyMoneyThreePage", null, []),
            (main.btn_kuaidi, "KuaidiPage", null, [nameof(EnFx.ring)]),
        ];

        foreach ((Node button, string page, ERedDotType? dot, string[] sounds) in doors)
        {
            Node? lit = dot is { } type ? main.redDots[type] : null;
            // Lit by hand, so that a dot found dark afterwards was put out by the press and not by
            // the state of the save.
            lit?.IsActive = true;
            player.Sounds.Clear();
            player.Press(button);

            Assert.True(GameUIManager.Instance.GetPageIsActive(page), page);
            Assert.False(lit is { IsActive: true }, page);
            // Sorted on both sides because the order of the sounds does not matter, though their
            // number does: the rebirth button clicks twice.
            Assert.Equal(sounds.Order(), player.Sounds.Order());
            GameUIManager.Instance.CloseAllPopPage();
            // Gives the pages time to close before the next button is pressed.
            player.Play(0.4);
        }
    }

    [Fact]
    public void On_Mars_the_counter_follows_only_its_own_coins_and_wars_are_refused()
    {
        using var player = Player.On(Saves.Mars);
        GameData.SceneData_sub.Coin = new BigNumber(1500);
        // The main scene's coins are written last, so a counter that followed either scene would
        // now read 7 instead of 1.500K.
        GameData.SceneData_main.Coin = new BigNumber(7);
        Assert.Equal("1.500K", player.Main.text_coin.Text);
        player.Sounds.Clear();

        player.Press(player.Main.button_battle);

        // A refusal keeps the main screen in front and makes no sound; the translated message is
        // its one visible answer.
        Assert.Same(player.Main, player.FrontPage);
        Assert.Empty(player.Sounds);
        Assert.Contains("火星现阶段没有竞争！".Translated(), player.Texts());
        Assert.False(player.Main.item_city.IsShown || player.Main.panel_kuaidi.IsShown);
    }

    [Fact]
    public void The_parcel_panel_comes_into_view_with_a_hand_the_first_time_only()
    {
        using var player = Player.On(save =>
        {
            Saves.Middle(save);
            // Zero means that the hint is still to come. After the restart the stored value has
            // changed, so there is no hand and the list stays unscrolled at offset zero.
            save.Preferences.SetInt(LocalStore.LOCAL_IS_TIP_KUAIDI_DAILY, 0);
        });
        player.Play(1.1);
        Assert.True(player.Main.hand_kuaidi.IsShown && player.Main.scrollViewRect.Contains(player.Main.btn_kuaidi.WorldPosition));

        player.Restart();
        player.Play(1.1);
        Assert.Equal((false, Vector2.Zero), (player.Main.hand_kuaidi.IsShown, player.Main.scrollViewRect.Offset));
    }

    /// <summary>
    /// The bounds are read at UTC+8: the last second of 8 February is still festive and the next
    /// one is not, while the first moment of 22 January is still too early.
    /// </summary>
    [Theory]
    [InlineData("2020-01-22T00:00:00+08:00", "logo_en")]
    [InlineData("2020-02-08T23:59:59+08:00", "logo_chu_en")]
    [InlineData("2020-02-09T00:00:00+08:00", "logo_en")]
    public void The_loading_page_is_festive_inside_the_festival_only(string start, string logo)
    {
        using var player = new Player();
        // The clock must be set before Launch, which opens the page with its logo already chosen.
        player.Clock.Now = TimeStamp.Read(start)!.Value;
        player.Launch();

        Assert.Equal(logo, player.Page<LoadingPage>().img_logo.Sprite?.Name);
    }

    [Fact]
    public void The_main_screen_is_built_and_filled_in_behind_the_loading_bar_in_its_slow_stretch_and_opens_at_its_end()
    {
        using var player = new Player();
        Saves.Middle(player);
        player.Launch();
        var loading = player.Page<LoadingPage>();
        // Steps one frame at a time to stop at the very frame in which the main screen comes into
        // being.
        while (GameUIManager.Instance.GetPage<PlayPage>() is null)
        {
            player.Frame();
        }

        PlayPage main = GameUIManager.Instance.GetPage<PlayPage>()!;
        List<Node> pages = [.. main.root.Node.Parent!.Children];
        Assert.InRange(loading.Progress, 20, 49);
        // Built and shown is not yet open: the node is there under the loading page, but the page
        // counts as open only after the bar has ended.
        Assert.Equal((false, true), (main.IsOpen, main.root.Node.IsShown));
        Assert.True(pages.IndexOf(loading.root.Node) > pages.IndexOf(main.root.Node));
        Assert.Same(loading, player.FrontPage);
        // A factory name in the first row and the coins in the counter prove that the screen is
        // filled, not merely created.
        FactoryItem row = main.CurItems[0];
        Assert.Equal(
            (FactoryManager.Instance.GetFactoryData(row.ID)!.info.name, GameManager.CurSceneData.Coin.ToString()),
            (row.Text_id.Text, main.text_coin.Text));

        player.WaitOutLoading();
        Assert.True(main.IsOpen);
    }

    [Fact]
    public void The_loading_bar_slows_for_ten_per_cent_and_runs_only_its_latest_action_once_before_play_resumes()
    {
        using var player = Player.On(Saves.Early);
        (int first, int latest, bool wasLoading) = (0, 0, false);
        GameManager.Instance.IsLoading = true;
        var page = (LoadingPage)GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_LOADING, (Action)(() => first++));
        player.Play(0.2);
        // Replaces the waiting action while the first bar is still running, and starts the bar
        // again from 0. The action also notes whether the game still counted as loading when it
        // ran.
        GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_LOADING, (Action)(() => (latest, wasLoading) = (latest + 1, GameManager.Instance.IsLoading)));
        Assert.Equal(0, page.Progress);

        List<int> slowSteps = [];
        // Counts the frames each step of the bar takes. Setting frames to 0 lets the loop's own
        // increment start the next step at 1, so a step made in the very next frame is not
        // recorded, while one that took three frames is.
        for (int frames = 1; page.IsOpen; frames++)
        {
            int before = page.Progress;
            player.Frame();
            if (page.Progress > before)
            {
                if (frames > 1)
                {
                    slowSteps.Add(page.Progress);
                }

                frames = 0;
            }
        }

        // One more second, in which a second run of the action would show up.
        player.Play(1);
        Assert.Equal(10, slowSteps.Count);
        Assert.Equal(Enumerable.Range(slowSteps[0], 10), slowSteps);
        // The first slow step less one is where the bar stood when it slowed, somewhere from 20 to
        // 49; from there ten steps of one per cent follow without a gap.
        Assert.InRange(slowSteps[0] - 1, 20, 49);
        Assert.Equal((0, 1, true, false), (first, latest, wasLoading, GameManager.Instance.IsLoading));
    }
}
