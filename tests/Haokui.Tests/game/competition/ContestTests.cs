/*
 * Plays the oil level contest through its pages, from sign-up through waiting and running to the
 * claimed prize, with restarts and long absences between. Tests start from a save at a set hour
 * or, through ContestPlay.Entered, inside a contest, then move the player's clock and read
 * Contest, Field and GameData. GameData.MatchTime carries the phase: below zero it is the wait
 * until the start, above zero the seconds left, and it rests at 0 after the end.
 */
using static Haokui.Tests.Scenario;

namespace Haokui.Tests;

public sealed class ContestTests
{
    private const int Hour = 3600;
    private const int Length = FactoryMatchManager.MatchMaxTime;

    /// <summary>
    /// Looked up anew at each use, so that no test holds on to a manager from before a restart.
    /// </summary>
    private static FactoryMatchManager Contest => FactoryMatchManager.Instance;

    /// <summary>
    /// A new list in order of rank at each read, so the place in it is the rank minus one.
    /// </summary>
    private static List<MatchData> Field => [.. Enumerable.Range(1, 30).Select(rank => Contest.GetData(rank)!)];

    [Fact]
    public void A_contest_runs_from_sign_up_to_claim_across_restarts_and_a_stay_in_the_branch()
    {
        using var player = Player.On(ContestPlay.At(13));
        MatchPage page = player.SignUp();
        // MatchTime is negative here, so subtracting it adds the wait to the contest's length. The
        // fixed end lets ClockIsRight compare the seconds left at any later moment, within 4
        // seconds.
        DateTimeOffset end = player.Clock.GetLocalNow().AddSeconds(Length - GameData.MatchTime);
        void ClockIsRight() => Assert.InRange(GameData.MatchTime - (end - player.Clock.GetLocalNow()).TotalSeconds, -4, 4);
        Step("signing up greys the button and counts down to the start", () =>
        {
            Assert.True(page.btn_baoming.IsGreyed);
            // Signed up at 13:00 for the start at 14:00, with a few seconds gone.
            Assert.Matches(@"00:59:5\d", page.text_tip_baoming.Text);
        });

        Step("the contest starts while the game is closed", () =>
        {
            player.Restart(TimeSpan.FromMinutes(30));
            Assert.Equal(MatchState.SignedUp, Contest.CurMatchState);
            player.Restart(TimeSpan.FromHours(2));
            Assert.False(player.IsOpen<MatchPage>());
            Assert.Equal(MatchState.Running, Contest.CurMatchState);
            ClockIsRight();
        });

        // Time played in the branch, and time away from it, count once; the level stays that of the main scene's oil company.
        Step("time in the branch counts once", () =>
        {
            int oilLevel = player.Row(10).factoryData.Level;
            player.SwitchScene(toBranch: true);
            player.Play(600, frameTime: 1);
            Assert.Equal(oilLevel, Contest.GetMe()!.Level);
            player.Restart(TimeSpan.FromHours(5));
            ClockIsRight();
            player.SwitchScene(toBranch: false);
            ClockIsRight();
        });

        Step("a restart keeps the field", () =>
        {
            // Sorted by name, because the ranks may shift while the rivals gain levels.
            string[] names = [.. Field.Select(one => one.Name).Order()];
            player.Restart(TimeSpan.FromHours(1));
            Assert.True(player.IsOpen<MatchPage>());
            Assert.Equal(names, Field.Select(one => one.Name).Order());
        });

        Step("the result waits to be claimed, after the income of the time away, across a restart", () =>
        {
            // The income of the time away was settled first.
            player.Restart(TimeSpan.FromDays(3));
            Assert.IsType<OfflineInComePage>(player.FrontPage);
            player.Dismiss();
            (int banknotes, int session) = (GameData.Moneys, GameData.MatchSession);
            Assert.IsType<MatchResultPage>(player.FrontPage);
            player.Dismiss();
            // This restart must neither pay the prize nor lose it.
            player.Restart();
            Assert.Equal((MatchState.EndedUnclaimed, banknotes), (Contest.CurMatchState, GameData.Moneys));

            Claim(player);
            Assert.Equal(
                (MatchState.NotEntered, banknotes + 50, session + 1), (Contest.CurMatchState, GameData.Moneys, GameData.MatchSession));
        });
    }

    /// <summary>
    /// Starts are at 9:00, 14:00 and 19:00. A sign-up at 9:00 sharp has missed that start and waits
    /// five hours for the next.
    /// </summary>
    [Theory]
    [InlineData(8, 59, 60)]
    [InlineData(9, 0, 5 * Hour)]
    [InlineData(18, 30, Hour / 2)]
    public void A_sign_up_waits_for_the_next_start(int hour, int minute, int wait)
    {
        using var player = Player.On(ContestPlay.At(hour, minute));
        player.SignUp();
        // The margin of 10 seconds covers the time that starting the game and signing up take.
        Assert.InRange(-GameData.MatchTime, wait - 10, wait);
    }

    [Fact]
    public void The_start_lists_thirty_around_the_players_level_on_the_open_page_and_zombies_never_move()
    {
        using var player = Player.On(ContestPlay.At(8, 59));
        MatchPage page = player.SignUp();
        player.PlayUntil(() => page.layer_match.IsShown, frameTime: 1);

        int level = Contest.GetMe()!.Level;
        // Fifteen rivals start above the player and fourteen below.
        Assert.Equal(16, Contest.GetMe()!.Rank);
        Assert.All(Field, one => Assert.InRange(one.Level, level - 100, level + 99));
        Assert.Equal(Field.Select(one => $"{one.Level}"), page.items.Select(row => row.text_level.Text));
        Assert.InRange(Field.Count(one => one.IsZombie), 1, 5);
        // The 29 rivals must show as many different faces as the rank table has rows.
        Assert.Equal(RankTable.ConfigCount, Field.Where(one => !one.Me).Select(FactoryMatchManager.FaceOf).Distinct().Count());

        var before = Field.ToDictionary(one => one, one => one.Level);
        player.Minimise(TimeSpan.FromDays(2));
        // The equality works both ways: the player and the zombies must stand still, and every
        // other rival must have moved.
        Assert.All(Field, one => Assert.Equal(one.Me || one.IsZombie, one.Level == before[one]));
    }

    [Fact]
    public void A_sign_up_after_seven_from_a_page_opened_earlier_is_refused()
    {
        using var player = Player.On(ContestPlay.At(18, 59));
        MatchPage page = player.OpenContest<MatchPage>();
        // The page was opened at 18:59, and 75 seconds carry it past the last start of the day.
        player.Play(75, frameTime: 1);
        player.Press(page.btn_baoming);

        Assert.Contains("tomorrow", page.text_tip_baoming.Text, StringComparison.Ordinal);
        // The first press only changes the text; the second closes the page without a sign-up.
        player.Press(page.btn_baoming);
        Assert.False(page.IsOpen);
        player.Restart();
        Assert.Equal(MatchState.NotEntered, Contest.CurMatchState);
    }

    [Fact]
    public void A_long_absence_covers_the_wait_and_the_whole_contest()
    {
        using var player = Player.On(ContestPlay.At(10));
        player.SignUp();
        player.Restart(TimeSpan.FromDays(5));
        // One absence must pass through both phases, four hours of waiting and then the contest.
        // The time has to stop at 0, since a negative value would mean waiting again.
        Assert.Equal((MatchState.EndedUnclaimed, 0), (Contest.CurMatchState, GameData.MatchTime));
    }

    [Fact]
    public void Rivals_gain_nothing_after_the_end()
    {
        using var player = Player.On(ContestPlay.Entered(secondsLeft: 50, place: 1));
        player.Play(2);
        // The day away is far longer than the contest has left. Rivals credited with all of it
        // would overtake the player.
        player.Restart(TimeSpan.FromDays(1));
        player.Dismiss();
        Assert.Equal("No. 1", player.Page<MatchResultPage>().text_rank.Text);
    }

    /// <summary>
    /// The places lie on the edges of the prize groups: 10 is the last to earn 200, 11 the first to
    /// earn 100 and 21 the first to earn 50.
    /// </summary>
    [Theory]
    [InlineData(1, 300)]
    [InlineData(10, 200)]
    [InlineData(11, 100)]
    [InlineData(21, 50)]
    public void The_claim_pays_the_prize_of_the_place_once(int place, int prize)
    {
        using var player = Player.On(ContestPlay.Entered(secondsLeft: 0, place));
        (int banknotes, int bricks, int wins) = (GameData.Moneys, GameData.GoldBrick, 0);
        NotificationManager.Instance.AddListener<EAchievementType, int>(
            NotifyConfig.CHECK_ACHIEVEMENT, (type, count) => wins += type == EAchievementType.ContestWon ? count : 0);

        Assert.Equal($"{prize}", Claim(player).text_moneyNum.Text);
        // A second claim must change nothing; the sums below allow for one prize, ten bricks and,
        // for first place, one win.
        Contest.ReceiveReward();
        Assert.Equal((banknotes + prize, bricks + 10, place == 1 ? 1 : 0), (GameData.Moneys, GameData.GoldBrick, wins));
    }

    [Fact]
    public void Buying_oil_levels_climbs_at_once_but_a_tie_keeps_the_old_order()
    {
        using var player = Player.On(ContestPlay.Entered(secondsLeft: Hour, place: 5));
        GameManager.CurSceneData.Coin = new BigNumber(1, 200);
        // If the fourth has 43 levels and the player 40, three purchases make a tie and leave the
        // player fifth; one more takes the place.
        int toTie = Contest.GetData(4)!.Level - Contest.GetMe()!.Level;
        for (int i = 0; i < toTie; i++)
        {
            player.Tap(player.Row(10).btn_levelup);
        }

        Assert.Equal(5, Contest.GetMe()!.Rank);
        player.Tap(player.Row(10).btn_levelup);
        Assert.Equal(4, Contest.GetMe()!.Rank);
    }

    [Fact]
    public void A_rival_of_an_older_field_keeps_a_face_by_name_from_place_to_place_and_the_players_row_wears_the_players_own()
    {
        using var player = Player.On(ContestPlay.Entered(secondsLeft: Hour, place: 5, withFaces: false));
        MatchPage page = player.OpenContest<MatchPage>();
        // Keyed by the name shown, so a face can be followed when its row changes. Inactive rows
        // are left out.
        Dictionary<string, string> FacesByName() =>
            page.items.Where(row => row.Node.IsActive).ToDictionary(row => row.text_name.Text, row => row.img_head.Picture.Sprite?.Name ?? "");

        Dictionary<string, string> before = FacesByName();
        Assert.Equal(GameData.Head, before[GameData.NameSelf]);
        Assert.Equal(Palette.Gold, page.items[4].img_head.Disc.Color);
        Assert.Equal(Palette.BlueLight, page.items[3].img_head.Disc.Color);
        Assert.Subset(RankTable.Instance.rankList.Select(rival => rival.head).ToHashSet(), before.Values.Except([GameData.Head]).ToHashSet());

        player.CloseAll();
        // Dropping the fourth rival to level 0 moves the player up to fourth, into row index 3.
        Contest.GetData(4)!.Level = 0;
        // The same page comes back, so its rows are reused and must take on new faces and colours.
        Assert.Same(page, player.OpenContest<MatchPage>());
        Assert.Equal(before, FacesByName());
        Assert.Equal(Palette.Gold, page.items[3].img_head.Disc.Color);
    }

    [Fact]
    public void The_contest_number_rises_overnight_only_for_a_player_who_has_not_entered()
    {
        using var player = Player.On(ContestPlay.At(10));
        player.Play(2);
        player.Restart(TimeSpan.FromDays(1));
        player.SignUp();
        player.Restart(TimeSpan.FromDays(1));
        // Two nights pass, but only the first before the sign-up, so only that one may raise the
        // number.
        Assert.Equal(2, GameData.MatchSession);
    }

    /// <summary>
    /// Text that is no JSON, a list with an empty entry and a missing list must all end the same
    /// way.
    /// </summary>
    [Theory]
    [InlineData("{broken")]
    [InlineData("""{"matchNPCs":[null]}""")]
    [InlineData("""{"matchNPCs":null}""")]
    public void An_unreadable_list_is_replaced_by_a_new_field(string stored)
    {
        using var player = Player.On(save =>
        {
            ContestPlay.Entered(secondsLeft: Hour, place: 1)(save);
            // Written after Entered has run, so that nothing it stores can replace the unreadable
            // text.
            save.Preferences.SetString(FactoryMatchManager.FieldKey, stored);
        });

        Assert.Single(Field, one => one.Me);
        Assert.Contains(player.Messages, line => $"{line}".Contains("contest list cannot be read", StringComparison.Ordinal));
    }

    /// <summary>
    /// Returns the page after the press, so that a caller can read the prize it shows.
    /// </summary>
    private static MatchResultPage Claim(Player player)
    {
        MatchResultPage page = player.OpenContest<MatchResultPage>();
        player.Press(page.btn_receive);
        return page;
    }
}
