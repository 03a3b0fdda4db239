/*
 * Defers layout: a child's change only marks the group stale and tells its parent, and
 * ArrangeChildren later calls Place if the group is stale or its Size differs.
 */
namespace Haokui.Engine;

/// <summary>A node that places its active children itself, as late as possible after they changed.</summary>
public abstract class LayoutGroup : Node
{
    private bool isStale = true;
    private bool isArranging;
    private Vector2 placedFor;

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
        if (isArranging)
        {
            return;
        }

        isArranging = true;
        if (isStale || Size != placedFor)
        {
            Place([.. Children.Where(child => child.IsActive)]);
            // Read after Place, which may resize this node as Column does; an earlier value would
            // force another placement next time.
            placedFor = Size;
        }

        isArranging = isStale = false;
    }

    protected abstract void Place(IReadOnlyList<Node> items);
}
