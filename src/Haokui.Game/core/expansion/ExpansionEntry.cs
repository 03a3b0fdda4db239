namespace Haokui.Game;

/// <summary>One entry of the expansion menu: a picture of the feature, and a mask while it is locked.</summary>
public sealed class ExpansionEntry : Button
{
    private readonly UpDownEffect bob;
    private readonly PushButton go;

    /// <param name="condition">What unlocks it, already translated.</param>
    public ExpansionEntry(string picture, string title, string description, string condition, Action onTap)
        : base(onTap)
    {
        this.Sized(516, 264).Named(picture).Card(516, 264);
        Scene = this.Image(picture).At(0, 44);
        this.Text(title, 28, TextAlign.Left).Sized(320, 40).At(-80, -62);
        this.Text(description, 19, TextAlign.Left).Tinted(Palette.FadedInk).Sized(480, 36).At(0, -97);

        Mask = Add(new Box(Palette.NightShade.WithAlpha(0.72f), 14)).Sized(496, 156).At(0, 44);
        Mask.Icon(Icons.Lock, 72).At(0, 30);
        Mask.Caption("", 22).Sized(460, 60).At(0, -42).Text = condition;

        // Only a face: the whole entry takes the tap.
        go = this.Button("前往", Faces.Gold, onTap, 24).Sized(140, 62).At(164, -44);
        go.IsInteractable = false;
        Dot = this.RedDot();
        Hand = this.Icon(Icons.Hand, 80).At(218, -84).Hidden();
        bob = Hand.Attach(new UpDownEffect());
    }

    public Picture Scene { get; }

    public Node Mask { get; }

    public Node Hand { get; }

    public Node Dot { get; }

    public bool IsLocked => Mask.IsActive;

    /// <param name="isNew">The hand points at it, unless it is locked.</param>
    public void Show(bool isUnlocked, bool isNew)
    {
        (Mask.IsActive, go.IsActive) = (!isUnlocked, isUnlocked);
        Hand.IsActive = isUnlocked && isNew;
        if (Hand.IsActive)
        {
            bob.Play();
        }
    }

    public void StopHand() => bob.Stop();
}
