/*
 * Lists the shots of the contest, from signing up to the final standings. The saves from
 * ContestPlay set the time or an entry with a place, and the plays open a page or wait for one.
 */
namespace Haokui.Tools;

internal sealed class ContestAlbum : IAlbum
{
    public IEnumerable<Shot> Shots() =>
    [
        new("contest-sign-up", ContestPlay.At(10), player => Open(player)),
        new("contest-too-late", ContestPlay.At(20), player => Open(player)),
        new("contest-signed-up", ContestPlay.At(13), player => player.SignUp()),
        new("contest-help", ContestPlay.At(10), player => player.Press(Open(player).btn_help)),
        new("contest-standings", ContestPlay.At(13, 59), Start),
        new("contest-my-place", ContestPlay.Entered(100_000, place: 16), player => player.Press(Open(player).btn_viewMe)) { Settle = 1 },
        new("contest-prizes", ContestPlay.Entered(100_000, place: 16), player => player.Press(Open(player).btn_reward)),
        new("contest-won", ContestPlay.Entered(1, place: 1), player => player.Play(1.5)),
        new("contest-placed", ContestPlay.Entered(1, place: 12), player => player.Play(1.5)),
        new("contest-final-standings", ContestPlay.Entered(1, place: 2), ViewFinalStandings),
    ];

    /// <summary>
    /// Returns the page so that a shot can press its buttons. Shots that only open it need a lambda
    /// to drop the result.
    /// </summary>
    private static MatchPage Open(Player player) => player.OpenContest<MatchPage>();

    private static void Start(Player player)
    {
        player.SignUp();
        // Two minutes away from 13:59 carry the clock past 14:00.
        player.Minimise(TimeSpan.FromMinutes(2));
    }

    private static void ViewFinalStandings(Player player)
    {
        // Nothing here opens the result page, so it gets time to come up by itself before its
        // button is pressed.
        player.Play(2);
        player.Press(player.Page<MatchResultPage>().btn_viewMe);
    }
}
