namespace Haokui.Game;

/// <summary>What the two currency flights share: a handful of icons that burst out of this component's place.</summary>
public abstract class CurrencyBurst(Func<string> icon) : Component
{
    private const float IconSize = 36;

    public int minIcon { get; init; } = 10;

    /// <summary>One more than the most icons.</summary>
    public int maxIcon { get; init; } = 30;

    /// <summary>The radius of the burst.</summary>
    public float range { get; init; } = 120;

    /// <summary>Makes the icons, each with the point that it bursts to.</summary>
    protected (Picture Icon, Vector2 BurstPoint)[] CreateIcons() =>
        [.. Enumerable.Range(0, Chance.Range(minIcon, maxIcon)).Select(_ => (CreateCurrencyObj(), Chance.InUnitDisc() * range))];

    private Picture CreateCurrencyObj() => Node.Icon(icon(), IconSize).Turned(Chance.Range(0, 360));
}
