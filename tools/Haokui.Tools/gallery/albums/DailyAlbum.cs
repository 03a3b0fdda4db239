/*
 * Lists the shots of the daily rewards: sign-in, meals, double-up, bag and boxes. Most open their
 * page by its button on the main page, as a player would; the double-up is opened directly with
 * its amounts.
 */
namespace Haokui.Tools;

internal sealed class DailyAlbum : IAlbum
{
    private const float ToastSeconds = 4;

    public IEnumerable<Shot> Shots() =>
    [
        new("daily-sign-in", Festival(days: 2), player => player.Press(player.Main.button_newYear)),
        new("daily-sign-in-claimed", Festival(days: 6), player =>
        {
            player.Press(player.Main.button_newYear);
            player.Press(player.Page<NewYearPage>().BtnGet);
        })
        { Settle = ToastSeconds },
        new("daily-meals-morning", Saves.Early, player => player.Press(player.Main.button_sign)),
        new("daily-meals-evening-taken", player =>
        {
            Saves.Early(player);
            // Moves from the morning to the evening meal. It belongs in the save, so that the game
            // already loads at the later hour.
            player.Clock.Advance(TimeSpan.FromHours(10));
        }, player =>
        {
            player.Press(player.Main.button_sign);
            player.Watch(player.Page<SevenPage>().evening.Button_reveive);
        })
        { Settle = ToastSeconds },
        new("daily-double-up", Saves.Middle, player => player.Open(DialogConfig.PAGF_DOUBLELOGINREWARD, new BigNumber(4.8, 13), 20, 2)),
        new("daily-double-up-banknotes", Saves.Middle, player => player.Open(DialogConfig.PAGF_DOUBLELOGINREWARD, BigNumber.Zero, 5, 0)),
        new("daily-bag", Saves.Early, player => player.Press(player.Main.button_bag)),
        new("daily-boxes", Saves.Early, player => player.Press(player.Main.button_giftBox)),
        new("daily-boxes-opened", Saves.Early, player =>
        {
            // The page must be open before its boxes can be reached. Index 1 is the second box.
            player.Press(player.Main.button_giftBox);
            player.Watch(player.Page<DailyMoneyThreePage>().items[1]);
        })
        { Settle = ToastSeconds },
    ];

    /// <summary>
    /// Returns a save with the day count bound in, so that shots can share it. The count is written
    /// after the festival save, which would otherwise decide it.
    /// </summary>
    private static Action<Player> Festival(int days) => player =>
    {
        Saves.Festival(player);
        player.Preferences.SetInt(LocalStore.LOCAL_SIGNDAYS, days);
    };
}
