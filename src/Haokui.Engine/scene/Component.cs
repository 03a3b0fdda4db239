namespace Haokui.Engine;

/// <summary>Behaviour attached to a <see cref="Engine.Node"/>. It runs only while that node is shown.</summary>
public abstract class Component
{
    public Node Node { get; internal set; } = null!;

    public bool IsAlive => Node is { IsDestroyed: false };

    internal bool HasStarted { get; set; }

    internal bool KnowsItIsShown { get; set; }

    internal bool IsScheduled { get; set; }

    /// <summary>Runs <paramref name="action"/> after a delay, unless the node is hidden first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Runs <paramref name="steps"/> up to its first wait now and the rest over later frames. Hiding the node stops it.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Stage.Current.Scheduler.Start(new Routine(this, steps));

    /// <summary>Once, when attached, whether or not the node is shown.</summary>
    protected internal virtual void OnCreated()
    {
    }

    /// <summary>Each time the node becomes shown.</summary>
    protected internal virtual void OnShown()
    {
    }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnFrame(float deltaTime)
    {
    }

    /// <summary>Each time the node stops being shown, also before it is destroyed.</summary>
    protected internal virtual void OnHidden()
    {
    }

    protected internal virtual void OnDestroyed()
    {
    }

    protected internal virtual void OnFocusChanged(bool hasFocus)
    {
    }

    protected internal virtual void OnQuit()
    {
    }
}
