namespace Haokui.Game;

/// <summary>What a crash mail needs to know about the system.</summary>
public sealed class TeaAgentManager : Singleton<TeaAgentManager>
{
    /// <summary>The operating system's version number.</summary>
    public int GetAndroidVes() => Stage.Current.Host.Device.SystemVersion;
}
