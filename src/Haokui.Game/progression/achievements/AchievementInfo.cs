namespace Haokui.Game;

/// <summary>One achievement.</summary>
public sealed class AchievementInfo
{
    public int ID { get; init; }

    public string condition { get; init; } = "";

    /// <summary>The <see cref="EAchievementType"/> that it counts.</summary>
    public int c_type { get; init; }

    /// <summary>The count to reach, as numeric text.</summary>
    public string c_num { get; init; } = "";

    public string icon { get; init; } = "";

    public string name { get; init; } = "";

    /// <summary>The <see cref="EIncome"/> that completing it doubles.</summary>
    public int i_type { get; init; }

    public int tab { get; init; }
}
