/*
 * Checks the chain of targets: how progress is measured, when the panel slides in or out, and what
 * a claim pays. At starts a game from a save with the wanted target already current, and OpenPage
 * brings up the page whose btn_receive claims it or leads to where it is met. Several tests
 * restart the game after a claim, which shows that the new target and the payment were stored.
 */
namespace Haokui.Tests;

public sealed class TargetTests
{
    [Fact]
    public void A_billion_coins_slide_the_panel_in_and_the_claim_pays_and_measures_the_next_target()
    {
        using Player player = At(ETarget.Coins, Saves.Middle);
        GameManager.CurSceneData.Coin = BigNumber.Zero;
        // With the coins at zero and the factory rows switched off, the page can be expected to
        // read exactly "0".
        foreach (FactoryItem row in player.Main.CurItems)
        {
            row.Node.IsActive = false;
        }

        TargetPage page = OpenPage(player);
        Assert.Equal(("0", "1Bn"), (page.Text_cur.Text, page.Text_top.Text));
        // The target is not met, so this tap on the greyed button must leave it current.
        player.Tap(page.btn_receive);
        Assert.Equal((ETarget.Coins, true), (TargetManager.Current, page.btn_receive.IsGreyed));
        player.Dismiss();
        player.Play(1);
        // An X of 0 is the place of the panel when it is out on the screen; any other value means
        // it is parked.
        Assert.NotEqual(0, player.Main.targetPanel.X);

        GameManager.CurSceneData.Coin = new BigNumber(1, 9);
        player.Play(11, frameTime: 0.1f);
        Assert.Equal(0, player.Main.targetPanel.X);

        // Has to be read before the claim, because CurInfo then moves on to the next target.
        int expected = GameData.Moneys + TargetManager.CurInfo.reward;
        OpenPage(player);
        player.Tap(page.btn_receive);
        // The second tap falls on the next target, which is not met, so only one reward may be
        // paid.
        player.Tap(page.btn_receive);
        player.Restart();
        // The oil level of the save is already 20, so a level target starts from what has been
        // reached and not from zero.
        Assert.Equal((ETarget.OilLevel, 20, expected), (TargetManager.Current, GameData.CurTargetProgress, GameData.Moneys));
    }

    [Fact]
    public void The_panel_does_not_stay_out_for_a_target_that_was_claimed_in_passing()
    {
        using Player player = At(ETarget.Coins, player =>
        {
            Saves.Middle(player);
            // Oil at level 1000 meets the target after Coins beforehand, so two claims can follow
            // each other on the same page.
            player.Preferences.SetInt(FactoryData.LevelKey(FactoryManager.OilCompany, 0), 1000);
        });
        GameManager.CurSceneData.Coin = new BigNumber(TargetManager.CurInfo.value);
        Assert.Equal("1/10", player.Main.Text_targetPlace.Text);
        TargetPage page = OpenPage(player);

        player.Tap(page.btn_receive);
        player.Play(1.1);
        // The next target is met already, so the panel stays at 0 while the counter moves on.
        Assert.Equal((0, "2/10"), (player.Main.targetPanel.X, player.Main.Text_targetPlace.Text));

        player.Tap(page.btn_receive);
        player.Play(1.1);
        Assert.Equal((ETarget.PlotsBuilt, false), (TargetManager.Current, TargetManager.IsMet));
        // PlotsBuilt is not met, so after the second claim the panel has to leave again.
        Assert.True(player.Main.targetPanel.X < 0);
        Assert.Equal("3/10", player.Main.Text_targetPlace.Text);
    }

    /// <summary>
    /// The first two cases each break one condition, the wrong target or the wrong scene, and count
    /// 0. Only the third meets both and counts the 10 levels.
    /// </summary>
    [Theory]
    [InlineData(ETarget.Feasts, true, 0)]
    [InlineData(ETarget.PotatoLevels, false, 0)]
    [InlineData(ETarget.PotatoLevels, true, 10)]
    public void Potato_levels_count_only_on_Mars_and_only_for_their_own_target(ETarget current, bool isOnMars, int expected)
    {
        using Player player = At(current, isOnMars ? Saves.Mars : Saves.Early);
        int level = player.Row(1).factoryData.Level;
        // Changes how many levels one purchase buys, which is why the single purchase below adds
        // 10.
        player.Tap(player.Main.button_spendMode);

        player.BuyLevels(1, 1);

        Assert.Equal((level + 10, expected), (player.Row(1).factoryData.Level, GameData.CurTargetProgress));
    }

    /// <summary>
    /// The cursor is one past the plots built, and a later stage leaves out the 12 plots of each
    /// stage before it: 5 - 1 = 4, 16 - 1 - 12 = 3, 27 - 1 - 24 = 2. In the first case the stored
    /// progress is 4, but the label stops at the need of 3.
    /// </summary>
    [Theory]
    [InlineData(ETarget.PlotsBuilt, 5, 4, "3")]
    [InlineData(ETarget.FirstStageBuildings, 5, 4, "4")]
    [InlineData(ETarget.SecondStageBuildings, 16, 3, "3")]
    [InlineData(ETarget.ThirdStageBuildings, 27, 2, "2")]
    public void A_city_target_is_measured_at_the_start_and_shown_up_to_its_need(ETarget current, int cursor, int expected, string shown)
    {
        using Player player = At(current, player =>
        {
            Saves.Late(player);
            // Written before the game starts, so the progress can only come from the measuring at
            // the start.
            player.Preferences.SetInt(CityManager.CursorKey, cursor);
        });

        Assert.Equal(shown, OpenPage(player).Text_cur.Text);
        Assert.Equal(expected, GameData.CurTargetProgress);
    }

    [Fact]
    public void A_city_target_leads_to_an_open_city_and_shows_what_is_built_there()
    {
        using Player player = At(ETarget.PlotsBuilt, Saves.Middle);
        TargetPage page = OpenPage(player);
        // While the city is closed the button keeps the claim caption and is greyed, as there is
        // nowhere to lead to.
        Assert.Equal(("领取".Translated(), true), (page.btn_receive.Caption.Text, page.btn_receive.IsGreyed));
        player.Dismiss();

        (GameData.CityIsOpen, GameData.IsFristOpenCity) = (true, false);
        player.Press(OpenPage(player).btn_receive);
        CityPage city = player.Page<CityPage>();
        player.Play(1.5);
        // One tap pays one unit of the cost, so the loop finishes exactly the first building.
        for (int tap = 0; tap < CityTable.Instance.GetCityInfo(1).cost; tap++)
        {
            player.Tap(city.btn_build);
        }

        // The target page opened before the visit has to show the new count without being claimed.
        Assert.Equal(("1", ETarget.PlotsBuilt), (page.Text_cur.Text, TargetManager.Current));
    }

    [Fact]
    public void The_last_claim_closes_the_page_and_parks_the_panel_for_good()
    {
        using Player player = At(ETarget.FirstPlace, player =>
        {
            Saves.Early(player);
            Saves.SetScene(player, 0, Saves.Fortune);
        });
        int expected = GameData.Moneys + TargetManager.CurInfo.reward;

        player.Press(OpenPage(player).btn_receive);
        Assert.False(player.IsOpen<TargetPage>());
        player.Restart();
        player.Play(1.5);

        Assert.Equal((true, expected), (TargetManager.IsChainDone, GameData.Moneys));
        // The right edge is at or beyond the left side of the screen, so no strip of the panel is
        // left in view.
        Assert.True(player.Main.targetPanel.WorldRect.Max.X <= 0);
    }

    /// <summary>
    /// The target id is written after the save has been laid down, so it wins over the one the save
    /// may hold.
    /// </summary>
    private static Player At(ETarget target, Action<Player> save) => Player.On(player =>
    {
        save(player);
        player.Preferences.SetInt(LocalStore.LOCAL_TARGET_ID, (int)target);
    });

    private static TargetPage OpenPage(Player player)
    {
        player.OpenTarget();
        return player.Page<TargetPage>();
    }
}
