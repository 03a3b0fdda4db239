namespace Haokui.Game;

/// <summary>One special event.</summary>
public sealed class SpecialInfo
{
    public int id { get; init; }

    /// <summary>An <see cref="EIncome"/>.</summary>
    public int effect_type { get; init; }

    public int effect_value { get; init; }

    /// <summary>0 for a bonus card, anything else for a quiz card.</summary>
    public int event_type { get; init; }

    /// <summary>The factory that it concerns.</summary>
    public int monster_id { get; init; }

    public string intro { get; init; } = "";

    public string effect_intro { get; init; } = "";

    public string icon { get; init; } = "";
}
