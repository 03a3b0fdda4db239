namespace Haokui.Game;

/// <summary>The full-screen layers of the scene, from back to front.</summary>
public sealed class Layers : Singleton<Layers>
{
    public Node Pages { get; } = Create("Pages");

    /// <summary>What hovers over the main screen but under the pop-ups.</summary>
    public Node Floating { get; } = Create("Floating");

    public Node Popups { get; } = Create("Popups");

    public Node Guide { get; } = Create("Guide");

    public Node Banners { get; } = Create("Banners");

    public Node Effects { get; } = Create("Effects");

    public Node Toasts { get; } = Create("Toasts");

    /// <summary>What takes all input while it shows.</summary>
    public Node Overlay { get; } = Create("Overlay");

    private static Node Create(string name) => Stage.Current.Root.Add(new Node(name)).Stretched();
}
