namespace Haokui.Game;

/// <summary>One fame level of the city.</summary>
public sealed class FameInfo
{
    public int id { get; init; }

    /// <summary>The fame needed.</summary>
    public int fame { get; init; }

    public string name { get; init; } = "";

    /// <summary>The factor by which it multiplies all output.</summary>
    public int addition { get; init; }
}
