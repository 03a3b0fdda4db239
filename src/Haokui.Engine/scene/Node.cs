namespace Haokui.Engine;

/// <summary>An object of the scene: a rectangle in a tree that may carry components. Later children are drawn in front.</summary>
public partial class Node(string name = "") : IAnimated
{
    private readonly List<Node> children = [];
    private Component[] components = [];
    private bool isRoot;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch; see <see cref="IsShown"/>.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.OnChildChanged();
                RefreshShown();
            }
        }
    } = true;

    /// <summary>In the scene, and active together with all its ancestors.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Opacity of this node and all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws the pictures and boxes of this node and all below it without colour.</summary>
    public bool IsGrey { get; set; }

    /// <summary>When false, <see cref="IsGrey"/> holds for this node alone.</summary>
    public bool GreysChildren { get; set; } = true;

    /// <summary>Cuts drawing and taps of the children at this node's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>When false, taps pass through this node and all below it.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Taps on this node's rectangle stop here.</summary>
    public bool BlocksTaps { get; set; }

    /// <summary>While it is shown, no key reaches a button inside it or drawn behind it.</summary>
    public bool BlocksKeys { get; set; }

    /// <summary>
    /// The button that a key taps here when no button inside has the key for its shortcut; with <see cref="BlocksKeys"/>, the one
    /// button that a key still reaches, such as the one that a guide points at.
    /// </summary>
    public Func<Key, Button?>? KeyAnswer { get; set; }

    /// <summary>Narrows <see cref="BlocksTaps"/>: a world point for which it answers false passes through.</summary>
    public Func<Vector2, bool>? TapFilter { get; set; }

    /// <summary>The names from the root down to this node, for messages.</summary>
    public string Path => $"{Parent?.Path}/{(Name.Length > 0 ? Name : GetType().Name)}";

    /// <summary>Makes <paramref name="child"/> the front-most child. It keeps its anchors and position.</summary>
    public T Add<T>(T child)
        where T : Node
    {
        child.Detach();
        child.Parent = this;
        children.Add(child);
        OnChildChanged();
        child.RefreshShown();
        return child;
    }

    public T Attach<T>(T component)
        where T : Component
    {
        component.Node = this;
        components = [.. components, component];
        Guard.Run<Component>(component, static created => created.OnCreated());
        Announce(component);
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>This node or its nearest ancestor of that type.</summary>
    public T? Closest<T>()
        where T : Node => this as T ?? Parent?.Closest<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This node and all below it, in drawing order.</summary>
    public IEnumerable<Node> AllNodes() => children.SelectMany(child => child.AllNodes()).Prepend(this);

    /// <summary>The shown ones among <see cref="AllNodes"/>.</summary>
    public IEnumerable<Node> ShownNodes() => IsShown ? children.SelectMany(child => child.ShownNodes()).Prepend(this) : [];

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>Moves the node among its siblings; 0 is the back.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is { } parent)
        {
            parent.children.Remove(this);
            parent.children.Insert(Math.Min(index, parent.children.Count), this);
            parent.OnChildChanged();
        }
    }

    /// <summary>Removes the node and all below it for good, with their tweens and routines.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsActive = false;
        DestroyChildren();
        IsDestroyed = true;
        foreach (Component component in components)
        {
            Guard.Run(component, static destroyed => destroyed.OnDestroyed());
        }

        Detach();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
        {
            children[^1].Destroy();
        }
    }

    Tween IAnimated.Timeline() => new(this);

    internal static Node CreateRoot(Vector2 size) =>
        new("Canvas") { isRoot = true, IsShown = true, SizeDelta = size, Pivot = Vector2.Zero };

    protected internal virtual void Draw(Painter painter)
    {
    }

    /// <summary>A child was added, removed, reordered, switched or resized.</summary>
    protected internal virtual void OnChildChanged()
    {
    }

    protected virtual void OnShownChanged()
    {
    }

    private void Announce(Component component)
    {
        if (component.KnowsItIsShown == IsShown)
        {
            return;
        }

        Scheduler scheduler = Stage.Current.Scheduler;
        component.KnowsItIsShown = IsShown;
        if (IsShown)
        {
            scheduler.Add(component);
            Guard.Run(component, static c => c.OnShown());
        }
        else
        {
            scheduler.StopRoutinesOf(component);
            Guard.Run(component, static c => c.OnHidden());
        }
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.OnChildChanged();
        Parent = null;
    }

    private void RefreshShown()
    {
        bool shown = IsActive && (Parent?.IsShown ?? isRoot);
        if (shown == IsShown)
        {
            return;
        }

        IsShown = shown;
        OnShownChanged();
        for (int i = 0; i < children.Count; i++)
        {
            children[i].RefreshShown();
        }

        foreach (Component component in components)
        {
            Announce(component);
        }
    }
}
