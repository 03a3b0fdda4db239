/*
 * Lists shots of the feast: the hall before it, the choice, the guests, the end and the countdown
 * to the next. Later stages are reached by really holding a feast through Hold, which plays on for
 * a chosen time, while coin totals, countdown and daily flags are set by hand where waiting would
 * take too long.
 */
namespace Haokui.Tools;

internal sealed class FeastAlbum : IAlbum
{
    private const double FeastSeconds = 5.6;

    public IEnumerable<Shot> Shots() =>
    [
        new("feast-short-of-coins", Saves.Early, player => player.EnterHall()),
        new("feast-ready", Saves.Middle, player => player.EnterHall()),
        new("feast-choice-first", Saves.Middle, player => player.OpenFeastChoice()),
        new("feast-choice-video", Saves.Middle, player =>
        {
            // A second choice needs a feast already held. The need is then earned again and the
            // countdown cleared before the choice is reopened.
            HoldAndLeave(player);
            EarnTheNeed();
            GameManager.CurSceneData.RebornCountdown = 0;
            player.OpenFeastChoice();
        }),

        // Timed for the moment in which the counter's pulse has died down.
        new("feast-guest-first", Saves.Middle, player => Hold(player, 1.15)),
        new("feast-guest-last", Saves.Late, player => Hold(player, 4.8)),
        new("feast-guest-mars", Saves.Mars, player =>
        {
            EarnTheNeed();
            Hold(player, 2.9);
        }),
        new("feast-end", Saves.Middle, player => Hold(player, FeastSeconds + 3)),
        new("feast-end-no-bricks", Saves.Late, player =>
        {
            // Set before the feast, so that its end finds the day's gold brick already received.
            GameData.DailyIsReceiveGoldBrick_reborn = true;
            Hold(player, FeastSeconds);
        }),
        new("feast-over", Saves.Middle, player => player.Press(Hold(player, FeastSeconds + 3).btn_end)),
        new("feast-countdown-video", Saves.Middle, player =>
        {
            HoldAndLeave(player);
            player.EnterHall();
        }),
        new("feast-countdown-banknotes", Saves.Mars, player =>
        {
            // Sets by hand the state that the shot above reaches by holding a feast.
            GameManager.CurSceneData.RebornCountdown = 4000;
            GameManager.CurSceneData.DailyRebornNum = 1;
            player.EnterHall();
        }),
    ];

    /// <summary>
    /// Raises both totals by the whole need, whatever they held before; Coin is left as it is.
    /// </summary>
    private static void EarnTheNeed()
    {
        SceneData scene = GameManager.CurSceneData;
        scene.TotalCoin += scene.CurRebornNeedCoin;
        scene.CurTotalCoin += scene.CurRebornNeedCoin;
    }

    /// <summary>
    /// Stops 1.15 or 4.8 seconds in for a guest, and at 5.6 + 3 = 8.6 for the end. The page is
    /// returned so that a caller can go on to press its buttons.
    /// </summary>
    private static RebornPage Hold(Player player, double seconds)
    {
        RebornPage page = player.OpenFeastChoice();
        player.Tap(page.btn_keepLevel);
        player.Play(seconds);
        return page;
    }

    private static void HoldAndLeave(Player player)
    {
        Hold(player, FeastSeconds + 3);
        player.Dismiss();
    }
}
