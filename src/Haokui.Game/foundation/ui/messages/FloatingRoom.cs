namespace Haokui.Game;

/// <summary>
/// Finds toasts and banners their place: the highest band of the screen that the front page leaves free, such as the one
/// under the main screen's header, or one that it clears while something lies there. So nothing that floats covers a header, a
/// pop-up's title, its cross or its buttons.
/// </summary>
public sealed class FloatingRoom : Singleton<FloatingRoom>
{
    private const float FadeSeconds = 0.2f;

    private readonly HashSet<Node> lying = [];
    private readonly Dictionary<Node, Node> keptInSight = [];
    private readonly HashSet<Node> steppedAside = [];

    /// <summary>
    /// The centre, in world units, for something of <paramref name="size"/>: at the top of the first band that holds it; or, where
    /// the front page leaves no such room, at the top of its tallest band, which it then overhangs.
    /// </summary>
    public static Vector2 Place(Vector2 size)
    {
        Rect[] bands = [.. Bands()];
        return FirstHolding(bands, size) ?? TopOf(bands.DefaultIfEmpty(Stage.Current.Root.WorldRect).MaxBy(band => band.Size.Y), size);
    }

    /// <summary>The centre for something of <paramref name="size"/>, if the front page leaves room for it.</summary>
    public static Vector2? Find(Vector2 size) => FirstHolding(Bands(), size);

    /// <summary>The centre for a banner, if the front page takes one and leaves room for it.</summary>
    public static Vector2? FindForBanner(Vector2 size) => GameUIManager.Instance.FrontPage is { TakesBanners: true } ? Find(size) : null;

    private static Vector2? FirstHolding(IEnumerable<Rect> bands, Vector2 size) =>
        bands.FirstOrDefault(band => band.Size.Y >= size.Y) is { Size.Y: > 0 } band ? TopOf(band, size) : null;

    private static IEnumerable<Rect> Bands() => GameUIManager.Instance.FrontPage?.FreeBands() ?? [];

    private static Vector2 TopOf(Rect band, Vector2 size) => new(Stage.Current.Root.WorldRect.Center.X, band.Max.Y - (size.Y / 2));

    /// <summary>What else nothing may cover: the things kept in sight, while what keeps each of them shows.</summary>
    public IEnumerable<Rect> KeptInSight() =>
        keptInSight.Where(entry => entry.Key.IsShown && entry.Value.IsShown).Select(entry => entry.Key.WorldRect);

    /// <summary>Keeps toasts and banners off <paramref name="thing"/> while <paramref name="keeper"/> shows, until let go.</summary>
    public void KeepInSight(Node thing, Node keeper) => keptInSight[thing] = keeper;

    public void LetGo(Node thing) => keptInSight.Remove(thing);

    /// <summary>Marks <paramref name="thing"/> as lying where it is for as long as it shows.</summary>
    public void Lie(Node thing) => lying.Add(thing);

    /// <summary>Hides <paramref name="part"/> of a page while something lies in <paramref name="band"/>, and fades it back after.</summary>
    public void MakeWay(Node part, Rect band)
    {
        bool isFree = !IsTaken(band);
        if (isFree != part.IsActive)
        {
            part.IsActive = isFree;
            if (isFree)
            {
                steppedAside.Remove(part);
                part.Alpha = 0;
                part.FadeTo(1, FadeSeconds);
            }
            else
            {
                steppedAside.Add(part);
            }
        }
    }

    /// <summary>The widget is hidden for now, in a part that makes way.</summary>
    public bool Hides(Node widget) => steppedAside.Any(widget.IsWithin);

    /// <summary>Something shown lies in <paramref name="band"/>; what no longer shows is forgotten.</summary>
    public bool IsTaken(Rect band)
    {
        lying.RemoveWhere(thing => !thing.IsShown);
        return lying.Any(thing => thing.WorldRect.Overlaps(band));
    }
}
