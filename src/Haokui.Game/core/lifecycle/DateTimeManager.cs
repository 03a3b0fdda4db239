namespace Haokui.Game;

/// <summary>Tells a new day from the same one, pays for the time away from a scene, and runs the one-second clock.</summary>
public sealed class DateTimeManager : SingletonComponent<DateTimeManager>
{
    /// <summary>Three days.</summary>
    private const int LongestPaidAbsence = 259200;

    /// <summary>An absence up to this many seconds is paid without asking.</summary>
    private const int ShortAbsence = 300;

    private readonly Interval time = new(1);

    /// <summary>Answers whether the stay began on the day of <paramref name="date"/> or earlier. An empty date gets no answer.</summary>
    public void HandleIsDaily(string date, Action<bool> ac)
    {
        if (date.Length > 0)
        {
            ac(!(GameManager.Instance.StartGameTime.Date > TimeStamp.Read(date)?.Date));
        }
    }

    /// <summary>Answers whether the main scene was entered on the day of <paramref name="date"/>.</summary>
    public void HandleIsDaily_main(string date, Action<bool> ac)
    {
        if (date.Length == 0 || GameData.SceneData_main.StartGameTime.Length == 0)
        {
            Log.Info(date.Length == 0 ? "corssDay_no_level_time" : "corssDay_no_start_time");
        }

        ac(IsSameDay(date, GameData.SceneData_main.StartGameTime));
    }

    public void HandleIsDaily_sub(string date, Action<bool> ac) => ac(IsSameDay(date, GameData.SceneData_sub.StartGameTime));

    /// <summary>Handles an absence from the whole game: that of the scene in play, and the contest and double time that ran on.</summary>
    /// <param name="isLogin">The game has just been started.</param>
    public void HandleOfflineTime(bool isLogin, Action? ac)
    {
        SceneData scene = GameManager.CurSceneData;
        Log.Info($"HandleOfflineTime:leaveTime： {scene.LeaveGameTime}|StartGameTime:{TimeStamp.Of(GameManager.Instance.StartGameTime)}");
        Attempt(nameof(HandleOfflineTime), scene, ac, () =>
        {
            int away = SecondsAwayFromGame();
            HandleSceneOfflineTime(null);
            FactoryMatchManager.Instance.CatchUp(isLogin);
            SpendDoubleTime(away);
        });
    }

    /// <summary>Handles the absence from the scene in play.</summary>
    public void HandleSceneOfflineTime(Action? ac)
    {
        if (GameManager.CurSceneData.IsSub)
        {
            HandleOfflineTime_sub(ac);
        }
        else
        {
            HandleOfflineTime_main(ac);
        }
    }

    public void HandleOfflineTime_main(Action? ac)
    {
        SceneData scene = GameData.SceneData_main;
        Log.Info($"HandleOfflineTime_main:SceneData_main.StartGameTime:{scene.StartGameTime}"
            + $"|SceneData_main.LeaveGameTime:{scene.LeaveGameTime}");
        Attempt(nameof(HandleOfflineTime_main), scene, ac, () =>
        {
            if (PayAbsence(scene) is > 0 and var seconds)
            {
                Log.Info($"HandleOfflineTime_main_second:{seconds}");
                BattleNewManager.Instance.HandleOffline(Math.Min(seconds, LongestPaidAbsence));
            }
        });
    }

    public void HandleOfflineTime_sub(Action? ac) =>
        Attempt(nameof(HandleOfflineTime_sub), GameData.SceneData_sub, ac, () => PayAbsence(GameData.SceneData_sub));

    /// <summary>Takes the time away from the game off the double time.</summary>
    public void SpendDoubleTime() => SpendDoubleTime(SecondsAwayFromGame());

    /// <summary>Whether the hour income can be taken.</summary>
    public bool ChechIncome() => GameManager.CurSceneData.IncomeCountdown <= 0;

    protected override void OnFrame(float deltaTime)
    {
        if (!GameManager.Instance.IsRunning || !time.Tick(deltaTime))
        {
            return;
        }

        SceneData scene = GameManager.CurSceneData;
        if (scene.IncomeCountdown > 0 && --scene.IncomeCountdown == 0)
        {
            RedDots.Light(ERedDotType.income_red, unlessShown: DialogConfig.PAGE_INCOME);
        }

        RankManager.Instance.onUpdateRank();
    }

    private static bool IsSameDay(string leave, string start) =>
        TimeStamp.Read(leave) is not { } left || TimeStamp.Read(start) is not { } started || left.Date == started.Date;

    /// <summary>Runs <paramref name="ac"/> even after a failure, since that is what opens the main screen or starts the clock.</summary>
    private static void Attempt(string handler, SceneData scene, Action? ac, Action catchUp)
    {
        if (scene.LeaveGameTime.Length > 0 && TimeStamp.Read(scene.LeaveGameTime) is null)
        {
            // As information: a damaged stamp only means that there was no absence.
            Log.Info($"{handler} error:'{scene.LeaveGameTime}' is not a time stamp.");
        }

        try
        {
            catchUp();
        }
        catch (Exception failure)
        {
            Log.Error($"{handler} error:{failure.Message}");
        }

        ac?.Invoke();
    }

    /// <summary>Whole seconds up to the scene's start time; none without a time to count from, or when the clock was set back.</summary>
    private static int SecondsSince(DateTimeOffset? left, SceneData scene) =>
        (int)Math.Clamp((TimeStamp.Read(scene.StartGameTime) - left)?.TotalSeconds ?? 0, 0, int.MaxValue);

    // From the later stamp: the scene's own is old, or missing, when the game was left while that scene loaded.
    private static int SecondsAwayFromGame()
    {
        SceneData scene = GameManager.CurSceneData;
        return SecondsSince(new[] { scene.LeaveGameTime, GameData.LeaveGameTime }.Max(TimeStamp.Read), scene);
    }

    private static void SpendDoubleTime(int seconds)
    {
        if (GameData.DoubleTime > 0)
        {
            GameData.DoubleTime -= seconds;
        }
    }

    /// <returns>The seconds of the whole absence, paid for or not.</returns>
    private static int PayAbsence(SceneData scene)
    {
        int away = SecondsSince(TimeStamp.Read(scene.LeaveGameTime), scene);
        int paid = Math.Min(away, LongestPaidAbsence);
        if (away > 0)
        {
            scene.LeaveGameTime = scene.StartGameTime;
            scene.IncomeCountdown = Math.Max(0, scene.IncomeCountdown - away);
            scene.RebornCountdown = Math.Max(0, scene.RebornCountdown - away);
            BigNumber income = FactoryManager.Instance.GetOfflineInCome(paid, Math.Clamp(GameData.DoubleTime, 0, paid));
            if (paid > ShortAbsence)
            {
                TaskManager.Report(ETask.Breaks);
                scene.OfflineIncome += GameData.IsGuideFinished ? income : BigNumber.Zero;
            }
            else if (!income.IsZero)
            {
                scene.Earn(income);
            }
        }

        // Also what an earlier absence earned and the player has not taken yet.
        if (!scene.OfflineIncome.IsZero)
        {
            GameUIManager.Instance.OpenInTurn(DialogConfig.PAGE_OFFLINE_INCOME, scene.OfflineIncome);
        }

        return away;
    }
}
