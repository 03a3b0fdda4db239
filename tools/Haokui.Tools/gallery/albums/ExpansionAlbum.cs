namespace Haokui.Tools;

internal sealed class ExpansionAlbum : IAlbum
{
    public IEnumerable<Shot> Shots() =>
    [
        new("expansion-locked", Saves.Early, player => player.OpenExpansion()),
        new("expansion-locked-tap", Saves.Early, player => player.Press(player.OpenExpansion().obj_2)),
        new("expansion-city-new", Saves.Middle, player => player.OpenExpansion()),
        new("expansion-contest-new", ContestReached, player => player.OpenExpansion()),
        new("expansion-open", Opened, player => player.OpenExpansion()),
        new("expansion-from-earth", Saves.Late, player => player.Press(player.OpenExpansion().obj_3)),
        new("expansion-from-mars", Saves.Mars, player => player.Press(player.Main.button_kuo)),
    ];

    /// <summary>The oil company has just reached the contest, and the city was entered long ago.</summary>
    private static void ContestReached(Player player)
    {
        CityPlay.Builder(player);
        player.Preferences.SetInt(FactoryData.LevelKey(FactoryManager.OilCompany, sceneID: 0), FactoryMatchManager.EntryLevel);
    }

    /// <summary>A player who has entered the contest and the city has seen their hands.</summary>
    private static void Opened(Player player)
    {
        Saves.Late(player);
        player.Preferences.SetInt(LocalStore.LOCAL_FRIST_OPEN_MATCH, 0);
        player.Preferences.SetInt(LocalStore.LOCAL_FRIST_OPEN_CITY, 0);
    }
}
