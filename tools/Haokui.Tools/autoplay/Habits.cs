namespace Haokui.Tools;

/// <summary>Who plays, and for how long at most.</summary>
internal sealed record Habits(int Seed)
{
    public bool WatchesVideos { get; init; } = true;

    /// <summary>Keeps the oil company at the contest's entry level until one purchase outruns every rival, and stops on winning.</summary>
    public bool SavesForContest { get; init; }

    public int Days { get; init; } = 180;

    public string Name => $"{(SavesForContest ? "contender" : WatchesVideos ? "regular" : "no video")}, seed {Seed}";
}
