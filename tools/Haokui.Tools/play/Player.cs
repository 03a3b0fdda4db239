namespace Haokui.Tools;

/// <summary>Someone at the game without a window: tests, the gallery and autoplay all play through this.</summary>
internal sealed class Player : HeadlessHost
{
    /// <summary>Long enough for a pop-up to finish opening or closing.</summary>
    public const float TransitionSeconds = 0.35f;

    public Player(string language = "en", int seed = 1)
        : base(Repository.Assets, GameScene.LayoutSize, GameScene.Build, seed) =>
            Device = Device with { Language = LanguageTags.Parse(language) };

    public PlayPage Main => Page<PlayPage>();

    /// <summary>The page that gets the taps.</summary>
    public BasePage? FrontPage => GameUIManager.Instance.FrontPage;

    /// <summary>A started game on one of <see cref="Saves"/>. Disposing it fails if an error was logged and not taken.</summary>
    public static Player On(Action<Player> save, string language = "en", int seed = 1)
    {
        var player = new Player(language, seed);
        player.Start(save);
        return player;
    }

    /// <summary>Lets <paramref name="save"/> write to the saved game, starts the game and waits out the loading page.</summary>
    public void Start(Action<Player>? save = null)
    {
        save?.Invoke(this);
        Launch();
        WaitOutLoading();
    }

    /// <summary>Plays until loading has ended and a page that waited for it, such as the income of the time away, has opened.</summary>
    public void WaitOutLoading() => PlayUntil(() => !GameManager.Instance.IsLoading && IsSettled);

    /// <summary>Quits, stays away, and starts again.</summary>
    public void Restart(TimeSpan away = default)
    {
        Quit();
        Clock.Advance(away);
        Start();
    }

    /// <summary>Travels to the branch or back, and waits out the loading page.</summary>
    public void SwitchScene(bool toBranch)
    {
        GameData.IsSub = toBranch;
        (toBranch ? GameManager.Instance.GoSubScene : (Action)GameManager.Instance.GoMainScene)();
        WaitOutLoading();
    }

    /// <summary>No page is opening, and none waits that could open.</summary>
    public static bool IsSettled
    {
        get
        {
            GameUIManager pages = GameUIManager.Instance;
            return pages.FrontPage is not { isPlayAni: true } && !(pages.IsQuiet && pages.WaitingPages.Any());
        }
    }

    /// <summary>The main screen's row of a factory.</summary>
    public FactoryItem Row(int factoryId) => Main.CurItems[factoryId - 1];

    /// <summary>Taps a factory's upgrade button that many times.</summary>
    public void BuyLevels(int factoryId, int taps)
    {
        for (int i = 0; i < taps; i++)
        {
            Tap(Row(factoryId).btn_levelup);
        }
    }

    /// <summary>Presses the tab of the target panel, which is all that shows while the panel is tucked away.</summary>
    public void OpenTarget()
    {
        Tap(Main.shakeEffect_target.Node.WorldPosition);
        Play(TransitionSeconds);
    }

    /// <summary>The page, which must be open.</summary>
    public T Page<T>()
        where T : BasePage => GameUIManager.Instance.GetPage<T>() is { IsOpen: true } page
        ? page
        : throw new InvalidOperationException($"{typeof(T).Name} is not open; in front is {FrontPage?.GetType().Name}.");

    public bool IsOpen<T>()
        where T : BasePage => GameUIManager.Instance.GetPage<T>() is { IsOpen: true };

    /// <summary>Opens a page as the game would, for pages that no button leads to.</summary>
    public void Open(string pageName, params object[] args)
    {
        GameUIManager.Instance.SwitchPage(pageName, args);
        Settle();
    }

    /// <summary>
    /// Waits for the widget if it makes way for a toast or a banner, taps, and waits for any pop-up to finish opening or closing,
    /// and for a page that waited for that to open.
    /// </summary>
    public void Press(Node widget)
    {
        PlayUntil(() => !FloatingRoom.Instance.Hides(widget), frameTime: 0.1f);

        Tap(widget);
        Settle();
    }

    /// <summary>Closes every pop-up, and those that waited their turn behind them as they open, down to the bare main screen.</summary>
    public void CloseAll()
    {
        do
        {
            GameUIManager.Instance.CloseAllPopPage();
            Settle();
        }
        while (GameUIManager.Instance.OpenPopups.Any());
    }

    /// <summary>Presses the close button of the front pop-up.</summary>
    public void Dismiss() => Press(FrontPage!.Node.ShownNodes().OfType<Popup>().Last().CloseButton);

    /// <summary>Presses a button that asks for a video, and watches it to the end or breaks it off.</summary>
    public void Watch(Node button, bool toTheEnd = true)
    {
        Tap(button);
        Services.EndVideo(toTheEnd);
        Settle();
    }

    private void Settle()
    {
        Play(TransitionSeconds);
        PlayUntil(() => IsSettled);
    }

    /// <summary>Every text on the screen or, given a node, within it.</summary>
    public List<string> Texts(Node? within = null) => [.. (within ?? Stage.Root).ShownNodes().OfType<Label>().Select(label => label.Text)];

    /// <summary>The errors logged so far, which then no longer count against this player.</summary>
    public List<LogEntry> TakeErrors()
    {
        List<LogEntry> taken = [.. Errors];
        Errors.Clear();
        return taken;
    }

    protected override void Dispose(bool disposing)
    {
        base.Dispose(disposing);
        if (!Errors.IsEmpty)
        {
            throw new InvalidOperationException("The game logged:\n" + string.Join('\n', TakeErrors().Distinct()));
        }
    }
}
