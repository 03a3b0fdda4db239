namespace Haokui.Game;

// The ten-second clock, new days and returns to the game.
//
// A scene's leave time is the moment up to which it has been paid. Every tick moves it on, so leaving the game in any way,
// a crash included, has nothing left to store. While a scene loads it stays put, and the absence is paid when the loading ends.
public sealed partial class GameManager
{
    private const int Noon = 12;

    private readonly Interval time = new(10);

    /// <summary>The ten-second clock runs.</summary>
    public bool IsHandleOffline { get; private set; }

    public void StartClock(float firstTickIn)
    {
        IsHandleOffline = true;
        time.Elapsed = time.Period - firstTickIn;
    }

    /// <summary>Runs the resets that an absence has made due, for the game and for the scene in play.</summary>
    public void HandleDaily()
    {
        string lastTime = GameData.DayTestTime;
        DateTimeManager.Instance.HandleIsDaily(lastTime, isSameDay => PassTime(TimeStamp.Read(lastTime), StartGameTime, isSameDay));
        if (lastTime.Length == 0)
        {
            // The first stay may end before the clock has ticked; what was claimed in it must still renew the next day.
            GameData.DayTestTime = TimeStamp.Of(StartGameTime);
        }

        HandleSceneDaily();
    }

    public void HandleDaily_main() => DateTimeManager.Instance.HandleIsDaily_main(GameData.SceneData_main.LeaveGameTime, BeginSceneDay);

    public void HandleDaily_sub() => DateTimeManager.Instance.HandleIsDaily_sub(GameData.SceneData_sub.LeaveGameTime, BeginSceneDay);

    /// <summary>The resets of a new day that both scenes share.</summary>
    public void handleCrossDay()
    {
        TaskManager.Instance.HandleDayPass();
        GameData.HandleCrossDay();
        if (FactoryMatchManager.Instance.CurMatchState == MatchState.NotEntered)
        {
            GameData.MatchSession++;
        }

        CityManager.Instance.UpdataRewardDatas(isHaveGoldBrick: true);
    }

    /// <summary>Begins a new stay on a return to the game.</summary>
    public void UpdateStartGameTime()
    {
        BeginStay();
        TickNextFrame();
        if (!IsLoading)
        {
            DateTimeManager.Instance.HandleOfflineTime(isLogin: false, () => PlayPage.Instance?.ShowKuaidiButton());
        }
        else if (GameIsPlaying)
        {
            DateTimeManager.Instance.SpendDoubleTime();
            FactoryMatchManager.Instance.CatchUp(isLogin: false);
        }
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            UpdateStartGameTime();
            return;
        }

        Log.Info("gameGoBack_game_LeaveGameTime:" + GameData.LeaveGameTime);
        Log.Info("gameGoBack_CurSceneData_LeaveGameTime:" + CurSceneData.LeaveGameTime);
        Log.Info("end2");
    }

    private static void BeginSceneDay(bool isSameDay)
    {
        if (isSameDay)
        {
            CurSceneData.LoadDaily();
        }
        else
        {
            CurSceneData.HandleCrossDay();
        }
    }

    private static void RemindOfClaims(int hour)
    {
        bool isDue = (ClaimHours.Morning.Contains(hour) && !GameData.IsReceiveMoney_login_1_n)
            || (ClaimHours.Evening.Contains(hour) && !GameData.IsReceiveMoney_login_2_n);
        if (isDue)
        {
            RedDots.Light(ERedDotType.sign_red, unlessShown: DialogConfig.PAGE_SEVEN_SIGN);
        }
    }

    private void TickNextFrame() => time.Elapsed = time.Period;

    private void BeginStay()
    {
        StartGameTime = Clock.Now;
        CurSceneData.StartGameTime = TimeStamp.Of(StartGameTime);
        HandleDaily();
    }

    private void HandleSceneDaily()
    {
        if (CurSceneData.IsSub)
        {
            HandleDaily_sub();
        }
        else
        {
            HandleDaily_main();
        }
    }

    private void OnTenSeconds()
    {
        DateTimeOffset now = Clock.Now;
        string lastTime = GameData.DayTestTime;
        GameData.LeaveGameTime = NoEarlier(GameData.LeaveGameTime, now);
        if (!IsLoading)
        {
            CurSceneData.LeaveGameTime = NoEarlier(CurSceneData.LeaveGameTime, now);
        }

        RemindOfClaims(now.Hour);
        DateTimeOffset? last = TimeStamp.Read(lastTime);
        if (last is null && lastTime.Length > 0)
        {
            Log.Info(Trouble(null));
        }

        try
        {
            bool isNewDay = now.Date > last?.Date;
            PassTime(last, now, isSameDay: !isNewDay);
            if (isNewDay)
            {
                CurSceneData.HandleCrossDay();
                PlayPage.Instance?.ShowKuaidiButton();
            }
        }
        catch (Exception failure)
        {
            Log.Error(Trouble(failure));
        }

        string Trouble(Exception? failure) =>
            $"GameManager.updata()--DateTime.Parse--error{failure}|lastTime:{lastTime}|GameData.LeaveGameTime:{GameData.LeaveGameTime}";
    }

    /// <summary>
    /// A stamp of the time paid up to never moves back, so that a clock set back and then forward again pays no second twice.
    /// </summary>
    private static string NoEarlier(string stamp, DateTimeOffset now) =>
        TimeStamp.Read(stamp) is { } paidUpTo && paidUpTo > now ? stamp : TimeStamp.Of(now);

    /// <summary>Handles the new day or the noon since the last test, and notes that it has, so that each is handled once.</summary>
    private void PassTime(DateTimeOffset? last, DateTimeOffset now, bool isSameDay)
    {
        GameData.DayTestTime = TimeStamp.Of(now);
        if (!isSameDay)
        {
            handleCrossDay();
            PlayPage.Instance?.ShowBagAndGiftBox();
        }
        else if (last?.Hour < Noon && now.Hour >= Noon)
        {
            CityManager.Instance.UpdataRewardDatas(isHaveGoldBrick: false);
        }
    }
}
