namespace Haokui.Game;

/// <summary>
/// The contest: a three-day race of oil-company levels against simulated rivals. Its clock is <see cref="GameData.MatchTime"/>,
/// which counts up to zero before the start and down to zero afterwards. This part keeps the state and the clock.
/// </summary>
public sealed partial class FactoryMatchManager : SingletonComponent<FactoryMatchManager>
{
    public const int MatchMaxTime = 3 * 24 * 3600;

    /// <summary>The oil company's level at which the contest opens.</summary>
    public const int EntryLevel = 500;

    private const string CountedUntilKey = "hk_match_countedUntil";

    private static readonly (int Hour, string Tip)[] Starts =
    [
        (9, "现在报名，大赛将在今天9：00开始"),
        (14, "现在报名，大赛将在今天14：00开始"),
        (19, "现在报名，大赛将在今天19：00开始"),
    ];

    private readonly Interval time = new(1);

    public MatchState CurMatchState
    {
        get;
        private set
        {
            if (field != value)
            {
                field = value;
                NotificationManager.Instance.Broadcast(NotifyConfig.MATCH_STATE_CHANGE);
            }
        }
    }

    /// <summary>A contest still starts today.</summary>
    public bool CanSignUpToday => SignUpTime.Hour < Starts[^1].Hour;

    private static DateTimeOffset SignUpTime => TimeStamp.Read(GameData.LeaveGameTime) ?? Clock.Now;

    private static (int Hour, string Tip) NextStart => Starts.First(start => SignUpTime.Hour < start.Hour);

    public void Init()
    {
        CurMatchState = !GameData.IsInMatch ? MatchState.NotEntered : GameData.MatchTime switch
        {
            < 0 => MatchState.SignedUp,
            0 => MatchState.EndedUnclaimed,
            > 0 => MatchState.Running,
        };
        if (CurMatchState is MatchState.Running or MatchState.EndedUnclaimed)
        {
            Load();
        }
    }

    public bool CheckRedDot() => GameData.IsFristOpenMatch && OilLevel >= EntryLevel;

    /// <summary>Tells when a contest entered now would start.</summary>
    public string GetTimeString() => (CanSignUpToday ? NextStart.Tip : "今天的大赛都已结束，请明天再来吧！").Translated();

    /// <summary>Signs up for today's next start. False when there is none, or when the player has already entered.</summary>
    public bool Baoming()
    {
        if (CurMatchState != MatchState.NotEntered || !CanSignUpToday)
        {
            return false;
        }

        // The clock comes first, for the page that hears of the new state shows it.
        GameData.IsInMatch = true;
        HandleTime();
        CurMatchState = MatchState.SignedUp;
        TargetManager.Report(ETarget.ContestEntries);
        return true;
    }

    /// <summary>
    /// Makes up for the time since the clock last moved. The clock runs in both scenes, so a scene's leave time cannot tell how long
    /// that was; it keeps a stamp of its own, by which each second counts once.
    /// </summary>
    public void CatchUp(bool isLogin)
    {
        if (TimeStamp.Read(LocalStore.LoadData_string(CountedUntilKey, GameData.LeaveGameTime)) is { } counted)
        {
            HandleOffline((int)Math.Min((Clock.Now - counted).TotalSeconds, int.MaxValue), isLogin);
        }
    }

    public void HandleOffline(int seconds, bool isLogin)
    {
        if (seconds <= 0 || CurMatchState is MatchState.NotEntered or MatchState.EndedUnclaimed || GameData.MatchTime == 0)
        {
            return;
        }

        int untilStart = -GameData.MatchTime;
        if (untilStart > seconds)
        {
            SetClock(seconds - untilStart);
        }
        else if (untilStart > 0)
        {
            HandleStart();
            RunAtOnce(seconds - untilStart);
        }
        else
        {
            RunAtOnce(seconds);
            if (isLogin && CurMatchState == MatchState.Running)
            {
                GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_MATCH);
            }
        }
    }

    public void ReceiveReward()
    {
        if (CurMatchState != MatchState.EndedUnclaimed)
        {
            return;
        }

        GameData.IsInMatch = false;
        GameData.MatchSession++;
        if (GetMe() is { Rank: 1 })
        {
            NotificationManager.Instance.Broadcast(NotifyConfig.CHECK_ACHIEVEMENT, EAchievementType.ContestWon, 1);
        }

        int banknotes = MatchPrize.BanknotesOf(GetMe());
        GameData.Moneys += banknotes;
        EffectManager.Instance.FlyGoldBricksFromTouch();
        GameData.GoldBrick += MatchPrize.GoldBricks;
        CurMatchState = MatchState.NotEntered;
        Rewards.Toast(banknotes: banknotes, goldBricks: MatchPrize.GoldBricks);
    }

    protected override void OnFrame(float deltaTime)
    {
        if (!GameManager.Instance.GameIsPlaying || !time.Tick(deltaTime))
        {
            return;
        }

        int clock = GameData.MatchTime;
        if (clock != 0)
        {
            SetClock(clock - Math.Sign(clock));
        }

        if (clock == 1)
        {
            HandleOver();
        }
        else if (clock == -1)
        {
            HandleStart();
        }

        if (CurMatchState == MatchState.Running)
        {
            UpdataRank();
        }
    }

    private static void SetClock(int matchTime)
    {
        GameData.MatchTime = matchTime;
        LocalStore.SaveData_string(CountedUntilKey, TimeStamp.Now);
    }

    private static void HandleTime() => SetClock((int)(SignUpTime.TimeOfDay - TimeSpan.FromHours(NextStart.Hour)).TotalSeconds);

    private void HandleStart()
    {
        // The field comes before the state, for the page that hears of the new state lists it.
        SetClock(MatchMaxTime);
        BeginMatch();
        CurMatchState = MatchState.Running;
    }

    /// <summary>Runs the contest for that long, or to its end: rivals gain nothing after it.</summary>
    private void RunAtOnce(int seconds)
    {
        int run = Math.Min(seconds, GameData.MatchTime);
        SetClock(GameData.MatchTime - run);
        Refrush(run);
        if (GameData.MatchTime == 0)
        {
            HandleOver();
        }
    }

    private void HandleOver()
    {
        CurMatchState = MatchState.EndedUnclaimed;
        GameUIManager.Instance.OpenInTurn(DialogConfig.PAGE_MATCH_RESULT);
    }
}
