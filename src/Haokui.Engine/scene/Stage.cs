namespace Haokui.Engine;

/// <summary>
/// One run of a game: its scene, its frame loop and everything class-wide that changes (<see cref="Local{T}"/>).
/// Disposing the stage ends all of it, so several runs can follow each other, or stand side by side on different threads.
/// </summary>
public sealed class Stage : IDisposable
{
    /// <summary>A longer gap between two frames means that the computer slept.</summary>
    private static readonly TimeSpan LongestFrameGap = TimeSpan.FromSeconds(5);

    // The thread-static is the fast path, and only a thread of the stage's own has it: a pool thread runs others' work after
    // this stage's, and would show them a stage that was left on it. The async-local carries the stage to work that the game
    // starts on other threads, pool threads included, and ends with that work.
    [ThreadStatic]
    private static Stage? onThisThread;
    private static readonly AsyncLocal<Stage?> Inherited = new();
    private static int slotCount;

    private readonly Lock localsGate = new();
    private object?[] locals = [];
    private DateTimeOffset? lastFrameAt;
    private bool isEnded;

    /// <exception cref="InvalidOperationException">Another runs on this thread; the two would share <see cref="Current"/>.</exception>
    public Stage(IHost host, Vector2 layoutSize)
    {
        // One lent by another thread's stage is not this thread's own.
        if (CurrentOrNull is { isEnded: false } running && running.GameThread.IsCalling)
        {
            throw new InvalidOperationException(
                "A stage is already running on this thread. End it first, or run the second game on a thread of its own.");
        }

        Host = host;
        GameThread.Claim();
        host.Resources.Sprites.Rasters.GameThread.Claim();
        if (!Thread.CurrentThread.IsThreadPoolThread)
        {
            onThisThread = this;
        }

        Inherited.Value = this;
        Root = Node.CreateRoot(layoutSize);
        Input = new InputRouter(this);
    }

    public static Stage Current => CurrentOrNull ?? throw new InvalidOperationException("No stage is running on this thread.");

    internal static Stage? CurrentOrNull => onThisThread ?? Inherited.Value;

    public IHost Host { get; }

    /// <summary>The thread that it started on, which alone runs its frames and paints it.</summary>
    internal GameThread GameThread { get; } = new();

    /// <summary>The node that spans the layout. World positions are layout units from its lower left corner.</summary>
    public Node Root { get; }

    public InputRouter Input { get; }

    /// <summary>The sum of all frame times, in seconds.</summary>
    public double Time { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public int TweenCount => Tweens.Count;

    /// <summary>The next picture is painted from the back; see <see cref="RehearseHidden"/>.</summary>
    internal bool WantsRehearsal { get; set; }

    /// <summary>Hidden nodes whose sprites the next picture rasterises; see <see cref="PrepareHidden"/>.</summary>
    internal List<Node> Unseen { get; } = [];

    internal Scheduler Scheduler { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>This run's one <typeparamref name="T"/>, made on first use. Class-wide state lives here, never in a static field.</summary>
    public T Local<T>()
        where T : class, new()
    {
        int index = Slot<T>.Index;
        object?[] known = locals;
        return index < known.Length && known[index] is T value ? value : CreateLocal<T>(index);
    }

    /// <summary>The first component of that type on a shown node.</summary>
    public T? Find<T>()
        where T : class => Root.ShownNodes().Select(node => node.Get<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Runs one frame and commits what it saved.</summary>
    public void Frame(float deltaTime)
    {
        using Entered entered = Enter();
        DateTimeOffset now = Host.Clock.GetUtcNow();
        if (now - lastFrameAt > LongestFrameGap)
        {
            SetFocus(false);
            SetFocus(true);
            deltaTime = 0;
        }

        lastFrameAt = now;
        Time += deltaTime;
        Scheduler.Update(deltaTime);
        Tweens.Update(deltaTime);
        Scheduler.EndFrame();
        Input.EndFrame();
        Host.Preferences.Commit();
    }

    /// <summary>
    /// Asks the next picture to paint also what the front covers, which does not change what it shows. The first painting of
    /// each kind of drawing is slow, so a screen that is rehearsed behind a cover comes up quickly when the cover goes.
    /// </summary>
    public void RehearseHidden() => WantsRehearsal = true;

    /// <summary>
    /// Has the next picture rasterise the sprites of a hidden node at the size at which they would be shown, and show nothing of
    /// it, so that a page with large pictures can be readied before it first opens.
    /// </summary>
    public void PrepareHidden(Node node) => Unseen.Add(node);

    /// <summary>The player has left the game or come back. No frames run in between.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
        {
            return;
        }

        using Entered entered = Enter();
        HasFocus = hasFocus;
        lastFrameAt = null;
        Input.Cancel();
        Input.ReleaseKeys();
        Notify(component => component.OnFocusChanged(hasFocus));
    }

    /// <summary>Tells the scene that the game is about to end. A stage disposed without this ends as a crash would.</summary>
    public void Quit()
    {
        using Entered entered = Enter();
        Notify(component => component.OnQuit());
    }

    public void Dispose()
    {
        using (Enter())
        {
            Root.Destroy();
        }

        isEnded = true;

        // Only this stage's own: a stage of another thread may be the one that this thread's work was lent.
        if (onThisThread == this)
        {
            onThisThread = null;
        }

        if (Inherited.Value == this)
        {
            Inherited.Value = null;
        }
    }

    /// <summary>
    /// Makes this the current stage for one of its own calls, in a flow that has it not: the pool thread that a test's
    /// clean-up runs on, say, which is not the one that it started on.
    /// </summary>
    private Entered Enter()
    {
        if (CurrentOrNull == this)
        {
            return default;
        }

        Entered entered = new(Inherited.Value, IsEntered: true);
        Inherited.Value = this;
        return entered;
    }

    private void Notify(Action<Component> notice)
    {
        foreach (Component component in Root.ShownNodes().SelectMany(node => node.Components).ToList())
        {
            Guard.Run(component, notice);
        }

        Host.Preferences.Commit();
    }

    private T CreateLocal<T>(int index)
        where T : class, new()
    {
        lock (localsGate)
        {
            if (index < locals.Length && locals[index] is T raced)
            {
                return raced;
            }

            var value = new T();
            if (index >= locals.Length)
            {
                Array.Resize(ref locals, index + 32);
            }

            locals[index] = value;
            return value;
        }
    }

    private readonly record struct Entered(Stage? Before, bool IsEntered) : IDisposable
    {
        public void Dispose()
        {
            if (IsEntered)
            {
                Inherited.Value = Before;
            }
        }
    }

    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotCount);
    }
}
