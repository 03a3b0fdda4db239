namespace Haokui.Game;

/// <summary>
/// Finds toasts and banners their place: a band of the screen that the front page leaves free, or one that it clears while
/// something lies there. So nothing that floats covers a title, a figure or a button.
/// </summary>
public sealed class FloatingRoom : Singleton<FloatingRoom>
{
    private const float FadeSeconds = 0.2f;

    private readonly HashSet<Node> lying = [];
    private readonly HashSet<Node> steppedAside = [];

    /// <summary>
    /// The centre, in world units, for something of <paramref name="size"/>: at the top of the first band that holds it, or in
    /// its middle; or, where the front page leaves no such room, at the top of the screen.
    /// </summary>
    public static Vector2 Place(Vector2 size, bool atTop = false) => Find(size, atTop) ?? TopOfScreen(size);

    /// <summary>The centre for something of <paramref name="size"/>, if the front page leaves room for it.</summary>
    /// <param name="onPictures">Whether it may lie on a picture of the page, which a caption may share.</param>
    public static Vector2? Find(Vector2 size, bool atTop = false, bool onPictures = true)
    {
        Rect screen = Stage.Current.Root.WorldRect;
        foreach (Rect band in GameUIManager.Instance.FrontPage?.FreeBands(onPictures) ?? [])
        {
            if (band.Size.Y >= size.Y)
            {
                return new Vector2(screen.Center.X, atTop ? band.Max.Y - (size.Y / 2) : band.Center.Y);
            }
        }

        return null;
    }

    private static Vector2 TopOfScreen(Vector2 size)
    {
        Rect screen = Stage.Current.Root.WorldRect;
        return new Vector2(screen.Center.X, screen.Max.Y - (size.Y / 2));
    }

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
