namespace Haokui.Game;

/// <summary>Greys a widget's main picture and, unless told otherwise, all its other pictures. Taps still reach it.</summary>
public sealed class GreyEffectNoLimit : Component
{
    public bool isGreyChild { get; init; } = true;

    /// <summary>By default the widget itself.</summary>
    public Node? img_main { get; init; }

    public bool IsGrey
    {
        get;
        set
        {
            Node main = img_main ?? Node;
            field = main.IsGrey = value;
            main.GreysChildren = isGreyChild;
            if (isGreyChild)
            {
                Node.IsGrey = value;
            }
        }
    }
}
