namespace Haokui.Engine;

/// <summary>
/// The saved game: integers, reals and texts by key. Reads come from memory. What one frame changes reaches the store as one
/// transaction, so a kill never leaves half a purchase. A value of another kind than the one asked for counts as missing.
/// </summary>
public sealed class Preferences(IPreferenceStore store, LogBook log, TimeProvider clock)
{
    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(1);

    private readonly Dictionary<string, object> values = store.Load();
    private readonly Dictionary<string, object?> changes = [];
    private readonly Dictionary<string, Func<string>> unwritten = [];
    private long? failedAt;

    public int GetInt(string key, int fallback) =>
        Get(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : fallback;

    public float GetFloat(string key, float fallback) =>
        Get(key) is double value && float.IsFinite((float)value) ? (float)value : fallback;

    public string? GetString(string key) => Get(key) as string;

    /// <summary>Whether the last write failed: its changes, and those made since, wait for the next one.</summary>
    public bool IsFailing => failedAt is not null;

    public void SetInt(string key, int value) => Set(key, (long)value);

    public void SetFloat(string key, float value) => Set(key, (double)value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>For a text that changes many times in a frame: it is made only when the key is read or committed.</summary>
    public void SetString(string key, Func<string> makeText) => unwritten[key] = makeText;

    public void Delete(string key)
    {
        unwritten.Remove(key);
        if (values.Remove(key))
        {
            changes[key] = null;
        }
    }

    /// <summary>Writes the pending changes. After a failure they stay pending and are tried again, at most once a second.</summary>
    public void Commit()
    {
        if (failedAt is not { } then || clock.GetElapsedTime(then) >= RetryPause)
        {
            CommitNow();
        }
    }

    public void CommitNow()
    {
        foreach ((string key, Func<string> makeText) in unwritten)
        {
            Set(key, makeText());
        }

        if (changes.Count == 0)
        {
            return;
        }

        try
        {
            store.Write(changes);
            changes.Clear();
            failedAt = null;
        }
        catch (IOException failure)
        {
            if (failedAt is null)
            {
                log.Error("The game could not be saved and will keep trying: " + failure.Message);
            }

            failedAt = clock.GetTimestamp();
        }
    }

    private object? Get(string key) =>
        unwritten.TryGetValue(key, out Func<string>? makeText) ? makeText() : values.GetValueOrDefault(key);

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        unwritten.Remove(key);
        if (values.GetValueOrDefault(key) is not T old || !old.Equals(value))
        {
            changes[key] = values[key] = value;
        }
    }
}
