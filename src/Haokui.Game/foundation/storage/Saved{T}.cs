namespace Haokui.Game;

/// <summary>One value of the saved game, loaded when it is made and held in memory. Setting it saves it.</summary>
public sealed class Saved<T>(string key, T fallback, Func<string, T, T> load, Action<string, T> save)
{
    private T held = load(key, fallback);

    public T Value
    {
        get => held;
        set => save(key, held = value);
    }

    public void Load() => held = load(key, fallback);

    public void Save() => save(key, held);
}
