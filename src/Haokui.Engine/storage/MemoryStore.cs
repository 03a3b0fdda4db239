/*
 * Keeps preferences in a dictionary in memory, so they last only as long as the instance.
 */
namespace Haokui.Engine;

public sealed class MemoryStore : IPreferenceStore
{
    public Dictionary<string, object> Values { get; } = [];

    /// <summary>
    /// A copy, since Preferences edits the dictionary it loads and would otherwise alter Values
    /// before a commit.
    /// </summary>
    public Dictionary<string, object> Load() => new(Values);

    public void Write(IReadOnlyDictionary<string, object?> changes)
    {
        foreach ((string key, object? value) in changes)
        {
            if (value is null)
            {
                Values.Remove(key);
            }
            else
            {
                Values[key] = value;
            }
        }
    }
}
