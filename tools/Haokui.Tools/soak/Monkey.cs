using Haokui.Desktop;

namespace Haokui.Tools;

/// <summary>Plays at random. Most taps aim at a real button, so that they get to every page.</summary>
internal sealed class Monkey
{
    private const float LongFrame = 0.125f;
    private const int TriesToLeave = 200;

    private readonly Player player;
    private readonly Random random;

    public Monkey(Player player, int seed)
    {
        this.player = player;
        random = new Random(seed);

        // The desktop's own intermission and payment sheet, which the taps then answer either way.
        player.OtherServices = new DesktopServices();
    }

    /// <summary>The pages that have been in front.</summary>
    public HashSet<Type> Seen { get; } = [];

    private static Node? StandIn => Layers.Instance.Overlay.Children.FirstOrDefault(node => node.Get<StandIn>() is not null);

    /// <summary>One tap, double click or drag, and the pause after it.</summary>
    public void Act()
    {
        Point();

        // Now and then the next tap comes while a pop-up is still opening or closing.
        bool isPatient = GameManager.Instance.IsLoading || (StandIn is not null && random.Next(2) == 0);
        player.Play(isPatient ? 6 : random.Next(5) * LongFrame, LongFrame);
        Seen.Add(player.FrontPage!.GetType());
    }

    /// <summary>Gets back to the bare main screen by taps alone.</summary>
    /// <exception cref="TimeoutException">There is no way out of some screen.</exception>
    public void Leave()
    {
        for (int tries = 0; !IsOnMainScreen(); tries++)
        {
            if (tries == TriesToLeave)
            {
                string? cover = player.Stage.Input.HitTest(GameScene.LayoutSize / 2)?.Path;
                throw new TimeoutException($"{player.FrontPage?.GetType().Name} cannot be left; a tap in its middle reaches {cover}.");
            }

            Node? wayOut = (StandIn ?? player.FrontPage!.Node).ShownNodes().OfType<Popup>().LastOrDefault()?.CloseButton;
            if ((wayOut is null || !player.TryTap(wayOut)) && AimAtButton() is { } point)
            {
                player.Tap(point);
            }

            player.Play(3 * LongFrame, LongFrame);
        }
    }

    private bool IsOnMainScreen() => player.FrontPage is PlayPage main && player.Reach(main.button_kuo);

    private void Point()
    {
        int roll = random.Next(100);
        Vector2 point = (roll < 85 ? AimAtButton() : null) ?? Anywhere();
        switch (roll)
        {
            case < 12:
                player.Tap(point);
                player.Play(random.Next(3) * 0.05, 0.05f);
                player.Tap(point);
                break;
            case < 16 or >= 95:
                player.Drag(point, Anywhere(), frames: 3);
                player.Stage.Input.Wheel(new Vector2(0, random.Next(-2, 3)));
                break;
            default:
                player.Tap(point);
                break;
        }
    }

    private Vector2 Anywhere() => GameScene.LayoutSize * new Vector2(random.NextSingle(), random.NextSingle());

    private Vector2? AimAtButton()
    {
        Node[] places = [player.FrontPage!.Node, Layers.Instance.Floating, Layers.Instance.Guide, Layers.Instance.Overlay];
        Button[] buttons = [.. places.SelectMany(place => place.ShownNodes()).OfType<Button>()];
        random.Shuffle(buttons);
        return Array.Find(buttons, player.Reach)?.WorldRect.Intersect(player.Stage.Root.WorldRect).Center;
    }
}
