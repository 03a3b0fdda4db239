namespace Haokui.Tools;

/// <summary>One player's whole game: the first hour, then a quarter of an hour three times a day, up to the last landmark.</summary>
internal sealed class Playthrough
{
    /// <summary>The time to read a line of the guide and find what it points at.</summary>
    private const float GuidePace = 2.5f;
    private const float IdleSeconds = 2;

    private static readonly TimeSpan FirstVisit = TimeSpan.FromHours(1);
    private static readonly TimeSpan LaterVisit = TimeSpan.FromMinutes(15);
    private static readonly int[] VisitHours = [8, 13, 19];

    private readonly Player player;
    private readonly Habits habits;
    private readonly Journal journal;
    private readonly Hands hands;
    private readonly Shopper shopper;
    private readonly Errands errands;

    private Playthrough(Player player, Habits habits)
    {
        (this.player, this.habits) = (player, habits);
        journal = new Journal(habits, player.Clock);
        hands = new Hands(player, habits, journal);
        shopper = new Shopper(hands, habits);
        errands = new Errands(hands, journal);
    }

    private DateTimeOffset Now => player.Clock.Now;

    private bool IsOver => habits.SavesForContest ? journal.ContestPlaces.Contains(1) : journal.Reached.ContainsKey(Landmark.All[^1]);

    /// <exception cref="InvalidOperationException">The game logged an error.</exception>
    public static Journal Play(Habits habits, Action<Journal>? afterVisit = null)
    {
        using var player = new Player(seed: habits.Seed);
        var game = new Playthrough(player, habits);
        for (TimeSpan length = FirstVisit; !game.IsOver && game.journal.Day <= habits.Days; length = LaterVisit)
        {
            game.Visit(length);
            afterVisit?.Invoke(game.journal);
            game.Leave();
        }

        return game.journal;
    }

    private void Visit(TimeSpan length)
    {
        DateTimeOffset end = Now + length;
        journal.BeginVisit(length);
        player.Start();
        while (!GameData.IsGuideFinished)
        {
            if (GuideManager.Instance.layer_6.IsShown)
            {
                // The one step that leaves the player free to earn.
                shopper.Shop();
            }
            else if (GuideFollower.Wanted(player) is { } wanted)
            {
                hands.Tap(wanted);
            }

            hands.Wait(GuidePace);
        }

        if (GameData.SubSceneIsOpen)
        {
            Tend(until: end - (length / 2));
            errands.Travel();
        }

        Tend(until: end);
        errands.HireStaff();
        journal.EndVisit();
    }

    private void Leave()
    {
        player.Quit();
        DateTimeOffset midnight = Now - Now.TimeOfDay;
        player.Clock.Now = VisitHours.Append(24 + VisitHours[0]).Select(hour => midnight.AddHours(hour)).First(visit => visit > Now);
    }

    /// <summary>Plays one scene. What needs a full purse comes before the feast, and what grows with the income after it.</summary>
    private void Tend(DateTimeOffset until)
    {
        while (GameManager.Instance.IsLoading)
        {
            hands.Wait();
        }

        hands.GoHome();
        bool mayEnterContest = !habits.SavesForContest || (!GameData.IsSub && shopper.IsReadyToWin());
        Action[] round =
        [
            errands.ClaimTarget, errands.FightWar, errands.AcquireRival, shopper.Shop, errands.HoldFeast,
            shopper.Shop, errands.CatchBalloon, shopper.Shop, errands.TakeHourIncome,
            errands.ClaimTasks, errands.TendCity, errands.TakeGift,
            .. mayEnterContest ? [errands.EnterContest] : Array.Empty<Action>(),
            () => hands.Wait(IdleSeconds),
        ];
        for (int step = 0; Now < until; step++)
        {
            round[step % round.Length]();
            hands.GoHome();
        }
    }
}
