/*
 * Lists shots of event cards, each opened straight from its id in the special table instead of
 * being waited for in play.
 */
namespace Haokui.Tools;

internal sealed class EventsAlbum : IAlbum
{
    public IEnumerable<Shot> Shots() =>
    [
        new("event-profit", Saves.Middle, Card(1)),
        new("event-levels", Saves.Middle, Card(11)),
        new("event-coins", Saves.Middle, Card(7)),
        new("event-quiz", Saves.Middle, Card(20)),
        new("event-mars-coins", Saves.Mars, Card(5)),
        new("event-mars-quiz", Saves.Mars, Card(8)),
    ];

    /// <summary>
    /// The table is read when the returned action runs, not while the list is built.
    /// </summary>
    private static Action<Player> Card(int id) =>
        player => player.Open(DialogConfig.PAGE_SPECIAL, SpecialTable.Instance.GetSpecialInfo(id));
}
