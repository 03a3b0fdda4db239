/*
 * Drives an iterator of waits: Step runs it to its next wait, and then Advance or EndFrame resumes
 * it, depending on the kind of that wait. Step has to run once first, since both read the current
 * wait.
 */
namespace Haokui.Engine;

/// <summary>A running step routine; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private float waited;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        this.steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    /// <summary>The time of the frame in which the routine was last resumed.</summary>
    public float DeltaTime { get; private set; }

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal void Advance(float deltaTime)
    {
        DeltaTime = deltaTime;
        waited += deltaTime;
        if (IsRunning && !steps.Current.UntilEndOfFrame && waited >= steps.Current.Duration)
        {
            Step();
        }
    }

    internal void EndFrame()
    {
        if (IsRunning && steps.Current.UntilEndOfFrame)
        {
            Step();
        }
    }

    internal void Step()
    {
        waited = 0;
        // Stays false if the step throws, which ends the routine.
        bool goesOn = false;
        Guard.Run(() => goesOn = steps.MoveNext());
        // Combined rather than assigned, so that a Stop called within the step holds.
        IsRunning &= goesOn;
    }
}
