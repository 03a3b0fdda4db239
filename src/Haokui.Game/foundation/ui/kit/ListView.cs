namespace Haokui.Game;

/// <summary>A scrolling list of rows in a sunken well, with a thumb that shows where the view is.</summary>
public sealed class ListView : Node
{
    /// <summary>Drawn over the rows, so that they slide under an edge instead of being cut off in the open.</summary>
    private readonly Box rim;

    public ListView(float width, float height, float gap, int perRow)
    {
        Well = this.Sized(width, height).Add(new Box(Palette.CreamShade, 14)).Stretched();
        Rows = new Column { Gap = gap, Padding = 8, PerRow = perRow }.Sized(width, 0);
        Scroll = Add(new ScrollView(Rows)).Stretched(bottom: 2, top: 2);
        rim = Add(new Box(Color.Clear, 14) { OutlineColor = Palette.Wood, OutlineWidth = 3 }).Stretched();
        Add(new Box(Palette.Ink.WithAlpha(0.45f), 2)).Anchored(1, 1).Pivoted(1, 1).With(new Thumb(Scroll));
    }

    public Box Well { get; }

    public ScrollView Scroll { get; }

    public Column Rows { get; }

    public void HideWell() => Well.IsActive = rim.IsActive = false;

    public void ScrollToTop() => Scroll.Offset = Vector2.Zero;

    private sealed class Thumb(ScrollView scroll) : Component
    {
        private const float Margin = 10;

        protected override void OnFrame(float deltaTime)
        {
            float range = scroll.Range.Y;
            float track = scroll.Size.Y - (2 * Margin);
            float length = range > 0 ? Math.Max(36, track * scroll.Size.Y / scroll.Content.Size.Y) : 0;
            Node.Sized(4, length).At(-4, range > 0 ? -Margin - ((track - length) * scroll.Offset.Y / range) : 0);
        }
    }
}
