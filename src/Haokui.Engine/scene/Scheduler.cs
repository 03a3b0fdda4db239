/*
 * Keeps components and routines in two lists that callbacks may extend while they are walked.
 * Update makes the start calls, then the frame calls, then advances timed routines. EndFrame
 * resumes those that wait for it and only then removes what is stopped or hidden, so indices stay
 * valid during a pass.
 */
namespace Haokui.Engine;

/// <summary>Gives shown components their start and per-frame calls, in the order in which they were shown, and steps routines.</summary>
internal sealed class Scheduler
{
    private readonly List<Component> running = [];
    private readonly List<Routine> routines = [];

    public void Add(Component component)
    {
        // A component hidden and shown again within one frame is still listed, and must not be
        // listed twice.
        if (!component.IsScheduled)
        {
            component.IsScheduled = true;
            running.Add(component);
        }
    }

    public Routine Start(Routine routine)
    {
        routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void StopRoutinesOf(Component owner)
    {
        foreach (Routine routine in routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void Update(float deltaTime)
    {
        // Whatever is added during this frame waits for the next one.
        int componentCount = running.Count;
        int routineCount = routines.Count;

        for (int i = 0; i < componentCount; i++)
        {
            if (running[i] is { HasStarted: false, Node.IsShown: true } component)
            {
                component.HasStarted = true;
                Guard.Run(component, static starting => starting.OnStart());
            }
        }

        for (int i = 0; i < componentCount; i++)
        {
            if (running[i] is { HasStarted: true, Node.IsShown: true } component)
            {
                Guard.Run((component, deltaTime), static call => call.component.OnFrame(call.deltaTime));
            }
        }

        for (int i = 0; i < routineCount; i++)
        {
            routines[i].Advance(deltaTime);
        }
    }

    public void EndFrame()
    {
        // The count is read anew each time, so a routine started during this pass can be resumed
        // in it too.
        for (int i = 0; i < routines.Count; i++)
        {
            routines[i].EndFrame();
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
        // The assignment is meant: it clears the flag of a hidden component as it is removed, so
        // that Add can list it again.
        running.RemoveAll(static component => !(component.IsScheduled = component.Node.IsShown));
    }
}
