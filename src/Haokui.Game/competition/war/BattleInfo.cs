namespace Haokui.Game;

/// <summary>One business-war project.</summary>
public sealed class BattleInfo
{
    public int id { get; init; }

    public string name { get; init; } = "";

    public string desc { get; init; } = "";

    /// <summary>The names of the two options, joined by a semicolon.</summary>
    public string option { get; init; } = "";

    /// <summary>Their sprites, joined the same way.</summary>
    public string icon { get; init; } = "";

    /// <summary>The news templates, joined the same way.</summary>
    public string process { get; init; } = "";

    /// <summary>Side 0 or 1 of <see cref="option"/> or <see cref="icon"/>; empty when there is no such side.</summary>
    public static string Side(string? pair, int side) => pair?.Split(';') is [_, _, ..] parts && side is 0 or 1 ? parts[side] : "";
}
