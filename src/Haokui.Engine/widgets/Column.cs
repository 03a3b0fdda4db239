namespace Haokui.Engine;

/// <summary>Stacks its children from the top, <see cref="PerRow"/> side by side, and takes the height that they need.</summary>
public sealed class Column : LayoutGroup
{
    public float Gap { get; init; }

    /// <summary>Room above the first row and below the last.</summary>
    public float Padding { get; init; }

    public int PerRow { get; init; } = 1;

    protected override void Place(IReadOnlyList<Node> items)
    {
        float y = Padding;
        foreach (Node[] row in items.Chunk(PerRow))
        {
            for (int i = 0; i < row.Length; i++)
            {
                Vector2 size = row[i].SizeDelta;
                float x = (i - ((PerRow - 1) / 2f)) * (size.X + Gap);
                row[i].Anchored(0.5f, 1).At(x + ((row[i].Pivot.X - 0.5f) * size.X), -y - ((1 - row[i].Pivot.Y) * size.Y));
            }

            y += row.Max(item => item.SizeDelta.Y) + Gap;
        }

        SizeDelta = SizeDelta with { Y = Math.Max(0, y - Gap) + Padding };
    }
}
