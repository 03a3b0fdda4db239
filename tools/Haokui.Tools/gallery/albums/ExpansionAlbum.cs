namespace Haokui.Tools;

internal sealed class ExpansionAlbum : IAlbum
{
    public IEnumerable<Shot> Shots() =>
    [
        new("expansion-locked", Saves.Early, player => player.OpenExpansion()),
        new("expansion-city-new", Saves.Middle, player => player.OpenExpansion()),
        new("expansion-open", Saves.Late, player => player.OpenExpansion()),
        new("expansion-from-earth", Saves.Late, player => player.Press(player.OpenExpansion().obj_3)),
        new("expansion-from-mars", Saves.Mars, player => player.Press(player.Main.button_kuo)),
    ];
}
