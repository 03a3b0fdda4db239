namespace Haokui.Game;

/// <summary>What the places from <paramref name="First"/> to <paramref name="Last"/> win.</summary>
public sealed record MatchPrize(int First, int Last, int Banknotes)
{
    /// <summary>Everyone gets these as well.</summary>
    public const int GoldBricks = 10;

    public static ImmutableArray<MatchPrize> All { get; } = [new(1, 1, 300), new(2, 10, 200), new(11, 20, 100), new(21, 30, 50)];

    /// <summary>A player who is missing from the field gets the smallest prize.</summary>
    public static int BanknotesOf(MatchData? me) =>
        me is null ? All[^1].Banknotes : All.FirstOrDefault(prize => me.Rank >= prize.First && me.Rank <= prize.Last)?.Banknotes ?? 0;
}
