namespace Haokui.Engine;

/// <summary>What a <see cref="Particles"/> node throws, and how.</summary>
public sealed record ParticleStyle(IReadOnlyList<Sprite?> Sprites)
{
    /// <summary>Thrown at once when it starts.</summary>
    public int Burst { get; init; } = 12;

    /// <summary>Thrown each second for as long as the node is shown.</summary>
    public float Rate { get; init; }

    public float Size { get; init; } = 28;

    public float Lifetime { get; init; } = 0.8f;

    public (float Min, float Max) Speed { get; init; } = (200, 460);

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (35, 145);

    public float Gravity { get; init; } = 1200;

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; init; } = 360;

    public IReadOnlyList<Color> Tints { get; init; } = [Color.White];
}
