namespace Haokui.Game;

/// <summary>Gives a page class the name by which it is opened, one of <see cref="DialogConfig"/>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class PageAttribute(string name) : Attribute
{
    public string Name => name;
}
