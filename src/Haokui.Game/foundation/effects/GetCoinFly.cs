namespace Haokui.Game;

/// <summary>A burst of coins that gather all at once, moved frame by frame.</summary>
public sealed class GetCoinFly() : CurrencyBurst(() => Icons.Coin)
{
    private Routine? ani;

    public float timeToBoom { get; init; } = 0.4f;

    public float timeToCollect { get; init; } = 0.6f;

    /// <summary>Does nothing while a burst runs.</summary>
    public void BoombToCollectCurrency(Node target) =>
        ani = ani is { IsRunning: true } ? ani : StartRoutine(Steps(Node.ToLocal(target.WorldPosition)));

    public void StopAni()
    {
        ani?.Stop();
        Node.DestroyChildren();
    }

    private IEnumerable<Wait> Steps(Vector2 goal)
    {
        (Picture Icon, Vector2 BurstPoint)[] coins = CreateIcons();
        foreach (float part in Phase(timeToBoom))
        {
            Array.ForEach(coins, coin => coin.Icon.Position = Vector2.Lerp(coin.Icon.Position, coin.BurstPoint, part));
            yield return Wait.NextFrame;
        }

        foreach (float part in Phase(timeToCollect))
        {
            Array.ForEach(coins, coin => coin.Icon.Position = Vector2.Lerp(coin.BurstPoint, goal, part));
            yield return Wait.NextFrame;
        }

        Node.DestroyChildren();
    }

    /// <summary>How much of a phase has passed each time it is asked, ending with 1.</summary>
    private static IEnumerable<float> Phase(float seconds)
    {
        double start = Stage.Current.Time;
        while (Stage.Current.Time - start < seconds)
        {
            yield return (float)(Stage.Current.Time - start) / seconds;
        }

        yield return 1;
    }
}
