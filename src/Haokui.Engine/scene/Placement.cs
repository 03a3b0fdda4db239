namespace Haokui.Engine;

/// <summary>Chainable placing, so that a layout reads <c>parent.Add(new Node()).At(0, 40).Sized(200, 60)</c>.</summary>
public static class Placement
{
    extension<T>(T node)
        where T : Node
    {
        /// <summary>Puts the pivot at (x, y) from the anchors: by default, the centre from the parent's centre.</summary>
        public T At(float x, float y)
        {
            node.Position = new Vector2(x, y);
            return node;
        }

        public T Sized(float width, float height)
        {
            node.SizeDelta = new Vector2(width, height);
            return node;
        }

        /// <summary>Measures the position from a point of the parent: (0, 0) is its lower left corner, (1, 1) its upper right.</summary>
        public T Anchored(float x, float y)
        {
            node.AnchorMin = node.AnchorMax = new Vector2(x, y);
            return node;
        }

        public T Pivoted(float x, float y)
        {
            node.Pivot = new Vector2(x, y);
            return node;
        }

        /// <summary>Fills the parent, less the margins.</summary>
        public T Stretched(float left = 0, float bottom = 0, float right = 0, float top = 0)
        {
            node.AnchorMin = Vector2.Zero;
            node.AnchorMax = Vector2.One;
            node.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
            return node;
        }

        public T Turned(float degrees)
        {
            node.Rotation = degrees;
            return node;
        }

        /// <summary>See <see cref="Node.IsSnapped"/>.</summary>
        public T Snapped()
        {
            node.IsSnapped = true;
            return node;
        }

        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.IsActive = false;
            return node;
        }

        /// <summary>Attaches a component and goes on with the node.</summary>
        public T With(Component component)
        {
            node.Attach(component);
            return node;
        }
    }
}
