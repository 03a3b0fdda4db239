namespace Haokui.Game;

/// <summary>A component that builds its own widgets under its node: a page, a row or a panel.</summary>
public abstract class View : Component
{
    protected override void OnCreated() => Build();

    /// <summary>Lays out the widgets, once. It lives in the class's <c>.Layout.cs</c> file and holds no rule of the game.</summary>
    protected abstract void Build();
}
