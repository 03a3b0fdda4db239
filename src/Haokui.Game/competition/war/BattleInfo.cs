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
}
