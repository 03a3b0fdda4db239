namespace Haokui.Engine;

/// <summary>
/// Everything that reaches a game from outside. The desktop supplies the real things, <see cref="HeadlessHost"/> scripted ones.
/// </summary>
public interface IHost
{
    TimeProvider Clock { get; }

    Random Random { get; }

    Preferences Preferences { get; }

    Resources Resources { get; }

    Mixer Mixer { get; }

    LogBook Log { get; }

    IOutsideServices Services { get; }

    DeviceInfo Device { get; }

    /// <summary>A setting made outside the game, or null when it is unset or empty.</summary>
    string? GetSetting(string name);

    void OpenLink(Uri link);

    void KeepScreenAwake();

    /// <summary>Asks for a clean quit after this frame. Any thread may call it.</summary>
    void RequestQuit();
}
