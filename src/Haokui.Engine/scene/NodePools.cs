namespace Haokui.Engine;

/// <summary>One growing pool per template name. A pooled node is free while it is inactive, wherever it hangs in the scene.</summary>
public sealed class NodePools
{
    private readonly Dictionary<string, Pool> pools = [];

    public static NodePools Instance => Stage.Current.Local<NodePools>();

    /// <summary>A free node of the template's pool, still inactive.</summary>
    public Node Next(Template template)
    {
        if (!pools.TryGetValue(template.Name, out Pool? pool))
        {
            pool = new Pool(Stage.Current.Root.Add(new Node(template.Name + " pool")).Stretched(), []);
            pools.Add(template.Name, pool);
        }

        Node? node = pool.Members.Find(static member => !member.IsActive && !member.IsDestroyed);
        if (node is null)
        {
            node = pool.Holder.Add(template.Create().Named(template.Name).Hidden());
            pool.Members.Add(node);
        }

        return node;
    }

    /// <summary>The node under which the pool of <paramref name="member"/> makes its nodes, if it belongs to one.</summary>
    public Node? HolderOf(Node member) => pools.Values.FirstOrDefault(pool => pool.Members.Contains(member))?.Holder;

    private sealed record Pool(Node Holder, List<Node> Members);
}
