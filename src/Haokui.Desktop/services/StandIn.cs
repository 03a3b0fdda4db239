namespace Haokui.Desktop;

/// <summary>
/// A panel in place of an outside service. It takes all input until it has gone, keys too, and then gives the game its one answer.
/// </summary>
internal abstract class StandIn(Action<IServiceListener> onSuccess, Action<IServiceListener> onFailure) : View
{
    private const float SlideSeconds = 0.25f;
    private const float Below = -1000;

    private bool hasEnded;

    internal Popup Panel { get; private set; } = null!;

    /// <summary>Puts it in front of everything, unless another is still there.</summary>
    public void Show()
    {
        if (Stage.Current.Find<StandIn>() is null)
        {
            Layers.Instance.Overlay.Add(new Box(Color.Black.WithAlpha(0.7f)) { BlocksTaps = true, BlocksKeys = true }).Stretched().Attach(this);
        }
    }

    /// <summary>Adds the panel, whose close button gives up. It takes no taps while it slides, so a double click cannot end it.</summary>
    protected Popup SlideIn(string title, float height)
    {
        Panel = Node.Add(new Popup(title, () => End(succeeded: false)) { IsInteractable = false }).Sized(560, height).At(0, Below);
        Panel.MoveY(0, SlideSeconds).Then(() => Panel.IsInteractable = true);
        return Panel;
    }

    protected void End(bool succeeded)
    {
        if (hasEnded)
        {
            return;
        }

        hasEnded = true;
        Panel.IsInteractable = false;
        Panel.MoveY(Below, SlideSeconds, Ease.InBack).Then(() =>
        {
            Node.Destroy();
            (succeeded ? onSuccess : onFailure)(Stage.Current.Find<IServiceListener>()!);
        });
    }
}
