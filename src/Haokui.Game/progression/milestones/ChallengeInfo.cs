namespace Haokui.Game;

/// <summary>One level milestone.</summary>
public sealed class ChallengeInfo
{
    public int ID { get; init; }

    /// <summary>The factory, or 0 for the lowest level over all factories.</summary>
    public int facorytID { get; init; }

    /// <summary>The level that reaches it.</summary>
    public int count { get; init; }

    /// <summary>An <see cref="EIncome"/>.</summary>
    public int addType { get; init; }

    public float add { get; init; }
}
