namespace Haokui.Game;

/// <summary>When a daily claim is open: from the start of its first hour to the end of its last, in local time.</summary>
public readonly record struct ClaimHours(int First, int Last)
{
    public static ClaimHours Morning => new(7, 13);

    public static ClaimHours Evening => new(17, 23);

    public bool Contains(int hour) => hour >= First && hour <= Last;
}
