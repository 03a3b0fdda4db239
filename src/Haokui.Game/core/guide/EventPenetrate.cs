namespace Haokui.Game;

/// <summary>Makes its node take every tap except those on one control.</summary>
public sealed class EventPenetrate : Component
{
    public Node? target { get; set; }

    protected override void OnCreated()
    {
        Node.BlocksTaps = true;
        Node.TapFilter = point => !LetsThrough(point);
    }

    // Once the control has opened a page, a second click on the same spot would land on that page instead.
    private bool LetsThrough(Vector2 point) =>
        target is not null && target.Contains(point) && GameUIManager.Instance.FrontPage is { } page && target.IsWithin(page.Node);
}
