namespace Haokui.Game;

/// <summary>The contest's field as it is saved.</summary>
public sealed class MatchList
{
    public List<MatchData> matchNPCs { get; set; } = [];
}
