/*
 * Lists shots of the ways to grow income: investing, the double-income page, the income page, the
 * opening of a new factory and the balloon. Helpers lead to a page through its button on the main
 * screen and return it, so that an entry can press further. Flags and counts that decide what a
 * page shows are set before that page is opened. Openings and one-key investments carry a longer
 * Settle because they go on moving after the last press.
 */
namespace Haokui.Tools;

internal sealed class GrowthAlbum : IAlbum
{
    public IEnumerable<Shot> Shots() =>
    [
        new("growth-invest", Saves.Early, player => player.Press(player.Main.button_invest)),
        new("growth-invest-one-key", Saves.Middle, player => InvestWithOneKey(player)),
        new("growth-invest-spent", Saves.Mars, player => player.Press(InvestWithOneKey(player).btn_oneKey)) { Settle = 2 },
        new("growth-invest-done", Richest, player => player.Press(InvestWithOneKey(player).btn_oneKey)) { Settle = 2 },
        new("growth-double-idle", Saves.Early, player => player.Press(player.Main.button_double)),
        new("growth-double-running", Saves.Mars, player =>
        {
            // Two videos are watched in a row on the same page, which is looked up anew for each.
            player.Press(player.Main.button_double);
            player.Watch(player.Page<InComeDoublePage>().btn_receive);
            player.Watch(player.Page<InComeDoublePage>().btn_receive);
        }),
        new("growth-double-forever", Saves.Middle, player =>
        {
            // One above the constant, so the condition holds whether the limit itself counts or
            // not.
            GameData.HaveChongZhi = GlobalConfig.CHONGZHI_DOUBLEFOREVER + 1;
            player.Open(DialogConfig.PAGE_INCOME_DOUBLE);
        }),
        new("growth-double-guide", Saves.Early, player =>
        {
            GameData.GuideStep = EGuideStep.DoubleSpeed;
            player.Press(player.Main.button_double);
        }),
        new("growth-income", Saves.Middle, player => player.Press(player.Main.button_income)),
        new("growth-income-again", Saves.Middle, player =>
        {
            // Set before the press, so the page opens with the day's gold brick already received.
            GameData.DailyIsReceiveGoldBrick_income = true;
            player.Press(player.Main.button_income);
        }),
        new("growth-income-wait", Saves.Early, player =>
        {
            // Collects once through a video, plays four seconds on, then opens the page again to
            // show it soon after a collection.
            player.Press(player.Main.button_income);
            player.Watch(player.Page<InComePage>().btn_collect);
            player.Play(4);
            player.Press(player.Main.button_income);
        }),
        new("growth-opening", Saves.Early, player => Unlock(player, 4)) { Settle = 1.5f },
        new("growth-opening-mars", Saves.Mars, player => Unlock(player, 5)) { Settle = 1.5f },
        new("growth-opening-envelopes", Saves.Early, player => player.Press(Unlock(player, 4).layer_1)) { Settle = 2 },
        new("growth-opening-opened", Saves.Mars, player =>
        {
            KaiyedajiPage page = Unlock(player, 5);
            player.Press(page.layer_1);
            player.Press(page.envelope_1.button);
        }) { Settle = 4 },
        new("growth-opening-video-first", Saves.Early, player =>
        {
            // The second envelope is opened through a video, while growth-opening-opened simply
            // presses the first.
            KaiyedajiPage page = Unlock(player, 4);
            player.Press(page.layer_1);
            player.Watch(page.envelope_2.button);
        }) { Settle = 4 },
        new("growth-balloon", Saves.Early, player => SendBalloon(player, withVideo: false)),
        new("growth-balloon-video", Saves.Middle, player => SendBalloon(player, withVideo: true)),
    ];

    /// <summary>
    /// The late game with scene 0 set to Saves.Fortune. The scene is set last, as the full save
    /// would otherwise replace it.
    /// </summary>
    private static void Richest(Player player)
    {
        Saves.Late(player);
        Saves.SetScene(player, 0, Saves.Fortune);
    }

    private static InvestPage InvestWithOneKey(Player player)
    {
        // Set before the page opens, so that the one-key button is there for callers to press.
        GameManager.CurSceneData.RebornNum = 3;
        player.Press(player.Main.button_invest);
        return player.Page<InvestPage>();
    }

    private static KaiyedajiPage Unlock(Player player, int factoryID)
    {
        // Adds the whole unlock price to the coins in hand, so the press can be paid for in any
        // saved game.
        GameManager.CurSceneData.Coin += player.Row(factoryID).factoryData.GetUnlockSpend();
        player.Press(player.Row(factoryID).btn_lock);
        return player.Page<KaiyedajiPage>();
    }

    private static void SendBalloon(Player player, bool withVideo)
    {
        // Sends at least one balloon, and another until the flag isViewVideo matches. The loop has
        // no limit and relies on In giving both values in time.
        do
        {
            AirballoonManager.Instance.In();
        }
        while (AirballoonManager.Instance.isViewVideo != withVideo);

        // Nine seconds in steps of 0.1, about 90 frames, bring the balloon into its place for the
        // picture.
        player.Play(9, frameTime: 0.1f);
    }
}
