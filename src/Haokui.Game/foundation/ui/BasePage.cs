namespace Haokui.Game;

/// <summary>
/// A screen. It is built on its first opening and kept, so <see cref="Open"/> must set up all that it shows.
/// A pop-up scales in and out over whatever is shown; a full page replaces the previous full page.
/// </summary>
public abstract class BasePage : View
{
    private const float TweenSeconds = 0.3f;
    private const float SmallScale = 0.1f;

    /// <summary>The gap that a toast or a banner keeps from what it must not cover.</summary>
    private const float Margin = 8;

    /// <summary>How far below a pop-up its panel's shadow reaches.</summary>
    private const float ShadowDepth = 10;

    private Tween? transition;

    public virtual bool IsPopup => true;

    /// <summary>It was last opened by the game in its turn, not by the player (see <see cref="GameUIManager.OpenInTurn"/>).</summary>
    public bool IsOpenedByItself { get; internal set; }

    /// <summary>A full page over which a page that opens by itself may show; a loading screen is not.</summary>
    public virtual bool AdmitsWaitingPages => !IsPopup;

    /// <summary>The open or close tween is running.</summary>
    public bool isPlayAni => transition is { IsAlive: true };

    /// <summary>Between <see cref="Open"/> and <see cref="Close"/>. A closing pop-up can still be seen, but is not open.</summary>
    public bool IsOpen { get; private set; }

    public DialogWrap root { get; internal set; } = null!;

    /// <summary>Runs when a pop-up's open tween ends.</summary>
    protected Action? Callback_open { get; set; }

    /// <summary>Runs when a pop-up's close tween ends.</summary>
    protected Action? Callback_close { get; set; }

    /// <summary>Whether Enter answers the page with its one button, or the right-hand one of two; a place to look round does not.</summary>
    protected virtual bool AnswersEnter => IsPopup;

    /// <summary>Subscribe here after the base <see cref="Open"/>; the listeners end when the page closes or opens anew.</summary>
    protected Subscriptions Listen { get; } = new();

    /// <summary>
    /// Asked when a page that opened by itself and waited gets its turn: whether it still applies. It may bring
    /// <paramref name="args"/> up to date, since what it announces may have changed while it waited.
    /// </summary>
    public virtual bool StillApplies(object[] args) => true;

    /// <summary>Shows the page. A pop-up takes no taps until it has finished opening, so a tap of that moment never lands on it.</summary>
    public virtual void Open(object[] args)
    {
        SetOpen(true);
        root.Node.IsActive = true;
        if (IsPopup)
        {
            Node.IsInteractable = false;
            Node.Scale = new Vector2(SmallScale);
            transition = Node.ScaleTo(1, TweenSeconds, Ease.OutBack).Then(() =>
            {
                Node.IsInteractable = true;
                Callback_open?.Invoke();
            });
        }
    }

    public virtual void Close()
    {
        if (!IsOpen)
        {
            return;
        }

        SetOpen(false);
        if (IsPopup)
        {
            SoundManager.Instance.PlayEx(EnFx.knifeFly);
            transition = Node.ScaleTo(SmallScale, TweenSeconds, Ease.InBack)
                .Then(() => root.Node.IsActive = false)
                .Then(() => Callback_close?.Invoke());
        }
        else
        {
            root.Node.IsActive = false;
        }
    }

    public virtual void OnClickClose() => Close();

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.KeyAnswer = AnswerTo;
    }

    /// <summary>The band along the top with the page's figures and buttons, over which nothing floats while the page shows.</summary>
    public virtual Node? Header => null;

    /// <summary>Whether a banner may show while the page is in front, where it leaves room; a page that fills the screen makes it wait.</summary>
    public virtual bool TakesBanners => Panel is not null;

    /// <summary>The pop-up's panel, if it has one.</summary>
    private Popup? Panel => Node.ShownNodes().OfType<Popup>().FirstOrDefault();

    /// <summary>
    /// Bands of the screen in world units, where a toast or a banner covers no figure or button of a header and none of the front
    /// page's titles, crosses and buttons, as they are once it has opened: from the top down, those beside a pop-up's panel before
    /// those on it, where rows of a list may pass under but its words are better left alone.
    /// </summary>
    public virtual IEnumerable<Rect> FreeBands()
    {
        Rect screen = Stage.Current.Root.WorldRect;
        Rect? panel = Panel is { } own ? Opened(own.WorldRect) : null;

        // The panel's edges, with its shadow below, part what lies beside it from what lies on it.
        Rect Line(float y) => new(new Vector2(screen.Min.X, y), new Vector2(screen.Max.X, y));
        Rect[] edges = panel is { } outline ? [Line(outline.Max.Y), Line(outline.Min.Y - ShadowDepth)] : [];
        Rect[] kept = [.. GameUIManager.Instance.Headers(), .. KeptClear(), .. FloatingRoom.Instance.KeptInSight(), .. edges];
        List<Rect> bands = [];
        float top = screen.Max.Y;
        foreach (Rect taken in kept.Select(rect => rect.Grown(Margin)).OrderByDescending(rect => rect.Max.Y).Append(new Rect(screen.Min, screen.Min)))
        {
            if (taken.Max.Y < top)
            {
                bands.Add(new Rect(screen.Min with { Y = taken.Max.Y }, screen.Max with { Y = top }));
            }

            top = Math.Min(top, taken.Min.Y);
        }

        return bands.OrderBy(band => panel is { } outline && band.Overlaps(outline.Grown(-Margin)));
    }

    /// <summary>What of this page must stay in sight: the ribbons, the crosses and the buttons that are not in a list.</summary>
    private IEnumerable<Rect> KeptClear()
    {
        Rect screen = Stage.Current.Root.WorldRect;
        foreach (Node node in Node.ShownNodes())
        {
            if (node is Popup panel)
            {
                yield return Opened(panel.Title.Parent!.WorldRect);
            }
            else if (node is Button button && button.IsInteractable && !IsInList(node) && button.WorldRect.Size.Y < screen.Size.Y / 2)
            {
                yield return Opened(button.WorldRect);
            }
        }
    }

    /// <summary>Where the header lies once the page has opened, while it shows.</summary>
    internal Rect? HeaderBand => Header is { IsShown: true } header ? Opened(header.WorldRect) : null;

    /// <summary>
    /// What Enter taps: the page's one push button outside a list, or the right-hand one of two side by side; none where there are
    /// more, since then it is for the player to choose.
    /// </summary>
    private PushButton? AnswerTo(Key key)
    {
        PushButton[] answers = key == Key.Enter && AnswersEnter ? [.. Node.ShownNodes().OfType<PushButton>().Where(button => !IsInList(button))] : [];
        return answers switch
        {
            [var only] => only,
            [var one, var other] when Math.Abs(one.WorldRect.Center.Y - other.WorldRect.Center.Y) < 1 =>
                one.WorldRect.Center.X > other.WorldRect.Center.X ? one : other,
            _ => null,
        };
    }

    private static bool IsInList(Node node) => node.Parent is { } parent && (parent is ScrollView || IsInList(parent));

    private Rect Opened(Rect world) => new(Opened(world.Min), Opened(world.Max));

    /// <summary>Where a point of the page lies at its full size, while it scales in.</summary>
    private Vector2 Opened(Vector2 world) => Node.WorldPosition + Node.ToLocal(world);

    // A closing page takes no taps, so a double click cannot pay its reward twice.
    private void SetOpen(bool isOpen)
    {
        IsOpen = Node.IsInteractable = isOpen;
        transition?.Kill();
        Listen.Clear();
    }
}
