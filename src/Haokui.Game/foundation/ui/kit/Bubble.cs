namespace Haokui.Game;

/// <summary>A white speech bubble whose tail points at the speaker.</summary>
public sealed class Bubble : Node
{
    public Bubble(string source, Side tail)
    {
        this.Plate(Color.White, 0, 0, radius: 18).Stretched();
        (float x, float y, float turn) = tail switch
        {
            Side.Left => (0f, 0.5f, 0f),
            Side.Right => (1f, 0.5f, 180f),
            Side.Top => (0.5f, 1f, -90f),
            _ => (0.5f, 0f, 90f),
        };
        Tail = this.Image("bubble_tail").Anchored(x, y).Turned(turn);
        Text = this.Text(source, 23).Stretched(left: 16, bottom: 10, right: 16, top: 10);
    }

    /// <summary>In the middle of its side; move it along with <c>At</c>.</summary>
    public Picture Tail { get; }

    public Label Text { get; }
}
