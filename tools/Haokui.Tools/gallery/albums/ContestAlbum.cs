namespace Haokui.Tools;

internal sealed class ContestAlbum : IAlbum
{
    public IEnumerable<Shot> Shots() =>
    [
        new("contest-sign-up", ContestSaves.At(10), player => Open(player)),
        new("contest-too-late", ContestSaves.At(20), player => Open(player)),
        new("contest-signed-up", ContestSaves.At(13), SignUp),
        new("contest-help", ContestSaves.At(10), player => player.Press(Open(player).btn_help)),
        new("contest-standings", ContestSaves.At(13, 59), Start),
        new("contest-my-place", ContestSaves.Entered(100_000, place: 16), player => player.Press(Open(player).btn_viewMe)) { Settle = 1 },
        new("contest-prizes", ContestSaves.Entered(100_000, place: 16), player => player.Press(Open(player).btn_reward)),
        new("contest-won", ContestSaves.Entered(1, place: 1), player => player.Play(1.5)),
        new("contest-placed", ContestSaves.Entered(1, place: 12), player => player.Play(1.5)),
        new("contest-final-standings", ContestSaves.Entered(1, place: 2), ViewFinalStandings),
    ];

    private static MatchPage Open(Player player)
    {
        player.Play(1.5);
        player.Open(DialogConfig.PAGE_MATCH);
        return player.Page<MatchPage>();
    }

    private static void SignUp(Player player) => player.Press(Open(player).btn_baoming);

    private static void Start(Player player)
    {
        SignUp(player);
        player.Minimise(TimeSpan.FromMinutes(2));
    }

    private static void ViewFinalStandings(Player player)
    {
        player.Play(2);
        player.Press(player.Page<MatchResultPage>().btn_viewMe);
    }
}
