using System.Globalization;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Haokui.Desktop;

/// <summary>The real things: a window, the system's clock, a save on disk, a sound device.</summary>
internal sealed class DesktopHost : IHost, IDisposable
{
    /// <summary>What has been opened so far, to be closed in reverse.</summary>
    private readonly Stack<IDisposable> opened = [];
    private readonly SaveFolder folder;
    private readonly WarmUp warmUp;
    private readonly string windowFile;
    private volatile bool isQuitRequested;

    /// <exception cref="CannotStartException">The folder or the display cannot be had, or the window cannot be drawn.</exception>
    public DesktopHost(Options options)
    {
        // Two pools are enough for the game's thread and the cores that rasterise.
        NativeHeap.Arrange(pools: 2);
        SoftwareRendererThreads.Choose();
        try
        {
            // Without these two, the signal would end the process before the game hears of it.
            Own(PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal));
            Own(PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal));

            // The system's culture, whose first use loads its library, is looked up on another core; the tables' reading, the
            // sprites' index and the warm-up are begun on others, while this one claims the folder and opens the window.
            Task<DeviceInfo> describing = Task.Run(() => DescribeDevice(options.Language));
            string assets = Resources.FindFolder();
            Task<(Resources, WarmUp)> preparing = Task.Run(() =>
            {
                var resources = new Resources(assets);
                DataTableManager.ReadAhead(resources, describing.GetAwaiter().GetResult().Language);
                return (resources, new WarmUp(resources.Sprites));
            });

            // The log is written only once the folder is ours: a second game must leave it alone.
            Func<SaveFolder> openSave = SaveFolder.Claim(options.DataFolder, Clock, Log);
            Log.Written += new LogFile(Path.Combine(options.DataFolder, LogFile.Name), Clock).Write;

            // The save is checked and copied while the window opens, which waits on the display, and the window's place is
            // read while the display opens.
            Task<SaveFolder> opening = Task.Run(openSave);
            windowFile = Path.Combine(options.DataFolder, WindowPlace.FileName);
            Task<WindowPlace?> place = Task.Run(() => WindowPlace.Load(windowFile, Log));
            try
            {
                Window = Own(new GameWindow("Haokui", GameScene.LayoutSize, () => place.GetAwaiter().GetResult()));
            }
            catch
            {
                // The window's failure is the one told, and what the others opened is closed all the same.
                KeepWhenDone(opening, preparing);
                throw;
            }

            // The rasters of the first picture are begun once the window is open, though the save may still be opening.
            Blocking.UntilAllEnd([preparing]);
            if (preparing.IsCompletedSuccessfully)
            {
                preparing.Result.Item2.Rasterise(Window.Viewport, describing.GetAwaiter().GetResult().Language);
            }

            KeepWhenDone(opening, preparing);
            folder = opening.GetAwaiter().GetResult();
            (Resources, warmUp) = preparing.GetAwaiter().GetResult();
            Device = describing.GetAwaiter().GetResult();
            Log.Info(Window.HowItDraws);

            Preferences = new Preferences(folder.Store, Log, Clock);
            Speaker = Own(new SoundDevice(Mixer, Log));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public TimeProvider Clock => TimeProvider.System;

    public Random Random { get; } = new();

    public Preferences Preferences { get; }

    public Resources Resources { get; }

    public Mixer Mixer { get; } = new();

    public LogBook Log { get; } = new();

    public IOutsideServices Services { get; } = new DesktopServices();

    public DeviceInfo Device { get; }

    public GameWindow Window { get; }

    public SoundDevice Speaker { get; }

    public SaveCondition SaveCondition => folder.Condition;

    public bool IsQuitRequested => isQuitRequested;

    /// <summary>Does what would have held up the first picture.</summary>
    public void FinishStart() => Window.SetIcon(warmUp.Icon);

    public string? GetSetting(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;

    public void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
        {
            Log.Info("The link could not be opened: " + SDL_GetError());
        }
    }

    public void KeepScreenAwake() => SDL_DisableScreenSaver();

    public void RequestQuit()
    {
        isQuitRequested = true;
        Window?.WakeUp();
    }

    /// <summary>Runs on after a request to quit, as when the player must first be asked something.</summary>
    public void CancelQuit() => isQuitRequested = false;

    public void Dispose()
    {
        Window?.Place.Save(windowFile, Log);
        while (opened.TryPop(out IDisposable? latest))
        {
            latest.Dispose();
        }
    }

    /// <summary>Waits for the save and the sprites, and keeps what each opened to be closed with the rest, whether or not the other failed.</summary>
    private void KeepWhenDone(Task<SaveFolder> opening, Task<(Resources, WarmUp)> preparing)
    {
        Blocking.UntilAllEnd([opening, preparing]);
        if (opening.IsCompletedSuccessfully)
        {
            Own(opening.Result);
        }

        if (preparing.IsCompletedSuccessfully)
        {
            Own(preparing.Result.Item1);
            Own(preparing.Result.Item2);
        }
    }

    // The stand-ins for videos and payments need no network, so one is always reported.
    private static DeviceInfo DescribeDevice(string? language) => new(
        LanguageTags.Parse(language ?? CultureInfo.CurrentUICulture.TwoLetterISOLanguageName),
        SDL_GetPlatform() ?? "Desktop",
        Environment.OSVersion.Version.Major,
        typeof(DesktopHost).Assembly.GetName().Version!.ToString(3),
        GameScene.LayoutSize,
        Reachability.LocalNetwork)
    {
        NumberFormat = NumberFormatInfo.CurrentInfo,
    };

    private T Own<T>(T resource)
        where T : IDisposable
    {
        opened.Push(resource);
        return resource;
    }

    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = true;
        RequestQuit();
    }
}
