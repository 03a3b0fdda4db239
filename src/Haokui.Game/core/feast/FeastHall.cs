/*
 * Paints the hall as layers that Build creates once and Show switches by state. They are added
 * from back to front: the view and fireworks, the hall and its lamps, the guests, the table with
 * what stands on it, then dusk and confetti. Lamps, guests and fireworks are set moving on
 * creation, so Show merely toggles groups; it needs Build to have run.
 */
namespace Haokui.Game;

/// <summary>The hall behind the feast page: dim with covered dishes, lit and laid, or full of guests.</summary>
public sealed class FeastHall : View
{
    private static readonly ImmutableArray<float> GuestPlaces = [-236, 236, -160, 162, -84, 90];

    private Node fireworks = null!;
    private Node guests = null!;
    private Node covers = null!;
    private Node dishes = null!;
    private Node dusk = null!;
    private Node confetti = null!;

    public void Show(ERebornPageType state)
    {
        covers.IsActive = dusk.IsActive = state == ERebornPageType.wait;
        // In the can state the dishes are already out, while guests, fireworks and confetti wait
        // for end.
        dishes.IsActive = !covers.IsActive;
        guests.IsActive = fireworks.IsActive = confetti.IsActive = state == ERebornPageType.end;
    }

    protected override void Build()
    {
        Node.ClipsChildren = true;
        Node.Image("feast_view").At(0, 318).With(new SwitchImage("feast_view", "feast_view_sub"));
        fireworks = Node.Group();
        AddFirework(-200, 340, Palette.Gold, seconds: 0.9f);
        AddFirework(204, 330, Palette.GreenLight, seconds: 1.1f);
        AddFirework(-46, 310, Palette.RedLight, seconds: 1.3f);
        AddFirework(52, 330, Palette.BlueLight, seconds: 1.5f);
        Node.Image("feast_hall");
        Hang("feast_lantern", x: -206, y: 492, degrees: 4);
        Hang("feast_lantern", x: 206, y: 492, degrees: -4);
        Hang("feast_chandelier", x: 0, y: 526, degrees: 1.5f);

        guests = Node.Group();
        foreach ((int i, float x) in GuestPlaces.Index())
        {
            // The whole-number division i / 2 makes pairs of neighbours in GuestPlaces, each a
            // little higher than the last: 174, 174, 180, 180, 186, 186.
            Picture guest = guests.Image($"feast_guest{i + 1}").At(x, 174 + (i / 2 * 6));
            guest.Scale = new Vector2(x < 0 ? -1 : 1, 1);
            guest.MoveY(guest.Y + 12, 0.3f + (0.03f * i), Ease.InOutSine).Yoyo();
        }

        Node.Image("feast_table").Sized(616, 143).At(0, 44);
        covers = Node.Group();
        Serve(covers, "feast_cloche", -160, 0.85f);
        Serve(covers, "feast_cloche", 0, 1.2f);
        Serve(covers, "feast_cloche", 160, 0.85f);
        dishes = Node.Group();
        Serve(dishes, "feast_fruit", -240, 0.7f);
        Serve(dishes, "feast_roast", -134, 0.8f);
        Serve(dishes, "feast_tower", 240, 0.54f);
        Serve(dishes, "feast_lobster", 130, 0.8f);
        Serve(dishes, "feast_cake", 0, 0.88f);

        dusk = Node.Add(new Box(Palette.NightShade.WithAlpha(0.32f))).Stretched();
        confetti = Node.ConfettiRain(rate: 26, seconds: 4);
    }

    /// <summary>
    /// The pivot at the bottom centre makes dishes of different sizes stand on the same line, y =
    /// 78.
    /// </summary>
    private static void Serve(Node table, string dish, float x, float size) =>
        table.Image(dish).Pivoted(0.5f, 0).At(x, 78).SizeDelta *= size;

    private void Hang(string sprite, float x, float y, float degrees) =>
        Node.Image(sprite).Pivoted(0.5f, 1).At(x, y).Turned(degrees).TurnTo(-degrees, 1.8f, Ease.InOutSine).Yoyo();

    private void AddFirework(float x, float y, Color color, float seconds)
    {
        Picture burst = fireworks.Image("feast_firework").Tinted(color).At(x, y);
        burst.Scale = new Vector2(0.1f);
        // With 0.9 seconds the burst grows for 0.54 and fades for 0.36. The short FadeTo(1)
        // restores the opacity that the previous round left at 0.
        burst.ScaleTo(1, seconds * 0.6f).And().FadeTo(1, 0.01f).FadeTo(0, seconds * 0.4f).Loop();
    }
}
