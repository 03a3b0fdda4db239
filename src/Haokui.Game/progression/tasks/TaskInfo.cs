namespace Haokui.Game;

/// <summary>One kind of daily task.</summary>
public sealed class TaskInfo
{
    public int id { get; init; }

    /// <summary>A format text.</summary>
    public string desc { get; init; } = "";

    /// <summary>The range from which the day's need is drawn, as "min,max"; max itself is never drawn.</summary>
    public string num { get; init; } = "";

    /// <summary>Banknotes.</summary>
    public int money { get; init; }

    public string icon { get; init; } = "";
}
