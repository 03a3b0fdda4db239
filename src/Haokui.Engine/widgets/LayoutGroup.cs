namespace Haokui.Engine;

/// <summary>A node that places its active children itself, as late as possible after they changed.</summary>
public abstract class LayoutGroup : Node
{
    private bool isStale = true;
    private bool isArranging;

    protected internal override void OnChildChanged()
    {
        if (!isArranging && !isStale)
        {
            isStale = true;
            Parent?.OnChildChanged();
        }
    }

    protected internal sealed override void ArrangeChildren()
    {
        if (isStale && !isArranging)
        {
            isArranging = true;
            Place([.. Children.Where(child => child.IsActive)]);
            isArranging = isStale = false;
        }
    }

    protected abstract void Place(IReadOnlyList<Node> items);
}
