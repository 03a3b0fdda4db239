namespace Haokui.Game;

/// <summary>Takes short-lived objects from their pools and hands them back.</summary>
public static class GeneralUtils
{
    public static Node CloneObjectFromPool(Template prefab, Vector2 pos = default)
    {
        Node node = NodePools.Instance.Next(prefab);
        node.Position = pos;
        node.Rotation = 0;
        node.IsActive = true;
        return node;
    }

    /// <summary>Takes an object, puts it at scale 1 in front within <paramref name="parent"/>, and gives its component.</summary>
    public static T CloneObjectFromPool<T>(Template prefab, Node? parent = null)
        where T : Component
    {
        Node node = CloneObjectFromPool(prefab);
        parent?.Add(node);
        node.Scale = Vector2.One;
        return node.Get<T>()!;
    }

    /// <param name="isRestParent">Also moves the object back under its pool.</param>
    public static void RecylseToPool(Node target, bool isRestParent = false)
    {
        if (isRestParent)
        {
            NodePools.Instance.HolderOf(target)?.Add(target);
        }

        target.IsActive = false;
    }
}
