namespace Haokui.Engine;

/// <summary>
/// The one thread that may use what is not safe across threads: the game's, on which its stage starts, or the first that uses
/// it while no stage has. A call from any other fails at once, rather than spoil its lists now and then.
/// </summary>
internal sealed class GameThread
{
    private int id;

    /// <summary>Whether the calling thread is the game's.</summary>
    public bool IsCalling => id == Environment.CurrentManagedThreadId;

    /// <summary>Makes the calling thread the game's: a stage starts on it.</summary>
    public void Claim() => id = Environment.CurrentManagedThreadId;

    /// <exception cref="InvalidOperationException">Another thread is the game's.</exception>
    public void Check(string what)
    {
        int current = Environment.CurrentManagedThreadId;
        if (id == 0)
        {
            id = current;
        }
        else if (id != current)
        {
            throw new InvalidOperationException($"{what} is for the game's thread only, and was called on another.");
        }
    }
}
