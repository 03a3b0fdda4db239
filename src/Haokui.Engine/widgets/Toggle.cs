namespace Haokui.Engine;

/// <summary>A button that flips between two faces.</summary>
public sealed class Toggle : Button
{
    private readonly Action<bool> onFlipped;

    public Toggle(Action<bool> onFlipped)
    {
        this.onFlipped = onFlipped;
        OffFace = Add(new Node("off")).Stretched();
        OnFace = Add(new Node("on")).Stretched().Hidden();
    }

    public Node OnFace { get; }

    public Node OffFace { get; }

    /// <summary>Setting it shows the state; only a tap calls the handler.</summary>
    public bool IsOn
    {
        get => OnFace.IsActive;
        set => (OnFace.IsActive, OffFace.IsActive) = (value, !value);
    }

    protected internal override void Tapped()
    {
        IsOn = !IsOn;
        onFlipped(IsOn);
    }
}
