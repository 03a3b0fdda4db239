/*
 * Exercises what banknotes and real payments buy: hours of income, staff, banknote packs and the
 * lasting double output. Purchases go through the shop pages, with Player.Services ending each
 * payment as paid or not. Effects on production are measured as the ratio of factory 1's output
 * before and after. The last test covers the rating request, which a large total of coins brings
 * up.
 */
namespace Haokui.Tests;

public sealed class ShopTests
{
    [Fact]
    public void The_mall_sells_hours_of_income_to_those_who_can_pay()
    {
        using var player = Player.On(Saves.Early);
        SceneData scene = GameManager.CurSceneData;
        player.Press(player.Main.button_shop);
        MallItem twoHours = player.Page<MallPage>().hours[0];
        double income = FactoryManager.Instance.GetIncome(7200).ToDouble();

        // The 100 banknotes of this save cover the first offer but not the second, which the
        // button colours must show before anything is pressed.
        Assert.Equal([Faces.Gold, Faces.Grey], [twoHours.button_buy.Face, player.Page<MallPage>().hours[1].button_buy.Face]);

        player.Tap(twoHours.button_buy);
        Assert.Equal(Faces.Grey, twoHours.button_buy.Face);
        // The second tap meets an empty purse: it shows a message and takes nothing.
        player.Tap(twoHours.button_buy);

        Assert.Equal(100 - twoHours.Price, GameData.Moneys);
        Assert.Contains("Not enough banknotes", player.Texts());
        // Production goes on while the test taps, so up to a tenth more than the two hours sold is
        // accepted.
        Assert.All([scene.Coin, scene.TotalCoin, scene.CurTotalCoin], coins => Assert.InRange(coins.ToDouble(), income, income * 1.1));
    }

    [Fact]
    public void The_first_hire_replaces_the_neutral_factor_and_later_ones_add_to_it()
    {
        using var player = Player.On(Saves.Late);
        double before = Output(player);
        // Each hire is worth 2. The first replaces the neutral 1, giving 2 and not 3; the second
        // adds to it, giving 4.
        foreach (int factor in (int[])[2, 4])
        {
            player.Press(player.Main.button_shop);
            MallPage mall = player.Page<MallPage>();
            player.Tap(mall.staff[0].button_buy);
            Assert.Equal(factor, Output(player) / before, 6);
            Assert.Equal([$"{factor}", $"Staff: {factor / 2}"], [mall.TxtBuff.Text, mall.text_people.Text]);
            player.Dismiss();
        }
    }

    /// <summary>
    /// The sum must exceed 1,100: 900 + 200 just reaches it and leaves the output alone, while 901
    /// + 200 doubles it.
    /// </summary>
    [Theory]
    [InlineData(0, 1002, 1250, 2)]
    [InlineData(900, 1001, 200, 1)]
    [InlineData(901, 1001, 200, 2)]
    public void Purchases_above_1100_banknotes_double_the_output_at_once_and_for_good(int bought, int pack, int banknotes, int factor)
    {
        using var player = Player.On(player =>
        {
            Saves.Early(player);
            player.Preferences.SetInt(LocalStore.LOCAL_CHONGZHI, bought);
        });
        double before = Output(player);
        player.Press(player.Main.button_ChongZhi);
        player.Tap(player.Page<StorePage>().products[pack].button_buy);
        player.Services.EndPayment(paid: true);
        // The output ratio is rounded because tuples compare exactly, without a tolerance.
        Assert.Equal((100 + banknotes, factor), (GameData.Moneys, Math.Round(Output(player) / before, 6)));

        player.Restart(TimeSpan.FromDays(3));
        Assert.Equal(factor, Output(player) / before, 6);
    }

    [Fact]
    public void Only_a_completed_payment_is_credited_even_if_the_store_was_closed_meanwhile()
    {
        using var player = Player.On(Saves.Early, "vi");
        player.Open(DialogConfig.PAGE_DOUBLE);
        player.Press(player.Page<DoubleForeverPage>().button_store);
        PushButton largest = player.Page<StorePage>().products[1006].button_buy;
        // A success message with no payment pending must credit nothing; the balance checked after
        // the cancelled payment would reveal it.
        NotificationManager.Instance.Broadcast(NotifyConfig.PAY_SUCCESS);

        player.Tap(largest);
        // The caption shows the price in the player's currency, while the payment request carries
        // the product's id and 99.99.
        Assert.Equal(("₫2199000", ("1006", "1006", "99.99")), (largest.Caption.Text, player.Services.PendingPayment));
        player.Services.EndPayment(paid: false);
        Assert.Equal((100, 0), (GameData.Moneys, GameData.HaveChongZhi));

        player.Dismiss();
        player.Press(player.Main.button_ChongZhi);
        player.Tap(largest);
        // The page is closed while the payment is still pending, so the credit cannot depend on
        // the store being open.
        player.Dismiss();
        player.Services.EndPayment(paid: true);
        Assert.Equal((45100, 45000), (GameData.Moneys, GameData.HaveChongZhi));
    }

    /// <summary>
    /// The fill is the banknotes bought divided by 1,499 and stops at 1: 750 gives 0.50, 1,100
    /// gives 0.73 and 2,000 is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(0, "zh", 0, "¥30")]
    [InlineData(750, "fr", 0.5, "US$4.99")]
    [InlineData(1100, "es", 0.73, "€5.49")]
    [InlineData(2000, "vi", 1, "₫109000")]
    public void The_double_forever_bar_fills_up_to_1499_banknotes_and_names_the_price_of_its_pack(
        int bought, string language, double fill, string price)
    {
        using var player = Player.On(
            player =>
            {
                Saves.Early(player);
                player.Preferences.SetInt(LocalStore.LOCAL_CHONGZHI, bought);
            },
            language);
        player.Open(DialogConfig.PAGE_DOUBLE);
        DoubleForeverPage page = player.Page<DoubleForeverPage>();

        Assert.Equal(fill, page.img_progress.Fill, 2);
        Assert.Contains(price, page.text_Price.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_great_fortune_asks_for_a_rating_and_agreeing_opens_the_listing()
    {
        using var player = Player.On(Saves.Early);
        player.Settings["HAOKUI_STORE_LINK"] = "https://store.example/haokui";
        // Reaching the threshold exactly is enough; the request appears within the half second
        // played next.
        GameManager.CurSceneData.TotalCoin = GameGlobal.FiveStarNeedCoin;
        player.Play(0.5);
        player.Press(player.Page<FiveStarPage>().button_ok);
        player.Play(2);

        // The list must hold a single link, and the page must not come back although the total
        // still meets the threshold.
        Assert.Equal([new Uri("https://store.example/haokui")], player.OpenedLinks);
        Assert.False(player.IsOpen<FiveStarPage>());
    }

    /// <summary>
    /// Factory 1 stands in for the whole production, and callers use only the ratio of two
    /// readings.
    /// </summary>
    private static double Output(Player player) => player.Row(1).factoryData.CurOut.ToDouble();
}
