namespace Haokui.Game;

/// <summary>One question of a quiz event, with its two answers and what each does.</summary>
public sealed class QuestionInfo
{
    public int id { get; init; }

    public string ask_1 { get; init; } = "";

    public string ask_2 { get; init; } = "";

    /// <summary>An <see cref="EIncome"/>.</summary>
    public int effect_1 { get; init; }

    public string effect_desc_1 { get; init; } = "";

    public int effect_2 { get; init; }

    public string effect_desc_2 { get; init; } = "";

    public int is_percent_value { get; init; }
}
