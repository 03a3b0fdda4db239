namespace Haokui.Game;

/// <summary>A unit word and its power of ten.</summary>
public sealed class UnitInfo
{
    public int pow { get; init; }

    public string unit { get; init; } = "";
}
