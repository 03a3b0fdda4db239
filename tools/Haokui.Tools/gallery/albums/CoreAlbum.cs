/*
 * Lists the shots of the loading screen, the main page and the income earned while away. State
 * that the game must find when it loads, such as the clock or a stored counter, is set in a shot's
 * save; state of the running game is changed in its play.
 */
namespace Haokui.Tools;

internal sealed class CoreAlbum : IAlbum
{
    private const float TargetSlide = 1.2f;

    /// <summary>
    /// The offset is explicit, so the moment is the same on any machine: 10:00 here is 02:00 UTC.
    /// </summary>
    private static readonly DateTimeOffset DuringTheFestival = new(2020, 1, 25, 10, 0, 0, TimeSpan.FromHours(8));

    public IEnumerable<Shot> Shots() =>
    [
        new("loading-start", Saves.Early, player => player.Launch()),
        new("loading-festive", player => player.Clock.Now = DuringTheFestival, player => player.Launch()),
        new("loading-switch", Saves.Late, _ =>
        {
            // Set before the switch, so that the loading screen finds it already changed.
            GameData.IsSub = true;
            GameManager.Instance.GoSubScene();
        }),
        new("main-early", Saves.Early, player => player.Play(1.5)),
        new("main-middle", Saves.Middle, player => player.Tap(player.Main.button_spendMode)) { Settle = TargetSlide },
        new("main-late-doubled", Saves.Late, player =>
        {
            GameData.DoubleTime = GameGlobal.DoubleTimeInterval;
            Enumerable.Range(0, 3).ToList().ForEach(_ => player.Tap(player.Main.button_spendMode));
            player.Reach(player.Row(6).Node);
        }) { Settle = TargetSlide },
        new("main-parcels", Saves.Late, player => player.Reach(player.Main.btn_kuaidi)) { Settle = TargetSlide },
        new("main-parcels-taken", player =>
        {
            Saves.Late(player);
            // Written over the late save: a counter at the daily limit shows the parcels as all
            // taken.
            player.Preferences.SetInt("viewVideoNum_lottery0", LotteryManager.DeliveriesPerDay);
        }, player => player.Reach(player.Main.btn_kuaidi)) { Settle = TargetSlide },
        new("main-doubled-forever", player =>
        {
            Saves.Middle(player);
            player.Preferences.SetInt(LocalStore.LOCAL_CHONGZHI, GlobalConfig.CHONGZHI_DOUBLEFOREVER + 1);
        }, player => player.Play(1.5)),
        new("main-mars", Saves.Mars, player => player.Play(1.5)),
        new("offline-income", Saves.Early, player => StayAway(player, TimeSpan.FromHours(2))),
        new("offline-income-mars", Saves.Mars, player => StayAway(player, TimeSpan.FromHours(9))),
    ];

    /// <summary>
    /// Lets the game run for 1.5 seconds before it restarts, so that there is a running session to
    /// be away from. The span is the time away that the income is shown for.
    /// </summary>
    private static void StayAway(Player player, TimeSpan span)
    {
        player.Play(1.5);
        player.Restart(span);
    }
}
