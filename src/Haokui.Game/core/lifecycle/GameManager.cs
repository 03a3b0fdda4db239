namespace Haokui.Game;

/// <summary>The root of the game: it starts the managers, begins play, switches scenes and offers what all features call.</summary>
public sealed partial class GameManager : SingletonComponent<GameManager>
{
    private const float ToastSeconds = 2;

    private readonly Interval time_unload = new(300);
    private bool isInit;
    private SceneData? curSceneData;
    private Node? layer_mask;

    /// <summary>The record of the scene in play.</summary>
    public static SceneData CurSceneData => Instance.curSceneData ?? GameData.SceneData_main;

    /// <summary>The loading page runs, at the start or in a scene switch.</summary>
    public bool IsLoading { get; set; }

    /// <summary>The first loading has ended.</summary>
    public bool GameIsPlaying { get; private set; }

    /// <summary>Play has begun and nothing loads: what most clocks wait for.</summary>
    public bool IsRunning => GameIsPlaying && !IsLoading;

    /// <summary>When the current stay began: the start, or the last return to the game.</summary>
    public DateTimeOffset StartGameTime { get; private set; } = Clock.Now;

    /// <summary>Starts the managers. Their listeners of one event run in this order.</summary>
    public void Init()
    {
        if (isInit)
        {
            return;
        }

        EMailManager.Instance.Init();
        GameData.CurSysLanguage = GameGlobal.GetSystemLanguage();
        DataTableManager.Instance.DoInit();
        GameData.Init();
        curSceneData = GameData.IsSub ? GameData.SceneData_sub : GameData.SceneData_main;
        CityManager.Instance.Init();

        // The scene's tables have just been read, the one in play last; the managers take their state from them.
        DataTableManager.Instance.SceneChangeForManager();
        InvestManager.Instance.Init();

        ChallengeManager.Instance.Init();
        AchievementManager.Instance.Init();
        TaskManager.Instance.Init();
        RankManager.Instance.Init();
        FactoryManager.Instance.Init();
        RebornManager.Instance.Init();

        BattleNewManager.Instance.Init();
        FactoryMatchManager.Instance.Init();
        ViewVideoManager.Instance.Init();
        TargetManager.Instance.Init();

        InitAnalytics();
        isInit = true;
    }

    public void BeginGame()
    {
        IsLoading = true;
        var loading = (LoadingPage)GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_LOADING, (Action)BeginPlay);
        BeginStay();
        loading.Over();
    }

    /// <summary>Switches to the main scene. The caller has already cleared <see cref="GameData.IsSub"/>.</summary>
    public void GoMainScene() => LeaveScene(then: BeginMainGame);

    /// <summary>Switches to the branch. The caller has already set <see cref="GameData.IsSub"/>.</summary>
    public void GoSubScene() => LeaveScene(then: BeginSubGame);

    /// <summary>A toast; see <see cref="FlyMsg"/> for the markup and <see cref="Rewards.Toast"/> for rewards.</summary>
    public void ShowFlyMsg(string msg, float delay = ToastSeconds) =>
        NotificationManager.Instance.Broadcast(NotifyConfig.SHOW_FLY_MSG_WITH_DELAY, msg, delay);

    /// <inheritdoc cref="MessageBoxPage"/>
    public void ShowMessageBox(params object[] args) => NotificationManager.Instance.Broadcast(NotifyConfig.SHOW_MESSAGEBOX, args);

    /// <inheritdoc cref="MessageBox2Page"/>
    public void ShowMessageBox2(params object[] args) => NotificationManager.Instance.Broadcast(NotifyConfig.SHOW_MESSAGEBOX2, args);

    /// <summary>Queues a line on the news band.</summary>
    public void PlayMoveMsg(string msg) => NotificationManager.Instance.Broadcast(NotifyConfig.PLAY_MOVE_MSG, msg);

    /// <summary>Sends an analytics event.</summary>
    public void StartReport(string eventName) => GDTManager.Call(services => services.Track(eventName));

    /// <summary>Tells the log server how many seconds were played.</summary>
    public void SendPlayerTimeData(int sec) => LogServer.Get($"/sendonline/{GameData.UserID}|{sec}|{GameData.SceneData_main.CurTotalCoin}");

    /// <summary>Covers the screen until a video has ended.</summary>
    public void ShowMask()
    {
        layer_mask ??= Layers.Instance.Overlay.Add(new Box(Color.Black.WithAlpha(0.5f)) { BlocksTaps = true }).Stretched();
        layer_mask.IsActive = true;
    }

    public void CloseMask() => layer_mask?.IsActive = false;

    protected override void OnCreated()
    {
        Init();
        Stage.Current.Host.KeepScreenAwake();
        BeginGame();
    }

    protected override void OnFrame(float deltaTime)
    {
        if (time_unload.Tick(deltaTime))
        {
            Stage.Current.Host.Resources.ReleaseUnused();
        }

        if (IsHandleOffline && time.Tick(deltaTime))
        {
            OnTenSeconds();
        }
    }

    protected override void OnQuit()
    {
        GDTManager.Call(services => services.StopAnalytics());
        Log.Info("gameQuit_game_LeaveGameTime:" + GameData.LeaveGameTime);
        Log.Info("gameQuit_LeaveGameTime:" + CurSceneData.LeaveGameTime);
    }

    private static void InitAnalytics() => GDTManager.Call(services => services.StartAnalytics(Settings.AnalyticsKey, "Android"));

    private void BeginPlay()
    {
        GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_PLAY);
        SpecialEventManager.Instance.IsRun = true;
        GameIsPlaying = true;
        if (GuideManager.Instance.Begin())
        {
            return;
        }

        DateTimeManager.Instance.HandleOfflineTime(isLogin: true, () =>
        {
            StartClock(firstTickIn: 1);
            PlayPage.Instance?.ShowKuaidiButton();
        });
        NotificationManager.Instance.Broadcast(NotifyConfig.TARGET_CHECK);
    }

    private void LeaveScene(Action then)
    {
        // Stamps the scene's leave time. A midnight since the last tick still belongs to it.
        OnTenSeconds();
        IsLoading = true;
        then();
    }

    private void BeginMainGame() => BeginScene(GameData.SceneData_main, LoadingPage.ToMainScene);

    private void BeginSubGame() => BeginScene(GameData.SceneData_sub, LoadingPage.ToSubScene);

    private void BeginScene(SceneData entered, int sceneCode)
    {
        var loading = (LoadingPage)GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_LOADING, (Action)EnterScene, sceneCode);
        entered.StartGameTime = GameData.LeaveGameTime;
        curSceneData = entered;
        HandleSceneDaily();
        loading.Over();
    }

    private void EnterScene()
    {
        NotificationManager.Instance.Broadcast(NotifyConfig.SCENE_CHANGE);
        DateTimeManager.Instance.HandleSceneOfflineTime(() => GameUIManager.Instance.SwitchPage(DialogConfig.PAGE_PLAY));

        // A scene that is entered for the first time has no leave time until the clock ticks.
        TickNextFrame();
    }
}
