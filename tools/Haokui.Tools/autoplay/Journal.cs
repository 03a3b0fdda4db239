namespace Haokui.Tools;

/// <summary>What happened in one playthrough, and when. It only looks on.</summary>
internal sealed class Journal(Habits habits, ManualClock clock)
{
    /// <summary>The start of the game, in which something must come up to buy all the time.</summary>
    private static readonly TimeSpan Opening = TimeSpan.FromMinutes(15);

    /// <summary>A visit that runs this much too long is going round in circles.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(20);

    private readonly DateTimeOffset start = clock.Now;
    private DateTimeOffset visitStart;
    private TimeSpan visitLength;
    private TimeSpan earlierVisits;
    private (int Levels, int NextInvestment) bought;
    private TimeSpan lastPurchase;
    private bool wasInContest;

    public Habits Habits => habits;

    /// <summary>The minute of play or the day on which each landmark was reached.</summary>
    public Dictionary<Landmark, double> Reached { get; } = [];

    /// <summary>How things stood at the end of each visit.</summary>
    public List<Standing> Standings { get; } = [];

    /// <summary>The longest time between two purchases in the opening, videos not counted.</summary>
    public TimeSpan LongestWait { get; private set; }

    /// <summary>The yield of each war, in per cent of the stake.</summary>
    public List<float> WarYields { get; } = [];

    public List<int> ContestPlaces { get; } = [];

    public int Day => (clock.Now.Date - start.Date).Days + 1;

    private TimeSpan Played => earlierVisits + (clock.Now - visitStart);

    /// <summary>The days without a new milestone, place, title or building. The last day may be cut short, and does not count.</summary>
    public IEnumerable<int> EmptyDays()
    {
        Standing[] evenings = [.. Standings.GroupBy(standing => standing.Day, (_, visits) => visits.Last()).SkipLast(1)];
        return evenings.Skip(1).Where((evening, dayBefore) => !evening.IsAheadOf(evenings[dayBefore])).Select(evening => evening.Day);
    }

    public void BeginVisit(TimeSpan length) => (visitStart, visitLength) = (clock.Now, length);

    public void EndVisit()
    {
        Standings.Add(Standing.Now(Day, (clock.Now - start).TotalDays, Standings.LastOrDefault()));
        earlierVisits = Played;
    }

    public void NoteVideo(float seconds) => lastPurchase += TimeSpan.FromSeconds(seconds);

    public void NoteWar(float yield) => WarYields.Add(yield);

    /// <exception cref="TimeoutException">The player is stuck.</exception>
    public void Observe()
    {
        if (clock.Now - visitStart > visitLength + Patience)
        {
            throw new TimeoutException($"{habits.Name} is stuck on day {Day} at {GameUIManager.Instance.FrontPage?.GetType().Name}.");
        }

        if (GameManager.Instance.IsLoading)
        {
            return;
        }

        foreach (Landmark landmark in Landmark.All.Where(landmark => !Reached.ContainsKey(landmark) && landmark.Holds()))
        {
            Reached[landmark] = landmark.IsInMinutes ? Played.TotalMinutes : Day;
        }

        if (wasInContest && !GameData.IsInMatch)
        {
            ContestPlaces.Add(FactoryMatchManager.Instance.GetMe()!.Rank);
        }

        wasInContest = GameData.IsInMatch;
        if (lastPurchase < Opening)
        {
            ObservePurchases();
        }
    }

    private void ObservePurchases()
    {
        (int, int) before = bought;
        bought = (FactoryManager.Instance.Factories.Sum(factory => factory.Level), InvestManager.Instance.CurCanShowList[0].ID);
        if (bought != before)
        {
            LongestWait = Played - lastPurchase > LongestWait ? Played - lastPurchase : LongestWait;
            lastPurchase = Played;
        }
    }
}
