/*
 * Plays the investment page and InvestManager against saved games. Each test opens a Player on a
 * save, sets the coins of the current scene by hand, taps the page's own buttons or calls the
 * manager, and then reads back coins, factory output and the ids still on offer. Scene and
 * ShownIds look up the running game at each use, so they follow a restart or a change of scene,
 * and a test must have its Player before it touches them. Offers, rows and outputs that a purchase
 * will change are copied to locals beforehand, as the page reuses its rows.
 */
namespace Haokui.Tests;

public sealed class InvestmentTests
{
    /// <summary>
    /// Stores the ids already bought in the main scene, joined by commas. What is on offer is the
    /// table without them, so "1,2,5" leaves 3, 4 and 6 at the head.
    /// </summary>
    private const string MainKey = "hk_investFinishNums0";

    private static SceneData Scene => GameManager.CurSceneData;

    private static IEnumerable<int> ShownIds => InvestManager.Instance.CurCanShowList.Select(offer => offer.ID);

    [Fact]
    public void Buying_an_offer_pays_once_raises_the_output_and_lasts_over_a_restart()
    {
        using var player = Player.On(Saves.Early);
        InvestPage page = OpenPage(player);
        // Must be read before the tap: once the offer is sold, the first row holds the next one.
        InvestInfo offer = page.investItems[0].investInfo;
        BigNumber output = player.Row(offer.addType).factoryData.CurOut;
        // Exactly the price is the lowest amount that may buy, and it leaves nothing for a second
        // purchase.
        Scene.Coin = offer.Price;

        player.Tap(page.obj_guide_first);
        Assert.True(Scene.Coin < offer.Price);
        // The result is ignored because the button may refuse the tap by now; the ids and the
        // output below show whether anything more was bought.
        player.TryTap(page.obj_guide_first);

        Assert.False(page.btn_oneKey.IsShown);
        Amounts.Near(output * offer.add, player.Row(offer.addType).factoryData.CurOut);
        // Range(2, 10) is the ids 2 to 11: ten rows filled again, with id 1 gone and no other.
        Assert.Equal(Enumerable.Range(2, 10), page.investItems.Select(item => item.investInfo.ID));
        player.Restart();
        Assert.Equal(Enumerable.Range(2, 10), ShownIds);
        Amounts.Near(output * offer.add, player.Row(offer.addType).factoryData.CurOut);
    }

    [Fact]
    public void A_button_lit_before_the_coins_fell_buys_nothing_and_no_offer_sells_twice()
    {
        using var player = Player.On(Saves.Early);
        Scene.Coin = new BigNumber(1, 6);
        InvestPage page = OpenPage(player);
        InvestInfo offer = page.investItems[0].investInfo;
        BigNumber output = player.Row(offer.addType).factoryData.CurOut;
        BigNumber left = offer.Price * 0.5;
        // No frame is played between this drop to half the price and the tap, so the button is
        // still lit from when the page opened with a million coins.
        Scene.Coin = left;

        player.Tap(page.obj_guide_first);
        // The refused tap leaves the coins and the list as they were, and also puts the button
        // out.
        Assert.Equal((left, offer.ID, false), (Scene.Coin, ShownIds.First(), page.obj_guide_first.IsEnabled));
        Amounts.Near(output, player.Row(offer.addType).factoryData.CurOut);

        Scene.Coin = offer.Price * 3;
        // Calling the manager twice with the same offer goes round the page, so the manager itself
        // has to refuse the second sale. Of three prices two remain, and the output is multiplied
        // once.
        InvestManager.Instance.InvestSingle(offer);
        InvestManager.Instance.InvestSingle(offer);
        Amounts.Near(offer.Price * 2, Scene.Coin);
        Amounts.Near(output * offer.add, player.Row(offer.addType).factoryData.CurOut);
    }

    [Fact]
    public void One_key_buys_as_far_as_the_coins_reach_and_wakes_when_there_are_more()
    {
        using var player = Player.On(Rich);
        // Set before the page opens; on the plain early save the one-key button stays hidden.
        Scene.RebornNum = 3;
        InvestPage page = OpenPage(player);
        IReadOnlyList<InvestInfo> table = InvestTable.Instance.investList;
        BigNumber twelve = table.Take(12).Aggregate(BigNumber.Zero, (sum, offer) => sum + offer.Price);
        // Pays for the first twelve offers and half of the thirteenth, which is table[12]. One key
        // must therefore stop with id 13 first in the list and half its price left; the 0.49 to
        // 0.51 below leaves room for rounding.
        Scene.Coin = twelve + (table[12].Price * 0.5);

        player.Tap(page.btn_oneKey);

        Assert.Equal(13, ShownIds.First());
        Assert.True(Scene.Coin >= table[12].Price * 0.49 && Scene.Coin <= table[12].Price * 0.51);
        Assert.True(page.btn_all_greyEff.IsGrey);
        Scene.Coin = table[^1].Price * 10;
        // Just over a second of play, in which the open page notices the new coins and lights its
        // buttons again.
        player.Play(1.1);
        Assert.True(page.obj_guide_first.IsEnabled);
        player.Tap(page.btn_oneKey);
        Assert.True(page.layer_2.IsShown && !page.layer_1.IsShown);

        // A page that is built with nothing on offer has rows that were never filled.
        player.Restart();
        page = OpenPage(player);
        player.Play(1.1);
        Assert.True(page.layer_2.IsShown);
    }

    /// <summary>
    /// Entries that are not whole numbers within the range of an int are dropped one by one without
    /// losing the rest. In the third row x, the empty entry, 99999999999 and 4.5 go, so 1 and 3
    /// count as bought and 2, 4, 5 are shown.
    /// </summary>
    [Theory]
    [InlineData("", 1, 2, 3)]
    [InlineData("2", 1, 3, 4)]
    [InlineData("1,x,,3,99999999999,4.5", 2, 4, 5)]
    public void A_stored_list_keeps_the_ids_that_parse(string stored, params int[] firstShown)
    {
        using var player = Player.On(player =>
        {
            Saves.Early(player);
            player.Preferences.SetString(MainKey, stored);
        });

        Assert.Equal(firstShown, ShownIds.Take(3));
    }

    [Fact]
    public void Each_scene_has_its_own_offers_and_a_feast_renews_only_those()
    {
        using var player = Player.On(player =>
        {
            Saves.Mars(player);
            player.Preferences.SetString(MainKey, "1,2,5");
        });
        player.Tap(OpenPage(player).obj_guide_first);
        player.Dismiss();
        Assert.Equal([2, 3, 4], ShownIds.Take(3));

        // Sent while Mars is the current scene, so its list starts again at 1, while the main
        // scene's stored "1,2,5" must still hold at the end of the test.
        NotificationManager.Instance.Broadcast(NotifyConfig.REBORN, false);
        Assert.Equal([1, 2, 3], ShownIds.Take(3));
        GameData.IsSub = false;
        GameManager.Instance.GoMainScene();
        player.WaitOutLoading();

        Assert.Equal([3, 4, 6], ShownIds.Take(3));
    }

    [Fact]
    public void The_dot_shows_while_an_offer_is_affordable_and_the_page_is_closed()
    {
        using var player = Player.On(player =>
        {
            Rich(player);
            // Marks the first twenty offers as bought, so that the price used below is that of a
            // later one.
            player.Preferences.SetString(MainKey, string.Join(',', Enumerable.Range(1, 20)));
        });
        Node dot = player.Main.redDots[ERedDotType.invest_red];
        BigNumber price = InvestManager.Instance.CurCanShowList[0].Price;

        Assert.True(DotWith(price));
        Assert.False(DotWith(BigNumber.Zero));
        OpenPage(player);
        // The same coins lit the dot a moment ago, so the open page alone accounts for the change.
        Assert.False(DotWith(price));

        bool DotWith(BigNumber coins)
        {
            Scene.Coin = coins;
            player.Play(1.1);
            return dot.IsActive;
        }
    }

    /// <summary>
    /// The kind decides the form: 1 and 3 multiply, 100, 301 and 310 are percentages, 205 and 400
    /// are added. The title writes the letter x where the art has the sign ×.
    /// </summary>
    [Theory]
    [InlineData(3, 2, "x2", "×2")]
    [InlineData(100, 0.25f, "25%", "25%")]
    [InlineData(301, 0.3f, "30%", "30%")]
    [InlineData(310, 0.9999f, "99.99%", "99.99%")]
    [InlineData(1, 1.5f, "x1.5", "×1.5")]
    [InlineData(205, 10, "+10", "+10")]
    [InlineData(400, 2, "+2", "+2")]
    public void A_bonus_reads_by_its_kind_in_the_title_and_on_the_art(int addType, float add, string text, string badge)
    {
        // Under a decimal comma 1.5 would print as 1,5 if the texts followed the culture.
        using var comma = new DecimalComma();
        var offer = new InvestInfo { addType = addType, add = add };
        Assert.Equal((text, badge), (InvestItem.ValueText(offer), InvestItem.BadgeText(offer)));
    }

    [Fact]
    public void The_guide_is_told_of_each_step_and_gets_double_time_without_a_video()
    {
        using var player = Player.On(Saves.Early);
        GameData.GuideStep = EGuideStep.DoubleSpeed;
        List<EGuideSubStep> steps = [];
        // Listens before the first press, so that the list starts with step 8, and adds each step
        // as it is told.
        NotificationManager.Instance.AddListener<EGuideSubStep>(NotifyConfig.CHECK_GUIDE, steps.Add);

        player.Press(player.Main.button_double);
        PushButton receive = player.Page<InComeDoublePage>().obj_guide_receive;
        player.Tap(receive);
        Assert.False(player.TryTap(receive));
        player.Play(0.4);
        InvestPage page = OpenPage(player);
        player.Press(page.obj_guide_first);
        player.Press(page.obj_guide_close);

        // Two hours in seconds, granted once although the button was tried twice.
        Assert.Equal(7200, GameData.DoubleTime);
        Assert.Equal([8, 9, 10, 11, 12], steps.Select(step => (int)step));
    }

    /// <summary>Already has every title, so that no rise in coins brings one up.</summary>
    private static void Rich(Player player)
    {
        Saves.Early(player);
        Saves.SetScene(player, 0, Saves.Fortune);
    }

    private static InvestPage OpenPage(Player player)
    {
        player.Press(player.Main.button_invest);
        return player.Page<InvestPage>();
    }
}
