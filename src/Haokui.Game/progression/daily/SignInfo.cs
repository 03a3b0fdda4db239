namespace Haokui.Game;

/// <summary>One day of the seven-day sign-in.</summary>
public sealed class SignInfo
{
    public int id { get; init; }

    /// <summary>Banknotes.</summary>
    public int money { get; init; }
}
