using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Haokui.Desktop;

/// <summary>
/// Runs a stage in the window: events, one frame of the game, a picture, and a pause to keep to 60 frames a second while anything
/// moves, to fewer while the picture changes only in place, and to fewer still while it changes only under a shade or not at all,
/// or while the window cannot be seen.
/// </summary>
internal sealed unsafe class FrameLoop(DesktopHost host, Stage stage)
{
    /// <summary>Behind another window only one frame in so many is drawn.</summary>
    private const int BackgroundDrawInterval = 6;

    private static readonly TimeSpan FramePeriod = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>
    /// The pace while nothing moves: a counter's figures and an animation's frames change as often as the eye follows them, and
    /// any event ends the pause at once.
    /// </summary>
    private static readonly TimeSpan QuietPeriod = TimeSpan.FromSeconds(1.0 / 20);

    /// <summary>The pace while nothing changes where the eye follows it: nothing at all, or only the screen behind a pop-up.</summary>
    private static readonly TimeSpan StillPeriod = TimeSpan.FromSeconds(1.0 / 10);

    private readonly GameWindow window = host.Window;
    private long frameStart = Stopwatch.GetTimestamp();
    private long frames;
    private bool hasDrawn;

    /// <summary>The system has hidden the window, or said that nothing of it can be seen: the game goes on, but draws nothing.</summary>
    private bool isUnseen;

    /// <summary>An event came in the last frame.</summary>
    private bool wasStirred;

    /// <summary>Nothing moved in the last picture, no tween began and no event came, so the next frame can wait.</summary>
    private bool isQuiet;

    /// <summary>Quiet, and nothing changed either but under a shade, so the next frame can wait longer.</summary>
    private bool isStill;

    /// <summary>The tweens that ran at the last picture: one that has begun since moves from the next frame on.</summary>
    private int tweens;

    /// <param name="isDone">Ends the loop before the game is quit; asked after each event, or after each frame.</param>
    public void Run(Func<bool>? isDone = null)
    {
        while (!host.IsQuitRequested && isDone?.Invoke() != true)
        {
            HandleEvents();
            if (stage.HasFocus)
            {
                Advance();
                if ((!isUnseen || !hasDrawn) && (frames++ % BackgroundDrawInterval == 0 || window.IsInFront))
                {
                    Draw();
                }

                Rest();
            }
        }
    }

    /// <summary>While the window is minimised this waits for an event.</summary>
    public void HandleEvents()
    {
        SDL_Event incoming;
        wasStirred = false;
        if (!stage.HasFocus && SDL_WaitEvent(&incoming))
        {
            Handle(incoming);
        }

        while (SDL_PollEvent(&incoming))
        {
            Handle(incoming);
        }
    }

    public void Advance()
    {
        long now = Stopwatch.GetTimestamp();
        float deltaTime = (float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds;
        frameStart = now;
        stage.Frame(deltaTime);
    }

    public void Draw()
    {
        window.ShowHandCursor(stage.Input.IsOverButton);
        window.Draw(stage);
        isQuiet = !window.HasMotion && stage.TweenCount <= tweens && !wasStirred;
        isStill = isQuiet && !window.HasChangeInSight;
        tweens = stage.TweenCount;
        if (!hasDrawn)
        {
            hasDrawn = true;
            host.FinishStart();
        }
    }

    public void Rest()
    {
        // Unseen, the game draws nothing, and its logic keeps the pace of a picture that does not change.
        bool isIdle = isUnseen && hasDrawn;
        TimeSpan rest = (isStill || isIdle ? StillPeriod : isQuiet ? QuietPeriod : FramePeriod) - Stopwatch.GetElapsedTime(frameStart);
        if (rest <= TimeSpan.Zero)
        {
            return;
        }

        if (isQuiet || isIdle)
        {
            // Left in the queue for the next frame, which it brings on.
            SDL_WaitEventTimeout(null, (int)Math.Ceiling(rest.TotalMilliseconds));
        }
        else
        {
            SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
    }

    private void Handle(SDL_Event incoming)
    {
        InputRouter input = stage.Input;
        wasStirred = true;
        switch (incoming.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                host.RequestQuit();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetFocus(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetFocus(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED:
                window.NotePlace();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.Leave();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_OCCLUDED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                isUnseen = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                isUnseen = false;
                window.Expose();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Hover(window.ToLayout(incoming.motion.x, incoming.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when incoming.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Press(window.ToLayout(incoming.button.x, incoming.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when incoming.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release(window.ToLayout(incoming.button.x, incoming.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(new Vector2(incoming.wheel.x, incoming.wheel.y));
                break;

            // The system repeats a key that is held down; only the first press counts.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !incoming.key.repeat:
                PressKey(incoming.key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(incoming.key.key) is { } key:
                input.KeyUp(key);
                break;
        }
    }

    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        _ => null,
    };

    private void PressKey(SDL_KeyboardEvent pressed)
    {
        bool isAltEnter = KeyOf(pressed.key) == Key.Enter && (pressed.mod & SDL_Keymod.SDL_KMOD_ALT) != 0;
        if (pressed.key == SDL_Keycode.SDLK_F11 || isAltEnter)
        {
            window.ToggleFullScreen();
        }
        else if (KeyOf(pressed.key) is { } key)
        {
            stage.Input.KeyDown(key);
        }
    }

    private void SetFocus(bool hasFocus)
    {
        if (hasFocus != stage.HasFocus)
        {
            host.Speaker.SetPaused(!hasFocus);
            stage.SetFocus(hasFocus);

            // The time away is paid as an absence, not as one long frame.
            frameStart = Stopwatch.GetTimestamp();
        }
    }
}
