/*
 * Draws and animates the machine of the double-time pop-up. Build assembles gears, belts and body,
 * and OnFrame moves them by a single clock while IsRunning is true. When it is false the clock
 * stands still, so the parts freeze in place and later go on from there.
 */
namespace Haokui.Game;

/// <summary>The doubling machine: one belt of coins goes in and, while it runs, two come out.</summary>
public sealed class DoubleMachine : View
{
    private const int CoinsPerBelt = 3;
    private const float CoinGap = 52;

    private readonly List<Node> belts = [];

    private Node bigGear = null!;
    private Node smallGear = null!;
    private Node body = null!;
    private Node glow = null!;
    private Node bolt = null!;
    private float seconds;

    public bool IsRunning
    {
        get;
        // Touches glow and bolt, which Build creates, so it must not be set before Build has run.
        set
        {
            field = glow.IsActive = value;
            bolt.IsGrey = !value;
        }
    }

    protected override void Build()
    {
        Node.Image("double_works");
        bigGear = Node.Image("double_gear").At(108, 84);
        smallGear = Node.Icon("double_gear", 58).At(168, 104);
        AddBelt(x: -166, y: -31);
        AddBelt(x: 164, y: 25);
        AddBelt(x: 164, y: -49);
        body = Node.Image("double_machine").Pivoted(0.5f, 0).At(0, -130);
        glow = body.Rays(130);
        bolt = body.Image("double_bolt").At(0, -1);
        body.Badge("", Palette.Red, x: 0, y: 72, width: 76, height: 40).Text = "x2";
    }

    protected override void OnFrame(float deltaTime)
    {
        if (!IsRunning)
        {
            return;
        }

        // In 4 seconds the big gear makes one full turn (4 × 90 = 360), the body 8 pulses and the
        // belts 4 steps, so these wrap without a jump.
        seconds = (seconds + deltaTime) % 4;
        bigGear.Rotation = seconds * 90;
        smallGear.Rotation = seconds * -135;
        body.Scale = new Vector2(1, 1 + (0.012f * MathF.Sin(seconds * 4 * MathF.PI)));
        foreach (Node belt in belts)
        {
            belt.X = seconds % 1 * CoinGap;
        }
    }

    // The coins move one gap a second and jump back, which looks endless through the belt's window.
    private void AddBelt(float x, float y)
    {
        Node window = Node.Group(CoinsPerBelt * CoinGap, 44).At(x, y);
        window.ClipsChildren = true;
        Node belt = window.Group();
        // One coin more than the window holds: they sit at -104, -52, 0 and 52, and after a full
        // step at -52, 0, 52 and 104, so the places in view stay filled.
        for (int i = 0; i <= CoinsPerBelt; i++)
        {
            belt.Coin(44).At((i - 2) * CoinGap, 0);
        }

        belts.Add(belt);
    }
}
