namespace Haokui.Game;

/// <summary>Parts that the feast and the income pop-ups share.</summary>
public static class Festive
{
    private static readonly ImmutableArray<Color> PaperColors =
        [Palette.Gold, Palette.RedLight, Palette.Blue, Palette.Green, Color.Hex(0xFF8FB8), Color.White];

    /// <summary>Confetti that drifts down from the node's top edge for as long as it is shown.</summary>
    public static Particles ConfettiRain(this Node parent, float rate, float seconds) =>
        parent.Add(new Particles(Paper(seconds) with { Burst = 0, Rate = rate, Speed = (120, 260), Direction = (250, 290), Gravity = 60 }))
            .Anchored(0.5f, 1).Sized(parent.Size.X, 0);

    /// <summary>A shot of confetti each time it is shown.</summary>
    /// <param name="aim">Degrees, counter-clockwise from the right.</param>
    public static Particles ConfettiShot(this Node parent, float aim) =>
        parent.Add(new Particles(Paper(1.8f) with { Burst = 44, Speed = (300, 900), Direction = (aim - 24, aim + 24), Gravity = 700 }));

    /// <summary>The strip that tells of the gold bricks which come with a reward once a day.</summary>
    public static Node DailyGoldBricks(this Node parent, string source)
    {
        Box strip = parent.Plate(Palette.Night, 496, 56, radius: 28);
        Row line = strip.Row(460, 52);
        line.Caption(source, 21);
        line.Icon(Icons.GoldBrick, 52);
        line.Figures(28).Text = $"+{GameGlobal.AwardGoldBrick}";
        return strip;
    }

    private static ParticleStyle Paper(float seconds)
    {
        string[] shapes = ["feast_confetti_strip", "feast_confetti_curl", "feast_confetti_star"];
        return new([.. shapes.Select(SpriteManager.Instance.GetSprite)]) { Size = 18, Lifetime = seconds, Tints = PaperColors };
    }
}
