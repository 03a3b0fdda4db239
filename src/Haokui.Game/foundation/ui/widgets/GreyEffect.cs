namespace Haokui.Game;

/// <summary>Greys every picture of a widget. Taps still reach it.</summary>
public sealed class GreyEffect : Component
{
    public bool IsGrey
    {
        get => Node.IsGrey;
        set => Node.IsGrey = value;
    }
}
