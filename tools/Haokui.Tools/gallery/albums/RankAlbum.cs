/*
 * Lists shots of the ranking, a rival's row and the purchase of a rival. The helpers build on each
 * other: Board opens the page, Rival opens a row on it, and Acquire taps the sale button in that
 * row.
 */
namespace Haokui.Tools;

internal sealed class RankAlbum : IAlbum
{
    public IEnumerable<Shot> Shots() =>
    [
        new("rank-board", Saves.Middle, player => Board(player)),
        new("rank-top", Saves.Late, player => Board(player).scrollRect.Offset = Vector2.Zero),
        new("rank-mars", Saves.Mars, player => Board(player)),
        new("rank-rival-ahead", Saves.Middle, player => Rival(player, placesBelow: -1)),
        new("rank-rival-for-sale", Saves.Middle, player => Rival(player, placesBelow: 1)),
        new("rank-rival-too-dear", Saves.Mars, player =>
        {
            // Coins are taken away before the row opens, so the rival is beyond the player's
            // means.
            GameManager.CurSceneData.Coin = BigNumber.Zero;
            Rival(player, placesBelow: 1);
        }),
        new("rank-contract", Saves.Middle, player => Acquire(player, seconds: 1.2f)),
        new("rank-deal", Saves.Middle, player => Acquire(player, seconds: 4.4f)),
        new("rank-rival-acquired", Saves.Middle, player =>
        {
            Acquire(player, seconds: 4);
            player.Press(player.Page<RankPage>().btn_closeEnd);
        }),
        new("rank-reward", Saves.Early, _ =>
        {
            GameManager.CurSceneData.Earn(new BigNumber(5, 6));
            RankManager.Instance.UpdateRank();
        }) { Settle = 7 },
    ];

    private static RankPage Board(Player player)
    {
        player.Press(player.Main.button_rank);
        return player.Page<RankPage>();
    }

    /// <summary>
    /// Counts places from the player's own: at rank 30, -1 gives rank 29 and 1 gives rank 31. The
    /// row must exist, and 1.4 seconds let it unfold.
    /// </summary>
    private static RankItem Rival(Player player, int placesBelow)
    {
        RankItem row = Board(player).GetRankItem(RankManager.Instance.GetMaRank() + placesBelow)!;
        player.Tap(row.btn_row);
        player.Play(1.4);
        return row;
    }

    /// <summary>
    /// The time picks the stage: 1.2 seconds for the contract, 4.4 for the deal.
    /// </summary>
    private static void Acquire(Player player, float seconds)
    {
        player.Tap(Rival(player, placesBelow: 1).btn_sale);
        player.Play(seconds);
    }
}
