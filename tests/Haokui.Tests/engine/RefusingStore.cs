namespace Haokui.Tests;

/// <summary>A store that fails a number of writes before it takes any, as a full disk would.</summary>
internal sealed class RefusingStore(int failures) : IPreferenceStore
{
    public int Failures { get; set; } = failures;

    public int Written { get; private set; }

    public Dictionary<string, object> Load() => [];

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        if (Failures-- > 0)
        {
            throw new IOException("The disk is full.");
        }

        Written++;
    }
}
