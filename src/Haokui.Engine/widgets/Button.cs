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

    /// <summary>Whether it shrinks a little while held and lightens under the pointer. Off for whole-screen tap areas.</summary>
    public bool Dips { get; init; } = true;

    /// <summary>A key that taps it, as long as a tap on its middle would reach it.</summary>
    public Key? Shortcut { get; set; }

    /// <summary>It looks out of use, so the pointer shows nothing over it.</summary>
    public virtual bool IsGreyed
    {
        get
        {
            for (Node? node = this; node is not null; node = node.Parent)
            {
                if (node.IsGrey && (node == this || node.GreysChildren))
                {
                    return true;
                }
            }

            return false;
        }
    }

    protected internal virtual void Tapped() => OnTap?.Invoke();
}
