namespace Haokui.Tools;

/// <summary>Finds texts that run together, and texts or buttons that leave what they stand on.</summary>
internal static class Composition
{
    /// <summary>A text's box reaches a little beyond its letters.</summary>
    private const float Slack = 1.5f;

    public static IEnumerable<string> Faults(Node root)
    {
        List<Node> drawn = [.. root.ShownNodes()];
        List<(Label Label, int Order, Rect Seen)> texts =
        [
            .. drawn.Index().Where(node => node.Item is Label { Text.Length: > 0 })
                .Select(node => ((Label)node.Item, node.Index, Clipped(node.Item, LettersOf((Label)node.Item)))),
        ];

        foreach ((int index, (Label label, int order, Rect seen)) in texts.Index())
        {
            if (GroundOf(label) is { } ground && !Holds(ground.WorldRect, LettersOf(label)))
            {
                yield return $"{Inspection.Quoted(label)} leaves {ground.Path}";
            }

            foreach ((Label other, int otherOrder, Rect otherSeen) in texts.Skip(index + 1))
            {
                // A plate that was drawn between the two hides the lower one on purpose.
                Rect shared = seen.Intersect(otherSeen);
                if (shared.Size is { X: > 0, Y: > 0 }
                    && !drawn[order..otherOrder].Exists(node => IsPlate(node) && Holds(node.WorldRect, shared)))
                {
                    yield return $"{Inspection.Quoted(label)} runs into {Inspection.Quoted(other)}";
                }
            }
        }

        foreach (PushButton button in drawn.OfType<PushButton>())
        {
            if (GroundOf(button) is { } ground && !Holds(ground.WorldRect, button.WorldRect))
            {
                yield return $"{button.Path} leaves {ground.Path}";
            }
        }
    }

    public static Rect LettersOf(Label label)
    {
        Rect text = label.TextRect.Grown(-Slack);
        (Vector2 from, Vector2 to) = (label.ToWorld(text.Min), label.ToWorld(text.Max));
        return new Rect(Vector2.Min(from, to), Vector2.Max(from, to));
    }

    public static Rect Clipped(Node node, Rect rect) =>
        node.Parent is { } parent ? Clipped(parent, parent.ClipsChildren ? rect.Intersect(parent.WorldRect) : rect) : rect;

    /// <summary>The panel, card, plate or button that the node stands on. What scrolls or is cut off has none.</summary>
    private static Node? GroundOf(Node node) => node.Parent switch
    {
        null or { ClipsChildren: true } => null,
        Popup or PushButton or Bubble or Bar or Box or Picture { Sprite.IsFrame: true } => node.Parent,
        _ => GroundOf(node.Parent),
    };

    public static bool IsPlate(Node node) => node is Box { Color.A: > 0.5f } or Picture { Sprite: not null };

    public static bool Holds(Rect outer, Rect inner) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
}
