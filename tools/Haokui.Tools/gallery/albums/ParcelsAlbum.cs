/*
 * Lists shots of the parcel page, from untouched to a full day's deliveries, where each delivery
 * is paid for by watching a video.
 */
namespace Haokui.Tools;

internal sealed class ParcelsAlbum : IAlbum
{
    public IEnumerable<Shot> Shots() =>
    [
        new("parcels-empty", Saves.Middle, player => Deliver(player, 0)),
        new("parcels-unpacked", Saves.Middle, player =>
        {
            Deliver(player, 0);
            player.Watch(player.Page<KuaidiPage>().button_viewVideo);
        }),
        new("parcels-collection", Collector, player => Deliver(player, 1)),
        new("parcels-done", Collector, player =>
        {
            Deliver(player, LotteryManager.DeliveriesPerDay);
            player.Reach(player.Page<KuaidiPage>().lottery_items[^1].Node);
        }),
    ];

    private static void Collector(Player player)
    {
        Saves.Middle(player);
        for (int id = 1; id <= 22; id++)
        {
            // Gives counts of 1, 4, 4, 1, 0 over and over, so ids 5, 10, 15 and 20 stay
            // uncollected.
            player.Preferences.SetInt($"lottery_count_{id}", id * id % 5);
        }
    }

    /// <summary>
    /// Dismisses what each video brings up before the next. With 0 it only opens the page.
    /// </summary>
    private static void Deliver(Player player, int times)
    {
        player.Press(player.Main.btn_kuaidi);
        for (int i = 0; i < times; i++)
        {
            player.Watch(player.Page<KuaidiPage>().button_viewVideo);
            player.Dismiss();
        }
    }
}
