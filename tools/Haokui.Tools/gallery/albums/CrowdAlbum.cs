namespace Haokui.Tools;

/// <summary>Moments when pages that open by themselves come together: each shows alone, after the pop-up in front.</summary>
internal sealed class CrowdAlbum : IAlbum
{
    public IEnumerable<Shot> Shots() =>
    [
        new("crowd-return", Saves.Middle, player => player.ReturnWithATipDue()),
        new("crowd-return-next", Saves.Middle, player => Next(player, player.ReturnWithATipDue)),
        new("crowd-mall", Saves.Middle, player => player.EarnInTheMall()),
        new("crowd-mall-closed", Saves.Middle, player => Next(player, () => player.EarnInTheMall())),
        new("crowd-war", Saves.Middle, player => player.WaitForACardInAWar()),
        new("crowd-war-closed", Saves.Middle, player => Next(player, () => player.WaitForACardInAWar())),
    ];

    /// <summary>Plays to the crowded moment and closes the pop-ups in front, which lets the first page in line come.</summary>
    private static void Next(Player player, Action crowd)
    {
        crowd();
        player.DismissToNextInLine();
    }
}
