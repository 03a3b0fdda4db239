using System.Collections.Concurrent;
using SkiaSharp;

namespace Haokui.Engine;

/// <summary>Runs a scene without a window: a manual clock, seeded chance, scripted taps and keys, and pictures on demand.</summary>
public class HeadlessHost : IHost, IDisposable
{
    public const float DefaultFrameTime = 1 / 60f;

    private readonly Vector2 layoutSize;
    private readonly Action<Stage> buildScene;
    private Stage? stage;
    private Preferences? preferences;

    public HeadlessHost(string assetFolder, Vector2 layoutSize, Action<Stage> buildScene, int seed = 1)
    {
        this.layoutSize = layoutSize;
        this.buildScene = buildScene;
        Resources = new Resources(assetFolder);
#pragma warning disable RS0030 // This host is where the seeded chance of a headless run is made.
        Random = new Random(seed);
#pragma warning restore RS0030
        Device = new DeviceInfo(DeviceLanguage.English, "Headless", 1, "1.0.0", layoutSize, Reachability.LocalNetwork);
        Log.Written += entry => (entry.Type == LogType.Info ? Messages : Errors).Enqueue(entry);
    }

    public Stage Stage => stage ?? throw new InvalidOperationException("The game is not running.");

    public bool IsRunning => stage is not null;

    /// <summary>Starts on a Monday morning.</summary>
    public ManualClock Clock { get; } = new(new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.FromHours(8)));

    public Random Random { get; }

    /// <summary>What outlives a run.</summary>
    public IPreferenceStore Store { get; init; } = new MemoryStore();

    public Preferences Preferences => preferences ??= new Preferences(Store, Log, Clock);

    public Resources Resources { get; }

    public Mixer Mixer { get; private set; } = new();

    public LogBook Log { get; } = new();

    public ScriptedServices Services { get; } = new();

    /// <summary>When set, these are asked instead of <see cref="Services"/>.</summary>
    public IOutsideServices? OtherServices { get; set; }

    public DeviceInfo Device { get; set; }

    public Dictionary<string, string> Settings { get; } = [];

    public ConcurrentQueue<LogEntry> Messages { get; } = [];

    public ConcurrentQueue<LogEntry> Errors { get; } = [];

    /// <summary>The names of the clips started so far.</summary>
    public List<string> Sounds { get; } = [];

    public List<Uri> OpenedLinks { get; } = [];

    public bool IsQuitRequested { get; private set; }

    TimeProvider IHost.Clock => Clock;

    IOutsideServices IHost.Services => OtherServices ?? Services;

    public string? GetSetting(string name) => Settings.GetValueOrDefault(name);

    public void OpenLink(Uri link) => OpenedLinks.Add(link);

    public void KeepScreenAwake()
    {
    }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Builds the scene on what is saved. No frame has run yet.</summary>
    public void Launch()
    {
        preferences?.Commit();
        Kill();
        Mixer = new Mixer();
        Mixer.Started += clip => Sounds.Add(clip.Name);
        stage = new Stage(this, layoutSize);
        buildScene(stage);
    }

    public void Quit()
    {
        Stage.Quit();
        Kill();
    }

    /// <summary>Ends the run without notice; what its last frame had not committed is lost.</summary>
    public void Kill()
    {
        stage?.Dispose();
        (stage, preferences, IsQuitRequested) = (null, null, false);
        Services.DropRequests();
    }

    public void Frame(float seconds = DefaultFrameTime)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Stage.Frame(seconds);
    }

    /// <summary>Runs frames for that long.</summary>
    public void Play(double seconds, float frameTime = DefaultFrameTime)
    {
        for (long frames = (long)Math.Ceiling((seconds / frameTime) - 1e-4); frames > 0; frames--)
        {
            Frame(frameTime);
        }
    }

    /// <exception cref="TimeoutException">The condition did not come to hold within <paramref name="limit"/> seconds of play.</exception>
    public void PlayUntil(Func<bool> condition, double limit = 60, float frameTime = DefaultFrameTime)
    {
        for (double played = 0; !condition(); played += frameTime)
        {
            Frame(played < limit ? frameTime : throw new TimeoutException($"Still waiting after {limit} s of play."));
        }
    }

    /// <summary>The computer sleeps: the clock moves on and the game is told nothing.</summary>
    public void Sleep(TimeSpan span)
    {
        Clock.Advance(span);
        Frame();
    }

    public void Minimise(TimeSpan span)
    {
        Stage.SetFocus(false);
        Clock.Advance(span);
        Stage.SetFocus(true);
        Frame();
    }

    /// <summary>Taps whatever lies at a world position and runs a frame.</summary>
    public void Tap(Vector2 point)
    {
        Stage.Input.Press(point);
        Stage.Input.Release(point);
        Frame();
    }

    /// <summary>Scrolls a widget into view and taps it through real hit-testing.</summary>
    /// <exception cref="InvalidOperationException">It is hidden, or something else would get the tap.</exception>
    public void Tap(Node widget)
    {
        if (!TryTap(widget))
        {
            string cover = widget.IsShown ? Stage.Input.HitTest(Stage.Input.AimAt(widget))?.Path ?? "nothing" : "nothing, as it is hidden";
            throw new InvalidOperationException($"A tap on {widget.Path} reaches {cover}.");
        }
    }

    public bool TryTap(Node widget)
    {
        bool isReachable = Reach(widget);
        if (isReachable)
        {
            Tap(Stage.Input.AimAt(widget));
        }

        return isReachable;
    }

    /// <inheritdoc cref="InputRouter.Reach"/>
    public bool Reach(Node widget) => Stage.Input.Reach(widget);

    /// <summary>Presses and lets go of a key, and runs a frame.</summary>
    public void PressKey(Key key)
    {
        Stage.Input.KeyDown(key);
        Stage.Input.KeyUp(key);
        Frame();
    }

    /// <summary>Rests the mouse on the middle of a widget and runs a frame.</summary>
    public void Hover(Node widget)
    {
        Stage.Input.Hover(Stage.Input.AimAt(widget));
        Frame();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Stage.Input.Press(from);
        for (int i = 1; i <= frames; i++)
        {
            Stage.Input.Move(Vector2.Lerp(from, to, (float)i / frames));
            Frame();
        }

        Stage.Input.Release(to);
        Frame();
    }

    /// <summary>Draws the scene as it stands.</summary>
    public SKImage Snapshot(float scale = 1)
    {
        Vector2 pixels = Vector2.Round(layoutSize * scale);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var screen = new Screen(SKColors.Black);
        screen.Show(Stage, surface.Canvas);
        return surface.Snapshot();
    }

    public void SaveSnapshot(string path, float scale = 1)
    {
        using SKImage image = Snapshot(scale);
        image.SavePng(path);
    }

    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        Kill();
        Resources.Dispose();
    }
}
