using System.Diagnostics;
using Haokui.Desktop;
using SDL;

namespace Haokui.Tools;

/// <summary>The real game on a save of <see cref="LateGame"/>, stepped by its own frame loop.</summary>
internal sealed class GameProbe : IProbe
{
    public const int Second = 60;

    /// <summary>The frames in which a pop-up finishes opening or closing.</summary>
    public const int Transition = 22;

    private readonly DesktopHost host;
    private readonly Stage stage;
    private readonly FrameLoop loop;

    private readonly bool isEarly;

    /// <param name="isEarly">Whether the folder holds <see cref="LateGame.SaveEarlyTo"/>'s game.</param>
    public GameProbe(string folder, bool isEarly = false)
    {
        this.isEarly = isEarly;
        host = new DesktopHost(new Options(folder, "en"));
        host.Log.Written += ShowIfError;
        stage = new Stage(host, GameScene.LayoutSize);
        GameScene.Build(stage);
        loop = new FrameLoop(host, stage);
    }

    private static GameUIManager Pages => GameUIManager.Instance;

    public InputRouter Input => stage.Input;

    public FrameCost Frame()
    {
        long start = Stopwatch.GetTimestamp();
        loop.HandleEvents();
        (long logicStart, long allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        loop.Advance();
        (TimeSpan logic, allocated) = (Stopwatch.GetElapsedTime(logicStart), GC.GetAllocatedBytesForCurrentThread() - allocated);
        loop.Draw();
        return new FrameCost(Stopwatch.GetElapsedTime(start).TotalMilliseconds, logic.TotalMilliseconds, allocated);
    }

    public void Rest() => loop.Rest();

    public object Measure() => isEarly ? MeasureEarly() : MeasureLate();

    /// <summary>The early save, left open on its main screen and on a pop-up.</summary>
    private EarlyFigures MeasureEarly()
    {
        FinishLoading();
        Play(3 * Second);
        ClearScreen();
        Play(3 * Second);
        Stretch main = Stretch.Of(this, frames: 15 * Second);
        Open(DialogConfig.PAGE_CHALLENGE);
        return new EarlyFigures(main, Stretch.Of(this, frames: 15 * Second));
    }

    private GameFigures MeasureLate()
    {
        var openings = new Dictionary<string, double> { [DialogConfig.PAGE_PLAY] = FinishLoading() };
        Play(3 * Second);
        double started = ThisProcess.ResidentMegabytes;
        Stretch asItIs = Stretch.Of(this, frames: 15 * Second);
        LateGame.SettleDown();
        Play(3 * Second);
        ClearScreen();
        Stretch main = Stretch.Of(this, frames: 15 * Second);
        openings[DialogConfig.PAGE_CHALLENGE] = Open(DialogConfig.PAGE_CHALLENGE);
        Stretch popup = Stretch.Of(this, frames: 15 * Second);
        Pages.CloseAllPopPage();
        Play(Transition);
        Stretch scrolling = Scroll(PlayPage.Instance!.scrollViewRect.Content);

        foreach (string page in GameUIManager.PageNames.Except([DialogConfig.PAGE_LOADING, DialogConfig.PAGE_PLAY, DialogConfig.PAGE_CHALLENGE]))
        {
            openings[page] = Open(page);
            Pages.CloseAllPopPage();
            Play(Transition);
        }

        Open(DialogConfig.PAGE_CITY);
        Play(10 * Second);
        Stretch city = Stretch.Of(this, frames: 10 * Second);
        return new GameFigures(
            host.Window.Drawing,
            asItIs,
            main,
            popup,
            scrolling,
            city,
            openings,
            started,
            ThisProcess.ResidentMegabytes,
            Leave(SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED, SDL_EventType.SDL_EVENT_WINDOW_EXPOSED, TimeSpan.FromSeconds(5)),
            Leave(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED, SDL_EventType.SDL_EVENT_WINDOW_RESTORED, TimeSpan.FromSeconds(5)));
    }

    public void Dispose()
    {
        stage.Quit();
        stage.Dispose();
        host.Dispose();
    }

    private static void ShowIfError(LogEntry entry)
    {
        if (entry.Type != LogType.Info)
        {
            Console.Error.WriteLine(entry);
        }
    }

    /// <summary>Closes pop-ups until the main screen is bare: those that waited their turn come when the others close.</summary>
    private void ClearScreen()
    {
        for (int round = 0; !Pages.IsQuiet || Pages.WaitingPages.Any(); round++)
        {
            if (round == 20)
            {
                throw new ToolException($"The main screen does not clear: {Pages.FrontPage?.GetType().Name} stays in front.");
            }

            Pages.CloseAllPopPage();
            Play(Transition);
        }
    }

    /// <returns>The longest of the frames.</returns>
    public double Play(int frames) => Enumerable.Range(0, frames).Max(_ =>
    {
        Rest();
        return Frame().Total;
    });

    /// <returns>The frame that brings up the main screen.</returns>
    public double FinishLoading()
    {
        double last = 0;
        while (GameManager.Instance.IsLoading)
        {
            last = Play(1);
        }

        return last;
    }

    private Stretch Scroll(Node list)
    {
        const int Seconds = 4;
        list.MoveY(800, Seconds / 2, Ease.Linear).MoveY(0, Seconds / 2, Ease.Linear);
        return Stretch.Of(this, frames: Seconds * Second);
    }

    /// <returns>The longest frame until the page stands, with its building counted to the first.</returns>
    private double Open(string page)
    {
        object[] args = LateGame.ArgumentsOf(page);
        Rest();
        long start = Stopwatch.GetTimestamp();
        Pages.SwitchPage(page, args);
        Frame();
        return Math.Max(Stopwatch.GetElapsedTime(start).TotalMilliseconds, Play(Transition));
    }

    /// <summary>Has the window hidden or minimised, as a window manager would say, for a while, and then brought back.</summary>
    /// <returns>The per cent of a core that the process used meanwhile.</returns>
    private unsafe double Leave(SDL_EventType leaving, SDL_EventType back, TimeSpan span)
    {
        // A virtual screen has no window manager to send these.
        var left = new SDL_Event { type = (uint)leaving };
        SDL3.SDL_PushEvent(&left);
        loop.HandleEvents();

        double before = ThisProcess.ProcessorMilliseconds;
        bool isOver = false;
        void End(object? state)
        {
            Volatile.Write(ref isOver, true);
            host.Window.WakeUp();
        }

        using (new Timer(End, null, span, Timeout.InfiniteTimeSpan))
        {
            loop.Run(() => Volatile.Read(ref isOver));
        }

        double used = 100 * (ThisProcess.ProcessorMilliseconds - before) / span.TotalMilliseconds;
        var returned = new SDL_Event { type = (uint)back };
        SDL3.SDL_PushEvent(&returned);
        loop.HandleEvents();
        return used;
    }
}
