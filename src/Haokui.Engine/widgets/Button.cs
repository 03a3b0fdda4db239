namespace Haokui.Engine;

/// <summary>A rectangle that can be tapped. Its children give it a face.</summary>
public class Button : Node
{
    public Button(Action? onTap = null)
    {
        OnTap = onTap;
        BlocksTaps = true;
    }

    public Action? OnTap { get; set; }

    /// <summary>A disabled button still stops taps but does nothing with them.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>Whether it shrinks a little while held. Off for whole-screen tap areas.</summary>
    public bool Dips { get; init; } = true;

    protected internal virtual void Tapped() => OnTap?.Invoke();
}
