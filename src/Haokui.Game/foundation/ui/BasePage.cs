namespace Haokui.Game;

/// <summary>
/// A screen. It is built on its first opening and kept, so <see cref="Open"/> must set up all that it shows.
/// A pop-up scales in and out over whatever is shown; a full page replaces the previous full page.
/// </summary>
public abstract class BasePage : View
{
    private const float TweenSeconds = 0.3f;
    private const float SmallScale = 0.1f;

    /// <summary>How far below a pop-up its panel's shadow reaches, and the gap that a toast keeps from both.</summary>
    private const float ShadowDepth = 10;
    private const float Margin = 8;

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

    /// <summary>A picture of the page, with no figure or button on it, where a toast or a banner may lie.</summary>
    protected virtual Node? Room => null;

    /// <summary>Runs when a pop-up's open tween ends.</summary>
    protected Action? Callback_open { get; set; }

    /// <summary>Runs when a pop-up's close tween ends.</summary>
    protected Action? Callback_close { get; set; }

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

    /// <summary>
    /// Bands of the screen in world units, the likeliest first, where a toast or a banner covers nothing of this page. A pop-up
    /// leaves the room above its ribbon and below its panel, as they are once it has opened.
    /// </summary>
    public virtual IEnumerable<Rect> FreeBands(bool onPictures = true)
    {
        if (onPictures && Room is { IsShown: true })
        {
            yield return new Rect(Opened(Room.WorldRect.Min), Opened(Room.WorldRect.Max));
        }

        if (Node.ShownNodes().OfType<Popup>().FirstOrDefault() is not { } panel)
        {
            yield break;
        }

        Rect screen = Stage.Current.Root.WorldRect;
        float top = Math.Max(Opened(panel.WorldRect.Max).Y, Opened(panel.Title.Parent!.WorldRect.Max).Y) + Margin;
        yield return new Rect(screen.Min with { Y = top }, screen.Max);
        yield return new Rect(screen.Min, screen.Max with { Y = Opened(panel.WorldRect.Min).Y - ShadowDepth - Margin });
    }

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
