namespace Haokui.Engine;

/// <summary>
/// The only ways in which the game and the engine hold a thread up for work on others, each named for why it may. A bare wait
/// on a task does not compile there: the game's thread that waits for no good reason drops frames, and one that waits for work
/// which needs that very thread never wakes.
/// </summary>
public static class Blocking
{
    /// <summary>The result of a task that has ended, which does not wait at all. It throws what the task threw.</summary>
    /// <exception cref="InvalidOperationException">The task has not ended.</exception>
    public static T ResultOfEnded<T>(Task<T> task) =>
        task.IsCompleted ? Result(task) : throw new InvalidOperationException("The task has not ended; its result is asked for too soon.");

    /// <summary>
    /// Waits for work that the caller began on other cores so as to have it sooner, and cannot go on without. The work must not
    /// need the waiting thread. It throws what the task threw.
    /// </summary>
    public static T ForWorkItBegan<T>(Task<T> task) => Result(task);

    /// <inheritdoc cref="ForWorkItBegan{T}(Task{T})"/>
    public static void ForWorkItBegan(Task task) =>
#pragma warning disable RS0030 // The wait that this names.
        task.GetAwaiter().GetResult();
#pragma warning restore RS0030

    /// <summary>
    /// Waits for all the parts of work that the caller began side by side and then takes one by one, in an order of its own.
    /// Their failures stay in the tasks, where the caller meets them as it takes each.
    /// </summary>
    public static void UntilAllEnd(Task[] tasks)
    {
        try
        {
#pragma warning disable RS0030 // The wait that this names.
            Task.WaitAll(tasks);
#pragma warning restore RS0030
        }
        catch (AggregateException)
        {
            // Each is met in its task.
        }
    }

    /// <summary>Waits for work that still reads what the caller is about to free. It throws what the work threw.</summary>
    public static void BeforeFreeing(Task task) =>
#pragma warning disable RS0030 // The wait that this names.
        task.GetAwaiter().GetResult();
#pragma warning restore RS0030

    /// <inheritdoc cref="BeforeFreeing(Task)"/>
    public static T BeforeFreeing<T>(Task<T> task) => Result(task);

    /// <summary>
    /// Gives work that is leaving the game, such as a last report, a short while to end as the game closes. Their failures stay
    /// in the tasks, whose owners report them.
    /// </summary>
    /// <returns>Whether all of it ended in time.</returns>
    public static bool AtMost(TimeSpan patience, Task[] tasks)
    {
        try
        {
#pragma warning disable RS0030 // The wait that this names.
            return Task.WaitAll(tasks, patience);
#pragma warning restore RS0030
        }
        catch (AggregateException)
        {
            return true;
        }
    }

#pragma warning disable RS0030 // The waits above, each of which says why it may.
    private static T Result<T>(Task<T> task) => task.GetAwaiter().GetResult();
#pragma warning restore RS0030
}
