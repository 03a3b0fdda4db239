namespace Haokui.Engine;

/// <summary>A node that draws something in a colour.</summary>
public abstract class Graphic : Node
{
    public Color Color { get; set; } = Color.White;
}
