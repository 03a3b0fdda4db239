/*
 * Lists the shots of the city page, from the first visit to the last building. Each shot pairs a
 * save, which prepares the stored state before the game loads, with a play that drives the page or
 * calls the managers directly. The helpers below hold the steps that several shots share. Gallery
 * sorts shots by name, so their order here is free, but a name is also the picture's file name and
 * must stay unique.
 */
namespace Haokui.Tools;

internal sealed class CityAlbum : IAlbum
{
    /// <summary>
    /// Replaces the usual 0.6 seconds of settling, so that the picture shows the city after it has
    /// run for a while.
    /// </summary>
    private const float TrafficSeconds = 12;

    /// <summary>Long enough for a toast to go, so that the page below can be read.</summary>
    private const float ToastSeconds = 3.5f;

    public IEnumerable<Shot> Shots() =>
    [
        new("city-first-visit", Saves.Middle, FirstVisit),
        new("city-empty", Saves.Middle, player =>
        {
            FirstVisit(player);
            player.Continue();
        }) { Settle = TrafficSeconds },
        new("city-building", CityPlay.Builder, player => player.Press(player.VisitCity(6).btn_build)) { Settle = TrafficSeconds },
        new("city-upgrading", CityPlay.Builder, player => player.Press(player.VisitCity(26).btn_build)) { Settle = TrafficSeconds },
        new("city-rent", CityPlay.Builder, player =>
        {
            player.VisitCity(12);
            GameManager.Instance.handleCrossDay();
        }) { Settle = TrafficSeconds },
        new("city-rent-gold-brick", CityPlay.Builder, player =>
        {
            // The day is crossed by a direct call, without moving the clock. First then needs a
            // building with a gold brick to collect; if none has one, it throws and the shot is
            // reported as a failed play.
            player.VisitCity(12);
            GameManager.Instance.handleCrossDay();
            player.Press(player.Page<CityPage>().items.First(item => CityManager.Instance.GetCityData(item.BIndex)!.GoldBrick > 0).img_reward);
        }) { Settle = ToastSeconds },
        new("city-rent-on-mars", OnMars, player =>
        {
            // The save moves only the building cursor, so the fame is summed here from the
            // finished buildings, before the income is counted and the day crossed.
            GameData.CityFame = CityManager.Instance.GetBuildedItem().Sum(data => data.Info.fame);
            CityManager.Instance.CountIncome();
            GameManager.Instance.handleCrossDay();

            // Mars has no city button: the target page leads there.
            GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_CITY);
        }) { Settle = TrafficSeconds },
        new("city-no-bricks", Saves.Middle, player =>
        {
            FirstVisit(player);
            player.Continue();
            // Emptied after the visit and just before the press, so that the build button is
            // pressed with no bricks left.
            GameData.GoldBrick = 0;
            player.Press(player.Page<CityPage>().btn_build);
        }),
        new("city-finished", CityPlay.Builder, player => player.VisitCity(36)) { Settle = TrafficSeconds },
        new("city-opening-first", CityPlay.Builder, player => Complete(player, 1)),
        new("city-opening", CityPlay.Builder, player => Complete(player, 35)),
        new("city-fame-star", CityPlay.Builder, player => CompleteAndOpen(player, 2)),
        new("city-fame-crown", CityPlay.Builder, player => CompleteAndOpen(player, 36)),
        new("city-fame-levels", CityPlay.Builder, player => player.Press(player.VisitCity(12).btn_fame)),
        new("city-help", CityPlay.Builder, player => player.Press(player.VisitCity().btn_help)),
    ];

    /// <summary>Ten buildings on Earth, and the player on Mars.</summary>
    private static void OnMars(Player player)
    {
        // The Mars save comes first, and the city's settings are then written on top of it. The
        // cursor stands one past the last finished building: 11 for ten.
        Saves.Mars(player);
        player.Preferences.SetInt(LocalStore.LOCAL_FRIST_OPEN_CITY, 0);
        player.Preferences.SetInt(CityManager.CursorKey, 11);
    }

    private static void FirstVisit(Player player) => player.Press(player.OpenExpansion().obj_2);

    /// <summary>
    /// Visits with one building fewer, then finishes the next: for 36 it visits with 35. The grand
    /// opening is still in front when this returns.
    /// </summary>
    private static void Complete(Player player, int building)
    {
        player.VisitCity(building - 1);
        player.CompleteBuilding();
    }

    /// <summary>Completes a building and closes its grand opening, after which the new fame shows.</summary>
    private static void CompleteAndOpen(Player player, int building)
    {
        Complete(player, building);
        player.Dismiss();
    }
}
