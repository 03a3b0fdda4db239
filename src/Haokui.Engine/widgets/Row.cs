namespace Haokui.Engine;

/// <summary>Sets its children side by side. Labels get the width of their text, and share what is left when that is too much.</summary>
public sealed class Row : LayoutGroup
{
    public float Gap { get; init; } = 6;

    public TextAlign Align { get; init; }

    protected override void Place(IReadOnlyList<Node> items)
    {
        Vector2 room = Size;
        float[] widths = [.. items.Select(item => item is Label label ? label.PreferredWidth : item.SizeDelta.X)];
        float textWidth = widths.Where((_, i) => items[i] is Label).Sum();
        float needed = widths.Sum() + (Gap * (items.Count - 1));
        float squeeze = needed > room.X && textWidth > 0 ? Math.Max(0.1f, 1 - ((needed - room.X) / textWidth)) : 1;
        float x = Math.Max(0, room.X - needed) * Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i] is Label text)
            {
                text.Sized(widths[i] * squeeze, room.Y).PrefersOneLine = true;
            }

            float width = items[i].SizeDelta.X;
            items[i].Anchored(0, 0.5f).At(x + (items[i].Pivot.X * width), 0);
            x += width + Gap;
        }
    }
}
